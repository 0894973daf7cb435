/*
 * Lays out the fifth level from left to right as one ScenePlan. Its callback hands the same
 * LevelBuilder to one method per stretch, and each adds ground, dangers, pickups and scenery at
 * absolute world coordinates. No method passes anything on, so stretches join just where their x
 * and height agree: ground ending at 30 is met by ground starting at 30. Two lifts carry the hero
 * up and crumbling floors drop him again, until the last stretch hands over to the tree's lair at
 * 254. Scenery helpers such as Elders and Lanterns are extension methods from OldWood.
 */
using static Greenwarden.Content.OldWood;

namespace Greenwarden.Content;

/// <summary>The heart of the forest, from twilight into night, and the tree that walks there.</summary>
public static class Level05
{
    /// <summary>
    /// Heights of ground that several calls must agree on. Many coins, islands and brambles nearby
    /// use plain numbers instead, such as 9.5 for coins one above the Ridge, so changing a constant
    /// here leaves those where they were.
    /// </summary>
    const float Ridge = 8.5f, Crown = 10, Grove = 3;

    /// <summary>
    /// Static fields are set in the order they are written. This one stands before Plan, so it is
    /// ready even if the callback that reads it runs at once.
    /// </summary>
    static readonly Talker Wolf = new(Words.Level05.Wolf, "animals/wolf.svg");

    /// <summary>
    /// The right edge is the x given to TreeBossLair plus the lair's length. If the lair moves,
    /// both 254s have to change together.
    /// </summary>
    public static readonly ScenePlan Plan = LevelBuilder.Plan(5, NightForest.Twilight, new(0, -8, 254 + Lair.Length, 24), level =>
    {
        Begin(level);
        WolfsGlade(level);
        FirstLift(level);
        EaglesRidge(level);
        SteppingStones(level);
        UnderTheRoots(level);
        Dusk(level);
        Thicket(level);
        Chasm(level);
        SecondLift(level);
        OldGrove(level);
    });

    /// <summary>In this scene the hero doesn't claim the camera, so it follows a rig that keeps to him until night brings its own.</summary>
    static void Begin(LevelBuilder level)
    {
        level.Start(5, 0);
        level.Backdrop.XY += new Vector2(0, 2);
        var start = level.Manager.pointBegain;
        var rig = level.Scene.Add("Camera Rig", start.XY.X, start.XY.Y).Add(new CameraCtrl { player = start });
        level.Camera.Follow = rig.Entity;
        // The rig starts out on the start point itself. The hero's instance is read inside the
        // callback, not while the level is being built, and the rig then moves from the point to
        // him.
        level.Once("Find Hero", Rect.Around(start.XY, new(4, 4)), () => rig.player = PlayerCtrlV2.instance.Entity);
    }

    static void WolfsGlade(LevelBuilder level)
    {
        level.Ground(-2, 30, 0);
        level.Elders((1.5f, 0), (17, 0));
        level.Runestone(7.5f, 0);
        var wolf = level.Place(Wildlife.Wolf, 12.5f, 0);
        var figure = wolf.Get<Rig>();
        figure.FlipX = true;
        // The wolf starts out flipped. The handler turns him back and sets him free in one step,
        // so he holds his place until the dialogue's Clicked event.
        level.Dialogue(10, 0, Wolf.Says(Words.Level05.Warning), Talker.Hero.Says(Words.Level05.Answer), Wolf.Says(Words.Level05.Advice))
            .Clicked += () => (figure.FlipX, wolf.Get<Wolf>().isFree) = (false, true);
        level.CoinRow((14, 0.9f), (19, 0.9f), 5);
        level.Prop(Props["log"], 22, 0);
        level.CoinArc((27.5f, 1.2f), (31, 2.5f), 4, rise: 1);
        level.Mushrooms(27, 0);
        level.Place(Wildlife.Butterfly, 25, 2);
    }

    /// <summary>
    /// Climbs from 1.5 to the Ridge by lift, a rise of 7. The lift at 58.4 stands 1.6 short of the
    /// wall at 60, and the coins in its column mark the way up.
    /// </summary>
    static void FirstLift(LevelBuilder level)
    {
        level.Ground(30, 60, 1.5f);
        level.Brambles(33.5f, 36, 1.5f);
        level.CoinArc((32.5f, 3.1f), (37, 3.1f), 5);
        level.Place(Dinos.Dino, 44, 1.5f);
        level.Elders((39.5f, 1.5f));
        level.CoinRow((38, 2.4f), (41.6f, 2.4f), 5);
        level.Crate(50.5f, 1.5f + 2.9f);
        level.Prop(Props["owl"], 48.5f, 1.5f);
        level.Lanterns((52, 1.5f));
        level.CoinRow((50, 2.3f), (53, 2.3f), 3);
        level.PlateLift((54, 1.5f), 58.4f, 1.5f, Ridge);
        level.CoinRow((58.4f, 4), (58.4f, 8), 4);
    }

