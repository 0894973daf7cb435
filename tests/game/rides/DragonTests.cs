/*
 * Plays the dragon ride through a pilot and checks what becomes of the dragon, the hero and the
 * things in the way. Two tests march the whole course from Courses, with keyboard and with touch;
 * the others lay out only the few objects that they need. In each one the hero must first become
 * the dragon, and only then do the walking, firing and aiming calls steer it.
 */
namespace Greenwarden.Tests;

public class DragonTests
{
    static DragonWarrior Dragon => DragonWarrior.Instance;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheDragonBurnsItsWayToTheFinishAndGivesTheHeroBack(bool keyboard)
    {
        using var pilot = Courses.Of(Courses.Dragon, keyboard, stars: 200);
        pilot.BecomeDragon();
        Assert.False(Pilot.Hero.Entity.IsActive);
        pilot.Stride(1);
        pilot.PausesAndGoesOn(() => Dragon.gfxTrans.XY.X);
        pilot.Wait(3);
        // The thorn tree stands at 20, so after three seconds of walking the dragon is still short
        // of it.
        Assert.InRange(Dragon.gfxTrans.XY.X, 16, 19);

        pilot.MarchToFinish();
        pilot.Wait(2);
        Assert.Empty(pilot.Scene.All<CorpsMember>());
        Assert.Null(pilot.Scene.Find<Wall>());
        Assert.Null(pilot.Scene.Find<TreeLevel9>());
        Assert.True(GameCtrl.instance.hearts.Active);
        // The finish is at 120. Getting from there to 130 on foot shows that the hero has control
        // again, and the camera must have gone back to him too.
        pilot.RunTo(130);
        Assert.Same(Pilot.Hero.Entity, pilot.Scene.Stage.Director.Live!.Follow);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADragonThatFallsInMidAttackRisesAtItsCheckpointOnCredit(bool keyboard)
    {
        using var pilot = Courses.Of(Courses.Dragon, keyboard, stars: 30);
        pilot.BecomeDragon();
        // Position 34 lies beyond the checkpoint at 26 and short of the corps at 50, so the
        // revival has a checkpoint to return to.
        pilot.MarchTo(34);
        pilot.WaitFor(() => Dragon.i < 100, 60, () => pilot.AimAt(30));
        pilot.Press(RideUi.Fire);
        pilot.Die();
        Assert.False(Dragon.isBullet);
        pilot.Revive();

        // Reviving takes 50 stars although only 30 are there, which leaves 30 - 50 = -20.
        Assert.Equal((-20, 1000f, false), (Home.saveScoreStar(0), Dragon.i, Pilot.Hero.isDie));
        Assert.Equal(26, Dragon.gfxTrans.XY.X, 0.1f);
        Assert.Null(pilot.Control(LevelInterface.Revive));
        pilot.MarchToFinish();
        pilot.RunTo(126);
        Assert.Equal(100, Pilot.Health);
    }

    [Fact]
    public void AFireballSwellsInTheJawsThenPassesThroughATreeAndLiftsTheWallBehind()
    {
        using var pilot = Courses.Of(level =>
        {
            level.Ground(-10, 60, 0);
            level.DragonGate(4, 0).Finish(26, 0, then: level.WinNow);
            level.Place(Dragons.ThornTree, 12, 0);
            level.Place(Dragons.BoneWall, 18, 0);
        });
        pilot.BecomeDragon();
        var (tree, wall) = (pilot.Scene.Find<TreeLevel9>()!, pilot.Scene.Find<Wall>()!);

        // Letting go of the walk key must not cut the attack short.
        pilot.Stride(1);
        pilot.Press(RideUi.Fire);
        pilot.Stride(0);
        var ball = pilot.Scene.Find<BulletBrightFire>()!;
        // The ball is still growing in the jaws here, so its scale is the value that must stand
        // still during the pause.
        pilot.PausesAndGoesOn(() => ball.Entity.Scale.X);
        Assert.Same(Dragon.newHead, ball.Entity.Parent);

        pilot.Until(() => !ball.IsAlive, timeout: 3);
        Assert.True(tree.isTrigger);
        pilot.Wait(1.5f);
        // The wall was placed at height 0 and must be above 4 after 1.5 seconds. It is gone 0.7
        // seconds later, so a longer first wait would miss it in the air.
        Assert.True(wall.Entity.XY.Y > 4);
        pilot.Wait(0.7f);
        Assert.False(wall.IsAlive || tree.IsAlive);
        pilot.MarchToFinish();
        pilot.Until(() => GameCtrl.isWin, timeout: 2);
    }

    [Fact]
    public void ARammedWallStillBarsTheWayAndStillBurns()
    {
        using var pilot = Courses.Of(level =>
        {
            level.Ground(-10, 60, 0);
            level.DragonGate(4, 0);
            level.Place(Dragons.BoneWall, 10, 0);
        });
        pilot.BecomeDragon();
        pilot.Stride(1);
        pilot.Wait(3);
        Assert.Equal(Layers.Rammed, pilot.Scene.Find<Wall>()!.Entity.Layer);
        Assert.InRange(Dragon.gfxTrans.XY.X, 7, 8);
        // The wall stands at 10, so reaching 14 proves that ramming it first did not make it
        // impassable for good.
        pilot.MarchTo(14);
    }

    [Fact]
    public void TheCorpsWaitsForItsCallAndItsCaptainComesLast()
    {
        SkeBlue captain = null!;
        using var pilot = Courses.Of(level =>
        {
            level.Ground(-10, 60, 0);
            // With no soldiers and one archer, the captain that Corps returns has a single fighter
            // to wait for.
            captain = level.DragonGate(4, 0).Corps(19, 0, soldiers: 0, archers: 1);
        });
        pilot.BecomeDragon();
        // This shot is made before the corps is called, and it must leave the captain alive.
        pilot.SpitFireball(-3);
        pilot.Wait(1.5f);
        Assert.False(captain.isDie);

        pilot.Until(() => captain.moveCorp, () => pilot.Stride(1));
        pilot.Stride(0);
        pilot.Wait(1.9f);
        // The corps has been called by now, but 1.9 seconds later the captain has yet to leave his
        // place.
        Assert.Equal(19, captain.Entity.XY.X, 0.01f);
        pilot.Until(() => Dragon.i <= 940, timeout: 6);
        Assert.InRange(captain.Entity.XY.X - Dragon.gfxTrans.XY.X, 1.5f, 2.7f);
    }

    [Fact]
    public void ArrowsStickInTheDragonsHeadUntilItBowlsTheArcherOver()
    {
        using var pilot = Courses.Of(level =>
        {
            level.Ground(-10, 60, 0);
            var ride = level.DragonGate(4, 0);
            var captain = ride.Corps(17, 12, soldiers: 0);
            // The island lifts the captain to height 12, out of the fight, so that the archer
            // enlisted on the ground at 14 is the one the dragon meets.
            level.Island(14, 20, 12);
            ride.Enlist(captain, SkeletonCorps.Archer, 14, 0);
        });
        pilot.BecomeDragon();
        // An arrow that has stuck is a child of the head, so it is looked for below newHead and
        // not in the whole scene.
        pilot.Until(() => Dragon.newHead.FindBelow<ArrowArcherLevel9>() != null, timeout: 4);
        Assert.InRange(Dragon.i, 998, 999);

        var archer = pilot.Scene.Find<SkeArcher>()!;
        pilot.Until(() => archer.stopAttack, () => pilot.Stride(1), timeout: 4);
        pilot.Wait(5.1f);
        Assert.Empty(pilot.Scene.All<ArrowArcherLevel9>());
    }
}
