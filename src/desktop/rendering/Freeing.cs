using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using Microsoft.Xna.Framework.Graphics;

namespace Greenwarden.Desktop;

/// <summary>
/// The framework lets a disposed texture go only two frames later, since a texture may be disposed on any thread. A
/// change of scene disposes the last scene's art and uploads the next one's before any frame ends, so both would be held
/// at once. Between pictures, on the main thread, what is disposed can go at once; this does what the end of a frame
/// would. Where the framework keeps its list elsewhere, it does nothing, and the textures go at the end of a frame.
/// </summary>
[UnconditionalSuppressMessage("Trimming", "IL2075", Justification = "The graphics framework is kept whole where the program is trimmed.")]
static class Freeing
{
    const BindingFlags Inside = BindingFlags.NonPublic | BindingFlags.Instance;

    static readonly FieldInfo? ThisFrame = typeof(GraphicsDevice).GetField("_disposeThisFrame", Inside);
    static readonly FieldInfo? NextFrame = typeof(GraphicsDevice).GetField("_disposeNextFrame", Inside);
    static readonly FieldInfo? Gate = typeof(GraphicsDevice).GetField("_disposeActionsLock", Inside);
    static readonly MethodInfo? Free = ThisFrame?.FieldType.GetGenericArguments().FirstOrDefault()?.GetMethod("Free", Inside | BindingFlags.Public);

    /// <summary>Frees what has been disposed. Call on the main thread, when no batch refers to a texture.</summary>
    public static void Now(GraphicsDevice device)
    {
        if (Free is null || ThisFrame?.GetValue(device) is not IList thisFrame || NextFrame?.GetValue(device) is not IList nextFrame) return;
        lock (Gate?.GetValue(device) ?? thisFrame)
            foreach (var list in (ReadOnlySpan<IList>)[thisFrame, nextFrame])
            {
                foreach (var handle in list) Free.Invoke(handle, null);
                list.Clear();
            }
    }
}
