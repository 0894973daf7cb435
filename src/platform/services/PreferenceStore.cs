using System.Text.Json;

namespace Greenwarden.Platform;

/// <summary>
/// Texts and numbers by key, kept as one flat JSON object in a folder, or in memory alone. Changes are written on a
/// thread of the store's own (see <see cref="SaveWriter"/>); the game's thread only hands them over.
/// </summary>
public sealed class PreferenceStore
{
    public const string FileName = "preferences.json";

    /// <summary>How long changes that couldn't be written wait before they are tried again, so that a full disk isn't hammered.</summary>
    public static readonly TimeSpan RetryPause = TimeSpan.FromSeconds(5);

    /// <summary>A real save is under a kilobyte; anything past this is not one, and reading it would only fill the memory.</summary>
    const int LargestSave = 1 << 20;

    readonly SortedDictionary<string, object> values = new(StringComparer.Ordinal);
    readonly string? path;
    readonly SaveWriter? writer;
    readonly bool isUnusable;
    long version, posted;

    public PreferenceStore(string? folder = null)
    {
        if (folder is null) return;
        path = Path.Combine(folder, FileName);
        if (WhyUnusable(folder) is { } why)
        {
            Log.Warning($"{why} Nothing will be saved.");
            isUnusable = true;
            return;
        }
        if (File.Exists(path) && !Read(path)) isUnusable = true;
        else writer = new(path, new SortedDictionary<string, object>(values, StringComparer.Ordinal), this);
    }

    /// <summary>The time that pauses between tries are measured in. Only its steady count is read, never the time of day.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>How long the game waits, as it quits, for its last changes to reach the disk.</summary>
    public TimeSpan QuitWait { get; init; } = TimeSpan.FromSeconds(4);

    /// <summary>
    /// Called on the writer's thread when the folder had gone and has been made again, before anything is written there.
    /// An <see cref="IOException"/> from it fails the write.
    /// </summary>
    public Action? Remade { get; init; }

    internal Disk Disk { get; init; } = Disk.Real;

    /// <summary>
    /// Whether there are changes that the last try couldn't write, which are kept and tried again; or whether nothing is
    /// written at all, to spare a file that could be neither read nor moved aside, or a path that is no file.
    /// </summary>
    public bool IsFailing => isUnusable || writer?.State.IsFailing == true;

    /// <summary>A string, a double, or null where nothing is stored.</summary>
    public object? this[string key]
    {
        get => values.GetValueOrDefault(key);
        set
        {
            if (Equals(this[key], value)) return;
            if (value is null) values.Remove(key);
            else values[key] = value;
            version++;
        }
    }

    /// <summary>
    /// What stands in a folder's place of the save, where it is not a file that could be one, in one line; otherwise null.
    /// A pipe would hold the start up for ever, and a device would be read without end.
    /// </summary>
    public static string? WhyUnusable(string folder)
    {
        var file = Path.Combine(folder, FileName);
        return Disk.KindOf(file) is { } kind ? $"The save \"{file}\" is {kind}, not a file." : null;
    }

    /// <summary>
    /// Hands any change to the writer, without waiting for the disk. After a failure the changes wait for
    /// <see cref="RetryPause"/>, but for the last try as the game quits, which is waited for up to <see cref="QuitWait"/>.
    /// </summary>
    public void Flush(bool quitting = false)
    {
        if (writer is null) return;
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
        to.Post(version, new(values, StringComparer.Ordinal));
        posted = version;
    }

    void Finish(SaveWriter to)
    {
        var until = Environment.TickCount64 + (long)QuitWait.TotalMilliseconds;
        // Twice at most: a write that was under way may have been of older values than the last.
        for (var tries = 0; tries < 2; tries++)
        {
            var (written, isFailing, _, isIdle) = to.State;
            if (version <= written) return;
            if (isIdle || !isFailing && version > posted) Post(to);
            if (!to.Settle(TimeSpan.FromMilliseconds(Math.Max(0, until - Environment.TickCount64))))
            {
                Log.Warning($"The game ends before the disk took its progress, {Unsaved(to)}, after {QuitWait.TotalSeconds:0} s; the file {path} is left as it was.");
                return;
            }
            if (to.State.IsFailing)
            {
                Log.Warning($"The game ends with progress that couldn't be saved to {path}, {Unsaved(to)}: {to.Unsaved(values).Why}");
                return;
            }
        }
    }

    string Unsaved(SaveWriter from) => $"the values of {string.Join(", ", from.Unsaved(values).Keys.Select(key => $"\"{key}\""))}";

    /// <summary>Reads the file, and says whether the game may go on to write over it.</summary>
    bool Read(string file)
    {
        List<string> dropped = [];
        try
        {
            using var json = JsonDocument.Parse(ReadLimited(file));
            foreach (var member in json.RootElement.EnumerateObject())
            {
                object? value = member.Value.ValueKind switch
                {
                    JsonValueKind.String => member.Value.GetString()!,
                    JsonValueKind.Number when member.Value.TryGetDouble(out var number) && double.IsFinite(number) => number,
                    _ => null,
                };
                if (value is null) dropped.Add(member.Name);
                else values[member.Name] = value;
            }
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or InvalidDataException
                                          or IOException or UnauthorizedAccessException)
        {
            values.Clear();
            return SaveFiles.SetAside(file, "The preferences can't be read.");
        }
        // A value of a kind that the store never writes costs that value alone; the file as it was is kept for whoever wants it.
        foreach (var key in dropped) values.Remove(key);
        if (dropped.Count > 0) SaveFiles.KeepCopy(file, $"In {file}, {string.Join(", ", dropped.Select(key => $"\"{key}\""))} can't be read, and is dropped.");
        return true;
    }

    static ReadOnlyMemory<byte> ReadLimited(string file)
    {
        using var stream = File.OpenRead(file);
        var bytes = new byte[LargestSave + 1];
        var length = 0;
        for (int read; length < bytes.Length && (read = stream.Read(bytes, length, bytes.Length - length)) > 0;) length += read;
        if (length > LargestSave) throw new InvalidDataException($"{file} is larger than any save.");
        ReadOnlySpan<byte> mark = [0xEF, 0xBB, 0xBF];
        var start = bytes.AsSpan(0, length).StartsWith(mark) ? mark.Length : 0;
        return bytes.AsMemory(start, length - start);
    }
}
