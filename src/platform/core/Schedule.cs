/*
 * Holds work that falls due in the scene's game time, in three lists that the scene's tick walks
 * in turn. Delayed calls go first, and only when game time moves; routines resume next; removals
 * close the tick. Callbacks can add or cancel work during a walk, so spent calls and routines are
 * only marked there and swept out afterwards.
 */
namespace Greenwarden.Platform;

/// <summary>What a routine waits for before its next step.</summary>
public readonly record struct Wait
{
    /// <summary>Until the next tick, even while time stands still.</summary>
    public static readonly Wait Frame = default;

    internal float? Duration { get; private init; }

    /// <summary>Game time, and at least until the next tick.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };
}

/// <summary>A scene's delayed calls, routines and removals.</summary>
sealed class Schedule(Scene scene)
{
    /// <summary>Absorbs the rounding of summed ticks, so that half a second is always 25 of them.</summary>
    const double Slack = 1e-4;

    readonly List<DelayedCall> calls = [];
    readonly List<Routine> routines = [];
    readonly List<(Entity Entity, double Due)> removals = [];

    public void Call(Component owner, Action method, float delay, float period) =>
        calls.Add(new(owner, method, scene.Time + delay, period));

    public void Cancel(Component owner, Action? method)
    {
        // Blanks the slot rather than removing it, since a callback may cancel while MakeCalls is
        // walking the list by index.
        for (var i = 0; i < calls.Count; i++)
            if (calls[i].Owner == owner && (method is null || method.Equals(calls[i].Method))) calls[i] = default;
    }

    public void Run(Component owner, IEnumerator<Wait> steps)
    {
        if (!owner.Entity.IsActive) return;
        var routine = new Routine(owner, steps, owner.RoutineEpoch);
        // The first step runs inside this call, and a routine that ends or throws there is not
        // stored.
        if (Advance(routine)) routines.Add(routine);
    }

    public void Remove(Entity entity, float delay) => removals.Add((entity, scene.Time + delay));

    public void MakeCalls()
    {
        // Calls added by a callback lie past count, so they wait for a later tick even with no
        // delay.
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            var call = calls[i];
            if (call.Owner is null || !IsDue(call.Due)) continue;
            // Settled before the callback runs, so that a Cancel made inside it holds. A period of
            // 0.5 first due at 1.0 gives 1.5, then 2.0, however late the tick was.
            calls[i] = call.Period > 0 && call.Owner.IsAlive ? call with { Due = call.Due + call.Period } : default;
            if (call.Owner.IsAlive) call.Owner.Raise(call.Method);
        }
        calls.RemoveAll(static call => call.Owner is null);
    }

    public void ResumeRoutines()
    {
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            var routine = routines[i];
            // A changed epoch on the owner ends the routine. The tick check below keeps one
            // started earlier in this tick from stepping again.
            if (routine.Epoch != routine.Owner.RoutineEpoch) routine.IsOver = true;
            else if (routine.Tick != scene.Tick && (routine.Due is not { } due || (Time.Delta > 0 && IsDue(due))))
                routine.IsOver = !Advance(routine);
        }
        routines.RemoveAll(static routine => routine.IsOver);
    }

    public void MakeRemovals()
    {
        // Count is read afresh, so undelayed removals queued while Destroy runs are made in this
        // same pass.
        for (var i = 0; i < removals.Count; i++)
            if (IsDue(removals[i].Due)) removals[i].Entity.Destroy();
        // Also drops entities that died with a parent before their own time.
        removals.RemoveAll(static removal => !removal.Entity.IsAlive);
    }

    bool IsDue(double time) => time <= scene.Time + Slack;

    bool Advance(Routine routine)
    {
        try
        {
            if (!routine.Steps.MoveNext()) return false;
            (routine.Tick, routine.Due) = (scene.Tick, scene.Time + routine.Steps.Current.Duration);
            return true;
        }
        catch (Exception error)
        {
            Log.Fault(routine.Owner.Entity.Path, error);
            return false;
        }
    }

    readonly record struct DelayedCall(Component? Owner, Action Method, double Due, float Period);

    sealed record Routine(Component Owner, IEnumerator<Wait> Steps, int Epoch)
    {
        public long Tick { get; set; }
        /// <summary>
        /// Null after Wait.Frame, as adding a null duration gives null; the routine then resumes
        /// next tick even at Delta 0.
        /// </summary>
        public double? Due { get; set; }
        public bool IsOver { get; set; }
    }
}
