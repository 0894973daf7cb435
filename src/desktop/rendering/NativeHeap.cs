using System.Runtime.InteropServices;

namespace Greenwarden.Desktop;

/// <summary>
/// Keeps the C heap from hoarding what the rasteriser and the graphics driver let go of. Pictures are painted on many
/// threads at once, and the C library gave each thread an arena that kept the room of its largest pictures for good,
/// so that every level a player went through left the process larger.
/// </summary>
static partial class NativeHeap
{
    const string Library = "libc.so.6";
    const int MmapThreshold = -3, ArenaMax = -8;

    /// <summary>Blocks from this size up are mapped on their own and go back to the system when freed.</summary>
    const int MappedFrom = 128 * 1024;

    static bool isShared;

    /// <summary>Call once, before pictures are painted. Does nothing where the C library isn't the GNU one.</summary>
    public static void Confine()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            isShared = SetOption(MmapThreshold, MappedFrom) == 1 && SetOption(ArenaMax, 2) == 1;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }

    /// <summary>Hands the free space at the top of every arena back to the system.</summary>
    public static void Trim()
    {
        if (isShared) Release(0);
    }

    [LibraryImport(Library, EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport(Library, EntryPoint = "malloc_trim")]
    private static partial int Release(nuint pad);
}
