namespace Greenwarden.Platform;

/// <summary>The copies of a save that can't be read, kept beside it under names of their own.</summary>
static class SaveFiles
{
    /// <summary>Copies the file as it stands, says so with why in one line, and says whether it could.</summary>
    public static bool KeepCopy(string file, string why)
    {
        if (!File.Exists(file)) return false;
        var kept = FreeName(file);
        try
        {
            File.Copy(file, kept);
            Log.Warning($"{why} The preferences as they were are kept as {kept}.");
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{why} The preferences couldn't be kept as {kept}: {error.Message}");
            return false;
        }
    }

    /// <summary>Moves the file out of the way, and says whether it could.</summary>
    public static bool SetAside(string file, string why)
    {
        var kept = FreeName(file);
        try
        {
            File.Move(file, kept);
            Log.Warning($"{why} They are kept as {kept}, and the game starts fresh.");
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{file} can be neither read nor moved, so nothing will be saved: {error.Message}");
            return false;
        }
    }

    static string FreeName(string file) =>
        Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{file}.unreadable-{n}").First(name => !File.Exists(name));
}
