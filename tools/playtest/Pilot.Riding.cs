namespace Greenwarden.Playtest;

// Platforms, lifts, pads and doors.
public sealed partial class Pilot
{
    /// <summary>The deck that carries the hero now, or null.</summary>
    public static Entity? Mount => Hero.Entity.Parent?.Find<Carrier>()?.Entity;

    /// <summary>Waits until a carrier's deck is near a point, and jumps onto it from where the hero stands.</summary>
    public void Board(float x, float y, float within = 0.6f)
    {
        Step($"board at ({x}, {y})");
        Entity? deck = null;
        var from = Mount;
        Until(() => (deck = Scene.All<Carrier>().Select(carrier => carrier.Entity)
            .FirstOrDefault(entity => entity != from && Vector2.Distance(entity.XY, new(x, y)) < within && Sees(entity))) != null, timeout: 40);
        JumpTo(() => deck!.XY + new Vector2(0, deck.Get<BoxCollider>().Bounds.Max.Y - deck.XY.Y));
        Until(() => Mount == deck, timeout: 1);
    }

    /// <summary>Stands still until the hero has been carried to a point. To board a deck that rests on the floor, just run to its middle.</summary>
    public void RideTo(float x, float y, float within = 0.3f)
    {
        Step($"ride to ({x}, {y})");
        Steer(0);
        Until(() => Mount is { } deck && Vector2.Distance(deck.XY, new(x, y)) < within, timeout: 60);
    }

    /// <summary>Runs onto the button lift at x, holds its button until it reaches a height, and runs off to another x.</summary>
    public void HoldLift(float x, float toY, float offX)
    {
        RunTo(x);
        Step($"hold the lift up to {toY}");
        Until(() => Control(LiftPieces.LiftButton) != null);
        Until(() => Feet.Y >= toY, () => Hold(Key.W, LiftPieces.LiftButton, true));
        Hold(Key.W, LiftPieces.LiftButton, false);
        RunTo(offX);
    }

    /// <summary>Runs onto the jump pad at x, and steers to another x once the hero is above a height.</summary>
    public void Bounce(float x, float toX, float toY)
    {
        Step($"bounce from {x} to ({toX}, {toY})");
        Until(() => Hero.rb.Velocity.Y > Heroes.JumpSpeed, () => Approach(x));
        Until(() => Feet.Y > toY, () => Steer(0), timeout: 2);
        RunTo(toX);
    }

    /// <summary>Runs into the door or passage at x, and waits to come out of its other end.</summary>
    public void GoThrough(float x)
    {
        Step($"go through the door at {x}");
        Until(() => !Hero.Entity.Active, () => Approach(x));
        Steer(0);
        Until(() => Hero.Entity.Active);
        Wait(0.1f);
    }
}
