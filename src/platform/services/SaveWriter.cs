using System.Text.Json;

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
    IReadOnlyDictionary<string, object> written = onDisk;
    (long Version, SortedDictionary<string, object> Values)? next;
    bool busy, started;
    string lastError = "";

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

    public void Post(long version, SortedDictionary<string, object> values)
    {
        lock (gate)
        {
            next = (version, values);
            Wake();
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
            var keys = values.Keys.Union(written.Keys).Where(key => !Equals(values.GetValueOrDefault(key), written.GetValueOrDefault(key)));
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
            (long Version, SortedDictionary<string, object> Values)? snapshot;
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
            var error = snapshot is { } state ? TryWrite(state.Values) : null;
            var line = "";
            lock (gate)
            {
                busy = false;
                if (snapshot is { } done) line = Finished(done.Version, done.Values, error);
                Monitor.PulseAll(gate);
            }
            if (line != "") Log.Warning(line);
        }
    }

    /// <summary>Takes in how a write went, and gives the line to log: one when saving stops and one when it works again.</summary>
    string Finished(long version, SortedDictionary<string, object> values, string? error)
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

    string? TryWrite(SortedDictionary<string, object> values)
    {
        try
        {
            Write(values);
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return error.Message;
        }
    }

    /// <summary>Writes a new file that then replaces the old one, so that neither is ever half written.</summary>
    void Write(SortedDictionary<string, object> values)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(file))!;
        var draft = file + ".tmp";
        if (!Directory.Exists(folder))
        {
            Directory.CreateDirectory(folder);
            store.Remade?.Invoke();
        }
        using (var stream = File.Create(draft))
        {
            Write(stream, values);
            // Forced to the disk before it takes the old file's name, so that a power cut finds one or the other whole.
            store.Disk.Force(stream);
        }
        File.Move(draft, file, overwrite: true);
        store.Disk.ForceFolder(folder);
    }

    static void Write(Stream file, SortedDictionary<string, object> values)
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
}
