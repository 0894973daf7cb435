namespace Greenwarden.Playtest;

public static class Saves
{
    /// <summary>
    /// A save whose folder would lie inside a file, so that every write of it fails. One write has been tried and has
    /// failed before it is handed over, so that the game shows so from its first frame, not whenever the writer's thread
    /// gets to it; the values are as in a fresh save.
    /// </summary>
    public static PreferenceStore Unwritable()
    {
        var file = Path.GetTempFileName();
        AppDomain.CurrentDomain.ProcessExit += (_, _) => File.Delete(file);
        var save = new PreferenceStore(Path.Combine(file, "save")) { ["Unwritable"] = "yes" };
        save.Flush();
        if (!save.Settle(TimeSpan.FromSeconds(10)) || !save.IsFailing) throw new PlaytestException($"A save inside the file {file} was written.");
        save["Unwritable"] = null;
        return save;
    }
}
