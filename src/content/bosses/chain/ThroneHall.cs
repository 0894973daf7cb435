namespace Greenwarden.Content;

public static class ThroneHalls
{
    /// <summary>
    /// The six walking bosses in their hall, with its near gate at (x, y). It lays its own floor from x - 7 to x + 26, with a checkpoint
    /// at x - 4.5; keep 12 units above it clear, and let the level's bounds reach 4 below it.
    /// </summary>
    /// <param name="level">The level that it ends.</param>
    /// <param name="x">Where the near gate stands.</param>
    /// <param name="y">The height of the floor.</param>
    /// <param name="closingScene">Inactive; switched on four seconds after the king has fallen. It must see to the win.</param>
    public static ThroneHall ThroneHall(this LevelBuilder level, float x, float y, Entity closingScene) => new(level, x, y, closingScene);
}

/// <summary>The hall in which the king's champions are fought one after another, with a potion after each.</summary>
public sealed class ThroneHall
{
    public const string Accept = "Accept Challenge";

    const float Middle = GatedArena.Width / 2, Left = 5, Right = GatedArena.Width - 5;

    readonly LevelBuilder level;
    readonly GatedArena arena;
    readonly Entity hall;
    readonly List<WalkingBoss> bosses = [];

    internal ThroneHall(LevelBuilder level, float x, float y, Entity closingScene)
    {
        this.level = level;
        hall = level.Scene.Add("Throne Hall", x, y);
        var intro = hall.Add(new BossesCTRL { vfxShow = Sorcery.Cloud, BossSummon = Champions.Herald.Place(hall, Right - 3).Get<Animator>() });
        arena = new(level, x, y, Words.Gatekeeper, () =>
        {
            intro.showPaper();
            PlayerCtrlV2.instance.toState(HeroState.Idle);
        });
        Furnish();

        intro.Boss = Enter<BossV3>(Champions.Gatekeeper, Words.Gatekeeper, Right).parent;
        intro.paper = Note(intro.showBoss);
        Vizier();
        Jester();
        Smith();
        Earthshaker();
        var king = Enter<BossV3_6>(Champions.AshenKing, Words.AshenKing, Middle);
        king.endScene = closingScene;
        king.anim["die"].At(0.5f, arena.Finish);
    }

    /// <summary>The six, in their order.</summary>
    public IReadOnlyList<WalkingBoss> Bosses => bosses;

    /// <summary>Puts a boss under a root of its own, which its forerunner's death switches on.</summary>
    T Enter<T>(Template template, Phrase name, float x) where T : WalkingBoss
    {
        var root = hall.Child($"{template.Name} Root", x).Hidden();
        root.Plays(new(1)).OnEnter(() =>
        {
            arena.Show.Name.Text = name.Now;
            arena.Show.Bar.SetValue(1, 1);
            arena.Show.Begin();
            arena.Show.Rumble();
        });
        var boss = Muster<T>(template, root, 0);
        boss.barPro = arena.Show.Bar;
        boss.anim["die"].At(0, arena.Clear, () => Dismiss(boss)).At(0.22f, () => arena.Show.Rumble());
        if (bosses is [.., var forerunner])
        {
            (forerunner.boss2, forerunner.pointLaserBoss2, forerunner.laserLevel10) = (root, root, Champions.Beam);
            forerunner.anim["die"].At(0.2f, () => Pickups.Potion.Spawn(hall.Position + new Vector3(Middle, 0.7f, 0)));
        }
        bosses.Add(boss);
        return boss;
    }

    /// <summary>The move sensor is the hall itself, so nobody follows the hero out of it. It wakes a moment after the entrance.</summary>
    T Muster<T>(Template template, Entity root, float x) where T : WalkingBoss
    {
        var boss = template.Place(root, x).Get<T>();
        var floor = new Rect(arena.Area.Min - root.XY, arena.Area.Max - root.XY);
        boss.parent = root;
        boss.sensorMove = root.HeroSensor("Move Sensor", floor, boss.triggerSensorMove, boss.lostTriggerSensorMove).Hidden();
        boss.sensorAttack.Active = false;
        root.Get<Animator>().Current.At(1, () => boss.sensorMove.Active = boss.sensorAttack.Active = true);
        return boss;
    }

    /// <summary>Soldiers, reflections and traps go with their master.</summary>
    static void Dismiss(WalkingBoss boss)
    {
        foreach (var follower in boss.parent.Children.Where(child => child != boss.Entity && child.Active).ToArray())
        {
            if (follower.Tag == Tags.Enemy) Sorcery.Cloud.Spawn(follower.Position);
            follower.Active = false;
        }
    }

