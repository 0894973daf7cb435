/*
 * Plays Level 10 as a climb through four floors and a final fight, each leg starting at the height
 * and side where the last one ended. Legs after the first pair their route with a Die routine that
 * heads for a deadly spot on the same floor. Clear is shared by the routes to empty a stretch of
 * enemies before the next jump or ride.
 */
namespace Greenwarden.Playtest;

sealed class Level10Route : Route
{
    public override string Scene => "Level 10";

    public override IReadOnlyList<Leg> Legs =>
    [
        new(Cellar),
        new(Library, Die: pilot =>
        {
            // The deadly spot at 35 lies beyond the ride up, so this death must repeat the opening
            // of the Library leg before it can approach.
            OntoTheStacks(pilot);
            pilot.Die(() => pilot.Approach(35));
        }),
        new(Laboratory, Die: pilot => pilot.Die(() => pilot.Approach(14))),
        new(Observatory, Die: pilot => pilot.Die(() => pilot.Approach(46))),
        new(pilot => pilot.BeatSummoner(), Die: pilot => pilot.Die(() => pilot.Approach(80))),
    ];

    static void Cellar(Pilot pilot)
    {
        pilot.Talk();
        pilot.FightTo(25);
        pilot.HoldLift(28.4f, 6, 31);
        Clear(pilot, 37);
        pilot.Leap(39.5f, 44, 4.5f);
        pilot.Leap(45.6f, 50, 2.5f);
        pilot.FightTo(60);
        pilot.HoldLift(62.4f, 15, 57);
    }

    /// <summary>
    /// Shared by the Library route and its death, so a change here moves both. It ends at 44.5,
    /// from where Library runs on to 38.6 and the death approaches 35.
    /// </summary>
    static void OntoTheStacks(Pilot pilot)
    {
        pilot.RunTo(52);
        pilot.Board(47.6f, 15);
        pilot.RideTo(47.6f, 21);
        Clear(pilot, 44.5f);
    }

    static void Library(Pilot pilot)
    {
        OntoTheStacks(pilot);
        pilot.RunTo(38.6f);
        pilot.Board(35.8f, 21);
        pilot.RideTo(29.5f, 21);
        pilot.JumpTo(25.5f, 21);
        Clear(pilot, 25);
        pilot.RunTo(20.5f);
        pilot.FightTo(5);
        pilot.RunTo(7);
        pilot.Board(1.6f, 15);
        pilot.RideTo(1.6f, 30);
        pilot.RunTo(7);
    }

    static void Laboratory(Pilot pilot)
    {
        pilot.RunPast(27.5f);
        pilot.JumpTo(31, 32);
        pilot.JumpTo(35, 33.5f);
        pilot.Leap(36.6f, 40, 33.5f);
        pilot.JumpTo(44, 33.5f);
        pilot.JumpTo(48, 33);
        Clear(pilot, 48.5f);
        pilot.FightTo(59);
        pilot.RunTo(62.4f);
        pilot.RideTo(62.4f, 45);
        pilot.RunTo(57);
    }

    static void Observatory(Pilot pilot)
    {
        pilot.RunPast(33);
        pilot.FightTo(5);
        pilot.HoldLift(1.6f, 53, 5);
        pilot.Leap(9.5f, 14, 54.5f);
        pilot.RunTo(16.5f);
        pilot.Board(19.7f, 54.8f);
        // Passes its own tolerance, unlike the other rides, and the jump to 29.5 follows from
        // wherever within it the ride ends.
        pilot.RideTo(25, 58.9f, within: 0.6f);
        pilot.JumpTo(29.5f, 59);
        Clear(pilot, 31);
        pilot.RunTo(38.4f);
        pilot.RideTo(38.4f, 70);
        pilot.ReadNote();
        pilot.RunTo(67);
    }

    /// <summary>Takes up a stand and lets the servants that it wakes come, since chasing a ghost leads over edges.</summary>
    static void Clear(Pilot pilot, float x)
    {
        pilot.FightTo(x);
        // Waits on the wider search and fights on the narrower one: an enemy 5 away keeps the loop
        // going while the pilot stands still, and one 1.5 away is engaged. The loop ends once the
        // wide search returns null, so an empty stretch passes at once.
        pilot.Until(() => pilot.NearestEnemy(8, height: 4.5f) is null, () =>
        {
            if (pilot.NearestEnemy(2) is { } near) pilot.Engage(near);
            else pilot.Steer(0);
        });
    }
}
