namespace Greenwarden.Platform;

/// <summary>Plays a cut-scene of tracks and signals on game time. It starts from 0 whenever it is enabled.</summary>
public sealed class Timeline(float duration) : Component
{
    readonly List<Track> tracks = [];
    readonly List<(float At, Action Call)> signals = [];
    float signalledTo;

    public float Duration => duration;
    public bool Loops { get; set; }
    public bool PlaysOnEnable { get; set; } = true;
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds played. Setting it jumps there and raises none of the signals in between.</summary>
    public float Time
    {
        get;
        set => field = signalledTo = value;
    }

    public IReadOnlyList<Track> Tracks => tracks;

    /// <summary>Adds a track, which may be bound to its target later.</summary>
    public Track Track(string name, Entity? target = null)
    {
        tracks.Add(new(name) { Target = target });
        return tracks[^1];
    }

    /// <summary>Makes calls once in each pass, at a time in seconds.</summary>
    public Timeline Signal(float at, params Action[] calls)
    {
        foreach (var call in calls) signals.Insert(signals.FindLastIndex(signal => signal.At <= at) + 1, (at, call));
        return this;
    }

    public void Play() => (Time, signalledTo, IsPlaying) = (0, -1, true);

    public void Pause() => IsPlaying = false;

    public void Resume() => IsPlaying = true;

    protected override void OnEnable()
    {
        if (PlaysOnEnable) Play();
    }

    protected override void OnAnimate()
    {
        if (!IsPlaying) return;
        var (from, to) = (signalledTo, MathF.Min(Time + Platform.Time.Delta, duration));
        Time = to;
        foreach (var track in tracks) track.Apply(from, to);
        foreach (var (at, call) in signals)
            if (at > from && at <= to) Raise(call);
        if (Time < duration) return;
        if (Loops) Play();
        else IsPlaying = false;
    }
}

/// <summary>What happens to one entity in a timeline. Times are seconds; a muted or unbound track does nothing.</summary>
public sealed class Track(string name)
{
    readonly List<(float From, float To, Action<Entity, float> Apply)> spans = [];

    public string Name => name;
    public Entity? Target { get; set; }
    public bool Muted { get; set; }

    /// <summary>Calls back in every tick of a span with the fraction played; the last call is with exactly 1.</summary>
    public Track Drive(float from, float to, Action<Entity, float> apply, Ease ease = Ease.Linear)
    {
        spans.Add((from, to, (entity, t) => apply(entity, ease.Apply(t))));
        return this;
    }

    /// <summary>Does something to the target once.</summary>
    public Track At(float time, Action<Entity> act) => Drive(time, time, (entity, _) => act(entity));

    /// <summary>Moves the target through local positions.</summary>
    public Track Move(Ease ease, params (float At, float X, float Y)[] keys)
    {
        foreach (var (a, b) in keys.Zip(keys.Skip(1)))
            Drive(a.At, b.At, (entity, t) => entity.LocalPosition = new(Maths.Lerp(a.X, b.X, t), Maths.Lerp(a.Y, b.Y, t), 0), ease);
        return this;
    }

    /// <summary>Switches the target on at one time and off at another.</summary>
    public Track Active(float from, float to = float.MaxValue) =>
        At(from, entity => entity.Active = true).At(to, entity => entity.Active = false);

    internal void Apply(float before, float now)
    {
        if (Muted || Target is not { IsAlive: true } target) return;
        foreach (var (from, to, apply) in spans)
            if (now >= from && before < to) apply(target, now >= to ? 1 : (now - from) / (to - from));
    }
}
