using System.Text.Json;
using Greenwarden.Content;
using Greenwarden.Game;

namespace Greenwarden.Desktop;

/// <summary>
/// The folder of the save, held by one running game at a time. Two games on one folder would each write their own
/// progress over the other's. The hold is the system's lock on a file in the folder, which ends with the process
/// however it ends, so the file that a game killed or crashed leaves behind stops no one.
/// </summary>
sealed class DataFolder : IDisposable
{
    /// <summary>
    /// Why a folder can't be used: the line for the terminal, the words for a box, and whether the folder's save may be
    /// read for its language.
    /// </summary>
    public sealed record Refusal(string Line, Phrase Words, bool CanReadSave);

    public const string LockName = "preferences.lock";

    /// <summary>What the runtime gives for a file that another holds: the code of Windows, elsewhere the C library's "would block".</summary>
    static readonly int HeldElsewhere = OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsMacOS() ? 35 : 11;

    readonly Lock gate = new();
    FileStream? hold;

    DataFolder(string path, FileStream? hold) => (Path, this.hold) = (path, hold);

    public string Path { get; }

    /// <summary>Makes the folder if need be and holds it, or says in one line why it can't be used.</summary>
    /// <param name="option">The option that names the folder, for the line.</param>
    /// <param name="named">
    /// Whether the player named the folder. The usual one, when it can't be made or its save is no file, is used all the
    /// same: the game plays, and says in a corner of the screen that it can't save, where a player who starts it from a
    /// desktop would see no line.
    /// </param>
    public static DataFolder? Claim(string path, string option, out Refusal? refusal, bool named = true)
    {
        refusal = null;
        if (Unusable(path, option) is { Length: > 0 } unusable)
        {
            if (!named) return new(path, null);
            refusal = new(unusable, Words.Refusal.Folder, CanReadSave: false);
            return null;
        }
        try
        {
            var folder = new DataFolder(path, Lock(path));
            if (!named || PreferenceStore.WhyUnusable(path) is not { } why) return folder;
            folder.Dispose();
            refusal = new(why, Words.Refusal.Save, CanReadSave: true);
            return null;
        }
        catch (IOException error) when (error.HResult == HeldElsewhere)
        {
            refusal = new($"Greenwarden is already running with the folder \"{path}\".", Words.Refusal.AlreadyRunning, CanReadSave: true);
            return null;
        }
        catch (IOException error)
        {
            refusal = new(error.Message, Words.Refusal.Save, CanReadSave: true);
            return null;
        }
    }

    /// <summary>
    /// The language stored in a folder's save, or null where it can't be read safely: only a plain file of the size of a
    /// save is opened, for reading alone and without the lock, which a refusal may be about.
    /// </summary>
    public static string? SavedLanguage(string folder)
    {
        var file = System.IO.Path.Combine(folder, PreferenceStore.FileName);
        try
        {
            if (Disk.KindOf(file) is not null || new FileInfo(file) is not { Exists: true, Length: <= PreferenceStore.LargestFile }) return null;
            using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            using var json = JsonDocument.Parse(stream);
            return json.RootElement.ValueKind == JsonValueKind.Object && json.RootElement.TryGetProperty(PrefKeys.Lang, out var language)
                && language.ValueKind == JsonValueKind.String ? language.GetString() : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>
    /// Makes sure that the lock this copy holds is the folder's present lock file, and takes it where it is not, as when
    /// the folder has been deleted and made again. Where another copy has taken it, it says so in an <see cref="IOException"/>.
    /// </summary>
    public void Hold()
    {
        lock (gate)
        {
            if (hold != null && Disk.IsAt(hold.SafeFileHandle, System.IO.Path.Combine(Path, LockName))) return;
            hold?.Dispose();
            hold = null;
            try
            {
                hold = Lock(Path);
            }
            catch (IOException error) when (error.HResult == HeldElsewhere)
            {
                throw new IOException($"Another copy of Greenwarden has taken the folder \"{Path}\".", error);
            }
        }
    }

    public void Dispose()
    {
        lock (gate) hold?.Dispose();
    }

    /// <summary>Makes the folder if it isn't there, and says why it can't be, or empty text.</summary>
    static string Unusable(string path, string option)
    {
        if (string.IsNullOrWhiteSpace(path)) return $"{option} takes the name of a folder, not empty text.";
        if (File.Exists(path)) return $"{option} takes a folder, and \"{path}\" is {Unfollowed(path) ?? "a file"}.";
        try
        {
            Directory.CreateDirectory(path);
            return "";
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return $"The folder \"{path}\" for {option} can't be made: {error.Message}";
        }
    }

    /// <summary>What a link at the path that leads to nothing is, or null where the path is no link.</summary>
    static string? Unfollowed(string path)
    {
        var link = new FileInfo(path);
        if (link.LinkTarget is not { } target) return null;
        try
        {
            return link.ResolveLinkTarget(returnFinalTarget: true) is { Exists: true } ? null : $"a link to \"{target}\", where there is nothing";
        }
        catch (IOException)
        {
            return "a link in a loop of links, which leads nowhere";
        }
    }

    /// <summary>
    /// A read-only folder, where no lock can be made, is used without one: nothing can be saved there, so nothing can be
    /// overwritten, and the store says so when it tries. Any other failure to take the lock is one, as the game would
    /// otherwise run beside a second copy.
    /// </summary>
    static FileStream? Lock(string folder)
    {
        var file = System.IO.Path.Combine(folder, LockName);
        try
        {
            return new FileStream(file, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception error) when (error is UnauthorizedAccessException || error is IOException && error.HResult != HeldElsewhere)
        {
            if (Disk.IsReadOnly(folder) && Disk.KindOf(file) is null)
            {
                try
                {
                    return File.Exists(file) ? new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.None) : null;
                }
                catch (Exception again) when (again is UnauthorizedAccessException || again is IOException && again.HResult != HeldElsewhere)
                {
                    return null;
                }
            }
            var why = Disk.KindOf(file) is { } kind ? $"it is {kind}, not a file" : error.Message.TrimEnd('.');
            throw new IOException($"The folder \"{folder}\" can't be held for this copy of Greenwarden, as its lock \"{file}\" can't be opened: {why}.", error);
        }
    }
}
