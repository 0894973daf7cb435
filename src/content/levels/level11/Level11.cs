/*
 * Lays out the level from left to right, one method for each stretch of x, with the callback in
 * Plan calling them in that order. The methods share no state but the builder, yet they lean on
 * one another's numbers: a floor laid by one may carry the props of the next, and neighbouring
 * floors, ladders and steps must meet at the same x and y. Widening one stretch therefore means
 * shifting all that follows it. Most props and foes take the height of the floor they stand on,
 * while coins are usually given 0.8 above it.
 */
namespace Greenwarden.Content;

/// <summary>The fortress wall under a storm: over the moat, through the gatehouse, and along the ramparts to the cannon.</summary>
public static class Level11
{
    public static readonly ScenePlan Plan = LevelBuilder.Plan(11, Fortress.Wall, new(0, -6, 324, 28), level =>
    {
        Camp(level);
        Moat(level);
        Gatehouse(level);
        Bailey(level);
        AxeWalk(level);
        Breach(level);
        WheelRun(level);
        Gauntlet(level);
        Battery(level);
        // Halfway between the moat and the ramparts, so that the skyline suits both.
        level.Backdrop.XY = level.Backdrop.XY with { Y = 8 };
    });

    static void Camp(LevelBuilder level)
    {
        level.Start(5, 1.5f);
        // The hill begins at -2, before the level's left edge at 0, and comes down to height 0 at
        // x 24, where the first planks of the moat take over.
        level.Hill(Terrain.Ash, (-2, 1.5f), (14, 1.5f), (19, 0), (24, 0));
        level.Gear("tent", 1.5f, 3);
        level.Gear("catapult", 1.5f, 11.5f);
        level.Braziers(1.5f, 7.2f);
        level.Dialogue(9, 1.5f, Talker.Hero.Says(Words.Level11.Wall));
        level.CoinRow((14, 2.3f), (20, 0.8f), 5);
        level.Flags(0, 22);
        level.Place(Wildlife.Songbird, 20.5f, 0);
    }

    static void Moat(LevelBuilder level)
    {
        // The river fills 24 to 39. Planks cover 24 to 30 and 33 to 39, and the ground at 30 to 33
        // is the one firm footing between them.
        level.River(24, 39, surface: -1.6f);
        level.RottenPlanks(24, 3, 0);
        level.CoinRow((25, 0.8f), (29, 0.8f), 3);
        level.Ground(30, 33, 0);
        level.Braziers(0, 31.5f);
        level.RottenPlanks(33, 3, 0);
        level.CoinRow((34, 0.8f), (38, 0.8f), 3);
        // This floor also carries the whole gatehouse and the bailey as far as 108, which is why
        // Gatehouse lays no ground of its own.
        level.Ground(39, 108, 0);
        // It stops him on firm ground past the planks, before the archer has him in sight.
        level.Dialogue(41.2f, 0, Talker.Hero.Says(Words.Level11.Arrows));
        level.Gear("stores", 0, 42);
        level.CoinRow((43.4f, 0.8f), (44.8f, 0.8f), 3);
        level.Bastion(46.5f, 0);
        level.Place(Marksmen.MummyArcher, 49, 0);
    }

    static void Gatehouse(LevelBuilder level)
    {
        // The underside at 7 is the passage's ceiling, from which the portcullises hang, and the
        // top at 9.5 is the roof that the later calls furnish. Both heights recur below and have
        // to follow any change here.
        level.Block(52, 7, 82, 9.5f);
        level.BackWall(52, -1, 82, 8);
        level.Gear("portcullis", 7, 54, 80);
        level.Braziers(0, 53, 60.5f, 71, 81);
        level.Guillotine(57, 0);
        // The differing delays keep the three blades from falling in step.
        level.Guillotine(64, 0, delay: 0.5f);
        level.Guillotine(67.5f, 0, delay: 1.3f);
        level.CoinRow((57, 0.8f), (67.5f, 0.8f), 7);
        level.Fence(70, 0);

        // Whoever the blades have cut meets the executioner whole.
        level.Potion(72, 0);
        level.Gear("rack", 0, 73.5f);
        level.CoinRow((74.8f, 0.8f), (76.4f, 0.8f), 3);
        level.Place(Brutes.Executioner, 78, 0);
        level.Fence(83, 0);
        level.Place(Pickups.Silver, 84.5f, 0.9f);

        // The roof is reached from the bailey.
        level.Parapet(52, 82, 9.5f);
        level.Flags(9.5f, 55, 79);
        level.Bastion(60, 9.5f);
        level.CoinRow((80, 10.3f), (73, 10.3f), 6);
        level.Spikes(68, 70.5f, 9.5f);
        level.Chest(64, 9.5f);
        level.Place(Pickups.Emerald, 57, 10.5f);
    }

