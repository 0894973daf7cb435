namespace Greenwarden.Platform;

/// <summary>A named state of one animator: its clip, and what happens at chosen fractions of it.</summary>
public sealed class AnimatorState(string name, Clip clip)
{
    internal readonly List<(float At, Action Call)> events = [];
    internal readonly List<(float From, float To, Action<bool> Switch)> windows = [];
    internal readonly List<(string To, Func<bool> When)> exits = [];

    public string Name => name;
    public Clip Clip => clip;

    internal Func<bool>? Condition { get; init; }
    internal int[] Numbers { get; init; } = [];
    internal string? Next { get; private set; }
    internal string? Group { get; private set; }
    internal bool MustFinish { get; private set; }
    internal Action? Entered { get; private set; }
    internal Action<float>? Driver { get; private set; }

    /// <summary>Makes calls once in each pass, when the clip reaches a fraction from 0 to 1.</summary>
    public AnimatorState At(float fraction, params Action[] calls)
    {
        foreach (var call in calls) events.Insert(events.FindLastIndex(e => e.At <= fraction) + 1, (fraction, call));
        return this;
    }

    public AnimatorState OnEnter(Action call) => Set(() => Entered += call);

    /// <summary>Keeps something switched on between two fractions, and switches it off if the state is left.</summary>
    public AnimatorState During(float from, float to, Action<bool> toggle) => Set(() => windows.Add((from, to, toggle)));

    /// <inheritdoc cref="During(float, float, Action{bool})"/>
    public AnimatorState During(float from, float to, Component component) => During(from, to, on => component.Enabled = on);

    /// <inheritdoc cref="During(float, float, Action{bool})"/>
    public AnimatorState During(float from, float to, Entity entity) => During(from, to, on => entity.Active = on);

    /// <summary>Calls back in every tick with the fraction played, for whatever curves don't reach: colours, sprites, shapes.</summary>
    public AnimatorState Drive(Action<float> driver) => Set(() => Driver += driver);

    /// <summary>Goes to another state one tick after the clip ends, so that a frame step can see it ended.</summary>
    public AnimatorState Then(string state) => Set(() => Next = state);

    /// <summary>Goes to another state as soon as a condition holds, ahead of every other rule.</summary>
    public AnimatorState To(string state, Func<bool> when) => Set(() => exits.Add((state, when)));

    /// <summary>Plays its pass to the end before a change of number can take the animator elsewhere.</summary>
    public AnimatorState Finishes() => Set(() => MustFinish = true);

    /// <summary>States of one group are forms of one move: going from one to another keeps the time.</summary>
    public AnimatorState InGroup(string group) => Set(() => Group = group);

    AnimatorState Set(Action change)
    {
        change();
        return this;
    }
}
