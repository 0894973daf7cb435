using System.Text.Json;

namespace Greenwarden.Platform;

/// <summary>Texts and numbers by key, kept as one flat JSON object in a folder, or in memory alone.</summary>
public sealed class PreferenceStore
{
    public const string FileName = "preferences.json";

    /// <summary>How long changes that couldn't be written wait before they are tried again, so that a full disk isn't hammered.</summary>
    public static readonly TimeSpan RetryPause = TimeSpan.FromSeconds(5);

    readonly SortedDictionary<string, object> values = new(StringComparer.Ordinal);
    string? path;
    bool changed;
    DateTimeOffset retryAt;

    public PreferenceStore(string? folder = null)
    {
        if (folder is null) return;
        path = Path.Combine(folder, FileName);
        if (File.Exists(path)) Read(path);
    }

    /// <summary>The time that pauses between tries are measured in.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>
    /// Whether there are changes that the last try couldn't write, which are kept and tried again; or whether nothing is
    /// written at all, to spare a file that could be neither read nor moved aside.
    /// </summary>
    public bool IsFailing { get; private set; }

    /// <summary>A string, a double, or null where nothing is stored.</summary>
    public object? this[string key]
    {
        get => values.GetValueOrDefault(key);
        set
        {
            if (Equals(this[key], value)) return;
            if (value is null) values.Remove(key);
            else values[key] = value;
            changed = true;
        }
    }

    /// <summary>
    /// Writes any change to a new file that then replaces the old one, so that neither is ever half written. After a
    /// failure the changes wait for <see cref="RetryPause"/>, but for the last try as the game quits.
    /// </summary>
    public void Flush(bool quitting = false)
    {
        if (!changed || path is null || IsFailing && !quitting && Clock.GetUtcNow() < retryAt) return;
        try
        {
            Write(path);
            changed = false;
            if (IsFailing) Log.Warning($"Progress is saved again to {path}.");
            IsFailing = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // One line when saving stops, and one at the end if it never came back, however often it is tried between.
            if (!IsFailing) Log.Warning($"Progress can't be saved to {path}, and is tried again every {RetryPause.TotalSeconds:0} s: {error.Message}");
            else if (quitting) Log.Warning($"The game ends with progress that couldn't be saved to {path}: {error.Message}");
            (IsFailing, retryAt) = (true, Clock.GetUtcNow() + RetryPause);
        }
    }

    /// <summary>Keeps the file as it stands now beside it, before a value in it that can't be read is replaced.</summary>
    public void KeepAside(string why)
    {
        if (path is null || !File.Exists(path)) return;
        var kept = FreeName(path);
        try
        {
            File.Copy(path, kept);
            Log.Warning($"{why} The preferences as they were are kept as {kept}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{why} The preferences couldn't be kept as {kept}: {error.Message}");
        }
    }

    static string FreeName(string file) =>
        Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{file}.unreadable-{n}").First(name => !File.Exists(name));

    void Write(string file)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(file))!;
        var draft = file + ".tmp";
        Directory.CreateDirectory(folder);
        using (var stream = File.Create(draft))
        {
            Write(stream);
            // Forced to the disk before it takes the old file's name, so that a power cut finds one or the other whole.
            stream.Flush(flushToDisk: true);
        }
        File.Move(draft, file, overwrite: true);
        Disk.ForceFolder(folder);
    }

    void Write(Stream file)
    {
        using var json = new Utf8JsonWriter(file, new() { Indented = true });
        json.WriteStartObject();
        foreach (var (key, value) in values)
        {
            if (value is double number) json.WriteNumber(key, number);
            else json.WriteString(key, (string)value);
        }
        json.WriteEndObject();
    }

    void Read(string file)
    {
        try
        {
            using var json = JsonDocument.Parse(File.ReadAllText(file));
            foreach (var member in json.RootElement.EnumerateObject())
            {
                if (member.Value.ValueKind == JsonValueKind.String) values[member.Name] = member.Value.GetString()!;
                else values[member.Name] = member.Value.GetDouble() is var n && double.IsFinite(n) ? n : throw new FormatException();
            }
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException
                                          or IOException or UnauthorizedAccessException)
        {
            values.Clear();
            SetAside(file);
        }
    }

    void SetAside(string file)
    {
        var kept = FreeName(file);
        try
        {
            File.Move(file, kept);
            Log.Warning($"The preferences can't be read. They are kept as {kept}, and the game starts fresh.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            (path, IsFailing) = (null, true);
            Log.Warning($"{file} can be neither read nor moved, so nothing will be saved: {error.Message}");
        }
    }
}
