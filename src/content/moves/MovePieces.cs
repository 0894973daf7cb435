namespace Greenwarden.Content;

/// <summary>The places of the hero's special moves. A "way" is 1 for right and -1 for left.</summary>
public static class MovePieces
{
    public const float BlockSize = 1.1f, BoulderSize = 1.9f, ShaftWidth = 3.2f;

    /// <summary>How far below the lip, and how far out from the face, the middle of a hanging hero is.</summary>
    const float HangDrop = 0.55f, HangGap = 0.37f;

    const float GapHeight = 1.15f;

    /// <summary>How far above a shaft's floor its vines begin: clear of the head of a hero who walks into the wall, in reach of his jump.</summary>
    const float VinesAboveFloor = 2;

    static readonly Sound Ring = Sound.Effect("shield taken", 0.4f, [Cries.Metal, .. Tones.Chime(0.07f, 0.18f, 784, 1175, 1568)]);

    /// <summary>Its origin is its middle.</summary>
    public static readonly Template Crate = new("Carry Block", block =>
    {
        Weigh(block, "crate", BlockSize, mass: 200);
        block.Add(new BlockV2 { nameObj = block.Name });
    });

    /// <summary>Its origin is its middle. Its mass slows the hero to a third of his run.</summary>
    public static readonly Template Boulder = new(GroundNames.RedBlock, block => Weigh(block, "boulder", BoulderSize, mass: 20));

    /// <summary>Floats; place it about 0.9 above a floor.</summary>
    public static readonly Template ShieldPickup = new("Shield Pickup", pickup =>
    {
        pickup.Marked(layer: Layers.Sensor).Add(new SpriteView(Sheet["shield"]) { Order = Orders.Glow, Bob = 0.08f });
        pickup.Trigger(0.9f, 1);
        pickup.Add(new Shield { clip = Ring });
    });

    internal static Drawing Sheet => Art.Load("moves/moves.svg");

    /// <summary>A ladder from one floor to another. Stand it 0.5 out from the face of the cliff that it leads up.</summary>
    public static Entity Ladder(this LevelBuilder level, float x, float bottom, float top)
    {
        // It catches him a little above the upper floor, so that he can step off sideways.
        var height = top - bottom + 0.3f;
        var ladder = level.Scene.Add("Ladder", x, bottom).Marked(Tags.LadderPath, Layers.Ladder);
        ladder.Trigger(0.5f, height, y: height / 2);
        ladder.Tiled(Sheet["ladder"], default, new(0, height), Orders.Props - 2);
        ladder.Child("Top", 0, height).Show(Sheet["ladderTop"], Orders.Props - 1);
        return ladder;
    }

    /// <summary>A handhold on the corner of a cliff, climbed going that way. One jump reaches one 4 high, two jumps one 6.2 high.</summary>
    public static Entity Ledge(this LevelBuilder level, float x, float y, int way = 1)
    {
        var ledge = Handhold(level, x, y, way).Marked(Tags.Grab, Layers.Sensor);
        ledge.Trigger(0.3f, 0.2f, -0.1f * way, -0.3f);
        ledge.Get<GrabPostion>().isType = "Land";
        return ledge;
    }

    /// <summary>Vines to slide down and jump from, on the face of a wall at x. A jump goes that way, 3 across and 2.8 up.</summary>
    public static Entity SlideWall(this LevelBuilder level, float x, float bottom, float top, int way)
    {
        var wall = level.Scene.Add("Slide Wall", x, bottom).Marked(Tags.WallSideJump, Layers.Sensor);
        // It ends short of the top, so that a jump which nearly clears the corner does.
        var height = top - bottom - 0.3f;
        wall.Trigger(0.24f, height, y: height / 2);
        wall.Add(new WallSideScaleFace { toLeft = way < 0 });
        var vines = wall.Child("Vines");
        vines.Scale = new(way, 1, 1);
        vines.Tiled(Sheet["vines"], default, new(0, height), Orders.Props - 2);
        return wall;
    }

