namespace Greenwarden.Playtest;

public sealed partial class Pilot
{
    /// <summary>Too short a way to plan in beats: by touch the hero would overshoot it to and fro for ever.</summary>
    const float LastStep = 0.4f;

    /// <summary>Where the hero will be by the time that a key pressed now takes effect.</summary>
    Vector2 FeetNextTick => IsNovice ? FeetWhenLanded : Feet + new Vector2(Hero.rb.Velocity.X * Engine.TickSeconds, 0);

    /// <summary>Whether no trap will hurt in an area for some seconds from now.</summary>
    public bool IsSafe(Rect area, float seconds)
    {
        var traps = HarmAsSeen();
        for (var t = 0f; t <= seconds; t += Engine.TickSeconds)
            if (traps.Any(harmIn => harmIn(t).Overlaps(area))) return false;
        return true;
    }

    /// <summary>Stands still until no trap will hurt in an area for some seconds, as before a jump or a climb through it.</summary>
    public void WaitUntilSafe(Rect area, float seconds)
    {
        Step($"wait for the traps near {area.Centre.X:0}");
        Steer(0);
        Until(() => IsSafe(area, seconds));
    }

    /// <summary>
    /// Gets to an x along a level, unbroken floor without being hurt by its traps: it runs, waits for their safe phases, and jumps
    /// what is low. It needs 4.5 of headroom to jump, and doesn't look at enemies.
    /// </summary>
    public void RunPast(float x)
    {
        Step($"run past the traps to {x}");
        for (var deadline = Scene.Time + 60; MathF.Abs(x - Feet.X) > LastStep || !IsStanding;)
        {
            if (Scene.Time > deadline) throw Failure("there is no way past the traps");
            var (goal, jumps) = new Gauntlet(HarmAsSeen(), FeetNextTick, x).Next();
            var end = Scene.Time + Gauntlet.Beat - Engine.TickSeconds / 2;
            Head(goal);
            if (jumps) Jump();
            Until(() => Scene.Time >= end && IsStanding && !IsOnTheWay(Key.Space), () => Head(goal));
        }
        RunTo(x);

        void Head(float goal) => Steer(MathF.Abs(goal - FeetNextTick.X) < NearEnough / 2 ? 0 : MathF.Sign(goal - FeetNextTick.X));
    }

    /// <summary>Jumps from where the hero stands to a point of floor, once the whole way there is free of traps.</summary>
    public void JumpPast(float x, float y)
    {
        var way = Rect.Of([Feet, new(x, y)]);
        WaitUntilSafe(new(way.Min.X - 0.4f, way.Min.Y + 0.1f, way.Max.X + 0.4f, way.Max.Y + 4.2f), MathF.Max(0.9f, way.Width / RunSpeed));
        JumpTo(x, y);
    }

    Forecast[] TrapsInPlay() => [.. Scene.All<Forecast>().Where(trap => trap.IsRunning)];
}
