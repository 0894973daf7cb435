using System.Text.Json;

namespace Greenwarden.Platform;

/// <summary>
/// Texts and numbers by key, kept as one flat JSON object in a folder, or in memory alone. Changes are written on a
/// thread of the store's own (see <see cref="SaveWriter"/>); the game's thread only hands them over.
/// </summary>
public sealed class PreferenceStore
{
    public const string FileName = "preferences.json";

    /// <summary>No save is larger: the reader sets aside any file that is, and the writer never makes one.</summary>
    public const int LargestFile = SaveText.Largest;

    /// <summary>How long changes that couldn't be written wait before they are tried again, so that a full disk isn't hammered.</summary>
    public static readonly TimeSpan RetryPause = TimeSpan.FromSeconds(5);

    readonly SortedDictionary<string, object> values = new(StringComparer.Ordinal);
    readonly HashSet<string> own = new(StringComparer.Ordinal) { Device.IdentifierKey };
    IReadOnlySet<string>? ownCopy;
    readonly string? path;
    readonly SaveWriter? writer;
    readonly bool isUnusable;
    long version, posted;

    public PreferenceStore(string? folder = null)
    {
        if (folder is null) return;
        path = Path.Combine(folder, FileName);
        if (Unusable(path) is ({ } why, var readable))
        {
            // Nothing is written, moved or copied there: what the player may read of it is played with, unsaved.
            Log.Warning($"{why} Nothing will be saved.");
            isUnusable = true;
            if (readable) Read(path, mayMove: false);
            return;
        }
        if (File.Exists(path) && !Read(path, mayMove: true)) isUnusable = true;
        else writer = new(path, new SortedDictionary<string, object>(values, StringComparer.Ordinal), this);
    }

    /// <summary>The time that pauses between tries are measured in. Only its steady count is read, never the time of day.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>How long the game waits, as it quits, for its last changes to reach the disk.</summary>
    public TimeSpan QuitWait { get; init; } = TimeSpan.FromSeconds(4);

    /// <summary>
    /// Called on the writer's thread before each write, once the folder is there (made again if it had gone), to make sure
    /// that this copy of the game still holds it. An <see cref="IOException"/> from it fails the write.
    /// </summary>
    public Action? Holding { get; init; }

    internal Disk Disk { get; init; } = Disk.Real;

    /// <summary>
    /// Whether there are changes that the last try couldn't write, which are kept and tried again; or whether nothing is
    /// written at all, to spare a file that could be neither read nor moved aside, one closed to this user, or a path that
    /// is no file.
    /// </summary>
    public bool IsFailing => isUnusable || writer?.State.IsFailing == true;

    /// <summary>A string, a double, or null where nothing is stored.</summary>
    public object? this[string key]
    {
        get => values.GetValueOrDefault(key);
        set
        {
            if (own.Add(key)) ownCopy = null;
            if (Equals(this[key], value)) return;
            if (value is null) values.Remove(key);
            else values[key] = value;
            version++;
        }
    }

    /// <summary>
    /// Names keys of the game's own, whose values are never left out of the file to make room for others; any key that is
    /// set is one too. The file may hold values for other keys, kept for whoever put them there, which go first.
    /// </summary>
    public void Uses(IEnumerable<string> keys)
    {
        foreach (var key in keys)
            if (own.Add(key)) ownCopy = null;
    }

    /// <summary>
    /// What stands in a folder's place of the save, where it is not a file that could be one, or is a file that this user
    /// may not read or write, in one line; otherwise null. A pipe would hold the start up for ever, and a device would be
    /// read without end; a file closed to this user is whole, and setting it aside would lose it.
    /// </summary>
    public static string? WhyUnusable(string folder) => Unusable(Path.Combine(folder, FileName)).Why;

    /// <summary>Why a save can't be used, if it can't, and whether it may be read all the same.</summary>
    static (string? Why, bool Readable) Unusable(string file)
    {
        if (Disk.KindOf(file) is { } kind) return ($"The save \"{file}\" is {kind}, not a file.", false);
        var (read, write, owner, mode) = Disk.Permits(file);
        if (read && write) return (null, true);
        var what = read ? "written" : write ? "read" : "read or written";
        var permissions = mode is { } bits ? $"its mode is {Convert.ToString(bits, 8).PadLeft(3, '0')}" : "permission is denied";
        var whose = owner is { } other ? $"it belongs to another user (uid {other}), and {permissions}" : permissions;
        return ($"The save \"{file}\" can't be {what} by this user: {whose}.", read);
    }

