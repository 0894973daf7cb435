namespace Greenwarden.Tests;

public class NightForestTests
{
    /// <summary>The hero doesn't claim the camera here, and several cameras hand him on; a revive must not lose him either.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(4)]
    public void TheHeroIsNeverOutOfViewForLong(int dieInLeg)
    {
        using var pilot = new Pilot(SceneNames.Level5, new() { Stars = CheckPointCTRL.RevivePrice });
        var lastSeen = 0.0;
        pilot.Ticked += () =>
        {
            if (Camera.Main.View.Contains(Pilot.Hero.Entity.XY)) lastSeen = pilot.Scene.Time;
            Assert.True(pilot.Scene.Time - lastSeen < 1, $"He is out of view at {Pilot.Feet}.");
        };
        Route.For(SceneNames.Level5).Play(pilot, dieInLeg);
    }
}
