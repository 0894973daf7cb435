namespace Greenwarden.Tests;

/// <summary>A new foe's first meeting teaches before it punishes.</summary>
public class FirstMeetingTests
{
    /// <summary>
    /// The blades that stand before the first executioner of the castle and of the palace cut a newcomer down to less than
    /// its two chops; a potion between them has him meet it whole, and he wins its fight and the level.
    /// </summary>
    [Theory, InlineData("Level 11"), InlineData("Level 12")]
    public void ANewcomerMeetsTheFirstExecutionerWhole(string level)
    {
        var route = Route.For(level);
        using var pilot = new Pilot(route.Scene, new() { Novice = 3 });
        var executioner = pilot.Scene.All<ExecutionerEnemy>().MinBy(foe => foe.Entity.XY.X)!;
        var lowest = GameCtrl.FullHealth;
        pilot.Ticked += () =>
        {
            if (PlayerCtrlV2.Live != null && !executioner.isDie && Vector2.Distance(executioner.Entity.XY, Pilot.Hero.Entity.XY) < 4)
                lowest = Math.Min(lowest, Pilot.Health);
        };
        route.Play(pilot);
        Assert.True(executioner.isDie);
        Assert.InRange(lowest, GameCtrl.FullHealth / 3, GameCtrl.FullHealth - executioner.hitPlayer);
    }
}
