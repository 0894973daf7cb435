namespace Greenwarden.Content;

public static class TalkingWins
{
    const float FoxStart = 18, FoxStop = 3, RunSeconds = 1.9f;

    /// <summary>
    /// Ends a level: the hero is stopped at x, the fox runs up from the right and speaks, and the talk's button wins.
    /// It needs level ground from x to x + 19, and no enemy in reach.
    /// </summary>
    public static void TalkingWin(this LevelBuilder level, float x, float y, Phrase words)
    {
        var win = level.Win;
        (win.isTalking, win.canvas, win.Entity.XY) = (true, Dialogues.LastWord(level.Scene, Talker.Fox.Says(words), win.BtnWinV4), new(x + FoxStop, y + 1));
        var zone = win.Entity.Trigger(0.2f, 2);

        var fox = level.Place(Animals.Fox, x + FoxStart, y).Hidden();
        var anim = fox.Get<Animator>();
        fox.Scale = new(-1, 1, 1);
        // A win is refused while the hero is dead; a zone that comes back with him meets the fox afresh.
        anim["idle"].Drive(_ => zone.Enabled = !GameCtrl.isDead);

        var arrival = level.Scene.Add("Fox Arrives").Hidden().Add(new Timeline(RunSeconds))
            .Signal(0, () => win.Entity.Active = fox.Active = true, () => anim.Set(AnimKeys.ActorState, 1))
            .Signal(RunSeconds, () => anim.Set(AnimKeys.ActorState, 0));
        arrival.Track("Fox", fox).Move(Ease.Linear, (0, x + FoxStart, y), (RunSeconds, x + FoxStop, y));
        level.Once("Meeting Place", new(x, y, x + FoxStart, level.Bounds.Max.Y), () => arrival.Entity.Active = true);
    }
}
