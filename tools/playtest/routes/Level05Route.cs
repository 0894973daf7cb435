/*
 * Plays Level 5 over the ridge, into the night and across the chasm to the tree boss. Legs run in
 * list order, each from about where the last one stopped. Where the ground drops or a lift moves,
 * the route waits on the hero's height or the lift's position, since x alone would not tell when
 * to go on.
 */
namespace Greenwarden.Playtest;

sealed class Level05Route : Route
{
    public override string Scene => "Level 5";

    /// <summary>
    /// The second leg's death picks its target anew on each use: above a height of 1 he heads for
    /// the drop at 102.5, and once down for 110.7, in the gap leapt from 108.4 to 113.3.
    /// </summary>
    public override IReadOnlyList<Leg> Legs =>
    [
        new(OverTheRidge),
        new(IntoTheNight, Die: pilot => pilot.Die(() => pilot.Approach(Pilot.Feet.Y > 1 ? 102.5f : 110.7f))),
        new(OverTheChasm, Die: pilot => pilot.Die(() => pilot.Approach(144.5f))),
        new(ToTheGrove, Die: pilot => pilot.Die(() => pilot.Approach(220.7f))),
        new(pilot => pilot.BeatTreeBoss(), Die: pilot => pilot.DieInLair()),
    ];

    static void OverTheRidge(Pilot pilot)
    {
        pilot.Talk();
        pilot.Leap(28.5f, 31.5f, 1.5f);
        pilot.Leap(32.4f, 37.3f, 1.5f);
        pilot.FightTo(54);
        pilot.Board(58.4f, 1.5f);
        pilot.RideTo(58.4f, 8.5f);
        pilot.FightTo(73);
        // Goes back from 73 for the cages and the chest up at 12.2, then returns to 74.
        pilot.Leap(63.5f, 66, 12.2f);
        pilot.BreakCages();
        pilot.CutDown(pilot.Scene.Entities.First(entity => entity.Name == "Chest"));
        pilot.RunTo(74);
        pilot.Leap(74.5f, 78, 8.5f);
        pilot.JumpTo(81.7f, 8.5f);
        pilot.JumpTo(85.4f, 8.5f);
        pilot.JumpTo(90, 8.5f);
        pilot.RunTo(93);
    }

    static void IntoTheNight(Pilot pilot)
    {
        pilot.BreakOpen(97.6f, 8.5f);
        pilot.Wait(1);
        pilot.RunTo(102.5f);
        // Both conditions are needed: he also stands before the drop, and is below 1 while still
        // falling.
        pilot.Until(() => Pilot.IsStanding && Pilot.Feet.Y < 1);
        pilot.Leap(108.4f, 113.3f, 0);
        pilot.FightTo(122);
        pilot.Talk();
        pilot.FightTo(138.5f);
    }

    static void OverTheChasm(Pilot pilot)
    {
        pilot.Leap(141.5f, 148, 0);
        pilot.FightTo(159.3f);
        pilot.JumpTo(164.5f, 0);
        pilot.Leap(166.5f, 170, 0.5f);
        pilot.JumpTo(177.5f, 1);
        pilot.Leap(181, 185.8f, 1);
        pilot.FightTo(197.5f);
        // Turns back again, to climb by steps at 4.3, 5.8 and 7.2 to the height from which he
        // leaps off at 198.
        pilot.Leap(185.4f, 188, 4.3f);
        pilot.JumpTo(191.3f, 5.8f);
        pilot.JumpTo(195, 7.2f);
        pilot.Leap(198, 203.5f, 1);
        pilot.RunTo(212);
    }

    static void ToTheGrove(Pilot pilot)
    {
        var lift = pilot.Scene.All<PlatformSwitch>().MaxBy(lift => lift.Entity.XY.X)!.platform;
        pilot.RunTo(217);
        // Waits for the lift to come low before he leaps towards it.
        pilot.Until(() => lift.XY.Y < 3.3f);
        pilot.Leap(218.3f, 223.3f, 3);
        // The target is given as a function because the lift keeps moving; a fixed point would be
        // out of date by the time he jumps.
        pilot.JumpTo(() => lift.XY);
        pilot.RideTo(226.4f, 10);
        pilot.FightTo(248);
        pilot.Until(() => Pilot.IsStanding && Pilot.Feet.Y < 4);
        pilot.FightTo(256);
    }
}
