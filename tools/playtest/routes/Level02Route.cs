/*
 * Plays Level 2, where much of the way is crossed on things the hero boards and rides. Legs run in
 * list order, each from about where the last one stopped. Most deaths come from Drown, which
 * builds the action for a given x, while the last leg talks first and then walks on to its death.
 */
namespace Greenwarden.Playtest;

sealed class Level02Route : Route
{
    public override string Scene => "Level 2";

    /// <summary>
    /// Drown is called while the list is built and returns an action to run later. Its x may lie
    /// ahead or behind: 205 is ahead of a leg that starts at 200, but 97 is behind one that starts
    /// at 103, back in the stretch just ridden over.
    /// </summary>
    public override IReadOnlyList<Leg> Legs =>
    [
        new(OverTheBluff),
        new(ToTheMill, Die: Drown(97)),
        new(UpTheWheel, Die: Drown(205)),
        new(DownTheWeir, Die: Drown(257)),
        new(UnderSail, Die: Drown(329)),
        new(ToTheRider, Die: pilot =>
        {
            pilot.TalkOnTheWayTo(387);
            pilot.Die(() => pilot.Approach(396));
        }),
    ];

    static void OverTheBluff(Pilot pilot)
    {
        pilot.Talk();
        ShootTheNext(pilot, from: 22);
        pilot.ClimbLadder(33.5f, 5.5f, 35.5f);
        ShootTheNext(pilot, from: 37);
        pilot.Mantle(51, 9.3f);
        ShootTheNext(pilot, from: 73);
        pilot.RunTo(85.4f);
        pilot.Board(88, 2);
        pilot.RideTo(98, 1.6f);
        pilot.JumpTo(101.5f, 1.2f);
        pilot.RunTo(103);
    }

    static void ToTheMill(Pilot pilot)
    {
        pilot.RunTo(110);
        pilot.Wait(1);
        pilot.FightTo(118);
        pilot.RunTo(136.4f);
        pilot.Board(138.8f, 0.1f);
        pilot.RideTo(156.2f, 0.1f);
        pilot.JumpTo(159.5f, 0.3f);
        pilot.Push(175);
        pilot.Wait(1);
        pilot.Board(173.5f, -0.8f, within: 1.5f);
        pilot.JumpTo(181, 2.3f);
        // The jump may end with the hero hanging from the ledge, and he must be up before he can
        // fight on.
        if (pilot.IsHanging) pilot.PullUp();
        pilot.FightTo(200);
    }

    static void UpTheWheel(Pilot pilot)
    {
        pilot.RunTo(203.6f);
        pilot.Board(208.2f, 3);
        pilot.RideTo(213, 9.4f);
        pilot.JumpTo(218, 9.5f);
        pilot.BreakCages();
        pilot.BreakOpen(230, 9.5f);
        ShootTheNext(pilot, from: 231);
        pilot.RunTo(243.5f);
        pilot.Board(248, 9.5f, within: 1.6f);
        pilot.Board(254, 9.5f, within: 1.6f);
        pilot.JumpTo(259, 9.8f);
        pilot.RunTo(261);
    }

    static void DownTheWeir(Pilot pilot)
    {
        pilot.BreakOpen(262.8f, 9.8f);
        pilot.Wait(1);
        pilot.FightTo(278.5f);
        pilot.JumpTo(282.8f, 9.2f);
        pilot.JumpTo(288.2f, 8.5f);
        pilot.JumpTo(293.5f, 7.8f);
        pilot.JumpTo(298, 7);
        pilot.BreakCages();
        pilot.FightTo(326);
        // Looks 4 units along but 8 in height, and clears what it finds before the leap that
        // starts at 326.5. With no enemy there, he just leaps.
        if (pilot.NearestEnemy(4, height: 8) is { } piranha) pilot.ShootDown(piranha.Entity);
        pilot.Leap(326.5f, 332, 0.6f);
        pilot.RunTo(335);
    }

    static void UnderSail(Pilot pilot)
    {
        pilot.RunTo(340.4f);
        pilot.Board(342.8f, 0.1f);
        // Shoots while being carried, whenever an enemy is within 9 units, until his feet pass
        // 356. RideTo then covers the rest of the trip to 365.2.
        pilot.Until(() => Pilot.Feet.X > 356, () =>
        {
            if (pilot.NearestEnemy(range: 9) != null) pilot.Shoot();
        });
        pilot.RideTo(365.2f, 0.1f);
        pilot.JumpTo(368.5f, 0.6f);
        pilot.Mantle(375, 5.6f);
        pilot.RunTo(379);
    }

    static void ToTheRider(Pilot pilot)
    {
        pilot.TalkOnTheWayTo(387);
        pilot.FightTo(399);
    }

    /// <summary>
    /// The enemy is sought once, after the run, and passed over without complaint if none is within
    /// 11 units. So from must be a spot that has the intended enemy in range.
    /// </summary>
    static void ShootTheNext(Pilot pilot, float from)
    {
        pilot.RunTo(from);
        if (pilot.NearestEnemy(range: 11) is { } enemy) pilot.ShootDown(enemy.Entity);
    }

    /// <summary>
    /// Nothing moves until the returned action is given a pilot.
    /// </summary>
    static Action<Pilot> Drown(float x) => pilot => pilot.Die(() => pilot.Approach(x));
}
