/*
 * Plays Level 7 on foot up to the summit, then by plane. Legs run in list order, and the first
 * three climb by ledges, walls and things he boards. The flight is a chain of points to pass
 * through, and its first part, FlyToTheClouds, is shared by the last leg and its Die action, so
 * both board the plane in the same way.
 */
namespace Greenwarden.Playtest;

sealed class Level07Route : Route
{
    public override string Scene => "Level 7";

    public override IReadOnlyList<Leg> Legs =>
    [
        new(UpTheTerraces),
        new(OverToTheShaft, Die: pilot => pilot.Die(() => pilot.Approach(50.5f))),
        new(ToTheSummit, Die: pilot => pilot.Die(() => pilot.Approach(124))),
        new(Fly, Die: FallToAGunner),
    ];

    static void UpTheTerraces(Pilot pilot)
    {
        pilot.Talk();
        pilot.Mantle(22, 3.8f);
        pilot.FightTo(33);
        pilot.Mantle(35, 9.2f);
        pilot.FightTo(48.4f);
        // Which of the two ways he gets up doesn't matter to the leg: he stands on the cliff
        // before running to 56.
        LeapToCliff(pilot, 52.5f, 12.4f);
        pilot.RunTo(56);
    }

    static void OverToTheShaft(Pilot pilot)
    {
        pilot.RunTo(62.4f);
        pilot.Board(66, 12.4f);
        pilot.RideTo(82, 16.4f, within: 0.6f);
        pilot.JumpTo(86, 16.4f);
        pilot.RunTo(111);
        pilot.WallJumpUp(114, 24.4f);
        pilot.RunTo(117);
    }

    static void ToTheSummit(Pilot pilot)
    {
        pilot.Leap(122.5f, 126.8f, 24.4f);
        pilot.JumpTo(131.5f, 25.2f);
        pilot.JumpTo(136.5f, 26);
        pilot.FightTo(141.4f);
        pilot.Board(145, 26);
        pilot.RideTo(162, 26, within: 0.6f);
        LeapToCliff(pilot, 165, 29.5f);
        // The talk is done before the run to 178, where the next leg boards the plane.
        pilot.Talk();
        pilot.RunTo(178);
    }

    /// <summary>A good jump clears the corner, and a poorer one catches its ledge.</summary>
    static void LeapToCliff(Pilot pilot, float x, float y)
    {
        pilot.JumpTo(x, y);
        if (pilot.IsHanging) pilot.PullUp();
    }

    static void Fly(Pilot pilot)
    {
        FlyToTheClouds(pilot);
        // Takes up the course from (384, 33), the last point of FlyToTheClouds; the captives are
        // freed after its final point.
        pilot.FlyThrough((405, 33), (410, 35.5f), (420, 35.5f), (425, 31.5f), (440, 31.5f), (447, 29), (461, 29), (466, 32.7f), (486, 32.7f));
        pilot.FlyThrough((491, 36.5f), (500, 36.5f), (505, 29.5f), (513, 29.5f), (516, 36), (525, 36), (531, 31.7f), (560, 31.7f), (582, 32));
        pilot.FreeTheCaptives();
    }

    /// <summary>
    /// The plane must be boarded before any point can be flown through, so both callers start here
    /// and neither boards it for itself.
    /// </summary>
    static void FlyToTheClouds(Pilot pilot)
    {
        pilot.BoardPlane();
        pilot.FlyThrough((190, 32.5f), (210, 32.5f), (222, 26), (229, 19), (243, 14), (258, 14.3f), (271, 14.3f), (284, 9), (290, 10.2f));
        pilot.FlyThrough((309, 10.2f), (314, 9.2f), (322, 5), (343, 5), (349, 11), (360, 18), (376, 31), (384, 33));
    }

    /// <summary>Spends the canyon's blocks, mines and potion first, so that the leg is proved without them.</summary>
    static void FallToAGunner(Pilot pilot)
    {
        FlyToTheClouds(pilot);
        // The spot lies between the end of the shared course at 384 and the next point at 405, so
        // he dies on the way that the leg itself takes.
        pilot.Die(() => pilot.FlyToward(new(394, 33)));
        // Flying toward where the plane already is leaves no direction to go in, which cancels the
        // steering left over from the death.
        pilot.FlyToward(FlyPlane.Instance.ts.XY);
    }
}
