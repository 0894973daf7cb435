/*
 * Plays each route in Route.All through a Pilot, with and without the keyboard and as either hero,
 * then expects the game's open level number to match the scene's name.
 */
namespace Greenwarden.Tests;

public class RouteTests
{
    public static IEnumerable<object[]> Runs =>
        from route in Route.All
        from keyboard in new[] { true, false }
        from hero in new[] { "Ninja", "Punch" }
        select new object[] { route.Scene, keyboard, hero };

    [Theory, MemberData(nameof(Runs))]
    public void EachLevelIsWonByInputAlone(string scene, bool keyboard, string hero)
    {
        using var pilot = new Pilot(scene, new() { Keyboard = keyboard, Hero = hero });
        Route.For(scene).Play(pilot);
        Assert.Equal(scene, $"Level {WinFreedom.getOpenClickLevel()}");
    }
}
