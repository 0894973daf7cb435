namespace Greenwarden.Content;

public static class SummoningCircles
{
    /// <summary>
    /// The summoner's fight, with its near gate at (x, y); it wins the level. It lays its own floor from x - 7 to x + 26, with a
    /// checkpoint at x - 4.5; keep 12 units above it clear, and let the level's bounds reach 4 below it.
    /// </summary>
    public static SummoningCircle SummoningCircle(this LevelBuilder level, float x, float y) => new(level, x, y);
}

/// <summary>The ring of standing stones in which the summoner is fought, and all that its stage plays.</summary>
public sealed class SummoningCircle
{
    const float Middle = GatedArena.Width / 2, PortalInset = 2.5f;

    readonly GatedArena arena;
    readonly Entity circle;
    readonly SummonBoss[] portals;

    internal SummoningCircle(LevelBuilder level, float x, float y)
    {
        circle = level.Scene.Add("Summoning Circle", x, y);
        var stage = circle.Child("Stage").Hidden();
        arena = new(level, x, y, Words.Summoner, () => stage.Active = true);
        portals = [.. new[] { PortalInset, GatedArena.Width - PortalInset }.Select(at => Summoner.Portal.Place(stage, at, 1.5f).Get<SummonBoss>())];
        foreach (var at in (ReadOnlySpan<float>)[-6, -3, 3, 6])
            circle.Child("Standing Stone", Middle + at).Show(GatedArena.Sheet["menhir"], Orders.BackProps, size: 1.45f - MathF.Abs(at) / 12).FlipX = at < 0;

        Stage = stage.Add(new BossLevel10
        {
            anim = stage.Add<Animator>(),
            virtualCamera = arena.Show.Camera,
            MobilePost = circle.Add(new ScreenEffect { Tint = "#5a1a8cb0", Enabled = false }),
            RespawnsSkeGhost = Spawners(stage, Minions.SkeletonGhost, height: 1.5f),
            RespawnsNinjaEnemy = Spawners(stage, Minions.Ninja, height: 0),
        });
        Body = Summoner.Body.Place(circle.Child("Boss"), Middle + 4, 3).Hidden().Get<BossLevel10GFX>();
        (Body.bossLevel10, Body.PointForAnimations) = (Stage, circle.Child("Phase Point", Middle, 5));
        (Body.barPro, Body.canvas, Body.win) = (arena.Show.Bar, arena.Show.Display, Victory(level, stage));
        (Body.summonBullet, Body.Entity.Get<Leash>().Area) = (arena.Confined(Body.summonBullet), arena.Range);
        DirectIntro(Stage.anim);
        DirectPhases(Stage.anim);
    }

    public BossLevel10 Stage { get; }
    public BossLevel10GFX Body { get; }

    /// <summary>A spawner in each portal, out of step with the other.</summary>
    Entity Spawners(Entity stage, Template minion, float height)
    {
        var group = stage.Child($"{minion.Name} Spawners").Hidden();
        var summoned = arena.Confined(minion).With(root => root.FindBelow<Minion>()!.Enabled = true);
        foreach (var (i, portal) in portals.Index())
            group.Child("Spawner", portal.Entity.LocalPosition.X, height).Add(new Respawn { Obj = summoned, delay = 2 + i * 0.7f });
        return group;
    }

    void DirectIntro(Animator stage)
    {
        var figure = Summoner.Figure.Place(circle, Middle + 3, 0.4f).Get<BossCtrlMovement>();
        var curse = Summoner.Curse.Place(circle, Middle + 1, 2.6f).Hidden().Get<bulletSummonCrazy>();
        (curse.MobilePost, curse.bossCtrlMovement) = (Stage.MobilePost, figure);
        stage.Add("State 1", new(2.4f), 0).At(0, figure.toState1).At(0.2f, figure.toState2).At(0.65f, figure.toState3)
            .At(0.88f, () => curse.Entity.Active = true);
        figure.anim["vanish"].At(0, () => arena.Show.Rumble(0.8f)).At(1, Stage.State2);
        stage.Add("State 2", new(1.7f), 1)
            .At(0.2f, () => Sorcery.Cloud.Spawn(Body.Entity.Position - Vector3.UnitY), () => Body.Entity.Active = true, arena.Show.Begin)
            .At(1, Stage.CameraLargePerfect, Body.moving);
    }

    void DirectPhases(Animator stage)
    {
        var (wisp, hex) = (arena.Confined(Summoner.Wisp), arena.Confined(Sorcery.Hex));
        var thorns = new Template("Thorns", row =>
        {
            for (var i = 0; i < 8; i++) row.Eruption("thorn", 1.7f + i * 2.8f, damage: 10, delay: i * 0.2f);
            row.Add(new DelayTimer { Timer = 3 });
        });

        Volley(Phase("State 3", 2, seconds: 9), wisp, count: 4);
        Volley(Phase("State 4", 3, seconds: 9), hex, count: 6).At(0.5f, Thorns);
        Phase("State 5", 4, seconds: 10).At(0, Potion);
        Phase("State 6", 5, seconds: 11).At(0.25f, Thorns).At(0.7f, Thorns);

        void Potion() => Pickups.Potion.Spawn(circle.Position + new Vector3(Middle, 0.7f, 0));

        void Thorns() => thorns.Spawn(circle.Position);

        AnimatorState Phase(string name, int number, float seconds) =>
            stage.Add(name, new(seconds), number).At(0, [() => arena.Show.Rumble(), .. portals.Select(portal => (Action)portal.toState1)]);
    }

    /// <summary>Sends shots from the two portals in turn, over the first two thirds of a phase.</summary>
    AnimatorState Volley(AnimatorState phase, Template shot, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var portal = portals[i % portals.Length].Entity;
            phase.At(0.05f + 0.62f * i / (count - 1), () => shot.Spawn(portal.Position));
        }
        return phase;
    }

    /// <summary>It outlives the body, and holds the win back from a hero who fell in the same moment until he has risen.</summary>
    Entity Victory(LevelBuilder level, Entity stage)
    {
        var victory = circle.Child("Victory").Hidden();
        var anim = victory.Add<Animator>();
        anim.Add("fall", new(2.5f)).At(0, arena.Clear, () => arena.Show.Rumble(1), () => stage.Active = false)
            .To("won", () => anim.NormalizedTime >= 1 && !GameCtrl.isDead);
        anim.Add("won", Clip.Still).OnEnter(arena.Finish).OnEnter(level.WinNow);
        return victory;
    }
}