    /// <summary>
    /// A shaft for wall jumps up the face at x of a cliff that you lay yourself, climbed going that way. It adds the facing pillar,
    /// from 3.2 to 4.7 short of the face, which is walked under and stands 3 higher than the cliff. The vines on the face begin
    /// above the floor, so that the climb starts with a jump, and a hero who only walks up to the wall keeps his run.
    /// </summary>
    public static void WallShaft(this LevelBuilder level, float x, float bottom, float top, int way = 1, Terrain? terrain = null)
    {
        var (near, far) = (x - ShaftWidth * way, x - (ShaftWidth + 1.5f) * way);
        level.Block(MathF.Min(near, far), bottom + 2.4f, MathF.Max(near, far), top + 3, terrain);
        level.SlideWall(x, bottom + VinesAboveFloor, top, -way);
        level.SlideWall(near, bottom + 2.4f, top + 3, way);
    }

    /// <summary>A wall up to a height, with a gap under it that only a dodge gets through. Keep 2.5 of safe floor at either end.</summary>
    public static Entity DodgeGap(this LevelBuilder level, float from, float to, float y, float top, Terrain? terrain = null)
    {
        level.Block(from, y + GapHeight, to, top, terrain);
        var gap = level.Scene.Add("Dodge Gap", (from + to) / 2, y).Marked(Tags.Dodge, Layers.Sensor);
        gap.Trigger(to - from + 1, 0.5f, y: 0.25f);
        gap.Tiled(Sheet["crawlway"], new((from - to) / 2, 0), new((to - from) / 2, 0), Orders.Water);
        level.Prop(Sheet["duck"], from, y, Orders.Props);
        level.Prop(Sheet["duck"], to, y, Orders.Props).FlipX = true;
        return gap;
    }

    /// <summary>A sheet of ice on a level floor. The hero can't stand still or use his sword on it.</summary>
    public static Entity IceSheet(this LevelBuilder level, float from, float to, float y)
    {
        var ice = level.Scene.Add(Ice.ZoneName, from, y).Marked(layer: Layers.Sensor);
        ice.Trigger(to - from - 0.5f, 0.3f, (to - from) / 2, 0.15f);
        ice.Tiled(Sheet["ice"], default, new(to - from, 0), Orders.Props - 2);
        ice.Show(Sheet["iceEnd"], Orders.Props - 1).FlipX = true;
        ice.Child("End", to - from).Show(Sheet["iceEnd"], Orders.Props - 1);
        return ice;
    }

    /// <summary>A crate 1.1 high to carry; standing on it, two jumps reach 5.9. It goes back when the hero dies. Keep it from ladders and the sea.</summary>
    public static Entity CarryBlock(this LevelBuilder level, float x, float y) => level.Place(Crate, x, y + BlockSize / 2);

    /// <summary>A block 1.9 high to push along level ground; standing on it, two jumps reach 6.7. It is back in place after a revive.</summary>
    public static Renewal PushBlock(this LevelBuilder level, float x, float y) => level.Renewing(Boulder, x, y + BoulderSize / 2);

    /// <summary>A ledge's picture and points, without its zone.</summary>
    internal static Entity Handhold(LevelBuilder level, float x, float y, int way)
    {
        var ledge = level.Scene.Add("Ledge", x, y);
        ledge.Show(Sheet["ledge"], Orders.Props).FlipX = way < 0;
        ledge.Add(new GrabPostion
        {
            hangPoint = ledge.Child("Hang", -HangGap * way, -HangDrop),
            pointPostion = ledge.Child("Top", 0.5f * way, Heroes.HalfHeight + 0.02f),
        });
        return ledge;
    }

    static void Weigh(Entity block, string picture, float size, float mass)
    {
        block.Marked(Tags.GroundBlock, Layers.Ground).Add(new Body { Mass = mass });
        block.Add(new BoxCollider(size, size - 0.02f));
        block.Child("Picture").Show(Sheet[picture], Orders.Props + 1);
    }
}
