/*
 * Plays Level 1 as a list of legs, in the order the hero meets them. Each leg steers the pilot
 * through fixed x positions and starts about where the one before it stopped, so moving an end
 * point affects the next leg too. Legs after the first also carry a Die action, which brings the
 * hero to his death.
 */
namespace Greenwarden.Playtest;

sealed class Level01Route : Route
{
    public override string Scene => "Level 1";

    /// <summary>
    /// The place of death may lie behind the hero: ToTheMeadow ends at 102, yet the next leg's Die
    /// heads for 97.5, inside the gap leapt from 95.6 to 100.
    /// </summary>
    public override IReadOnlyList<Leg> Legs =>
    [
        new(ToTheMeadow),
        new(OverTheDell, Die: pilot => pilot.Die(() => pilot.Approach(97.5f))),
        new(ThroughTheCamp, Die: pilot => FallToTheOgre(pilot, 208)),
        new(ToTheFox, Die: pilot => FallToTheOgre(pilot, 295)),
    ];

    static void ToTheMeadow(Pilot pilot)
    {
        pilot.Tick(2);
        pilot.TakeTutorial();
        pilot.Talk();
        pilot.Leap(29, 33, 1.2f);
        pilot.Leap(36, 40, 2.4f);
        pilot.BreakOpen(44, 2.4f);
        pilot.BreakOpen(46.5f, 2.4f);
        pilot.FightTo(72);
        pilot.Leap(72.5f, 77, 0.5f);
        pilot.Leap(82.5f, 87, 0.5f);
        pilot.Leap(88.9f, 93.7f, 0.8f);
        pilot.Leap(95.6f, 100, 1.3f);
        pilot.RunTo(102);
    }

    static void OverTheDell(Pilot pilot)
    {
        pilot.Leap(111.3f, 116.7f, 1.3f);
        pilot.Leap(121, 123, 4.5f);
        pilot.FightTo(146);
        pilot.Leap(157.5f, 162, 8);
        pilot.Leap(164.5f, 169, 9.2f);
        pilot.Leap(171.5f, 176, 9.8f);
        pilot.Leap(178.5f, 183, 9);
        pilot.Leap(185.5f, 190.5f, 7);
        pilot.RunTo(192);
    }

    static void ThroughTheCamp(Pilot pilot)
    {
        pilot.TalkOnTheWayTo(198);
        pilot.FightTo(215);
        pilot.BreakOpen(217.5f, 7);
        pilot.Leap(221.5f, 226.5f, 6.2f);
        pilot.Leap(229.5f, 235, 4.8f);
        pilot.Leap(238.5f, 246.5f, 3.4f);
        pilot.Leap(250.3f, 255.7f, 3.4f);
        pilot.FightTo(270);
        pilot.BreakOpen(272, 3.4f);
        pilot.RunTo(283);
    }

    static void ToTheFox(Pilot pilot)
    {
        pilot.FightTo(299);
        pilot.BreakCages();
    }

    static void FallToTheOgre(Pilot pilot, float x)
    {
        // Talks are dealt with on the way, before Die begins. The approach is then passed as an
        // action for Die to use, not run once here.
        pilot.TalkOnTheWayTo(x);
        pilot.Die(() => pilot.Approach(x));
    }
}
