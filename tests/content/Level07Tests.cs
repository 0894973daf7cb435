/*
 * Drives a scripted hero through a missed ferry on the real level, and against a wisp from a plane
 * on a small course built for it.
 */
namespace Greenwarden.Tests;

public class Level07Tests
{
    [Fact]
    public void AFerryThatLeftWithoutTheHeroIsBackForHim()
    {
        using var pilot = new Pilot("Level 7");
        var legs = Route.For("Level 7").Legs;
        legs[0].Play(pilot);
        pilot.RunTo(62.4f);
        pilot.Board(66, 12.4f);
        pilot.JumpTo(62, 12.4f);
        pilot.Wait(3);
        // No assertion follows: the second leg has to play through from where the hero jumped off.
        legs[1].Play(pilot);
    }

    [Fact]
    public void ThePlanesGunBurstsAWisp()
    {
        using var pilot = Courses.Of(level =>
        {
            level.Ground(-10, 14, 0);
            level.Airfield(8, 0);
            level.Place(Swoopers.Wisp, 34, 6);
        });
        pilot.BoardPlane();
        pilot.FlyThrough((14, 6), (30, 6));
        Assert.Null(pilot.Scene.Find<EnemyAI>());
    }
}