    /// <summary>A child of a boss's root at a place measured from the near gate.</summary>
    static Entity Spot(WalkingBoss boss, string name, float x, float y = 0) => boss.parent.Child(name, x - boss.parent.LocalPosition.X, y);

    void Vizier()
    {
        var boss = Enter<BossV3_2>(Champions.CobraVizier, Words.CobraVizier, Right);
        (boss.pointTeleport, boss.returnTeleport) = (Spot(boss, "Aloft", Middle, 4), Spot(boss, "Return", Left));
        (boss.pointSolider, boss.Bullet) = (Spot(boss, "Soldier", Middle), arena.Confined(boss.Bullet));
        boss.anim["walk"].At(0.9f, () =>
        {
            if ((int)boss.anim.NormalizedTime % 2 == 0) boss.InstantaiteBullet();
        });
    }

    void Jester()
    {
        var root = Enter<BossV3_3>(Champions.MirrorJester, Words.MirrorJester, Left).parent;
        Muster<BossV3_3>(Champions.Reflection, root, Middle - Left + 3).speed = 2.4f;
        Muster<BossV3_3>(Champions.Reflection, root, Right - Left + 3);
    }

    /// <summary>Every other vent fires at a time, so there is always floor to stand on.</summary>
    void Smith()
    {
        var boss = Enter<BossV3_4>(Champions.FurnaceSmith, Words.FurnaceSmith, Right);
        boss.traps = Spot(boss, "Vents", 0).Hidden();
        for (var i = 0; i < 9; i++) boss.traps.Eruption("flame", 1.5f + i * 2.5f, damage: 12, delay: 0.1f + i % 2 * 1.9f, period: 3.8f);
    }

    /// <summary>A ridge of rock ploughs from gate to gate and back, low enough to jump.</summary>
    void Earthshaker()
    {
        var boss = Enter<BossV3_5>(Champions.Earthshaker, Words.Earthshaker, Left);
        var ground = Spot(boss, "Ground", 0);
        var ridge = ground.Child("Ridge", 1.5f, -2);
        ridge.Show(GatedArena.Sheet["ridge"], Orders.Terrain - 1);
        ridge.Harm(new(-0.6f, 0, 0.6f, 0.9f), damage: 12);
        ridge.Add(new Light(3, "#ff9a5c"));
        ridge.Speaker(Sound.Effect("rumble", 0.1f, [.. Tones.Scrape(260)]));
        ridge.Add(new Trail(Effects.Sheet["puff"]) { Order = Orders.Terrain - 2, Tint = "#c9b49a", Spacing = 0.4f, Life = 0.6f, Size = 1, EndSize = 0.4f });
        boss.ground = ground.Add(new Animator { Enabled = false });
        boss.ground.Add("plough", new Clip(11, Loops: true).MoveX("Ridge", 1.5f, GatedArena.Width - 1.5f)
            .MoveY("Ridge", (0, -2), (0.08f, 0), (0.44f, 0), (0.5f, -2), (0.58f, 0), (0.94f, 0), (1, -2)));
    }

    void Furnish()
    {
        var sheet = Art.Load("bosses/chain/hall.svg");
        hall.Child("Throne", Middle).Show(sheet["throne"], Orders.BackProps);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            hall.Child("Pillar", Middle + side * 7).Show(sheet["pillar"], Orders.BackProps - 1);
            var fire = hall.Child("Brazier", Middle + side * 3.8f);
            fire.Show(sheet["brazier"], Orders.BackProps);
            var flame = fire.Child("Flame", 0, 2.1f);
            flame.Add(new Light(9, "#ffd0a0") { Flicker = 0.05f });
            flame.Add(new Particles(Effects.Sheet["flame"]) { Order = Orders.BackProps - 1, Rate = 12, Heading = (75, 105), Size = (1, 1.5f), EndSize = 0.3f });
        }
    }

    Entity Note(Action accepted)
    {
        var note = level.Scene.Add("Note").Hidden().Screen(CanvasLayers.Dialogue);
        note.Add<Arming>();
        var panel = note.Shade("Shade", mirrored: !Languages.IsEnglish).Panel(720, 360, Words.KingsChallenge.Now);
        panel.Text(Words.KingsNote.Now, 0, 30, 600, 27, lines: 4);
        panel.TextButton(Accept, Words.AcceptChallenge.Now, Ui.Icons["sword"], 0, -105, accepted, isMain: true).WithKey(Key.Enter);
        return note;
    }
}
