/*
 * Plays Level 3 down through its shafts and galleries to the stone boss. Legs run in list order,
 * and several deaths need part of the leg played first, so PressTheButton and BoardTheCart are
 * shared by a leg and its Die action. A change to either helper therefore alters both the way
 * through and the way to die.
 */
namespace Greenwarden.Playtest;

sealed class Level03Route : Route
{
    public override string Scene => "Level 3";

    public override IReadOnlyList<Leg> Legs =>
    [
        new(DownTheShaft),
        new(ThroughTheGalleries, Die: pilot => pilot.Die(() => pilot.Approach(56))),
        new(WeighDownTheButton, Die: AmongTheGuards),
        new(RideTheCart, Die: OffTheCart),
        new(DownTheSlope, Die: pilot => pilot.Die(() => pilot.Approach(208))),
        new(FetchTheKey, Die: ToTheSlime),
        new(PastTheRollers, Die: pilot => pilot.Die(() => pilot.Approach(305))),
        new(pilot => pilot.BeatStoneBoss(), Die: pilot => pilot.DieInLair()),
    ];

    static void DownTheShaft(Pilot pilot)
    {
        pilot.Talk();
        pilot.Leap(23, 27, 10);
        pilot.FightTo(40);
        pilot.RunTo(43.6f);
        // The x is the one he already stands at, so this ride is straight down, to a height of -2.
        pilot.RideTo(43.6f, -2);
        pilot.RunTo(49);
    }

    static void ThroughTheGalleries(Pilot pilot)
    {
        pilot.RunPast(61.5f);
        pilot.FightTo(73);
        pilot.JumpTo(75.5f, -2);
        pilot.RunTo(79);
        pilot.PickUp();
        pilot.PutDown(87.2f);
        // The block was just put down at 87.2 on a floor at -4, so its top is at -4 plus its size.
        // From there he can reach the ledge at 1.2.
        pilot.JumpTo(87.2f, -4 + MovePieces.BlockSize);
        pilot.JumpTo(89, 1.2f);
        // He stops 1.8 short of each stone, at 92.2, 97.7 and 101.2, and waits there before going
        // on.
        foreach (var stone in new[] { 94, 99.5f, 103 })
        {
            pilot.RunTo(stone - 1.8f);
            pilot.Wait(1.2f);
        }
        pilot.RunTo(110.5f);
    }

    /// <summary>
    /// Carries what he picked up to 119 and leaves it there, then waits before leaping on. Both
    /// callers need this done before they can go further right.
    /// </summary>
    static void PressTheButton(Pilot pilot)
    {
        pilot.PickUp();
        pilot.PutDown(119);
        pilot.Wait(3.5f);
        pilot.Leap(117, 121.5f, -1);
    }

    static void WeighDownTheButton(Pilot pilot)
    {
        PressTheButton(pilot);
        pilot.FightTo(144);
        pilot.BreakOpen(145.3f, -1);
        pilot.Wait(1);
        pilot.RunTo(147.5f);
    }

    static void AmongTheGuards(Pilot pilot)
    {
        PressTheButton(pilot);
        pilot.Die(() => pilot.Approach(133));
    }

    static void BoardTheCart(Pilot pilot) => pilot.Leap(151, 153.6f, -0.25f);

    static void RideTheCart(Pilot pilot)
    {
        BoardTheCart(pilot);
        pilot.RideTo(177, -0.25f);
        pilot.Shoot();
        pilot.RideTo(196.4f, -0.25f);
        pilot.JumpTo(199.5f, -1);
        pilot.FightTo(201);
    }

    static void OffTheCart(Pilot pilot)
    {
        BoardTheCart(pilot);
        pilot.RideTo(163, -0.25f);
        // Steers right with no place to stop at, so that he leaves the cart midway instead of
        // riding on to 196.4.
        pilot.Die(() => pilot.Steer(1));
    }

    static void DownTheSlope(Pilot pilot)
    {
        pilot.RunPast(223.5f);
        pilot.FightTo(238);
        pilot.Push(245);
        // The boulder has been pushed to 245, and its top, at -7 plus its size, is the step up to
        // -1.1.
        pilot.JumpTo(244.8f, -7 + MovePieces.BoulderSize);
        pilot.JumpTo(247.3f, -1.1f);
        // Picks the chest furthest to the right. A scene without chests would fail here, as MaxBy
        // then gives null.
        pilot.CutDown(pilot.Scene.All<Chest>().MaxBy(chest => chest.Entity.XY.X)!.Entity);
        pilot.Wait(1);
        pilot.RunTo(254);
    }

    static void ToTheSlime(Pilot pilot)
    {
        pilot.Leap(258.5f, 261.5f, -4.4f);
        pilot.RunTo(264);
        var slime = pilot.Scene.All<SlimEnemy>().MaxBy(slime => slime.Entity.XY.X)!.Entity;
        // The slime is chosen once, but its x is read whenever the action runs, so he follows it
        // if it moves.
        pilot.Die(() => pilot.Approach(slime.XY.X));
    }

    static void FetchTheKey(Pilot pilot)
    {
        pilot.Leap(258.5f, 261.5f, -4.4f);
        pilot.Leap(262.6f, 266.5f, -2.4f);
        pilot.Leap(268.5f, 273.3f, -0.4f);
        // Single throws unless the scene holds exactly one such box. It is cut down before the
        // passage at 278.6.
        pilot.CutDown(pilot.Scene.All<BoxKey>().Single().Entity);
        pilot.RunTo(276);
        pilot.GoThrough(278.6f);
        pilot.FightTo(290.5f);
    }

    static void PastTheRollers(Pilot pilot)
    {
        pilot.RunPast(318.5f);
        pilot.JumpTo(321.8f, -2.8f);
        pilot.Sword();
        pilot.Wait(2);
        pilot.RunTo(333.6f);
        pilot.RideTo(337, -18);
        pilot.RunTo(348);
    }
}