    static void EaglesRidge(LevelBuilder level)
    {
        level.Ground(60, 75, Ridge);
        level.Place(Pickups.Silver, 59.8f, Ridge + 0.9f);
        level.Roots(62, Ridge);
        level.Elders((63, Ridge));
        level.Mushrooms(72, Ridge);
        level.Place(Dinos.Dino, 69, Ridge);
        level.CoinRow((63.5f, 10.5f), (64.5f, 12.8f), 3);
        // This floats 3.7 over the ridge, and the slanting coin row before it points to its left
        // edge. The eagle and the chest up here lie off the main path.
        level.Island(65.5f, 72, 12.2f);
        level.Caged(Wildlife.Eagle, 68, 12.2f);
        level.Chest(70.7f, 12.2f, Pickups.Bundle(Pickups.Silver, Pickups.Silver, Pickups.Silver));
    }

    /// <summary>A slip here costs only a scratch, and the way out is a double jump.</summary>
    static void SteppingStones(LevelBuilder level)
    {
        level.Ground(75, 89, 5);
        // The pit floor is 3.5 below the Ridge. The brambles leave it bare from 75 to 77 and from
        // 86.5 to 89, which gives room to stand and jump at either wall.
        level.Brambles(77, 86.5f, 5);
        level.SteadyBlock(78, Ridge);
        level.BombBlock(81.7f, Ridge);
        level.SteadyBlock(85.4f, Ridge);
        level.CoinArc((78, 9.5f), (81.7f, 9.5f), 4);
        level.CoinArc((82.9f, 10.7f), (85.4f, 9.5f), 3, rise: 0.6f);
        level.Ground(89, 100, Ridge);
        level.Prop(Props["owl"], 90.5f, Ridge);
        level.Checkpoint(93, Ridge);
        level.Elders((96, Ridge));
        level.Chest(97.6f, Ridge);
        level.CoinRow((94.4f, Ridge + 0.9f), (96.2f, Ridge + 0.9f), 3);
        level.CoinRow((99, Ridge + 0.9f), (99.8f, Ridge + 0.9f), 2);
    }

    /// <summary>
    /// Takes the hero down from the Ridge to height 0, a fall of 8.5 through the crumbling floor,
    /// with a column of coins to show that the drop is meant.
    /// </summary>
    static void UnderTheRoots(LevelBuilder level)
    {
        level.CrumblingFloor(100, 105, Ridge);
        level.CoinRow((102.5f, 9.3f), (102.5f, 2), 6);
        // The left face runs from 6.5 to 16.5 at x 105, just where the crumbling floor ends, so it
        // bars the way ahead at Ridge height. Its lowest point is 4.6, which leaves that much
        // headroom over the ground below.
        level.Shape(null, (105, 16.5f), (105, 6.5f), (106.5f, 5), (112, 5.4f), (116.5f, 4.6f), (118.5f, 7), (117.5f, 11), (119, 16.5f));
        level.Elders((110, 16.5f));
        level.Roots(108, 16.5f);
        level.Roots(114, 9);
        level.BackWall(99.5f, -0.5f, 116.5f, 8);
        // This ground reaches to 142 and also carries the whole of Dusk, which lays none of its
        // own.
        level.Ground(100, 142, 0);
        level.Lanterns((100.6f, 0));
        level.Mushrooms(107, 0);
        level.Brambles(109.5f, 112, 0);
        level.CoinArc((108.7f, 1.6f), (112.8f, 1.6f), 4, rise: 1.2f);
        level.CoinRow((114.5f, 0.9f), (119, 0.9f), 4);
        level.Prop(Props["log"], 115.5f, 0);
    }

    static void Dusk(LevelBuilder level)
    {
        // The numbers are tied to other stretches: 121 lies on the ground from UnderTheRoots, and
        // 226 just before the second lift at 226.4. Check them when either stretch moves.
        level.NightFalls(121, 226, 0, NightForest.Night);
        level.Dialogue(134, 0, Talker.Hero.Says(Words.Level05.Dark), Talker.Hero.Says(Words.Level05.Watched));
        level.CoinRow((123, 0.9f), (131, 0.9f), 5);
        level.Potion(136, 0);
        level.Checkpoint(138.5f, 0);
        level.Lanterns((140.5f, 0));
    }

