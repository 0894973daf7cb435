/*
 * The Workshop scene is played as one walk to the right past its exhibits, with a separate test
 * for the ball and its dotted preview. Started opens the scene and presses its start button, and
 * both tests begin there. The walk depends on the order of the exhibits along x: each step leaves
 * the hero where the next one starts, and the last one brings him to the Home scene.
 */
using System.Numerics;

namespace Greenwarden.Tests;

public class WorkshopTests
{
    static Pilot Started()
    {
        var pilot = new Pilot("Workshop");
        pilot.Tick(10);
        // The scene stands still until its start button is pressed, so time has to be let go
        // before anything can move.
        Assert.Equal(0, Time.Scale);
        pilot.Press(Workshop.StartButton);
        return pilot;
    }

    [Fact]
    public void TheBallFliesThroughItsPreview()
    {
        using var pilot = Started();
        var ball = pilot.Scene.Find<Ball>()!;
        pilot.WaitFor(() => ball.rb.Velocity.Y > 5);
        // Leaves out the first dot and takes the rest in order: the ball must come within 0.35
        // units of each in turn, with 0.2 seconds allowed from one to the next.
        foreach (var dot in pilot.Scene.Find<Trajectory>()!.dotsList[1..])
            pilot.WaitFor(() => Vector2.Distance(ball.pos.XY(), dot.XY) < 0.35f, 0.2f);
    }

    [Fact]
    public void AWalkThroughTheYardWorksItsExhibitsAndLeadsHome()
    {
        using var pilot = Started();
        var scene = pilot.Scene;
        float XOf<T>() where T : Component => scene.Find<T>()!.Entity.XY.X;
        // Steers to the right and no other way, so a target behind the hero doesn't bring him
        // back. The calls below must keep to rising x.
        void WalkTo(float x)
        {
            pilot.Steer(1);
            pilot.Until(() => Pilot.Feet.X > x);
            pilot.Steer(0);
        }

        var target = scene.Find<testGizmos>()!.Entity.Parent!;
        WalkTo(target.XY.X);
        pilot.Until(() => scene.All<TestArc>().Any(lob => Vector2.Distance(lob.Entity.XY, target.XY) < 0.5f), timeout: 4);

        var (ship, balloon) = (scene.Find<SpaceShip>()!.Entity, scene.Find<TesterMovement>()!.Entity);
        WalkTo(ship.XY.X - 2);
        pilot.SetKey(Key.W, true);
        // One held key must lift both the ship and the balloon above y = 5.
        pilot.Until(() => ship.XY.Y > 5 && balloon.XY.Y > 5);
        pilot.SetKey(Key.W, false);

        WalkTo(XOf<RunAnimation>() - 0.9f);
        pilot.Wait(0.2f);
        pilot.Jump();
        WalkTo(XOf<HealthBar>() - 1.5f);
        Assert.Contains("board creaks", pilot.Host.SoundsPlayed);

        var dark = scene.Find<DarkEnemy>()!.Entity.Get<EnemyHealthFinal>();
        Component[] dummies = [scene.Find<HealthBar>()!, scene.Find<HealthBarEnemyStatic>()!, dark, scene.Find<HealthEnemy>()!];
        foreach (var dummy in dummies)
        {
            WalkTo(dummy.Entity.XY.X - 1.5f);
            // The dark enemy counts as beaten once isDie is set, even if its component is still
            // alive; the other dummies have to be gone from the scene.
            pilot.Until(() => !dummy.IsAlive || (dummy == dark && dark.isDie), () =>
            {
                pilot.Sword();
                pilot.Wait(0.6f);
            }, timeout: 0.2f);
        }

        var (change, limit, popped) = (scene.Find<Change>()!, scene.Find<LimitEvent>()!, scene.Find<DestroyObject>()!);
        WalkTo(popped.Entity.XY.X + 2);
        Assert.True(change.obj_2.Active && limit.nextRoom.Active && !popped.IsAlive);
        Assert.InRange(scene.Entities.Count(entity => entity.Tag == Tags.Trap), 0, 1);

        var catcher = scene.Find<DestroyOfBlock>()!;
        WalkTo(XOf<BlockV2>() - 1.3f);
        pilot.Wait(0.3f);
        // The same control serves twice: here, just before the block, to take it up, and again
        // before the catcher to let it go. The catcher must then vanish.
        pilot.Tap(Key.C, HeroControls.CarryButton);
        WalkTo(catcher.Entity.XY.X - 1.2f);
        pilot.Wait(0.3f);
        pilot.Tap(Key.C, HeroControls.CarryButton);
        pilot.Until(() => !catcher.IsAlive, timeout: 2);
        pilot.Wait(0.3f);
        pilot.Jump();

        WalkTo(XOf<TestAds>());
        pilot.Press(Workshop.AdvertButton);
        pilot.Until(() => scene.Find("Banner(Clone)") != null, timeout: 1);
        pilot.Steer(1);
        // Read through the pilot, because the local scene still refers to the Workshop after the
        // change.
        pilot.WaitFor(() => pilot.Scene.Name == SceneNames.Home);
    }
}
