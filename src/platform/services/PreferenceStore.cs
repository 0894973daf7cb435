using System.Text.Json;

namespace Greenwarden.Platform;

/// <summary>Texts and numbers by key, kept as one flat JSON object in a folder, or in memory alone.</summary>
public sealed class PreferenceStore
{
    public const string FileName = "preferences.json";

    readonly SortedDictionary<string, object> values = new(StringComparer.Ordinal);
    string? path;
    bool changed, warned;

    public PreferenceStore(string? folder = null)
    {
        if (folder is null) return;
        path = Path.Combine(folder, FileName);
        if (File.Exists(path)) Read(path);
    }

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

    /// <summary>Writes any change to a new file that then replaces the old one, so that neither is ever half written.</summary>
    public void Flush()
    {
        if (!changed || path is null) return;
        changed = false;
        var draft = path + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            using (var file = File.Create(draft)) Write(file);
            File.Move(draft, path, overwrite: true);
            warned = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!warned) Log.Warning($"Progress can't be saved to {path}: {error.Message}");
            warned = true;
        }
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
        var kept = Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{file}.unreadable-{n}").First(name => !File.Exists(name));
        try
        {
            File.Move(file, kept);
            Log.Warning($"The preferences can't be read. They are kept as {kept}, and the game starts fresh.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            path = null;
            Log.Warning($"{file} can be neither read nor moved, so nothing will be saved: {error.Message}");
        }
    }
}
