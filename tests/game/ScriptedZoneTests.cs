/*
 * Runs the scripted zones of the game from their trigger to their outcome: a button that opens a
 * gate, a lever that moves a wall, nightfall, a fog chase and a rising flood. Each test captures
 * the zone's component during layout, moves the hero through it, and compares the component's
 * parts with his position. Several of them kill and revive him midway, to show which changes last
 * and which start afresh.
 */
namespace Greenwarden.Tests;

public class ScriptedZoneTests
{
    /// <summary>
    /// Revives are paid for in stars, so the tests in which he dies start with plenty.
    /// </summary>
    static readonly Setup Rich = new() { Stars = 1000 };

    [Fact]
    public void TheButtonHoldsTheGateOpenAndAClosingGatePushesTheHeroAside()
    {
        PuzzleLevel3 puzzle = null!;
        Entity guard = null!;
        // The guard is placed and captured within the argument list, and the puzzle then keeps it
        // inactive until the button is pressed.
        using var pilot = Arena.With(level => puzzle = level.ButtonPuzzle((3, 0), (10, 0), guard = level.Place(Brutes.Goblin, 26, 0)));
        Assert.False(guard.Active);
        pilot.RunTo(3);
        Assert.True(guard.Active && puzzle.changeCamera.secondCamera.Active);
        pilot.Wait(7);
        Assert.Equal(new(10, puzzle.moveY), puzzle.wall.XY);
        Assert.False(puzzle.changeCamera.secondCamera.Active);

        // Leaving the button lets the gate close while he stands right under it at x = 10. He must
        // end up on the floor on one side, and he then walks away on that side, since the gate now
        // bars the other.
        pilot.RunTo(10);
        pilot.Wait(7);
        Assert.Equal((new Vector2(10, 0), false), (puzzle.wall.XY, guard.Active));
        Assert.Equal(0, Pilot.Feet.Y, 0.1f);
        pilot.RunTo(Pilot.Feet.X < 10 ? 6 : 14);
    }

    [Fact]
    public void ABlockHoldsTheButtonWhateverTheHeroDoes()
    {
        using var pilot = Arena.With(level =>
        {
            level.ButtonPuzzle((3, 0), (10, 0));
            // The block is 1 wide and centred at 3.9, so it covers x from 3.4 to 4.4 and rests on
            // the edge of the button at 3. It keeps the gate open after the hero has gone back to
            // 0.
            var block = level.Scene.Add("Block", 3.9f, 2).Marked(Tags.GroundBlock, Layers.Ground);
            block.Add(new BoxCollider(1, 1));
            block.Add<Body>();
        });
        pilot.RunTo(2.7f);
        pilot.RunTo(0);
        pilot.Wait(6);
        pilot.JumpTo(6, 0);
        pilot.RunTo(14);
    }

    [Fact]
    public void TheLeverAnswersABlowButNotATouch()
    {
        SwitchWall lever = null!;
        using var pilot = Arena.With(level => lever = level.LeverWall((4, 0), (9, 0)));
        pilot.Steer(1);
        pilot.Wait(2);
        Assert.False(lever.isOpen);
        // He has walked past the lever at 4 without moving it and is stopped by the wall at 9.
        Assert.InRange(Pilot.Feet.X, 7, 9);
        pilot.RunTo(5.5f);
        pilot.Sword();
        pilot.Until(() => pilot.Scene.Stage.Director.Live == lever.virtualCamera2, timeout: 1);
        pilot.Wait(2);
        Assert.Same(lever.virtualCamera1, pilot.Scene.Stage.Director.Live);
        pilot.RunTo(14);
    }

