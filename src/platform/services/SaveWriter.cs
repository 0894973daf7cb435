namespace Greenwarden.Platform;

/// <summary>
/// Writes the preferences on a thread of its own, so that a slow disk never holds a tick up. It is handed whole copies of
/// the values: one that comes while a write is under way waits, and a later one takes its place, so that the latest state
/// is written next and at most one write ever waits. The store decides when to hand one over; this only writes, and says
/// how the last write went.
/// </summary>
sealed class SaveWriter(string file, IReadOnlyDictionary<string, object> onDisk, PreferenceStore store)
{
    const int IdleMilliseconds = 2000;

    readonly object gate = new();
    readonly Queue<string> asides = [];
    readonly HashSet<string> shed = new(StringComparer.Ordinal);
    readonly List<string> newlyShed = [];
    IReadOnlyDictionary<string, object> written = onDisk;
    Snapshot? next;
    bool busy, started;
    string lastError = "";

    /// <summary>A copy of the values to write, and the keys that the game uses, whose values are never left out.</summary>
    public sealed record Snapshot(long Version, SortedDictionary<string, object> Values, IReadOnlySet<string> Own);

    /// <summary>The newest version on the disk, whether the last try failed, when the next may be made, and whether nothing is under way.</summary>
    public (long Written, bool IsFailing, long RetryAt, bool IsIdle) State
    {
        get
        {
            lock (gate) return (WrittenVersion, IsFailing, RetryAt, IsIdle);
        }
    }

    long WrittenVersion { get; set; }

    bool IsFailing { get; set; }
    long RetryAt { get; set; }
    bool IsIdle => !busy && next is null && asides.Count == 0;

    public void Post(Snapshot snapshot)
    {
        lock (gate)
        {
            next = snapshot;
            Wake();
        }
    }

    /// <summary>The keys whose values have been left out of the file since this was last asked, to keep it one that can be read.</summary>
    public string[] TakeShed()
    {
        lock (gate)
        {
            if (newlyShed.Count == 0) return [];
            string[] keys = [.. newlyShed];
            newlyShed.Clear();
            return keys;
        }
    }

    /// <summary>Copies the file as it stands beside it, before any later write replaces it.</summary>
    public void KeepAside(string why)
    {
        lock (gate)
        {
            asides.Enqueue(why);
            Wake();
        }
    }

    /// <summary>Waits until nothing is left to write, or the time is up, and says which.</summary>
    public bool Settle(TimeSpan timeout)
    {
        var until = Environment.TickCount64 + (long)timeout.TotalMilliseconds;
        lock (gate)
        {
            for (long left; !IsIdle; Monitor.Wait(gate, (int)left))
                if ((left = until - Environment.TickCount64) <= 0) return false;
            return true;
        }
    }

    /// <summary>The keys whose values on the disk are not these, and why the last write failed.</summary>
    public (IEnumerable<string> Keys, string Why) Unsaved(IReadOnlyDictionary<string, object> values)
    {
        lock (gate)
        {
            var keys = values.Keys.Union(written.Keys).Where(key => !shed.Contains(key) && !Equals(values.GetValueOrDefault(key), written.GetValueOrDefault(key)));
            return ([.. keys], lastError);
        }
    }

    void Wake()
    {
        if (!started) new Thread(Run) { IsBackground = true, Name = "Save writer" }.Start();
        started = true;
        Monitor.PulseAll(gate);
    }

    void Run()
    {
        while (true)
        {
            Snapshot? snapshot;
            string[] keep;
            lock (gate)
            {
                // A writer with nothing to do for a while lets its thread go, and the next change starts another.
                while (next is null && asides.Count == 0)
                {
                    if (!Monitor.Wait(gate, IdleMilliseconds) && next is null && asides.Count == 0)
                    {
                        started = false;
                        return;
                    }
                }
                (snapshot, next, keep, busy) = (next, null, [.. asides], true);
                asides.Clear();
            }
            foreach (var why in keep) SaveFiles.KeepCopy(file, why);
            (string? Error, IReadOnlyDictionary<string, object> Values, List<string> Left) tried = snapshot is { } state ? TryWrite(state) : (null, written, []);
            var (error, values, left) = tried;
            var line = "";
            lock (gate)
            {
                busy = false;
                if (snapshot is { } done) line = Finished(done.Version, values, error);
                if (error is null) Shed(left);
                Monitor.PulseAll(gate);
            }
            if (error is null && left.Count > 0)
                Log.Warning($"The save {file} would be larger than the game can read back, so these values of keys that the game doesn't use are left out of it: {Named(left)}.");
            if (line != "") Log.Warning(line);
        }
    }

