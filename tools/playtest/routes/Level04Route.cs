/*
 * Plays Level 4 from the village over the roofs, through graveyard and tunnel, to the wolf. Legs
 * run in list order, each from about where the last one stopped. The fog needs most care:
 * WakeTheFog serves both the leg that flees it and the death in it, and the fleeing leg must cope
 * with a hatch that is already open.
 */
namespace Greenwarden.Playtest;

sealed class Level04Route : Route
{
    public override string Scene => "Level 4";

    public override IReadOnlyList<Leg> Legs =>
    [
        new(IntoTheVillage),
        new(UpToTheRoofs, Die: pilot => pilot.Die(() => pilot.Approach(58))),
        new(OverRoofsAndMarket, Die: UnderTheSaw),
        new(ThroughTheGraveyard, Die: pilot => pilot.Die(() => pilot.Approach(186.5f))),
        new(FleeTheFog, Die: InTheFog),
        new(ThroughTheTunnel, Die: pilot => pilot.Die(() => pilot.Approach(213))),
        new(BeatTheWolf, Die: pilot => pilot.Die(() => pilot.Approach(285))),
    ];

    static void IntoTheVillage(Pilot pilot)
    {
        pilot.ReadNote();
        pilot.Leap(29.8f, 34.5f, 0);
        pilot.FightTo(42);
        pilot.DodgeThrough();
        pilot.RunTo(52);
    }

    static void UpToTheRoofs(Pilot pilot)
    {
        pilot.RunPast(70);
        pilot.WallJumpUp(76, 9);
        pilot.RunTo(80);
    }

    static void UnderTheSaw(Pilot pilot)
    {
        pilot.Leap(85.5f, 90.5f, 8);
        pilot.Die(() => pilot.Approach(95.5f));
    }

    static void OverRoofsAndMarket(Pilot pilot)
    {
        pilot.Leap(85.5f, 90.5f, 8);
        pilot.RunPast(100.4f);
        pilot.JumpTo(105.5f, 9.5f);
        pilot.RunPast(113);
        pilot.RunTo(118.5f);
        pilot.FightTo(140.5f);
        // Turns back from 140.5 for the chest, riding a pad to the left, and then returns to 140.5
        // to bounce onward.
        pilot.JumpTo(137.5f, 4.8f);
        RideSidePad(pilot, -1);
        pilot.CutDown(pilot.Scene.All<Chest>().Single().Entity);
        pilot.RunTo(125.8f);
        pilot.Wait(1);
        pilot.RunTo(140.5f);
        pilot.Bounce(142.8f, 146, 7);
        RideSidePad(pilot, 1);
        pilot.RunTo(161);
    }

    static void RideSidePad(Pilot pilot, int way)
    {
        pilot.Step("ride a side pad");
        // The floor is noted before he moves, as the ride is judged by the rise from it: from 4.8,
        // he has been lifted once his feet pass 5.8.
        var floor = Pilot.Feet.Y;
        pilot.Until(() => Pilot.Feet.Y > floor + 1, () => pilot.Steer(way));
        // Without this he would go on steering while the next line waits for him to land.
        pilot.Steer(0);
        pilot.Until(() => Pilot.IsStanding);
    }

    static void ThroughTheGraveyard(Pilot pilot)
    {
        pilot.FightTo(179);
        // The reaper may be missing or out of sight by now, and then he simply runs on.
        if (pilot.Scene.Find<ReaperEnemy>() is { } reaper && pilot.Sees(reaper.Entity)) pilot.CutDown(reaper.Entity);
        pilot.RunPast(195);
    }

    static void WakeTheFog(Pilot pilot)
    {
        pilot.Leap(210.8f, 215.5f, 4);
        pilot.Leap(218, 222, 4);
        pilot.RunTo(228);
    }

    static void InTheFog(Pilot pilot)
    {
        WakeTheFog(pilot);
        // He has no place to approach: he stays at 228 and lets the fog come.
        pilot.Die();
    }

    static void FleeTheFog(Pilot pilot)
    {
        pilot.RunTo(202);
        // Gives an open hatch time to drop him. If he still stands above 0 afterwards, it is shut,
        // so he wakes the fog and runs back to 202.
        pilot.Wait(0.3f);
        // The hatch stays open to a hero whom the fog has already caught once.
        if (Pilot.IsStanding && Pilot.Feet.Y > 0)
        {
            WakeTheFog(pilot);
            pilot.Leap(222, 218, 4);
            pilot.Leap(215.2f, 210.5f, 4);
            pilot.RunTo(202);
        }
        // Both cases meet here, and the leg goes on once he has fallen below -4.9.
        pilot.Until(() => Pilot.Feet.Y < -4.9f);
        pilot.RunTo(205.5f);
    }

    static void ThroughTheTunnel(Pilot pilot)
    {
        pilot.RunPast(230);
        pilot.DodgeThrough();
        pilot.FightTo(248);
        pilot.RunPast(254);
        pilot.RunTo(265.5f);
    }

    static void BeatTheWolf(Pilot pilot)
    {
        var wolf = pilot.Scene.Find<WoolfRedEnemy>()!;
        pilot.FightTo(282);
        // The wolf may already be dead from the fighting before, in which case no enemy would ever
        // show up; asking for isDie as well keeps the wait from hanging.
        pilot.Until(() => wolf.isDie || pilot.NearestEnemy(WolfArena.Width) != null);
        pilot.Fight(WolfArena.Width);
        pilot.Talk();
    }
}
