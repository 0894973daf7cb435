namespace Greenwarden.Content;

/// <summary>Short ways to give an entity the pieces that most templates need.</summary>
public static class Wiring
{
    /// <summary>How far from the camera a creature or a machine is heard.</summary>
    const float Earshot = 20;

    public static SpriteView Show(this Entity entity, Sprite sprite, int order, float size = 1) =>
        entity.Add(new SpriteView(sprite) { Order = order, Size = new(size) });

    /// <summary>Adds a rig. Art is drawn facing right; most creatures face left at an x scale of 1, and so are mirrored.</summary>
    public static Rig Figure(this Entity entity, string art, int order, bool facesLeft = true, float size = 1, float shadow = 0) =>
        entity.Add(new Rig(Art.Load(art)) { Order = order, Size = new(facesLeft ? -size : size, size), Shadow = shadow });

    /// <summary>Adds an animator that plays one clip.</summary>
    public static AnimatorState Plays(this Entity entity, Clip clip) => entity.Add<Animator>().Add("play", clip);

    /// <summary>Adds a soft light of a colour, which also shows in the dark.</summary>
    public static SpriteView Halo(this Entity entity, Color color, float size, int order = Orders.Glow) =>
        entity.Add(new SpriteView(Sprite.Glow) { Order = order, Size = new(size), Tint = color, Additive = true });

    public static BoxCollider Trigger(this Entity entity, float width, float height, float x = 0, float y = 0) =>
        entity.Add(new BoxCollider(width, height) { IsTrigger = true, Offset = new(x, y) });

    /// <summary>Adds a child zone over a local area that reports the hero's body coming and going.</summary>
    public static Entity HeroSensor(this Entity owner, string name, Rect area, Action? enter, Action? exit = null)
    {
        var zone = owner.Child(name, area.Centre.X, area.Centre.Y).Marked(layer: Layers.Sensor);
        zone.Trigger(area.Width, area.Height);
        zone.Add(new EventCTRLV2 { tag = Tags.Player, triggerEnter = enter, triggerExit = exit });
        return zone;
    }

    /// <summary>Gives an entity whose origin is at its feet a body that rests on ground and stops at fences.</summary>
    public static Body Walks(this Entity entity)
    {
        // Wider than the longest push-back, so that a blow never sends it through a wall.
        const float radius = 0.65f;
        entity.Child("Footing", 0, radius).Marked(layer: Layers.Walker).Add(new CircleCollider(radius) { Surface = new(4) });
        return entity.Add<Body>();
    }

    /// <summary>Shows a flash at a height whenever the sword or a shot reaches the entity, and makes its picture flinch away from the hero.</summary>
    public static void SparksWhenHit(this Entity entity, float height = 0)
    {
        void Flash()
        {
            Effects.Impact.Spawn(entity.Position + new Vector3(0, height, 0));
            if (PlayerCtrlV2.Live is { } hero) entity.FindBelow<Figure>()?.Recoil(entity.Position.X - hero.Entity.Position.X);
        }
        entity.Add(new EventCTRL { triggerEnter = [Flash, Flash, null] });
    }

    /// <summary>Adds a source that fades with distance.</summary>
    public static AudioSource Speaker(this Entity entity, Sound? loop = null, float volume = 1) =>
        entity.Add(new AudioSource { Range = Earshot, Clip = loop, Loops = loop != null, PlaysOnEnable = loop != null, Volume = volume });

    /// <summary>Adds a small health bar at a height. Its fill is a box 100 wide, for owners that set a width instead of a value.</summary>
    public static (ProgressBar Bar, Box Fill) HealthBar(this Entity owner, float height, float size = 1)
    {
        var holder = owner.Child("Health Bar", 0, height);
        holder.Scale = new(size, size, 1);
        holder.Add(new Canvas { Order = Orders.Bars });
        holder.Widget("Frame", 0, 0, 108, 17).Add(new Image(Ui.Kit["pill"]) { Border = 16, Color = Art.Ink });
        var width = holder.Widget("Width", -50, 0, 100, 9).Get<Box>();
        width.Pivot = Anchor.Left;
        var fill = width.Entity.Fill("Fill");
        fill.Add(new Image(Ui.Kit["pill"]) { Border = 16, Color = "#ff6a5c" });
        return (holder.Add(new ProgressBar(fill.Get<Box>())), width);
    }
}
