/*
 * Plays Level 12 across the furnace and the chasm to the hall and the ending, in four legs that
 * each continue from the last one's final position. The Die routines of the middle legs approach a
 * fixed spot, while the last starts the throne hall fight and breaks it off to die there.
 */
namespace Greenwarden.Playtest;

sealed class Level12Route : Route
{
    public override string Scene => "Level 12";

    public override IReadOnlyList<Leg> Legs =>
    [
        new(OverTheFurnace),
        new(OverTheChasm, Die: pilot => pilot.Die(() => pilot.Approach(86))),
        new(ToTheHall, Die: pilot => pilot.Die(() => pilot.Approach(142.9f))),
        new(ToTheEnding, Die: pilot =>
        {
            // Queries the scene afresh at each check and stops the fight once any of these bosses
            // is attacking. With none present Any returns false, so the fight goes on.
            pilot.BeatThroneHall(until: () => pilot.Scene.All<BossV3_3>().Any(jester => jester.isAttack));
            pilot.Die();
        }),
    ];

    static void OverTheFurnace(Pilot pilot)
    {
        pilot.ReadNote();
        pilot.FightTo(33.5f);
        pilot.RunPast(51.5f);
        pilot.JumpTo(57, 4.5f);
        pilot.Leap(58.2f, 62, 5);
        pilot.JumpTo(67, 5.7f);
        pilot.Leap(68.2f, 72.2f, 6.4f);
        pilot.JumpTo(77, 7);
        pilot.RunTo(80);
    }

    static void OverTheChasm(Pilot pilot)
    {
        pilot.RunPast(97.5f);
        pilot.FightTo(119.4f);
        pilot.Board(122.2f, 7);
        pilot.RideTo(128, 7);
        pilot.JumpTo(132.5f, 6);
        pilot.BreakOpen(133, 6);
        pilot.Wait(1);
        pilot.Leap(134.6f, 138, 5);
        pilot.Leap(142, 145.5f, 4);
        pilot.RunTo(147.5f);
    }

    static void ToTheHall(Pilot pilot)
    {
        pilot.RunPast(169);
        pilot.FightTo(193);
        pilot.Talk();
        pilot.BreakOpen(202.6f, 8);
        pilot.Wait(1);
        pilot.RunTo(204);
    }

    static void ToTheEnding(Pilot pilot)
    {
        // Called without until, so the fight is not cut short as it is in this leg's death, and
        // the ending can follow.
        pilot.BeatThroneHall();
        pilot.WatchEnding();
    }
}
