namespace Greenwarden.Playtest;

// Things done along the way that may have been done already, before a revive.
public sealed partial class Pilot
{
    /// <summary>Runs to an x, and pages through any talk that stops the hero on the way.</summary>
    public void TalkOnTheWayTo(float x)
    {
        Step($"run to {x}, talking on the way");
        Until(() => Approach(x) && IsStanding, () =>
        {
            if ((Control(Dialogues.Next) ?? Control(Dialogues.Exit)) != null) Talk(0);
        });
    }

    /// <summary>Breaks the crate, chest or cage that stands on the floor at a point, if it is still whole.</summary>
    public void BreakOpen(float x, float y)
    {
        Step($"break what stands at {x}");
        Scene.Physics.OverlapBox(new(x, y + 0.5f), new(0.2f), all: inSight);
        if (inSight.Find(collider => collider.Entity.Layer != Layers.Sensor && MathF.Abs(collider.Bounds.Centre.X - x) < 0.1f) is not { } box) return;
        Until(() => !box.IsRunning, () => Engage(box));
        Steer(0);
    }
}