    [Fact]
    public void NightFallsForGoodAndTheShadeFollowsOnlyInside()
    {
        SecondPlace place = null!;
        var night = NightForest.Night;
        using var pilot = Arena.With(level =>
        {
            place = level.NightFalls(4, 16, 0, night);
            level.Stakes(24, 26, 0);
        }, Rich);
        pilot.RunTo(10);
        pilot.Wait(3);
        // The shade has the same x as the hero while he is inside the zone, which runs from 4 to
        // 16.
        Assert.Equal((false, place.limitTrees.XY.Y, Pilot.Feet.X), (place.grass.IsAlive, place.trees.XY.Y, place.bossFake.XY.X));
        // Steering right takes him out of the zone and onto the stakes at 24. The shade stays
        // behind at the edge, 16, and the night outlasts his revive at the start.
        pilot.Die(() => pilot.Steer(1));
        pilot.Revive();
        pilot.Wait(1);
        Assert.Equal(16, place.bossFake.XY.X, 0.6f);
        Assert.Equal((true, false, night.Music), (place.backgroundNight.Active, place.backgroundSun.Active, place.backgroundSound.Clip));
        Assert.Equal(night.Ambient.B, pilot.Scene.Stage.Ambient.B, 0.01f);
        Assert.Equal(0, pilot.Scene.Stage.Camera.Entity.XY.X, 3f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFogDrivesTheHeroIntoTheTunnel(bool diesFirst)
    {
        FogChangeScene parts = null!;
        using var pilot = Arena.Bare(level =>
        {
            // The upper floor has a hole from -11.5 to -8.5, under the house at -10. On the first
            // visit he stands there at height 0; once the fog is after him he drops through to the
            // ground at -7.
            level.Block(-30, -2, -11.5f, 0);
            level.Block(-8.5f, -2, 30, 0);
            level.Ground(-30, 30, -7);
            parts = level.FogChase(house: -10, front: 18, 0);
        }, Rich);
        pilot.RunTo(-10);
        Assert.Equal(0, Pilot.Feet.Y, 0.1f);
        pilot.RunTo(12);
        if (diesFirst)
        {
            pilot.Die();
            pilot.Revive();
            // A revive resets the fog, so he has to run to 12 again to set it off.
            Assert.False(pilot.Scene.All<Fogs>().Single().isTrigger);
            pilot.RunTo(12);
        }
        pilot.RunTo(-10);
        pilot.Until(() => Pilot.Feet.Y < -6.9f);
        Assert.Equal((false, true), (parts.Part1.Active, parts.Part2.Active));
        Assert.True(pilot.Scene.All<AfterFog>().Single().text.Entity.IsActive);
        pilot.Until(() => !pilot.Scene.All<Fogs>().Any());
        Assert.InRange(Pilot.Health, 99, 100);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void TheFloodCanBeOutclimbedAfterDrowningInIt(int drownsAtStep)
    {
        const int steps = 8;
        Flood flood = null!;
        using var pilot = Arena.With(level =>
        {
            flood = level.RisingWater(2, 18, 0, top: 2 * steps);
            // Steps rise by 2 and swing from side to side: step 1 is at x = 7, 2 at 10.5, 3 at 14,
            // 4 at 10.5 and 5 at 7 again. Step 8 is level with the water's highest point, 16.
            for (var step = 1; step <= steps; step++) level.Island(XOf(step) - 1.2f, XOf(step) + 1.2f, 2 * step);
            level.Block(17, 0, 19, 30);
            level.Block(1, 3, 2.5f, 30);
            level.Checkpoint(XOf(3), 6).Entity.Get<BoxCollider>().Size = new(1, 6);
        }, Rich);
        pilot.RunTo(4);
        for (var step = 1; step <= drownsAtStep; step++) pilot.JumpTo(XOf(step), 2 * step);
        pilot.Die();
        pilot.Revive();
        // The water must have dropped well below him, or he would drown again at once.
        Assert.True(flood.Water.Entity.XY.Y < Pilot.Feet.Y - 1);

        // With no step climbed he is revived outside the shaft and must walk in again. After step
        // 3 he goes on from the checkpoint there.
        if (drownsAtStep == 0) pilot.RunTo(4);
        for (var step = drownsAtStep + 1; step <= steps; step++)
        {
            pilot.JumpTo(XOf(step), 2 * step);
            Assert.InRange(Pilot.Feet.Y - pilot.Scene.Stage.Camera.Entity.XY.Y, -6, 5);
        }
        pilot.Wait(10);
        // A revived hero has 99 health, so this shows that the water did him no harm on the second
        // climb.
        Assert.Equal(99, Pilot.Health);
        Assert.Equal(flood.Brim, flood.Water.Entity.XY.Y, 0.1f);
        Assert.Equal(flood.Brim + Flood.ViewHeight, flood.View.Entity.XY.Y, 0.1f);

        static float XOf(int step) => (step % 4) switch { 1 => 7, 3 => 14, _ => 10.5f };
    }
}
