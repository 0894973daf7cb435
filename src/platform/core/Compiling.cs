using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Greenwarden.Platform;

/// <summary>
/// Compiles code before it first runs. The runtime compiles each method when it is first called, on the thread that
/// calls it; in play that is the main thread, and the first fight, talk or trap of a kind took a tick of 4 to 11 ms,
/// nearly all of it compiling. Methods of generic types and generic methods are left to the runtime.
/// </summary>
public static class Compiling
{
    /// <summary>
    /// What to compile of an assembly: every method, or only those of the types in the namespaces named (each alone, not
    /// the namespaces within it), with their nested types.
    /// </summary>
    public sealed record Code(Assembly Assembly, params string[] Namespaces)
    {
        /// <summary>
        /// Generic types closed as play closes them, whose own methods are compiled too. The runtime compiles a generic
        /// type's code for value types at the first call with each, which for the physics engine's tree of bounds, over a
        /// structure, came in the tick in which play first took a body out of the world.
        /// </summary>
        public Type[] Closed { get; init; } = [];
    }

    /// <summary>Compiles the code on a thread of its own, of low priority; where it was compiled to native code, does nothing.</summary>
    public static Task Ahead(params Code[] code)
    {
        if (!RuntimeFeature.IsDynamicCodeCompiled) return Task.CompletedTask;
        var done = new TaskCompletionSource();
        new Thread(() =>
        {
            foreach (var part in code)
            {
                CompileAll(part);
                foreach (var type in part.Closed) CompileClosed(type);
            }
            Framework();
            done.SetResult();
        })
        { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Compiling ahead" }.Start();
        return done.Task;
    }

    /// <summary>
    /// Walks the assembly's own metadata rather than its types and methods as reflection objects: those, some 8 MB for
    /// the game's 7,000 methods, were garbage that no young collection in play took back for minutes, all that time
    /// resident.
    /// </summary>
    static unsafe void CompileAll(Code code)
    {
        if (!code.Assembly.TryGetRawMetadata(out var blob, out var length)) return;
        var metadata = new MetadataReader(blob, length);
        var module = code.Assembly.ManifestModule.ModuleHandle;
        foreach (var typeHandle in metadata.TypeDefinitions)
        {
            var type = metadata.GetTypeDefinition(typeHandle);
            // A nested type of a generic type has its parameters too.
            if (type.GetGenericParameters().Count > 0 || !IsIn(metadata, type, code.Namespaces)) continue;
            foreach (var methodHandle in type.GetMethods())
            {
                var method = metadata.GetMethodDefinition(methodHandle);
                if (HasCode(metadata, method)) Compile(module, MetadataTokens.GetToken(methodHandle));
            }
        }
    }

    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = "Code compiled to native code ahead of time never comes here.")]
    static void CompileClosed(Type type)
    {
        var instantiation = Array.ConvertAll(type.GetGenericArguments(), argument => argument.TypeHandle);
        const BindingFlags Own = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        foreach (var method in type.GetMethods(Own).Cast<MethodBase>().Concat(type.GetConstructors(Own)))
        {
            if (method.IsAbstract || method.ContainsGenericParameters || method.IsStatic && method.IsConstructor) continue;
            try
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle, instantiation);
            }
            catch (Exception error) when (error is ArgumentException or TypeLoadException or BadImageFormatException or MissingMethodException) { }
        }
    }

    static bool IsIn(MetadataReader metadata, TypeDefinition type, string[] namespaces)
    {
        if (namespaces.Length == 0) return true;
        while (type.GetDeclaringType() is { IsNil: false } outer) type = metadata.GetTypeDefinition(outer);
        foreach (var name in namespaces)
            if (metadata.StringComparer.Equals(type.Namespace, name)) return true;
        return false;
    }

    /// <summary>Whether the method has a body of its own, is not generic, and is not a type's initialiser, which runs once.</summary>
    static bool HasCode(MetadataReader metadata, in MethodDefinition method) =>
        method.RelativeVirtualAddress != 0 && method.GetGenericParameters().Count == 0
        && (method.Attributes & (MethodAttributes.Abstract | MethodAttributes.PinvokeImpl)) == 0
        && (method.ImplAttributes & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) == 0
        && !metadata.StringComparer.Equals(method.Name, ConstructorInfo.TypeConstructorName);

    /// <summary>
    /// Runs once the framework's code that compiling ahead can't reach: the sine and cosine of a vector of four floats
    /// (behind the framework's rotations from yaw, pitch and roll), whose generic helpers over vectors of doubles are
    /// otherwise compiled on the main thread at first use, a tick of 4 to 7 ms, and again the first time a large angle
    /// takes its own path.
    /// </summary>
    static void Framework()
    {
        foreach (var angle in (float[])[0.5f, 1e5f, 1e30f]) _ = Vector128.SinCos(Vector128.Create(angle));
    }

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "Code compiled to native code ahead of time never comes here.")]
    static void Compile(ModuleHandle module, int token)
    {
        try
        {
            RuntimeHelpers.PrepareMethod(module.ResolveMethodHandle(token));
        }
        // What can't be compiled ahead is compiled when it is called, as it would have been.
        catch (Exception error) when (error is ArgumentException or TypeLoadException or BadImageFormatException or MissingMethodException) { }
    }
}
