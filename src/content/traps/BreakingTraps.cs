using static Greenwarden.Content.TrapParts;

namespace Greenwarden.Content;

/// <summary>What falls on the hero, and what falls from under him.</summary>
public static class BreakingTraps
{
    const float ShakeSeconds = 0.5f, StoneDrop = 0.85f, PlankWidth = 2;

    /// <summary>Hangs from its origin, until its animator is sent to "shake".</summary>
    public static readonly Template LooseStone = new("Falling Stone", holder =>
    {
        var stone = holder.Child("Stone", 0, -StoneDrop);
        var (shape, body, anim) = (stone.Add(new BoxCollider(0.9f, 1.3f)), stone.Glides(), stone.Add<Animator>());
        var trap = stone.Add(new StoneTrap { hitPlayer = 18, rb = body, anim = anim, audio = stone.Speaker(), collider2D = shape });
        (trap.audio.Clip, body.Constraints) = (TrapSounds.Crash, Freeze.X | Freeze.Rotation);
        stone.Part("stone", Buried);
        stone.Warns(2.4f);
        stone.Add(new Light(2.5f, "#ffb080"));
        var grit = holder.Child("Grit", 0, -0.2f).Add(Grit(0.9f));
        var shards = stone.Child("Shards").Hidden();
        shards.Add(Effects.Debris(Effects.Sheet["chip"], 10)).StartColor = "#c98a6a";
        shards.Add(Effects.Puffs(6, "#d8c8b8c0", 0.9f, speed: 4));

        anim.Add("hang", Clip.Still);
        anim.Add("shake", new Clip(ShakeSeconds).Trembling("stone").Fade(Warning, 0.2f, 0.7f))
            .At(0, () => trap.audio.PlayOnce(TrapSounds.Crumble), () => grit.Rate = 24).At(1, trap.fallStone, grit.Stop);
        anim.Add("shatter", new Clip(0.8f).Hide("stone").Hide(Warning).Show("Shards"), () => anim.GetBool(TrapKeys.IsFall));
        stone.Add(new Forecast(_ => anim.IsIn("shake") ? shape.Bounds.Including(stone.XY - new Vector2(0, 20)) : Rect.Nothing));
    });

    /// <summary>Its origin is the middle of its top.</summary>
    public static readonly Template RottenPlank = new(GroundNames.Wood, plank =>
    {
        var shape = plank.Marked(Tags.Ground, Layers.Ground).Add(new BoxCollider(PlankWidth, 0.3f) { Offset = new(0, -0.15f) });
        var halves = plank.Child("Halves");
        halves.Child("Left Half", -PlankWidth / 2).Part("plank");
        halves.Child("Right Half", PlankWidth / 2).Part("plank").Scale = new(-1, 1, 1);
        var wood = plank.Add(new WoodDestroy
        {
            boxCollider2 = shape,
            anim = halves.Add(new Animator { Enabled = false }),
            speedAnim = 0.8f,
            audio = plank.Speaker(),
            soundBreak = TrapSounds.Splinter,
        });
        wood.anim.Add("break", new Clip(0.7f).Turn("Left Half", 0, -80).Turn("Right Half", 0, 80)
                .MoveY(Clip.Self, (0.2f, 0), (1, -2.5f)).Scale("Left Half", (0.6f, 1), (1, 0)).Scale("Right Half", (0.6f, 1), (1, 0)))
            .At(0.15f, wood.enabledCollider, () => Effects.Splinters.Spawn(plank.Position));

        var strain = plank.Add<Animator>();
        strain.Add("whole", new Clip(0.25f).Scale("Halves", 0.2f, 1));
        strain.Add("strain", new Clip(wood.speedAnim).Trembling("Halves")).OnEnter(() => wood.audio.PlayOnce(TrapSounds.Creak));
        plank.Add(new EventCTRLV2 { tag = Tags.PlayerFeet, triggerEnter = () => strain.Play("strain") });
    });

    /// <summary>
    /// A stone under a ceiling 4 to 8 above the floor. It shakes as the hero comes near, falls once, just where he would be
    /// if he ran on, and costs 18.
    /// </summary>
    public static Entity FallingStone(this LevelBuilder level, float x, float ceiling, float floor)
    {
        const float notice = 5.2f;
        var holder = level.Place(LooseStone, x, ceiling);
        var anim = holder.FindBelow<Animator>()!;
        level.Once("Stone Sensor", new(x - notice, floor, x + notice, ceiling), () => anim.Play("shake"));
        return holder;
    }

    /// <summary>
    /// Planks, 2 wide each, with their tops at y. One gives way 0.9 seconds after it is stepped on, and is back some 3 seconds
    /// later, so that a broken bridge never strands the hero.
    /// </summary>
    public static void RottenPlanks(this LevelBuilder level, float from, int count, float y)
    {
        for (var i = 0; i < count; i++)
        {
            var place = level.Scene.Add("Rotten Plank", from + (i + 0.5f) * PlankWidth, y);
            var room = Rect.Around(place.XY, new(PlankWidth + Heroes.Width, 2 * Heroes.HalfHeight + 0.6f));
            var plank = RottenPlank.Place(place);
            place.Plays(new Clip(1.5f, Loops: true)).At(1, () =>
            {
                if (!plank.IsAlive && !room.Contains(PlayerCtrlV2.instance.Entity.XY)) plank = RottenPlank.Place(place);
            });
        }
    }

    static Particles Grit(float width) => new(Effects.Sheet["chip"])
    {
        Order = Buried,
        Rate = 1.5f,
        Area = new(width, 0),
        Speed = (0, 0.3f),
        Gravity = 12,
        Life = (0.6f, 0.9f),
        Size = (0.2f, 0.4f),
        StartColor = "#c98a6a",
    };
}
