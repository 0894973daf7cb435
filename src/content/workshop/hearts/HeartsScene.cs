/*
 * Lays out the ranger's level from left to right: a flat meadow, a hill with a ladder behind it,
 * and a high heath with the swarm. Each stretch begins at the x and height where the last one
 * ends, so a moved edge shifts what follows.
 */
namespace Greenwarden.Content;

/// <summary>The ranger's walk: over a hill, up a ladder and away from a swarm.</summary>
public static class HeartsScene
{
    public static readonly ScenePlan Plan = LevelBuilder.Plan(Words.Yard.Hearts.English, Ranger.Hero, River.Noon, new(0, -6, 104, 18), level =>
    {
        level.Titled(Words.Yard.Hearts);
        level.OwnHero!.FindBelow<PlayerCtrl>()!.cameraShake = level.Shake;
        Meadow(level);
        Knoll(level);
        Heath(level);
    });

    static void Meadow(LevelBuilder level)
    {
        level.Start(5, 0);
        level.Ground(-2, 24, 0);
        level.GiantTree(1, 0);
        level.Sign(8.5f, 0, Words.Yard.DashHint);
        level.Crate(13, 0);
        level.Mosquito(18, 2.4f);
        level.Sign(22, 0, Words.Yard.SlopeHint);
    }

    static void Knoll(LevelBuilder level)
    {
        // Curve returns the x where the slope ends: 3 / tan 39° rounds to 3.7, so the hilltop
        // starts at 27.7.
        level.Ground(level.Curve(24, 0, 3), 34, 3);
        level.CoinRow((28.5f, 4), (33, 4), 5);
        level.Mosquito(32, 5.4f);
        level.Ground(level.Curve(34, 3, -3), 52, 0);
        level.Bush(41, 0);
        level.Place(HeartsPieces.Heart, 44, 1);
        // The cliff starts at 52, which puts the ladder the required 0.6 from it.
        level.RangerLadder(51.4f, 0, 5.5f);
    }

    static void Heath(LevelBuilder level)
    {
        level.Ground(52, 86, 5.5f);
        level.GiantTree(56, 5.5f);
        level.Sign(64, 5.5f, Words.Yard.SwarmHint);
        level.Swarm(66, 5.5f, to: 84);
        level.CoinRow((68, 6.5f), (80, 6.5f), 9);
        level.Ground(89, 106, 5.5f, Terrain.Timber);
        level.Place(HeartsPieces.Heart, 91, 6.5f);
        level.Mosquito(96, 7.8f);
        level.WayOn(101, 5.5f, Words.Yard.Fox);
    }
}
