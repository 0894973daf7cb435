namespace Greenwarden.Content;

/// <summary>The forest's edge at dawn.</summary>
public static class Level01
{
    public static readonly ScenePlan Plan = LevelBuilder.Plan(1, Forest.Dawn, new(0, -6, 132, 18), level =>
    {
        Glade(level);
        Knoll(level);
        Ravine(level);
        Camp(level);
    });

    static void Glade(LevelBuilder level)
    {
        level.Start(5, 0);
        level.Ground(-2, 22, 0);
        level.GiantTree(1.5f, 0);
        level.Bush(9, 0);
        level.Meadow(18, 20.5f, 0);
        level.Place(Wildlife.Songbird, 16.5f, 2.2f);
        level.Place(Wildlife.Butterfly, 7, 1.5f);
        level.CoinRow((9, 0.8f), (12, 0.8f), 4);
        level.Island(14, 17.5f, 2.2f);
        level.CoinArc((14.5f, 3), (17, 3), 4, rise: 0.4f);
        level.Ground(22, 40, 1.2f);
        level.GiantTree(24, 1.2f);
        level.Place(Brutes.Goblin, 33, 1.2f);
    }

    static void Knoll(LevelBuilder level)
    {
        level.Hill((40, 1.2f), (44, 2.6f), (47, 4), (51, 4), (56, 1.5f), (60, 0));
        level.CoinArc((43, 3.2f), (55, 3), 7, rise: 1.8f);
        level.Ground(60, 70, 0);
        level.Bush(61, 0);
        level.Place(Wildlife.PacingDeer, 65, 0);
        level.Checkpoint(64, 0);
    }

    static void Ravine(LevelBuilder level)
    {
        level.CoinArc((69.5f, 1), (73.5f, 1.5f), 4);
        level.Island(73, 77, 0.5f);
        level.Ground(80, 96, 1);
        level.Island(84, 87, 4.6f);
        level.Place(Pickups.Emerald, 85.5f, 5.5f);
        level.GiantTree(91, 1);
        level.Place(Brutes.Goblin, 90, 1);
        level.Place(Brutes.Goblin, 94, 1);
    }

    static void Camp(LevelBuilder level)
    {
        level.Ground(96, 134, -1);
        level.Potion(100, -1);
        level.GiantTree(128, -1);
        level.Prison(119, -1, guard: level.Place(Brutes.RedOgre, 112, -1));
    }
}
