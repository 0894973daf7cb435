namespace Greenwarden.Playtest;

sealed class Level01Route : Route
{
    public override string Scene => "Level 1";

    public override IReadOnlyList<Leg> Legs => [new(ToTheCheckpoint), new(ToTheFox, Die: pilot => pilot.Die(() => pilot.Approach(71.5f)))];

    static void ToTheCheckpoint(Pilot pilot)
    {
        pilot.Leap(12, 14.6f, 2.2f);
        pilot.Leap(17.2f, 23, 1.2f);
        pilot.FightTo(64);
    }

    static void ToTheFox(Pilot pilot)
    {
        pilot.Leap(69.5f, 74, 0.5f);
        pilot.Leap(76.5f, 81, 1);
        pilot.FightTo(113);
        pilot.BreakCages();
    }
}
