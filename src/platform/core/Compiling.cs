using System.Reflection;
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
    /// <summary>Compiles every method of the assemblies on a thread of its own, of low priority.</summary>
    public static Task Ahead(params Assembly[] assemblies)
    {
        var done = new TaskCompletionSource();
        new Thread(() =>
        {
            foreach (var assembly in assemblies)
                foreach (var type in assembly.GetTypes())
                    if (!type.ContainsGenericParameters)
                        foreach (var method in Methods(type)) Compile(method);
            Framework();
            done.SetResult();
        })
        { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Compiling ahead" }.Start();
        return done.Task;
    }

    /// <summary>
    /// Runs once the framework's code that play calls but compiling ahead can't reach: the sine and cosine of a vector of
    /// four floats (behind rotations from angles), whose generic helpers over vectors of doubles are otherwise compiled
    /// on the main thread at first use, a tick of 4 to 7 ms, and again the first time a large angle takes its own path.
    /// </summary>
    static void Framework()
    {
        foreach (var angle in (float[])[0.5f, 1e5f, 1e30f]) _ = Vector128.SinCos(Vector128.Create(angle));
    }

    const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    static IEnumerable<MethodBase> Methods(Type type) =>
        type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared & ~BindingFlags.Static))
            .Where(method => !method.IsAbstract && !method.ContainsGenericParameters && method.GetMethodBody() != null);

    static void Compile(MethodBase method)
    {
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        // What can't be compiled ahead is compiled when it is called, as it would have been.
        catch (Exception error) when (error is ArgumentException or TypeLoadException or BadImageFormatException or MissingMethodException) { }
    }
}
