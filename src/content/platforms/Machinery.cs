using static Greenwarden.Content.Tones;

namespace Greenwarden.Content;

/// <summary>The parts that platforms and lifts are put together from.</summary>
public static class Machinery
{
    /// <summary>The size of every deck. Its origin is the middle of its top.</summary>
    public const float DeckWidth = 3, DeckThickness = 0.45f;

    /// <summary>How far a deck rests above a floor, so that the hero stands on the deck and not on the floor.</summary>
    internal const float Sill = 0.06f;

    internal static readonly Sound Winch = Sound.Loop("winch", 1, 0.1f, () =>
        [.. Scrape(220, 0.08f), .. Enumerable.Range(0, 6).Select(i => new Tone(Wave.Pluck, 0.07f, 190 + i % 2 * 40) { Delay = i / 6f, Volume = 0.12f })]);

    internal static readonly Sound Clunk = Sound.Effect("clunk", 0.25f, Thud(140, 0.35f), Cries.Metal with { From = 330, To = 310, Volume = 0.12f });

    internal static Drawing Sheet => Art.Load("platforms/platforms.svg");

    /// <summary>Places a piece that can be used up. It is made afresh when it is gone, and after every revive.</summary>
    public static Renewal Renewing(this LevelBuilder level, Template template, float x, float y)
    {
        var holder = level.Scene.Add($"{template.Name} Place", x, y);
        var renewal = holder.Add(new Renewal { template = template, copy = template.Place(holder) });
        holder.Add(new AfterRevive(renewal.Discard));
        return renewal;
    }

    /// <summary>Repeats a picture that is one unit long, and drawn about its middle, along an upright or level local line.</summary>
    internal static void Tiled(this Entity entity, Sprite tile, Vector2 from, Vector2 to, int order)
    {
        var (mesh, length) = (entity.Add(new Mesh { Order = order }), Vector2.Distance(from, to));
        var count = Math.Max(1, (int)MathF.Round(length));
        var stretch = Matrix3x2.CreateScale(from.X == to.X ? new Vector2(1, length / count) : new(length / count, 1));
        for (var i = 0; i < count; i++) mesh.Add(tile, stretch with { Translation = Vector2.Lerp(from, to, (i + 0.5f) / count) });
    }

    /// <summary>Makes an entity something to stand on, and as a rule to jump up through.</summary>
    internal static Entity Deck(this Entity deck, string picture, bool isOneWay = true)
    {
        deck.Marked(Tags.Ground, Layers.Ground).Add(new BoxCollider(DeckWidth, DeckThickness) { Offset = new(0, -DeckThickness / 2), IsOneWay = isOneWay });
        deck.Child("Picture").Show(Sheet[picture], Orders.Props + 1);
        return deck;
    }

    /// <summary>A child deck that carries whoever touches it.</summary>
    internal static Entity Carriage(this Entity owner, string picture, float x = 0, float y = 0)
    {
        var deck = owner.Child("Deck", x, y).Deck(picture);
        deck.Add<PlatformerMove>();
        return deck;
    }

    /// <summary>Reports the hero's feet coming onto one of the entity's colliders and leaving it.</summary>
    internal static void WhenTrodden(this Entity entity, Action? on, Action? off = null) =>
        entity.Add(new EventCTRLV2 { tag = Tags.PlayerFeet, triggerEnter = on, triggerExit = off });

    /// <summary>A zone that a deck runs into when, going in a direction, its origin reaches a point of the owner's.</summary>
    internal static void EndStop(this Entity owner, Entity deck, Vector2 at, Vector2 going, Action reached, Action? left = null)
    {
        var beyond = MathF.Abs(going.X) > MathF.Abs(going.Y)
            ? new Vector2(MathF.Sign(going.X) * (DeckWidth + 1) / 2, -DeckThickness / 2)
            : new(0, going.Y > 0 ? 0.5f : -0.5f - DeckThickness);
        var stop = owner.Child("End Stop", at.X + beyond.X, at.Y + beyond.Y);
        stop.Trigger(1, 1);
        // A name of its own, so that a neighbour's stops ignore it.
        if (!deck.Name.Contains('@')) deck.Name += $" @{deck.XY}";
        stop.Add(new EventCtrlName { name = deck.Name, triggerEnter = reached, triggerExit = left });
    }

    /// <summary>Plays the winch for as long as a deck moves, and a clunk when it has stopped.</summary>
    internal static void Rumbles(this Entity deck, Func<bool> isMoving)
    {
        var motor = deck.Child("Motor");
        var (winch, knock, anim) = (motor.Speaker(Winch), motor.Speaker(), motor.Add<Animator>());
        winch.Enabled = false;
        anim.Add("still", Clip.Still).To("moving", isMoving);
        anim.Add("moving", Clip.Still).During(0, 1, winch).To("stopped", () => !isMoving());
        anim.Add("stopped", new Clip(0.1f)).OnEnter(() => knock.PlayOnce(Clunk)).Then("still");
    }

    /// <summary>Hangs a deck by a sling and a rope from a wheel at a height of the owner's.</summary>
    internal static void Suspend(this Entity owner, Entity deck, float height)
    {
        const float sling = 2.5f;
        deck.Child("Sling").Show(Sheet["sling"], Orders.Props);
        var hook = owner.Child("Hook", deck.LocalPosition.X, height);
        var (rope, wheel) = (hook.Child("Rope"), hook.Child("Wheel"));
        rope.Show(Sheet["rope"], Orders.Props - 1);
        wheel.Show(Sheet["sheave"], Orders.Props);
        hook.Plays(Clip.Still).Drive(_ =>
        {
            var length = MathF.Max(0, hook.XY.Y - deck.XY.Y - sling);
            (rope.Scale, wheel.Angle) = (new(1, length, 1), length * 120);
        });
    }

    /// <summary>The toothed post that a lift climbs, between two heights of the owner's.</summary>
    internal static void Rack(this Entity owner, float from, float to)
    {
        owner.Tiled(Sheet["rack"], new(0, MathF.Min(from, to) - 0.5f), new(0, MathF.Max(from, to)), Orders.BackProps);
        owner.Child("Rack Top", 0, MathF.Max(from, to)).Show(Sheet["sheave"], Orders.BackProps + 1, size: 0.8f);
    }
}
