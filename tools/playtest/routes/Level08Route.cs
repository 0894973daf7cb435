/*
 * Plays Level 8 past darts, a locked door, a canal and a well to the mage boss. Legs run in list
 * order, each from about where the last one stopped. Two helpers carry the harder parts: Rout
 * deals with skeletons that must rise before they can be fought, and UpTheWell climbs by the step
 * positions that Level08 itself holds.
 */
namespace Greenwarden.Playtest;

sealed class Level08Route : Route
{
    public override string Scene => "Level 8";

    public override IReadOnlyList<Leg> Legs =>
    [
        new(PastTheDarts),
        new(ToTheLockedDoor, Die: pilot => pilot.Die(() => pilot.Approach(100.5f))),
        new(OverTheCanal, Die: pilot => pilot.Die(() => pilot.Approach(156))),
        new(UpTheWell, Die: pilot => pilot.Die(() => pilot.Approach(198))),
        new(ToTheSanctum, Die: pilot => pilot.Die(() => pilot.Approach(227))),
        new(pilot => pilot.BeatMageBoss(), Die: pilot => pilot.DieInLair()),
    ];

    static void PastTheDarts(Pilot pilot)
    {
        pilot.Talk();
        pilot.RunTo(26);
        Rout(pilot, 30, 38);
        pilot.FightTo(45);
        pilot.RunTo(47.5f);
        pilot.RunPast(57);
        pilot.JumpTo(59, 0.5f);
        pilot.Leap(64.4f, 70, 0.5f);
        pilot.RunTo(76.5f);
        pilot.RunPast(87);
        pilot.JumpTo(89, 1);
        pilot.RunTo(90.5f);
    }

    static void ToTheLockedDoor(Pilot pilot)
    {
        pilot.RunPast(115.5f);
        pilot.JumpTo(118, 2.5f);
        pilot.FightTo(126);
        pilot.Leap(121.5f, 124.5f, 6);
        // Doubles back to the left and up, to 118.5 at a height of 7.6, before coming back to go
        // through at 129.5.
        pilot.Leap(124, 120, 7.6f);
        pilot.RunTo(118.5f);
        pilot.RunTo(122.2f);
        pilot.GoThrough(129.5f);
        pilot.RunTo(146);
    }

    static void OverTheCanal(Pilot pilot)
    {
        pilot.FightTo(164.4f);
        pilot.JumpTo(169.5f, -0.5f);
        pilot.Wait(1);
        pilot.FightTo(174.9f);
        pilot.JumpPast(180, 0);
        pilot.FightTo(194.5f);
    }

    static void UpTheWell(Pilot pilot)
    {
        // How far from a step's middle he stands before jumping off.
        const float edge = 1.1f;
        pilot.RunTo(197.5f);
        foreach (var (x, y) in Level08.WellSteps)
        {
            // 1 if the next step is to his right, -1 if it is to his left.
            var way = MathF.Sign(x - Pilot.Feet.X);
            // At a height of 1 or less he is still on the well's floor and jumps from where he is.
            // Higher up, the step he is on is found by his height, not by its place in the list,
            // and he runs to the side facing the next one.
            if (Pilot.Feet.Y > 1) pilot.RunTo(Level08.WellSteps.MinBy(step => MathF.Abs(step.Y - Pilot.Feet.Y)).X + way * edge);
            // Aims short of the middle by half of edge: for a step at 205 to his right, that is
            // 204.45.
            pilot.JumpTo(x - way * edge / 2, y);
        }
        pilot.Leap(208.1f, 212.5f, 23.4f);
        pilot.RunTo(217.5f);
    }

    static void ToTheSanctum(Pilot pilot)
    {
        pilot.RunPast(236);
        Rout(pilot, 240, 246);
        pilot.FightTo(251);
        pilot.GoThrough(254.5f);
        pilot.BreakOpen(274, 4);
        pilot.Wait(1);
        pilot.Talk();
        pilot.RunTo(290);
    }

    /// <summary>Wakes the skeletons that lie near some x, one at a time, and fights each once it has risen.</summary>
    static void Rout(Pilot pilot, params float[] places)
    {
        foreach (var x in places)
        {
            pilot.FightTo(x);
            // Coming near is what wakes them, so the wait must follow the approach; a fight begun
            // at once could find no enemy yet.
            pilot.Wait(1);
            pilot.Fight(5);
        }
    }
}
