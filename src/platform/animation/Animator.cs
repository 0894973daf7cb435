namespace Greenwarden.Platform;

readonly record struct ClipTime(Clip? Clip, float Phase);

/// <summary>
/// A state machine over clips. It begins in the first state added. In each tick it takes the first rule that holds:
/// the present state's own exits, the states' conditions in the order added, the state that answers to the present
/// number of <see cref="Selector"/>, and last the present state's successor.
/// </summary>
public sealed class Animator : Component
{
    const float FadeSeconds = 0.07f, Slack = 1e-4f;

    readonly List<AnimatorState> states = [], conditional = [];

    /// <summary>For each number of the selector, the first state added that answers to it.</summary>
    readonly Dictionary<int, AnimatorState> numbered = [];
    readonly Dictionary<string, int> parameters = [];
    Dictionary<string, Entity?>? targets;
    AnimatorState? current;
    ClipTime fadingFrom;
    float fade = 1, lastAdvance, eventsDoneTo;
    long advancedInTick;
    int entries;

    /// <summary>The integer parameter whose value picks a state.</summary>
    public string Selector { get; init; } = "State";

    public float Speed { get; set; } = 1;

    /// <summary>Keeps playing while game time stands still, as menus and adverts must.</summary>
    public bool IgnoresTimeScale { get; init; }

    /// <summary>Passes of the present clip played so far; it runs on past 1.</summary>
    public float NormalizedTime { get; private set; }

    public IReadOnlyList<AnimatorState> States => states;
    public AnimatorState Current => current ?? states[0];

    public AnimatorState this[string state] => states.Find(s => s.Name == state) ?? throw new KeyNotFoundException($"No state \"{state}\".");

    /// <summary>Adds a state that is played whenever the selector has one of these numbers.</summary>
    public AnimatorState Add(string name, Clip clip, params int[] numbers) => Add(new(name, clip) { Numbers = numbers });

    /// <summary>Adds a state that is played whenever a condition holds.</summary>
    public AnimatorState Add(string name, Clip clip, Func<bool> when) => Add(new(name, clip) { Condition = when });

    public void Set(string parameter, int value) => parameters[parameter] = value;

    public void Set(string parameter, bool value) => parameters[parameter] = value ? 1 : 0;

    public int GetInt(string parameter) => parameters.GetValueOrDefault(parameter);

    public bool GetBool(string parameter) => GetInt(parameter) != 0;

    public bool IsIn(string state) => Current.Name == state;

    /// <summary>Whether the animator is in that state and has played it to its end.</summary>
    public bool HasEnded(string state) => IsIn(state) && NormalizedTime >= 1;

    /// <summary>Starts a state from a fraction of its clip, even if it is the present one.</summary>
    public void Play(string state, float from = 0, bool fades = true)
    {
        Enter(this[state], from);
        if (!fades) fadingFrom = default;
    }

    /// <summary>Clears the parameters and returns to the first state.</summary>
    public void Rebind()
    {
        parameters.Clear();
        Enter(states[0], 0);
    }

    protected override void OnAnimate()
    {
        if (states.Count == 0) return;
        if (current is null) Enter(Choose() ?? states[0], 0);
        else if (Choose() is { } next && (next != current || (next.Name == current.Next && NormalizedTime >= 1)))
            Enter(next, next != current && next.Group != null && next.Group == current.Group ? NormalizedTime : 0);

        var (state, delta) = (current!, IgnoresTimeScale ? Engine.TickSeconds : Time.Delta);
        (lastAdvance, advancedInTick) = (delta * Speed / state.Clip.Length, Scene.Tick);
        var time = NormalizedTime + lastAdvance;
        NormalizedTime = MathF.Abs(time - MathF.Round(time)) < Slack ? MathF.Round(time) : time;
        fade += delta / FadeSeconds;
        Apply(state);
        if (lastAdvance > 0) RaiseEvents(state);
    }

    protected override void OnDisable()
    {
        // A hidden entity comes back in its first state; a merely disabled animator holds its pose.
        if (Entity.IsActive) return;
        CloseWindows();
        (current, NormalizedTime) = (null, 0);
    }

