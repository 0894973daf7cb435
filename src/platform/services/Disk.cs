using System.Runtime.InteropServices;

namespace Greenwarden.Platform;

/// <summary>
/// What the file classes of the runtime can't do: force a file and a folder to the disk and say when that fails, and tell
/// a file from a pipe or a device without opening it. A store is given another in tests, to make the disk slow or failing.
/// </summary>
partial class Disk
{
    const string Library = "libc.so.6";
    const int ReadOnly = 0, CurrentFolder = -100, TypeOnly = 1, StatxSize = 256, ModeAt = 28;
    const int EmptyPath = 0x1000, NumberOnly = 0x100, NumberAt = 32, DeviceAt = 136;
    const int WrongKind = 22, ReadOnlySystem = 30, NoPermission = 13, CanWrite = 2, CanRead = 4;
    const int ModeAndOwner = 2 | 8, OwnerAt = 20;

    public static readonly Disk Real = new();

    /// <summary>
    /// Writes a file's buffers out and forces them to the disk. The runtime's own forcing passes over a failure; here it is
    /// a failed write, as the file is about to take the old one's name.
    /// </summary>
    public virtual void Force(FileStream file)
    {
        file.Flush();
        if (!OperatingSystem.IsLinux())
        {
            file.Flush(flushToDisk: true);
            return;
        }
        if (Sync(file.SafeFileHandle) != 0) throw new IOException($"The disk didn't take {file.Name}: {Marshal.GetLastPInvokeErrorMessage()}");
    }

    /// <summary>
    /// Forces a folder's list of names to the disk, so that a file just renamed in it keeps its new name through a power
    /// cut. Where the system has no such call, as on Windows, which keeps its own journal, it does nothing.
    /// </summary>
    public virtual void ForceFolder(string folder)
    {
        if (!OperatingSystem.IsLinux()) return;
        var handle = Open(folder, ReadOnly);
        if (handle < 0) return;
        try
        {
            // Some file systems can't force a folder at all, and say so; any other answer is a failure.
            if (Sync(handle) != 0 && Marshal.GetLastPInvokeError() is var error && error != WrongKind)
                throw new IOException($"The disk didn't take the names in {folder}: {Marshal.GetPInvokeErrorMessage(error)}");
        }
        finally
        {
            _ = Close(handle);
        }
    }

    /// <summary>
    /// What stands at a path, followed through links, where it is not a plain file: "a folder", "a named pipe", "a device"
    /// or "a socket". Null for a plain file or nothing at all. Nothing is opened, so a pipe can't hold the caller up.
    /// </summary>
    public static string? KindOf(string path)
    {
        if (!OperatingSystem.IsLinux()) return Directory.Exists(path) ? "a folder" : null;
        Span<byte> status = stackalloc byte[StatxSize];
        if (Statx(CurrentFolder, path, 0, TypeOnly, ref MemoryMarshal.GetReference(status)) != 0) return null;
        return (BitConverter.ToUInt16(status[ModeAt..]) & 0xF000) switch
        {
            0x8000 => null,
            0x4000 => "a folder",
            0x1000 => "a named pipe",
            0x2000 or 0x6000 => "a device",
            0xC000 => "a socket",
            _ => "not a plain file",
        };
    }

    /// <summary>
    /// Whether an open file is the one that a path names now, and not one that was deleted or replaced since it was
    /// opened. Where the system can't tell, it says whether the path names a file at all.
    /// </summary>
    public static bool IsAt(Microsoft.Win32.SafeHandles.SafeFileHandle file, string path)
    {
        if (!OperatingSystem.IsLinux()) return File.Exists(path);
        Span<byte> open = stackalloc byte[StatxSize], named = stackalloc byte[StatxSize];
        if (Statx(file, "", EmptyPath, NumberOnly, ref MemoryMarshal.GetReference(open)) != 0) return false;
        if (Statx(CurrentFolder, path, 0, NumberOnly, ref MemoryMarshal.GetReference(named)) != 0) return false;
        return open.Slice(NumberAt, 8).SequenceEqual(named.Slice(NumberAt, 8)) && open.Slice(DeviceAt, 8).SequenceEqual(named.Slice(DeviceAt, 8));
    }

    /// <summary>
    /// Whether this user may read a file and write it, and, to say why not, its owner, where that is another user, and
    /// its permissions. A missing file, and one on a disk that takes no writes at all, are refused nothing.
    /// </summary>
    public static (bool Read, bool Write, uint? Owner, int? Mode) Permits(string path)
    {
        if (!OperatingSystem.IsLinux()) return (true, true, null, null);
        bool Allows(int what) => Access(path, what) == 0 || Marshal.GetLastPInvokeError() != NoPermission;
        var (read, write) = (Allows(CanRead), Allows(CanWrite));
        if (read && write) return (true, true, null, null);
        Span<byte> status = stackalloc byte[StatxSize];
        if (Statx(CurrentFolder, path, 0, ModeAndOwner, ref MemoryMarshal.GetReference(status)) != 0) return (read, write, null, null);
        var owner = BitConverter.ToUInt32(status[OwnerAt..]);
        return (read, write, owner == EffectiveUser() ? null : owner, BitConverter.ToUInt16(status[ModeAt..]) & 0xFFF);
    }

    /// <summary>Whether a folder is on a disk that takes no writes at all, or is closed to this user.</summary>
    public static bool IsReadOnly(string folder)
    {
        if (!OperatingSystem.IsLinux()) return false;
        return Access(folder, CanWrite) != 0 && Marshal.GetLastPInvokeError() is ReadOnlySystem or NoPermission;
    }

    [LibraryImport(Library, EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport(Library, EntryPoint = "fsync", SetLastError = true)]
    private static partial int Sync(int handle);

    [LibraryImport(Library, EntryPoint = "fsync", SetLastError = true)]
    private static partial int Sync(Microsoft.Win32.SafeHandles.SafeFileHandle handle);

    [LibraryImport(Library, EntryPoint = "close")]
    private static partial int Close(int handle);

    [LibraryImport(Library, EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Statx(int folder, string path, int flags, uint mask, ref byte status);

    [LibraryImport(Library, EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Statx(Microsoft.Win32.SafeHandles.SafeFileHandle file, string path, int flags, uint mask, ref byte status);

    [LibraryImport(Library, EntryPoint = "geteuid")]
    private static partial uint EffectiveUser();

    [LibraryImport(Library, EntryPoint = "access", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Access(string path, int mode);
}
