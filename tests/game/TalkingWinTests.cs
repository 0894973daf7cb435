/*
 * A hero who leaps at the talking fox is stopped on the ground before it, and the level counts as
 * won when the talk's button is pressed, not when the talk opens.
 */
namespace Greenwarden.Tests;

public sealed class TalkingWinTests
{
    [Fact]
    public void TheFoxStopsALeapingHeroAndTheWinWaitsForItsButton()
    {
        using var pilot = Arena.With(level => level.TalkingWin(5, 0, Words.Level04.Thanks));
        pilot.Until(() => Pilot.Feet.X > 3.5f, () => pilot.Steer(1));
        pilot.Jump();
        pilot.Wait(5);
        var win = WinFreedom.instance;
        Assert.True(win.canvas!.Active);
        Assert.False(GameCtrl.isWin);
        // At least one unit short of the fox, though steering right was never released.
        Assert.InRange(Pilot.Feet.X, 4, win.Entity.XY.X - 1);
        Assert.Equal(0, Pilot.Feet.Y, 0.1f);

        pilot.Press(Dialogues.Exit);
        Assert.True(GameCtrl.isWin);
        Assert.False(win.canvas.Active);
        Assert.Equal(win.levelNumber, WinFreedom.getOpenClickLevel());
    }
}