    /// <summary>The clip to draw, the one that it is fading in over, and how far that fade has come.</summary>
    internal (ClipTime Now, ClipTime Before, float Mix) Sample(float blend)
    {
        if (states.Count == 0) return default;
        var behind = advancedInTick == Scene.Tick ? 1 - blend : 0;
        var time = MathF.Max(0, NormalizedTime - lastAdvance * behind);
        return (new(Current.Clip, Current.Clip.Phase(time)), fadingFrom, MathF.Max(0, fade - behind * Time.Delta / FadeSeconds));
    }

    AnimatorState Add(AnimatorState state)
    {
        states.Add(state);
        if (state.Condition is not null) conditional.Add(state);
        foreach (var number in state.Numbers) numbered.TryAdd(number, state);
        return state;
    }

    AnimatorState? Choose()
    {
        foreach (var (to, when) in Current.exits)
            if (when()) return this[to];
        foreach (var state in conditional)
            if (state.Condition!()) return state;
        if (current is { MustFinish: true } && NormalizedTime < 1) return null;
        if (numbered.TryGetValue(GetInt(Selector), out var chosen)) return chosen;
        return NormalizedTime >= 1 && Current.Next is { } next ? this[next] : null;
    }

    void Enter(AnimatorState state, float from)
    {
        CloseWindows();
        (fadingFrom, fade) = (current is null ? default : new(current.Clip, current.Clip.Phase(NormalizedTime)), 0);
        (current, NormalizedTime, eventsDoneTo, lastAdvance) = (state, from, from > 0 ? from : -1, 0);
        entries++;
        Raise(state.Entered);
    }

    void CloseWindows()
    {
        if (current is null) return;
        foreach (var window in current.windows) window.Switch(false);
    }

    void RaiseEvents(AnimatorState state)
    {
        var (from, to, entry) = (eventsDoneTo, NormalizedTime, entries);
        eventsDoneTo = to;
        if (state.events.Count == 0 || state != current) return;
        for (var pass = state.Clip.Loops ? (int)MathF.Max(0, from) : 0; pass <= (state.Clip.Loops ? to : 0); pass++)
            foreach (var (at, call) in state.events)
                if (pass + at > from && pass + at <= to && entry == entries) Raise(call);
    }

    void Apply(AnimatorState state)
    {
        var phase = state.Clip.Phase(NormalizedTime);
        foreach (var (from, to, toggle) in state.windows) toggle(phase >= from && phase <= to);
        state.Driver?.Invoke(phase);
        targets ??= FindTargets();
        if (targets.Count == 0) return;
        foreach (var curve in state.Clip.Curves)
            if (targets.GetValueOrDefault(curve.Target) is { } entity) Apply(entity, curve.Channel, curve.At(phase));
    }

    Dictionary<string, Entity?> FindTargets() => states.SelectMany(state => state.Clip.Curves).Select(curve => curve.Target).Distinct()
        .Where(name => Entity.Find<Rig>()?.Has(name) != true)
        .Select(name => KeyValuePair.Create(name, name == Clip.Self ? Entity : Entity.FindChild(name)))
        .Where(target => target.Value != null).ToDictionary();

    static void Apply(Entity entity, Channel channel, float value)
    {
        switch (channel)
        {
            case Channel.Turn: entity.LocalRotation = Maths.Euler(0, 0, value); break;
            case Channel.X: entity.LocalPosition = entity.LocalPosition with { X = value }; break;
            case Channel.Y: entity.LocalPosition = entity.LocalPosition with { Y = value }; break;
            case Channel.ScaleX: entity.Scale = entity.Scale with { X = value }; break;
            case Channel.ScaleY: entity.Scale = entity.Scale with { Y = value }; break;
            case Channel.Show: entity.Active = value > 0.5f; break;
            case Channel.Opacity when entity.Find<Box>() is { } box: box.Opacity = value; break;
            case Channel.Opacity when entity.Find<Visual>() is { } visual: visual.Tint = visual.Tint with { A = value }; break;
        }
    }
}
