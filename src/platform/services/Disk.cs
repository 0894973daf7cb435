using System.Runtime.InteropServices;

namespace Greenwarden.Platform;

/// <summary>What the file classes of the runtime can't do.</summary>
static partial class Disk
{
    const string Library = "libc.so.6";
    const int ReadOnly = 0;

    /// <summary>
    /// Forces a folder's list of names to the disk, so that a file just renamed in it keeps its new name through a power
    /// cut. Where the system has no such call, as on Windows, which keeps its own journal, it does nothing.
    /// </summary>
    public static void ForceFolder(string folder)
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            var handle = Open(folder, ReadOnly);
            if (handle < 0) return;
            _ = Sync(handle);
            _ = Close(handle);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }

    [LibraryImport(Library, EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport(Library, EntryPoint = "fsync")]
    private static partial int Sync(int handle);

    [LibraryImport(Library, EntryPoint = "close")]
    private static partial int Close(int handle);
}
