/*
 * Plays the opening legs of a level's route, then leaves it by fixed coordinates to try a side
 * path. Gains checks that a reward arrives; elsewhere the moves themselves are the test. The
 * numbers match the level's layout, so moving a platform there means changing them here.
 */
namespace Greenwarden.Tests;

/// <summary>What the routes of the first two levels pass by: rewards off the path, and the ways on after a slip.</summary>
public sealed class RiverDetourTests
{
    [Fact]
    public void TheFirstLevelsEmeraldAndGrottoCanBeReachedAndLeft()
    {
        using var pilot = AtCheckpoint("Level 1", 1);
        pilot.Leap(111.3f, 116.7f, 1.3f);
        pilot.Leap(121, 123, 4.5f);
        pilot.FightTo(146);
        pilot.JumpTo(141.5f, 9.2f);
        pilot.RunTo(139.4f);
        Gains(pilot, 20, () => pilot.JumpTo(134.4f, 10.2f));
        pilot.RunTo(159.5f);
        Gains(pilot, 7, () => Loot(pilot, 151.5f, 2.5f));
        pilot.FightTo(188);
        pilot.JumpTo(190.5f, 7);
    }

    [Fact]
    public void AMissedLogComesBackAndThePoolCanBeLeftWithoutItsBarrels()
    {
        using var pilot = AtCheckpoint("Level 2", 1);
        pilot.FightTo(118);
        pilot.RunTo(136.4f);
        pilot.Board(138.8f, 0.1f);
        pilot.JumpTo(135.5f, 0.6f);
        pilot.Wait(3);
        pilot.RunTo(136.4f);
        // The hero jumped off the log above, so he gives it time to return before boarding at the
        // same spot.
        pilot.Wait(8);
        pilot.RunTo(135);
        pilot.Board(138.8f, 0.1f);
        pilot.RideTo(156.2f, 0.1f);
        pilot.JumpTo(159.5f, 0.3f);
        pilot.Leap(165.5f, 171, 0.3f);
        pilot.RunTo(177);
        pilot.Mantle(180, 2.3f);
    }

    [Fact]
    public void TheMillWheelLeadsToItsEmerald()
    {
        using var pilot = AtCheckpoint("Level 2", 2);
        pilot.RunTo(203.6f);
        pilot.Board(208.2f, 3);
        pilot.RideTo(207.7f, 9.1f);
        Gains(pilot, 20, () => pilot.JumpTo(202, 10.6f));
    }

    /// <summary>
    /// Number counts the legs played, so 2 leaves the hero at the end of the second. The caller
    /// disposes the pilot.
    /// </summary>
    static Pilot AtCheckpoint(string level, int number)
    {
        var pilot = new Pilot(level);
        foreach (var leg in Route.For(level).Legs.Take(number)) leg.Play(pilot);
        return pilot;
    }

    static void Loot(Pilot pilot, float x, float y)
    {
        pilot.BreakOpen(x, y);
        pilot.Wait(1);
        pilot.RunTo(x - 1);
    }

    static void Gains(Pilot pilot, int stars, Action detour)
    {
        // Read before the detour, so stars picked up during it count too. From a score of 50 with
        // 20 wanted, 70 or more passes, and the wait allows for stars that land late.
        var before = GameCtrl.score;
        detour();
        pilot.Until(() => GameCtrl.score >= before + stars, timeout: 3);
    }
}