    /// <summary>
    /// The first crumbling floor that punishes a wait: brambles fill the pit 3 below from 142.3 to
    /// 146.7, nearly wall to wall, and firm ground starts again at 147.
    /// </summary>
    static void Thicket(LevelBuilder level)
    {
        level.CrumblingFloor(142, 147, 0);
        level.Ground(142, 147, -3);
        level.BackWall(141.5f, -3.5f, 147.5f, -0.4f);
        level.Brambles(142.3f, 146.7f, -3);
        level.CoinArc((142, 1.2f), (147, 1.2f), 5);
        level.Ground(147, 167, 0);
        level.Prop(Props["log"], 151, 0);
        level.Place(Dinos.Dino, 155, 0);
        level.Mushrooms(157.5f, 0);
        level.Brambles(160.5f, 163, 0);
        level.CoinArc((159.5f, 1.6f), (164, 1.6f), 4);
        level.Lanterns((165.5f, 0));
    }

    /// <summary>
    /// No ground is laid between 167 and 185, so the hero crosses by two blocks and an island.
    /// </summary>
    static void Chasm(LevelBuilder level)
    {
        // At 20 wide, the sprite is a little wider than the gap of 18 that it has to back.
        level.Prop(FarThicket, 166, 0, Orders.FarProps);
        level.SteadyBlock(170, 0.5f);
        level.BombBlock(173.3f, 0.5f);
        level.CoinArc((170, 1.5f), (177.5f, 2), 6, rise: 1.8f);
        level.Island(176.5f, 181.5f, 1);
        level.Runestone(179, 1);
        level.Place(Pickups.Silver, 173.3f, 1.4f);
        level.CoinArc((181.5f, 2), (185.5f, 2), 3, rise: 0.8f);
        level.Ground(185, 204, 1);
        level.Roots(187.3f, 1);
        level.Prop(Props["owl"], 191, 1);
        level.Place(Dinos.Dino, 193.5f, 1);
        level.Mushrooms(196, 1);
        level.Brambles(199, 202, 1);
        level.CoinArc((198.3f, 2.6f), (202.7f, 2.6f), 4);

        // A stair over the dino's head, with a step that won't wait.
        level.SteadyBlock(188, 4.3f);
        // The steps rise by 3.3 from the ground, then by 1.5 and 1.4. The first is the highest,
        // yet still below the 3.5 that the pit at the stepping stones asks for.
        level.BombBlock(191.3f, 5.8f);
        level.CoinRow((188, 5.2f), (194.6f, 8.2f), 3);
        level.Island(194, 198.5f, 7.2f);
        level.Place(Pickups.BigCoin, 197, 8.2f);
    }

    static void SecondLift(LevelBuilder level)
    {
        level.Hill((204, 1), (208, 3), (228, 3));
        level.Elders((208.5f, 3));
        level.Potion(209.8f, 3);
        level.Checkpoint(212, 3);
        level.CoinRow((213.4f, 3.9f), (215.6f, 3.9f), 3);
        level.Lanterns((214.5f, 3), (223.5f, 3));
        // Again a rise of 7, but the plate is now 9.4 from the lift instead of 4.4, with brambles
        // between them.
        level.PlateLift((217, 3), 226.4f, 3, Crown);
        level.Brambles(219.5f, 222, 3);
        level.CoinArc((218.5f, 4.6f), (223, 4.6f), 4);
        level.CoinRow((226.4f, 5.5f), (226.4f, 9.5f), 4);

        level.Ground(228, 246, Crown);
        level.Place(Pickups.Silver, 228.2f, Crown + 0.9f);
        level.Roots(230.3f, Crown);
        level.Runestone(231, Crown);
        level.Elders((236, Crown));
        level.Place(Dinos.Dino, 235.5f, Crown);
        level.Place(Dinos.Dino, 241.5f, Crown);
        level.CoinRow((233, 10.9f), (244, 10.9f), 7);
        level.Mushrooms(242, Crown);
    }

    /// <summary>
    /// Repeats the drop from UnderTheRoots: the floor at Crown crumbles, a rock at 250 bars the way
    /// ahead, and the hero falls 7 to the Grove. The rock's underside at 6.3 leaves 3.3 of headroom
    /// on the way to the lair.
    /// </summary>
    static void OldGrove(LevelBuilder level)
    {
        level.CrumblingFloor(246, 250, Crown);
        level.CoinRow((248, 10.8f), (248, 5.5f), 5);
        level.Shape(null, (250, 18), (250, 7.5f), (251, 6.5f), (253.5f, 6.3f), (255, 9), (254.3f, 13), (255.5f, 18));
        level.Roots(252.2f, 18);
        level.Mushrooms(252.5f, 18);
        level.BackWall(245.5f, Grove - 0.5f, 253.5f, 9.5f);
        level.Ground(246, 254, Grove);
        level.Lanterns((246.6f, Grove));
        level.Potion(252, Grove);
        level.Runestone(258.7f, Grove);
        // Both trees stand beyond the ground laid above, inside the lair's stretch. Elders flips a
        // tree whose whole x is even, so the one at 264 is mirrored and the one at 281 is not.
        level.Elders((264, Grove), (281, Grove));
        level.TreeBossLair(254, Grove);
    }
}