    static void Bailey(LevelBuilder level)
    {
        level.Checkpoint(86, 0);
        level.Potion(87.8f, 0);
        // The islands climb back leftwards to the gatehouse roof: 3.6, then 6.8, then 9.5, so the
        // rises are 3.6, 3.2 and 2.7. The last jump crosses from 84 to the roof's edge at 82.
        level.Island(89, 92, 3.6f);
        level.Island(84, 87, 6.8f);
        level.CoinArc((90.5f, 4.5f), (85.5f, 7.7f), 4);
        level.Gear("tent", 0, 90.5f);
        level.CoinRow((92.2f, 0.8f), (93.6f, 0.8f), 3);
        level.Gear("stores", 0, 100);
        level.Beat(Sentries.AxeGuard, 94, 99, 0);
        level.FireBed(103, 105.5f, 0);
        level.CoinArc((102, 1.2f), (106.5f, 1.2f), 4, rise: 1.8f);
        level.Ground(108, 124, 2);
        level.Gear("catapult", 2, 113);
        level.Gear("stores", 2, 121);
        level.Flags(2, 109);
        level.CoinRow((115.2f, 2.8f), (116.6f, 2.8f), 3);
        level.Place(Brutes.FireGolem, 118, 2);
        // The ladder climbs from this floor at 2 to 9, the height at which AxeWalk's ground begins
        // half a unit further right.
        level.Ladder(123.5f, 2, 9);
        level.CoinRow((123.5f, 4.5f), (123.5f, 8.5f), 4);
    }

    static void AxeWalk(LevelBuilder level)
    {
        level.Ground(124, 157, 9);
        level.Place(Pickups.Silver, 124.6f, 9.9f);
        level.Parapet(125, 157, 9);
        level.Bastion(130, 9);
        level.Potion(126, 9);
        level.Checkpoint(128, 9);
        level.Chest(132.8f, 9);
        level.SwingingAxe(137.5f, 9);
        level.SwingingAxe(148, 9, delay: 0.8f);
        // Each of these two rows is centred under an axe: 135.5 to 139.5 about 137.5, and 146 to
        // 150 about 148.
        level.CoinRow((135.5f, 9.8f), (139.5f, 9.8f), 4);
        level.CoinRow((146, 9.8f), (150, 9.8f), 4);
        level.CoinRow((151.6f, 9.8f), (153.2f, 9.8f), 3);
        level.CoinRow((155, 9.8f), (155.8f, 9.8f), 2);
        level.Braziers(9, 142.8f);
        level.Flags(9, 154);
    }

    /// <summary>The wall has fallen, and what is left of it is a row of piers among stakes.</summary>
    static void Breach(LevelBuilder level)
    {
        level.Ground(157, 173, 7);
        // Stakes and piers fill the pit edge to edge: stakes at 157 to 160, 163.5 to 166.5 and 170
        // to 173, with the piers in the gaps. The pier tops at 10 and 11 make even steps from the
        // walk at 9 to the ground at 12.
        foreach (var x in new[] { 157, 163.5f, 170 }) level.Stakes(x, x + 3, 7);
        level.Block(160, 7, 163.5f, 10);
        level.Block(166.5f, 7, 170, 11);
        level.CoinArc((156.5f, 10), (161, 11), 4);
        level.BobbingMine(165, 8.5f, 18);
        level.CoinArc((169.5f, 12), (174, 13), 4);

        level.Ground(173, 197, 12);
        level.Parapet(174, 200, 12);
        level.Gear("stores", 12, 177);
        level.Chest(179.4f, 12);
        level.Flags(12, 181);
        level.Place(Brutes.Djinn, 184, 12);
        level.Island(183, 187, 15.8f);
        // The mine circles the emerald placed at the same centre. Its path dips to 18.6 - 1.9 =
        // 16.7, which is 0.9 above the island.
        level.CirclingMine(185, 18.6f, radius: 1.9f);
        level.Place(Pickups.Emerald, 185, 18.6f);
        level.Fence(189, 12);
        level.Bastion(193, 12);
        level.Potion(191, 12);
        level.Checkpoint(195, 12);
    }

