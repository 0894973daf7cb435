/*
 * Reads files embedded in the assembly: Load keeps one shared Drawing per path, built from what
 * ReadText returns, while ReadText opens the resource anew each call.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Greenwarden.Content;

/// <summary>The SVG and JSON files of this project, by their path within it.</summary>
public static class Art
{
    public static readonly Color Ink = "#1d1626";

    static readonly Assembly Here = typeof(Art).Assembly;
    /// <summary>
    /// Must follow Here, as static initialisers run in order. Keys use forward slashes; values keep
    /// the manifest's own spelling, which opening the stream needs.
    /// </summary>
    static readonly Dictionary<string, string> Files = Here.GetManifestResourceNames().ToDictionary(name => name.Replace('\\', '/'));
    static readonly ConcurrentDictionary<string, Drawing> Loaded = [];

    public static IEnumerable<string> Paths => Files.Keys.Where(path => path.EndsWith(".svg", StringComparison.Ordinal));

    /// <summary>
    /// Racing threads may each build a drawing, but all receive the one stored.
    /// </summary>
    public static Drawing Load(string path) =>
        Loaded.GetOrAdd(path, static path => new(path, ReadText(path) ?? throw new FileNotFoundException($"There is no drawing {path}.")));

    public static string? ReadText(string path)
    {
        if (!Files.TryGetValue(path, out var name)) return null;
        using var reader = new StreamReader(Here.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
