using static Greenwarden.Content.Tones;

namespace Greenwarden.Content;

/// <summary>What the hero breaks open, and floors that don't last. Nothing here comes back after a revive.</summary>
public static class Breakables
{
    const float CrateSize = 1.1f, BombWidth = 1.6f;

    static readonly Sound Crack = Sound.Effect("crate breaks", 0.2f, Thud(170, 0.3f), Cries.Bone with { From = 1500, To = 600, Volume = 0.22f });
    static readonly Sound Rumble =
        Sound.Effect("floor crumbles", 0.5f, Thud(80, 0.5f, 0.5f), Cries.Stone with { Length = 0.9f }, Cries.Stone with { Delay = 0.25f });
    static readonly Sound Unlock = Sound.Effect("key box breaks", 0.4f, [Thud(150, 0.4f), Cries.Metal, .. Chime(0.08f, 0.18f, 784, 1175, 1568)]);
    static readonly Sound Fizz = Sound.Effect("fuse", 0.1f, Whoosh(BlockBomb.FuseSeconds, 3000, 5200, 0.2f));

    static readonly Sound Creak = Sound.Effect("chest opens", 0.4f,
        [new(Wave.Saw, 0.3f, 110, 190) { Volume = 0.14f, Cutoff = 1100, Tremolo = (30, 1) }, .. Chime(0.09f, 0.16f, 659, 831, 988, 1319)]);

    public static readonly Template LeftPlank = Fragment("plank", -130, Crack), RightPlank = Fragment("slat", 130, null);
    public static readonly Template LeftRubble = Fragment("rubble", -60, null, lift: 90), RightRubble = Fragment("pebble", 60, null, lift: 160);

    static readonly Template OneStar = Pickups.Bundle(Pickups.Star);

    static Drawing Sheet => Art.Load("breakables/breakables.svg");

    /// <summary>A solid crate, 1.1 each way, with a star in it. It may hang in the air, to be broken by the head; it never falls.</summary>
    public static Entity Crate(this LevelBuilder level, float x, float y) =>
        level.Box("Crate", "crate", x, y).Add(new CrateCtrl { starCoin = OneStar }).Entity;

    /// <summary>
    /// A solid box, 1.1 each way, that hides a key until it is broken. Put the key where it should appear: in or above the box.
    /// </summary>
    public static Entity KeyBox(this LevelBuilder level, float x, float y, Entity key)
    {
        var box = level.Box("Key Box", "keyBox", x, y);
        box.Halo("#ffd04a40", 2.4f);
        return box.Add(new BoxKey { key = key.Hidden(), vfx = Effects.Explosion, soundExplosion = Unlock }).Entity;
    }

    /// <summary>A chest, 1.4 wide, that the hero can walk past. A hit opens it; it holds 7 stars unless given another bundle.</summary>
    public static Entity Chest(this LevelBuilder level, float x, float y, Template? loot = null)
    {
        var entity = level.Scene.Add("Chest", x, y);
        entity.Figure("breakables/chest.svg", Orders.Props, facesLeft: false, shadow: 1.5f);
        var chest = entity.Add(new Chest
        { anim = entity.Add<Animator>(), collider = entity.Trigger(1.4f, 1.1f, y: 0.55f), audio = entity.Speaker(), sound = Creak });
        var opening = new Clip(0.6f).Squash(Clip.Root, (0, 1), (0.2f, 0.82f), (0.45f, 1.12f), (0.8f, 1)).Show("lid", 0, 0.3f).Show("open", 0.3f);
        chest.anim.Add("shut", new Clip(2.2f, Loops: true).Scale("glint", (0.6f, 0), (0.75f, 1), (0.9f, 0)), Game.Chest.Shut);
        chest.anim.Add("opening", opening.Hide("glint"), Game.Chest.Opening)
            .At(0.3f, () => (loot ?? Pickups.MediumDrop).Spawn(entity.Position + new Vector3(0, 1.1f, 0))).At(1, chest.destroyAnim);
        return entity;
    }

    /// <summary>
    /// A cracked floor, 1 thick and a whole number long, that all falls at once, for good, when the hero's feet reach its middle. Use it as
    /// a trapdoor onto the way ahead, or keep it to 8 or less so that two jumps clear the hole after a revive.
    /// </summary>
    public static Entity CrumblingFloor(this LevelBuilder level, float from, float to, float top)
    {
        var floor = level.Scene.Add("Crumbling Floor", (from + to) / 2, top - 0.5f);
        floor.Trigger(1, 0.3f, y: 0.55f);
        floor.Speaker();
        var trigger = floor.Add(new GroundBlocksBoom { breakingBlocksClip = Rumble });

        // One solid for the whole length, since the hero would trip at the seams between blocks.
        var slab = floor.Child(GroundNames.Stone).Marked(Tags.Ground, Layers.Ground);
        slab.Add(new BoxCollider(to - from, 1));
        slab.Add(new BlockCtrl { groundBlocksBoom = trigger });
        for (var x = from + 0.5f; x < to; x++)
        {
            var block = floor.Child("Block", x - floor.XY.X);
            block.Show(Sheet["cracked"], Orders.Props).FlipX = floor.Children.Count % 2 == 0;
            block.Add(new BlockCtrl { groundBlocksBoom = trigger, fragmentCrate1 = LeftRubble, fragmentCrate2 = RightRubble });
        }
        return floor;
    }

    /// <summary>
    /// A stepping stone, 1.6 by 1, that blows up for good 0.3 s after the hero touches it. Use it for a short cut or the way to a reward,
    /// never for the only way on: the gap must be passable without it.
    /// </summary>
    public static Entity BombBlock(this LevelBuilder level, float x, float top)
    {
        var block = level.Scene.Add(GroundNames.RedBlock, x, top - 0.5f).Marked(Tags.Ground, Layers.Ground);
        block.Add(new BoxCollider(BombWidth, 1));
        block.Add<BlockBomb>();
        block.Child("Picture").Show(Sheet["bomb"], Orders.Props);
        block.Plays(new Clip(BlockBomb.FuseSeconds).Scale("Picture", 1, 1.1f, 1, 1.16f, 1.05f, 1.25f)).OnEnter(() => Audio.Play(Fizz));
        block.Get<Animator>().Enabled = false;
        block.Add<RunAnimation>();
        return block;
    }

    /// <summary>A stepping stone of the same size that stays.</summary>
    public static Entity SteadyBlock(this LevelBuilder level, float x, float top)
    {
        var block = level.Scene.Add(GroundNames.Stone, x, top - 0.5f).Marked(Tags.Ground, Layers.Ground);
        block.Add(new BoxCollider(BombWidth, 1));
        block.Show(Sheet["steady"], Orders.Props);
        return block.Add<BlockPlatformer>().Entity;
    }

    static Entity Box(this LevelBuilder level, string name, string picture, float x, float y)
    {
        var box = level.Scene.Add(name, x, y + CrateSize / 2).Marked(Tags.Crate, Layers.Ground);
        box.Add(new BoxCollider(CrateSize, CrateSize));
        box.Show(Sheet[picture], Orders.Props);
        return box;
    }

    static Template Fragment(string picture, float push, Sound? sound, float lift = 380) => new("Fragment", piece =>
    {
        const float life = 0.8f;
        piece.Child("Picture").Show(Sheet[picture], Orders.Effects);
        piece.Plays(new Clip(life).Spin("Picture", -push / 100).Fade("Picture", 1, 1, 1, 0));
        piece.Add<Body>();
        piece.Speaker();
        piece.Add(new FragmentCtrl { crateSound = sound, jumpForce = new(push, lift, 0), destroyDelay = life });
    });
}
