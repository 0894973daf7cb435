namespace Greenwarden.Playtest;

/// <summary>
/// Pictures of a fight, to judge whether it reads at a glance: a swing at nothing, a blow that lands on a goblin and on a
/// boss, and the hero hurt. Each is saved whole and as a close view round the hero.
/// </summary>
static class Blows
{
    /// <summary>The close view's height in world units; its width follows the screen's shape.</summary>
    const float CloseHeight = 6;

    public static void Shoot(Studio studio, Setup setup, string folder)
    {
        var prefix = Path.Combine(folder, (setup.Hero ?? "Ninja").ToLowerInvariant() + "-");
        Goblin(studio, setup, prefix);
        Boss(studio, setup, prefix);
    }

    static void Goblin(Studio studio, Setup setup, string prefix)
    {
        GoblinEnemy goblin = null!;
        using var pilot = new Pilot(LevelBuilder.Plan("Blows", 1, Forest.Dawn, new(-30, -12, 30, 30), level =>
        {
            level.Start(0, 0);
            level.Ground(-30, 30, 0);
            goblin = level.Place(Brutes.Goblin, 9, 0).Get<GoblinEnemy>();
        }), setup);
        pilot.Tick(10);
        pilot.Sword();
        pilot.Until(() => Pilot.Hero.anim.NormalizedTime >= 0.45f);
        Save(studio, pilot, prefix + "swing");
        pilot.Until(() => !Pilot.Hero.isAttack);

        pilot.Until(() => goblin.flashMaterial.Has(Material.HitEffect), () => pilot.Engage(goblin.Entity.Get<Collider>()));
        pilot.Steer(0);
        pilot.Tick();
        Save(studio, pilot, prefix + "landed");
        pilot.Tick(3);
        Save(studio, pilot, prefix + "landed-later");

        var health = Pilot.Health;
        pilot.WaitFor(() => Pilot.Health < health, timeout: 10);
        pilot.Tick();
        Save(studio, pilot, prefix + "hurt");
        pilot.Tick(5);
        Save(studio, pilot, prefix + "hurt-later");
    }

    static void Boss(Studio studio, Setup setup, string prefix)
    {
        const float start = -4;
        using var pilot = new Pilot(LevelBuilder.Plan("Lair", 5, Forest.Dawn, new(-12, -6, start + Lair.Length, 16), level =>
        {
            level.Start(-6, 0);
            level.Ground(-12, start, 0);
            level.WarriorBossLair(start, 0);
        }), setup);
        pilot.Tick(2);
        pilot.EnterLair();
        var king = RevivedEnemy.instance;
        var flash = king.box2D.Entity.Get<Figure>().Material;
        pilot.Until(() => flash.Has(Material.HitEffect), () => pilot.Engage(king.box2D), timeout: 40);
        pilot.Steer(0);
        pilot.Tick();
        Save(studio, pilot, prefix + "boss-landed");
    }

    static void Save(Studio studio, Pilot pilot, string path)
    {
        studio.Shoot(pilot, path + ".png");
        var size = pilot.Host.ScreenSize;
        var half = new Vector2(CloseHeight * size.X / size.Y, CloseHeight) / 2;
        var centre = Pilot.Hero.Entity.XY + new Vector2(Pilot.Hero.FacesRight ? 1.5f : -1.5f, 0.6f);
        using var close = studio.Render(pilot.Scene, size, new(centre.X - half.X, centre.Y - half.Y, centre.X + half.X, centre.Y + half.Y));
        Studio.Save(close, path + "-close.png");
    }
}
