/*
 * Builds a small level for a ride and hands back a pilot who already stands in it. Of wraps a
 * layout in the same frame, and Dragon, Plane and Cannon are layouts to pass to it, though a test
 * may give one of its own. PausesAndGoesOn is a check for a test to run while its ride is under
 * way.
 */
namespace Greenwarden.Tests;

/// <summary>A short level for each ride, with one of everything that belongs to it.</summary>
static class Courses
{
    public static Pilot Of(Action<LevelBuilder> layOut, bool keyboard = true, int stars = 0, string language = Languages.English, PreferenceStore? save = null,
        int? novice = null)
    {
        var pilot = new Pilot(LevelBuilder.Plan("Course", 1, Forest.Dawn, new(-8, -6, 150, 18), level =>
        {
            level.Start(0, 0);
            layOut(level);
        }), new() { Keyboard = keyboard, Stars = stars, Language = language, Save = save, Novice = novice });
        pilot.Tick(2);
        return pilot;
    }

    /// <summary>A save whose folder would lie inside a file, so that it can never be written.</summary>
    public static void Dragon(LevelBuilder level)
    {
        // The ground climbs from 0 to 2 between 60 and 68, so whatever stands beyond 74 is placed
        // at height 2.
        level.Ground(-10, 60, 0);
        level.Hill((60, 0), (68, 2), (74, 2));
        level.Ground(74, 152, 2);
        var ride = level.DragonGate(8, 0);
        level.Place(Dragons.ThornTree, 20, 0);
        level.Checkpoint(26, 0);
        ride.Corps(50, 0, soldiers: 3, ghosts: 2, archers: 2);
        level.Place(Dragons.BoneWall, 78, 2);
        ride.Corps(104, 2, soldiers: 2, ghosts: 1);
        ride.Finish(120, 2);
    }

    public static void Plane(LevelBuilder level)
    {
        level.PlanePause();
        level.Ground(-10, 14, 0);
        level.Airfield(8, 0);
        level.CoinRow((16, 6), (19, 6), 4);
        level.Place(Aircraft.Mine, 30, 6);
        level.Place(Aircraft.Gunner, 48, 8);
        level.Ground(60, 66, 3);
        level.PowderBlocks(61, 3, columns: 2, rows: 4);
        // The block reaches above the level's top at 18, so the only way on is the gap between 3
        // and 9 where the powder blocks stand.
        level.Block(60, 9, 66, 20);
        level.Place(Aircraft.Hunter, 90, 10);
        level.Airship(125, 4);
    }

    public static void Cannon(LevelBuilder level)
    {
        level.Ground(-10, 60, 0);
        level.CannonPost(8, 0);
    }

    /// <summary>Pauses while something is moving, sees that it stands still, and continues.</summary>
    public static void PausesAndGoesOn(this Pilot pilot, Func<float> progress)
    {
        pilot.Tap(Key.Escape, LevelInterface.Pause);
        // The pause takes hold before the value is read, because the comparison is exact. The
        // value must keep changing while the game runs, or the last comparison fails.
        pilot.Tick(3);
        var before = progress();
        pilot.Wait(1);
        Assert.Equal(before, progress());
        Assert.Null(pilot.Control(RideUi.Fire));
        pilot.Press(LevelInterface.Continue);
        pilot.Wait(0.3f);
        Assert.NotEqual(before, progress());
        Assert.False(BtnsController.instance.Entity.IsActive);
    }
}
