/*
 * Plays Level 9 as an ordered list of legs, each a scripted run of pilot moves at fixed
 * coordinates. A leg picks up where the one before it stopped, so the order of the list and the
 * last position of each routine matter together. Every leg but the first also has a Die routine,
 * which starts from the same place and ends in a death short of the leg's goal.
 */
namespace Greenwarden.Playtest;

sealed class Level09Route : Route
{
    public override string Scene => "Level 9";

    public override IReadOnlyList<Leg> Legs =>
    [
        new(ToTheWatchtower),
        new(ToTheGate, Die: pilot => pilot.Die(() => pilot.Approach(69))),
        new(pilot => pilot.MarchTo(214), Die: pilot => Surrender(pilot, 177)),
        new(pilot => pilot.MarchTo(281), Die: LetTheHollowsCorpsOut),
        new(pilot => pilot.MarchTo(327), Die: pilot => Surrender(pilot, 291)),
        new(ToTheFarArch, Die: pilot => Surrender(pilot, 339)),
        new(ToTheHerds, Die: pilot => pilot.Die(() => pilot.Approach(425.5f))),
    ];

    static void ToTheWatchtower(Pilot pilot)
    {
        pilot.Talk();
        pilot.Leap(18, 23, 0);
        pilot.FightTo(45.5f);
        pilot.RunPast(53);
        pilot.ClimbLadder(55.5f, 7, 59);
    }

    static void ToTheGate(Pilot pilot)
    {
        pilot.Leap(89, 92.5f, 5.6f);
        pilot.JumpTo(97, 6.4f);
        pilot.JumpTo(101.5f, 5.6f);
        pilot.JumpTo(105.5f, 4);
        pilot.FightTo(122);
        pilot.Talk();
        // Has to close this leg, because the next four legs move by marching and one of them spits
        // a fireball.
        pilot.BecomeDragon();
    }

    static void ToTheFarArch(Pilot pilot)
    {
        pilot.MarchToFinish();
        pilot.Talk();
    }

    static void ToTheHerds(Pilot pilot)
    {
        pilot.Leap(423.5f, 428.5f, 2.6f);
        pilot.Leap(430, 435, 3);
        pilot.FightTo(451);
        pilot.BreakCages();
    }

    /// <summary>Burns the wall from afar, before the corps gathers behind it and would burn with it.</summary>
    static void LetTheHollowsCorpsOut(Pilot pilot)
    {
        pilot.MarchTo(222);
        pilot.SpitFireball(-5);
        // Holds at 222 while the shot takes effect; Surrender then walks on to 226.
        pilot.Wait(3);
        Surrender(pilot, 226);
    }

    /// <summary>
    /// Pick x between the end of the previous leg and the goal of this one, as with 291 between 281
    /// and 327.
    /// </summary>
    static void Surrender(Pilot pilot, float x)
    {
        pilot.MarchTo(x);
        pilot.Die();
    }
}