    /// <summary>The wheel waits under the overhang, and comes after whoever drops from it.</summary>
    static void WheelRun(LevelBuilder level)
    {
        // This slab carries the floor at 12 on to 200.5, over the lower run at 9. That leaves 2.3
        // of height beneath it, where the wheel starts at 198.3. The wheel's path ends at 230.8,
        // short of the step up at 232.
        level.Block(197, 11.3f, 200.5f, 12);
        level.BackWall(196, 8, 200, 11.6f);
        level.Ground(197, 232, 9);
        level.Parapet(200, 232, 9);
        level.BladeWheel(shatters: true, (198.3f, 10), (230.8f, 10));
        level.CoinRow((202, 11.5f), (206, 9.8f), 4);
        foreach (var x in new[] { 209, 223 }) level.FireBed(x, x + 2.2f, 9);
        level.Spikes(216, 218.2f, 9);
        // Each arc starts one unit before a hazard and ends one unit after it: 208 to 212.2 over
        // the fire at 209 to 211.2. Moving a hazard means moving its arc.
        foreach (var x in new[] { 208, 215, 222 }) level.CoinArc((x, 10.2f), (x + 4.2f, 10.2f), 3, rise: 1.8f);
        level.Flags(9, 206, 213.5f, 220.5f, 228);
    }

    static void Gauntlet(LevelBuilder level)
    {
        level.Ground(232, 239, 11);

        // Paid to whoever outruns the wheel.
        level.Place(Pickups.Emerald, 233.6f, 11.9f);
        level.Checkpoint(235, 11);
        level.Potion(237.5f, 11);
        level.Bastion(235.5f, 11);
        level.Ground(239, 255.5f, 9.5f);
        // Parapet sets only whole merlons, each 2 wide, so these 16.5 units get eight and the last
        // half unit stays bare.
        level.Parapet(239, 255.5f, 9.5f);
        level.Guillotine(244, 9.5f);
        level.BallAndChain(251, 13.3f, speed: 120, floor: 9.5f);
        level.CoinRow((242, 10.3f), (254, 10.3f), 7);
        level.Braziers(9.5f, 247);

        // A step down, whose face stops the crossbow's arrows.
        level.Ground(255.5f, 270, 8.3f);
        level.Parapet(255.7f, 270, 8.3f);
        level.Spear(260, 8.3f);
        level.Spear(261.3f, 8.3f, delay: 0.3f);
        level.Guillotine(265, 8.3f, delay: 1);
        level.Crossbow(268.6f, 8.3f, every: 3.4f);
        level.CoinRow((258, 9.1f), (266, 9.1f), 5);
    }

    static void Battery(LevelBuilder level)
    {
        level.Ground(270, 292, 11.5f);
        level.Parapet(270, 292, 11.5f);
        level.Potion(272, 11.5f);
        level.Bastion(281, 11.5f);
        level.Gear("rack", 11.5f, 275);
        level.Braziers(11.5f, 287);
        level.CoinRow((274, 12.3f), (279, 12.3f), 5);
        level.Place(Brutes.Minotaur, 283, 11.5f);
        level.Place(Marksmen.MummyArcher, 290.5f, 11.5f);

        // The ground runs to 326, two units past the level's right edge at 324, just as the camp's
        // hill starts two units before the left one.
        level.Ground(292, 326, 13.5f);
        level.Parapet(292, 326, 13.5f);
        level.Potion(293.5f, 13.5f);
        level.Dialogue(295, 13.5f, Talker.Hero.Says(Words.Level11.Cannon));
        level.Gear("stores", 13.5f, 299.2f);
        level.Flags(13.5f, 292.6f);
        level.Braziers(13.5f, 308);
        level.CannonPost(301, 13.5f);
    }
}
