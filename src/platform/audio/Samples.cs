using System.Runtime.InteropServices;

namespace Greenwarden.Platform;

/// <summary>
/// A sound's rendered samples, in memory of the C heap, handed back when nothing holds them any more. On the managed
/// heap a piece of music's megabytes would be allocated in play, and counted against the budget of the old generation's
/// heaps: two pieces heard in one scene were enough to set off a full collection in play.
/// </summary>
public sealed unsafe class Samples
{
    readonly short* first;

    internal Samples(int length)
    {
        first = (short*)NativeMemory.Alloc((nuint)length, sizeof(short));
        Length = length;
    }

    ~Samples() => NativeMemory.Free(first);

    public int Length { get; }

    /// <summary>The samples, good for as long as whoever reads them holds this.</summary>
    public ReadOnlySpan<short> Span => new(first, Length);

    internal Span<short> Writable => new(first, Length);
}
