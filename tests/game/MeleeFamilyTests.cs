/*
 * Puts each melee enemy through the same fight and checks what its members share: the chase, the
 * blow, the damage taken, the death and the coins. The theories pass names and look the template
 * up in Family, so each name there must be unique. Damage is read from the enemy itself, which
 * lets one test serve them all. The rest covers the voices, the shield, a cliff, and the red wolf,
 * which has an arena of its own.
 */
namespace Greenwarden.Tests;

public class MeleeFamilyTests
{
    static readonly Template[] Family =
    [
        Brutes.Goblin, Brutes.RedOgre, Brutes.UndeadWarrior, Brutes.Satyr, Brutes.Executioner, Brutes.PhantomKnight,
        Brutes.Minotaur, Brutes.IceGolem, Brutes.Yeti, Brutes.FireGolem, Brutes.Djinn,
    ];

    public static TheoryData<string> Names => [.. Family.Select(member => member.Name)];

    [Theory, MemberData(nameof(Names))]
    public void EachChasesStrikesGivesChaseAgainAndFalls(string name)
    {
        MeleeEnemy enemy = null!;
        using var pilot = Arena.With(level => enemy = level.Place(Family.Single(member => member.Name == name), 6, 0).Get<MeleeEnemy>());

        // The hero stands still until the first blow lands.
        pilot.Until(() => Pilot.Health < 100);
        Assert.Equal(100 - enemy.hitPlayer, Pilot.Health);
        pilot.Tick();
        // The enemy comes from the right, so the blow must push him left of his start at 0.
        Assert.True(Pilot.Feet.X < -0.3f, "The blow knocks the hero away.");

        // Leaving in the middle of the second blow must not leave it swinging at nothing.
        pilot.Wait(0.9f);
        pilot.RunTo(enemy.Entity.XY.X - 5);
        pilot.Until(() => enemy.State == MeleeEnemy.Walk, timeout: 3);

        pilot.Shoot();
        pilot.Face(1);
        pilot.Until(() => enemy.health < 100);
        Assert.Equal(100 - enemy.damage, enemy.health);
        pilot.Until(() => enemy.health < 100 - enemy.damage, () => pilot.Engage(enemy.boxCollider));
        // The arrow took the enemy's damage figure; the sword takes that figure and 10 more,
        // except from the FireGolem, which loses the bare figure.
        Assert.Equal(100 - 2 * enemy.damage - (enemy is FireGolem ? 0 : 10), enemy.health);

        pilot.Fight();
        Assert.Equal(enemy.DeathState, enemy.State);
        pilot.Wait(3.1f);
        Assert.False(enemy.IsAlive);
        // Once the body is gone, exactly one drop of coins is left.
        Assert.Single(pilot.Scene.All<EnemyCoinsCtrl>());
    }

    /// <summary>The members that neither mutter while they stand nor cry out as they fall.</summary>
    static readonly string[] Silent = [Brutes.Satyr.Name, Brutes.Djinn.Name, WolfArena.Wolf.Name];

    public static TheoryData<string> Voices => [.. Family.Select(member => member.Name), WolfArena.Wolf.Name];

    [Theory, MemberData(nameof(Voices))]
    public void OnlyThoseWithAVoiceMutterAsTheyStandAndCryOutAsTheyFall(string name)
    {
        MeleeEnemy enemy = null!;
        using var pilot = Arena.Bare(level =>
        {
            level.Ground(-30, 30, WolfArena.Floor);
            // Out of sight, and near enough to be heard.
            enemy = name == WolfArena.Wolf.Name ? level.RedWolfArena(2) : level.Place(Family.Single(member => member.Name == name), 8, WolfArena.Floor).Get<MeleeEnemy>();
        });
        // The sounds of one enemy share a prefix: "X attacks" gives X, and then "X mutters" and "X
        // dies" are looked for.
        var cries = enemy.attackSound!.Name.Replace(" attacks", "", StringComparison.Ordinal);
        if (enemy is WoolfRedEnemy wolf)
        {
            // The wolf shows itself only when the hero comes near; the others stand there from the
            // start and get twelve seconds in which to mutter.
            pilot.RunTo(11);
            pilot.Until(() => wolf.playerIsTriggerShow);
        }
        else pilot.Wait(12);
        pilot.Fight();
        pilot.Wait(1);
        var isVocal = !Silent.Contains(name);
        var heard = pilot.Host.SoundsPlayed;
        Assert.Equal((isVocal && enemy is not WoolfRedEnemy, isVocal), (heard.Contains($"{cries} mutters"), heard.Contains($"{cries} dies")));
    }

    /// <summary>
    /// The goblin stands to the right, so facing 1 meets its blow with the shield; turned away, he
    /// loses 8.
    /// </summary>
    [Theory]
    [InlineData(1, 100)]
    [InlineData(-1, 92)]
    public void TheShieldBlocksOnlyFromTheFront(int facing, float healthLeft)
    {
        using var pilot = Arena.With(level => level.Place(Brutes.Goblin, 5, 0));
        pilot.Face(facing);
        pilot.Shield(true);
        // He flashes whether or not the blow is blocked, so the flash marks the moment to read his
        // health.
        pilot.Until(() => Pilot.Hero.flashMaterial.Has(Material.Greyscale));
        Assert.Equal(healthLeft, Pilot.Health);
    }

    [Fact]
    public void AChaserStopsAtACliff()
    {
        Entity goblin = null!;
        using var pilot = Arena.Bare(level =>
        {
            // A gap from 1 to 3 parts the two. The goblin must come to its own edge, between 3 and
            // 4, and stay at ground height.
            level.Ground(-5, 1, 0);
            level.Ground(3, 9, 0);
            goblin = level.Place(Brutes.Goblin, 6, 0);
        });
        pilot.Wait(4);
        Assert.InRange(goblin.XY.X, 3, 4);
        Assert.InRange(goblin.XY.Y, -0.1f, 0.1f);
    }

    [Fact]
    public void TheWolfDropsInAndItsGateOpensWhenItDies()
    {
        WoolfRedEnemy wolf = null!;
        using var pilot = Arena.Bare(level =>
        {
            level.Ground(-30, 30, WolfArena.Floor);
            wolf = level.RedWolfArena(2);
        });
        pilot.RunTo(11);
        pilot.Until(() => wolf.playerIsTriggerShow);
        Assert.True(wolf.wall.Active);
        // The wolf rushes above its base speed, and must be back at that speed once it has bitten.
        pilot.Until(() => wolf.speed > wolf.speedBase);
        pilot.Until(() => Pilot.Health < 100);
        Assert.Equal(wolf.speedBase, wolf.speed);
        pilot.Fight();
        // The wall was up during the fight; he reaches 29 only if the wolf's death has opened it.
        pilot.RunTo(29);
    }
}
