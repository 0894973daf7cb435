/*
 * Plays Level 11 from the gate to the cannon, moving towards higher x from leg to leg. Each
 * routine leaves the pilot where the next begins, and the Die routines aim between that start and
 * the leg's goal, except the last, which dies at the cannon itself.
 */
namespace Greenwarden.Playtest;

sealed class Level11Route : Route
{
    public override string Scene => "Level 11";

    public override IReadOnlyList<Leg> Legs =>
    [
        new(ThroughTheGate),
        new(UpTheWall, Die: pilot => pilot.Die(() => pilot.Approach(96))),
        new(OverTheBreach, Die: pilot => pilot.Die(() => pilot.Approach(158.5f))),
        new(AheadOfTheWheel, Die: pilot => pilot.Die(() => pilot.Approach(210))),
        new(ToTheCannon, Die: pilot => pilot.Die(() => pilot.Approach(244))),
        new(pilot => pilot.HoldCannon(), Die: StandIdleAtTheCannon),
    ];

    static void ThroughTheGate(Pilot pilot)
    {
        pilot.Talk();
        pilot.TalkOnTheWayTo(41.5f);
        pilot.FightTo(53);
        pilot.RunPast(70);
        pilot.FightTo(86);
    }

    static void UpTheWall(Pilot pilot)
    {
        pilot.FightTo(101.5f);
        pilot.JumpTo(106.7f, 0);
        pilot.JumpTo(109, 2);
        pilot.FightTo(122);
        pilot.ClimbLadder(123.5f, 9, 125);
        pilot.RunTo(128);
    }

    static void OverTheBreach(Pilot pilot)
    {
        pilot.BreakOpen(132.8f, 9);
        // Gives the broken obstacle time to clear before the run goes through; the second one at
        // 179.4 gets the same pause.
        pilot.Wait(1);
        pilot.RunPast(156.4f);
        pilot.JumpTo(161.5f, 10);
        pilot.RunTo(163);
        pilot.JumpPast(167.5f, 11);
        pilot.Leap(169.5f, 174, 12);
        pilot.BreakOpen(179.4f, 12);
        pilot.Wait(1);
        pilot.FightTo(195);
    }

    static void AheadOfTheWheel(Pilot pilot)
    {
        // Three equal gaps, 7 apart: the leaps go from 208 to 212.6, 215 to 219.6 and 222 to
        // 226.6, all landing at height 9.
        foreach (var x in new[] { 208, 215, 222 }) pilot.Leap(x, x + 4.6f, 9);
        pilot.Leap(230, 233, 11);
        pilot.RunTo(235);
    }

    static void ToTheCannon(Pilot pilot)
    {
        pilot.RunTo(240.5f);
        pilot.RunPast(255.2f);
        // The watched area spans 255.5 to 258.5, just ahead of the stop at 255.2 and around the
        // next stop at 257, so the pilot enters only after the check passes.
        pilot.WaitUntilSafe(new(255.5f, 8.4f, 258.5f, 11), 0.8f);
        pilot.RunTo(257);
        pilot.RunPast(269.3f);
        pilot.JumpTo(271, 11.5f);
        pilot.FightTo(291);
        pilot.JumpTo(293, 13.5f);
        pilot.Talk();
        pilot.RunTo(297);
    }

    static void StandIdleAtTheCannon(Pilot pilot)
    {
        // Mounts as a winning run would but never calls HoldCannon, so the death comes from not
        // fighting back.
        pilot.MountCannon();
        pilot.Die();
    }
}