    /// <summary>
    /// Hands any change to the writer, without waiting for the disk. After a failure the changes wait for
    /// <see cref="RetryPause"/>, but for the last try as the game quits, which is waited for up to <see cref="QuitWait"/>.
    /// </summary>
    public void Flush(bool quitting = false)
    {
        if (writer is null) return;
        // Left out of the file to make room, and so gone here too, but for a key that the game has set since.
        foreach (var key in writer.TakeShed())
            if (!own.Contains(key)) values.Remove(key);
        if (quitting)
        {
            Finish(writer);
            return;
        }
        var (written, isFailing, retryAt, isIdle) = writer.State;
        if (version <= written) return;
        if (isFailing ? isIdle && Clock.GetTimestamp() >= retryAt : version > posted) Post(writer);
    }

    /// <summary>Waits until nothing is left to write, or the time is up, and says which. For tests and tools.</summary>
    public bool Settle(TimeSpan timeout) => writer?.Settle(timeout) ?? true;

    /// <summary>Keeps the file as it stands now beside it, before a value in it that can't be read is replaced.</summary>
    public void KeepAside(string why) => writer?.KeepAside(why);

    void Post(SaveWriter to)
    {
        to.Post(new(version, new(values, StringComparer.Ordinal), ownCopy ??= new HashSet<string>(own, StringComparer.Ordinal)));
        posted = version;
    }

    /// <summary>
    /// Waits for any write under way, and then, if the latest values are not yet on the disk, hands them over for a last
    /// try and waits for it: the write under way may have been of older values, and failed, and the newer copy that
    /// waited with it gone.
    /// </summary>
    void Finish(SaveWriter to)
    {
        var until = Environment.TickCount64 + (long)QuitWait.TotalMilliseconds;
        var handedOver = false;
        while (true)
        {
            var (written, _, _, isIdle) = to.State;
            if (version <= written) return;
            if (handedOver && isIdle)
            {
                Log.Warning($"The game ends with progress that couldn't be saved to {path}, {Unsaved(to)}: {to.Unsaved(values).Why}");
                return;
            }
            if (isIdle)
            {
                Post(to);
                handedOver = true;
            }
            if (!to.Settle(TimeSpan.FromMilliseconds(Math.Max(0, until - Environment.TickCount64))))
            {
                Log.Warning($"The game ends before the disk took its progress, {Unsaved(to)}, after {QuitWait.TotalSeconds:0} s; the file {path} is left as it was.");
                return;
            }
        }
    }

    string Unsaved(SaveWriter from) => $"the values of {string.Join(", ", from.Unsaved(values).Keys.Select(key => $"\"{key}\""))}";

    /// <summary>
    /// Reads the file, and says whether the game may go on to write over it. Where it may move the file, one that
    /// can't be read is set aside, and one with values that can't be read is kept in a copy.
    /// </summary>
    bool Read(string file, bool mayMove)
    {
        List<string> dropped = [];
        try
        {
            using var json = JsonDocument.Parse(ReadLimited(file));
            foreach (var member in json.RootElement.EnumerateObject())
            {
                // Of a key written twice, the last copy that can be read is the one kept.
                if (Readable(member) is ({ } key, { } value)) values[key] = value;
                else dropped.Add(Named(member));
            }
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or InvalidDataException
                                          or IOException or UnauthorizedAccessException)
        {
            values.Clear();
            return mayMove && SaveFiles.SetAside(file, "The preferences can't be read.");
        }
        // A value of a kind that the store never writes costs that value alone; the file as it was is kept for whoever
        // wants it, once: the file without it is then written, as though it had changed.
        if (mayMove && dropped.Count > 0 && SaveFiles.KeepCopy(file, $"In {file}, {string.Join(", ", dropped.Distinct())} can't be read, and is dropped.")) version++;
        return true;
    }

    /// <summary>A member's key and value, where both are of the kinds that the store writes.</summary>
    static (string? Key, object? Value) Readable(JsonProperty member)
    {
        try
        {
            return (member.Name, member.Value.ValueKind switch
            {
                JsonValueKind.String => member.Value.GetString()!,
                JsonValueKind.Number when member.Value.TryGetDouble(out var number) && double.IsFinite(number) => number,
                _ => null,
            });
        }
        catch (InvalidOperationException)
        {
            // Text that holds half of a character pair, which no string can be made of.
            return (null, null);
        }
    }

    static string Named(JsonProperty member)
    {
        try
        {
            return $"\"{member.Name}\"";
        }
        catch (InvalidOperationException)
        {
            return "a key that is no text";
        }
    }

    static ReadOnlyMemory<byte> ReadLimited(string file)
    {
        using var stream = File.OpenRead(file);
        var bytes = new byte[SaveText.Largest + 1];
        var length = 0;
        for (int read; length < bytes.Length && (read = stream.Read(bytes, length, bytes.Length - length)) > 0;) length += read;
        if (length > SaveText.Largest) throw new InvalidDataException($"{file} is larger than any save.");
        ReadOnlySpan<byte> mark = [0xEF, 0xBB, 0xBF];
        var start = bytes.AsSpan(0, length).StartsWith(mark) ? mark.Length : 0;
        return bytes.AsMemory(start, length - start);
    }
}
