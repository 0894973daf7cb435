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
        level.Place(Brutes.RedOgre, 112, -1);
        level.GiantTree(128, -1);

        var fox = level.Place(Animals.Fox, 124, -1);
        var cage = level.Prop(Art.Load("animals/cage.svg"), 124, -1, Orders.Props + 2).Entity;
        level.Win.Entity.XY = new(130, 0);
        level.Win.Entity.Trigger(1, 3);
        var rescue = level.Scene.Add("Rescue").Hidden().Add(new Timeline(2.5f));
        rescue.Signal(0.3f, () => SFXCtrl.instance.CageExplosion(cage.Position), () => cage.Active = false);
        rescue.Track("Fox", fox).At(1, actor => actor.Get<Animator>().Set(AnimKeys.ActorState, 1)).Move(Ease.Linear, (1, 124, -1), (2.5f, 132, -1));
        level.Once("Goal", new(121, -1, 123, 8), () => level.Win.Entity.Active = rescue.Entity.Active = true);
    }
}
