[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Greenwarden.Tests;

/// <summary>Small scenes for tests. The game keeps its state in statics, so only one runs at a time.</summary>
static class Arena
{
    /// <summary>A level with a floor at height 0 from -30 to 30, and the real hero at 0, facing right.</summary>
    public static Pilot With(Action<LevelBuilder> layOut, Setup? setup = null) => Bare(level =>
    {
        level.Ground(-30, 30, 0);
        layOut(level);
    }, setup);

    /// <summary>The same with no floor.</summary>
    public static Pilot Bare(Action<LevelBuilder> layOut, Setup? setup = null)
    {
        var pilot = new Pilot(LevelBuilder.Plan("Arena", 1, Forest.Dawn, new(-30, -12, 30, 30), level =>
        {
            level.Start(0, 0);
            layOut(level);
        }), setup);
        pilot.Tick(2);
        return pilot;
    }

    /// <summary>Lets the hero's arrows loose inside a target, for hits that must land in one given tick.</summary>
    public static void LandArrows(this Pilot pilot, int count, Entity target, float height)
    {
        for (var arrow = 0; arrow < count; arrow++) Pilot.Hero.bulletArrow.Spawn(target.Position + new Vector3(0, height, 0));
        pilot.Tick(2);
    }
}
