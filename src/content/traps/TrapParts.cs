namespace Greenwarden.Content;

/// <summary>The way that a trap points, as an angle counter-clockwise from straight up.</summary>
public enum Pointing { Up = 0, Left = 90, Down = 180, Right = 270 }

/// <summary>What traps are put together from.</summary>
static class TrapParts
{
    /// <summary>The size of the unseen things that steer a moving trap.</summary>
    public const float MarkerSize = 0.2f;

    /// <summary>In front of the scenery, but hidden by ground.</summary>
    public const int Buried = Orders.Terrain - 3;

    /// <summary>The name of the glow by which a trap gives notice.</summary>
    public const string Warning = "Warning";

    static readonly Color Ember = "#ff6a2b";

    public static Drawing Sheet => Art.Load("traps/traps.svg");

    public static Vector2 Direction(this Pointing way) => Vector2.Round(Maths.Direction((int)way + 90));

    /// <summary>Adds a child, named after it, that shows a picture of the sheet.</summary>
    public static Entity Part(this Entity parent, string picture, int order = Orders.Props, float x = 0, float y = 0) =>
        parent.Child(picture, x, y).Show(Sheet[picture], order).Entity;

    /// <summary>Adds a glow that is unseen until a clip fades it in.</summary>
    public static SpriteView Warns(this Entity parent, float size, float x = 0, float y = 0, Color? color = null) =>
        parent.Child(Warning, x, y).Halo((color ?? Ember).Faded(0), size);

    /// <summary>Adds a post that stands behind the play, between two local heights.</summary>
    public static void Post(this Entity parent, float x, float bottom, float top) =>
        parent.Part("post", Orders.BackProps, x, bottom).Scale = new(1, top - bottom, 1);

    /// <summary>Adds a row of one picture, about a unit to each, centred on the parent.</summary>
    public static void Row(this Entity parent, string picture, float width, int order = Orders.Props, float sway = 0)
    {
        var (mesh, count) = (parent.Add(new Mesh { Order = order }), MathF.Max(1, MathF.Round(width)));
        for (var i = 0; i < count; i++)
            mesh.Add(Sheet[picture], new(width / count, 0, 0, 1, (i + 0.5f) * width / count - width / 2, 0), sway: sway);
    }

    public static Entity Marker(this Entity parent, string name, Vector2 at) =>
        parent.Child(name, at.X, at.Y).Trigger(MarkerSize, MarkerSize).Entity;

    /// <summary>A marker that a thing of some reach just touches when its middle comes to a point, going one way.</summary>
    public static Entity Marker(this Entity parent, string name, Vector2 point, Vector2 way, float reach) =>
        parent.Marker(name, point + way * (reach + MarkerSize / 2 - 0.02f));

    public static CircleCollider Round(this Entity entity, float radius) => entity.Add(new CircleCollider(radius) { IsTrigger = true });

    public static Body Glides(this Entity entity) => entity.Add(new Body { Kind = BodyKind.Kinematic });

    /// <summary>Gives damage to something that has none of its own.</summary>
    public static TrapNormal Hurts(this Entity entity, float points, string type = TrapNormal.Plain) =>
        entity.Add(new TrapNormal { type = type, hitPlayer = points });

    /// <summary>Ends a shot, with an effect, on the first ground that it meets.</summary>
    public static void BreaksOnGround(this Entity shot, Template effect) => shot.Add(new EventCTRLV2
    {
        tag = Tags.Ground,
        triggerEnter = () =>
        {
            effect.Spawn(shot.Position);
            shot.Remove();
        },
    });

    /// <summary>Holds a trap's animation back, to put it out of step with its neighbours.</summary>
    public static Entity Delayed(this Entity trap, float seconds)
    {
        if (seconds <= 0) return trap;
        var anim = trap.Get<Animator>();
        anim.Speed = 0;
        anim.After(seconds, () => anim.Speed = 1);
        return trap;
    }

    /// <summary>Shakes a part from side to side, from a fraction of the clip to its end.</summary>
    public static Clip Trembling(this Clip clip, string part, float from = 0)
    {
        var shakes = (int)(clip.Length * (1 - from) * 22);
        return clip.MoveX(part, [.. Enumerable.Range(0, shakes + 1)
            .Select(i => (Maths.Lerp(from, 1, (float)i / shakes), i % shakes == 0 ? 0 : i % 2 * 0.1f - 0.05f))]);
    }

    /// <summary>A flickering ball of fire with a tail.</summary>
    public static void Burns(this Entity shot, int order)
    {
        shot.Part("fireball", order);
        shot.Add(new Trail(Sprite.Glow) { Order = order - 1, Tint = Ember, Size = 1.1f, EndSize = 0.2f, Life = 0.3f, Spacing = 0.1f });
        shot.Add(new Light(3, "#ffb060") { Flicker = 0.1f });
    }
}