    /// <summary>Takes in how a write went, and gives the line to log: one when saving stops and one when it works again.</summary>
    string Finished(long version, IReadOnlyDictionary<string, object> values, string? error)
    {
        var wasFailing = IsFailing;
        if (error is null)
        {
            (WrittenVersion, written, IsFailing) = (version, values, false);
            return wasFailing ? $"Progress is saved again to {file}." : "";
        }
        // The newer copy that waited is dropped too: the store hands the latest over once the pause is over.
        (IsFailing, lastError, RetryAt, next) = (true, error, store.Clock.GetTimestamp() + (long)(PreferenceStore.RetryPause.TotalSeconds * store.Clock.TimestampFrequency), null);
        return wasFailing ? "" : $"Progress can't be saved to {file}, and is tried again every {PreferenceStore.RetryPause.TotalSeconds:0} s: {error}";
    }

    void Shed(List<string> keys)
    {
        foreach (var key in keys)
            if (shed.Add(key)) newlyShed.Add(key);
    }

    static string Named(List<string> keys)
    {
        const int Shown = 10;
        var named = string.Join(", ", keys.Take(Shown).Select(key => $"\"{key}\""));
        return keys.Count > Shown ? $"{named} and {keys.Count - Shown} more" : named;
    }

    /// <summary>Writes the values, and says why it couldn't, what it wrote, and which keys it left out to make room.</summary>
    (string? Error, IReadOnlyDictionary<string, object> Values, List<string> Left) TryWrite(Snapshot snapshot)
    {
        try
        {
            var (members, left) = Fitted(snapshot);
            Write(members.Values);
            var values = new SortedDictionary<string, object>(StringComparer.Ordinal);
            foreach (var (key, value) in snapshot.Values)
                if (members.ContainsKey(key)) values[key] = value;
            return (null, values, left);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return (error.Message, snapshot.Values, []);
        }
    }

    /// <summary>
    /// Lays the values out, leaving out first those of keys left out before and then, the largest first, those of keys
    /// that the game doesn't use, until the file is one that the reader takes. Where the game's own are too many, it fails.
    /// </summary>
    (SortedDictionary<string, byte[]> Members, List<string> Left) Fitted(Snapshot snapshot)
    {
        var members = new SortedDictionary<string, byte[]>(StringComparer.Ordinal);
        HashSet<string> before;
        lock (gate) before = [.. shed];
        foreach (var (key, value) in snapshot.Values)
            if ((!before.Contains(key) || snapshot.Own.Contains(key)) && SaveText.Member(key, value) is { } member) members[key] = member;
        var length = SaveText.Length(members.Values);
        List<string> left = [];
        if (length <= SaveText.Largest) return (members, left);
        foreach (var (key, member) in members.Where(pair => !snapshot.Own.Contains(pair.Key)).OrderByDescending(pair => pair.Value.Length).ToArray())
        {
            if (length <= SaveText.Largest) break;
            members.Remove(key);
            left.Add(key);
            length -= member.Length + 1;
        }
        if (length > SaveText.Largest)
            throw new IOException($"The game's own values come to {length / 1024} KB, more than a save that can be read back may hold ({SaveText.Largest / 1024} KB).");
        return (members, left);
    }

    /// <summary>
    /// Writes a new file that then replaces the old one, so that neither is ever half written. A save that is a link, as
    /// into a folder of dotfiles, is written through it: the new file is made beside the file that it leads to, and
    /// takes that one's name, so that the link stays.
    /// </summary>
    void Write(IEnumerable<byte[]> members)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        // Another copy may have taken the folder since the last write: made it again after it was deleted, or taken
        // the lock that this one lost.
        store.Holding?.Invoke();
        var target = Target(file);
        var draft = target + ".tmp";
        using (var stream = File.Create(draft))
        {
            SaveText.Write(stream, members);
            // Forced to the disk before it takes the old file's name, so that a power cut finds one or the other whole.
            store.Disk.Force(stream);
        }
        File.Move(draft, target, overwrite: true);
        store.Disk.ForceFolder(Path.GetDirectoryName(target)!);
    }

    /// <summary>The file that a path leads to through any links, or the path itself where it is no link.</summary>
    static string Target(string path)
    {
        var named = new FileInfo(path);
        return named.LinkTarget is null ? Path.GetFullPath(path) : named.ResolveLinkTarget(returnFinalTarget: true)!.FullName;
    }
}
