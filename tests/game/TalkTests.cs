/*
 * Talks, notes, the tutorial, the star-earning video and the closing scene are played through as a
 * player would meet them, each on a small level built in place. A pilot steers the hero and
 * presses buttons, and the tests compare what the screen then offers with what was set out.
 * Several of these scenes take the controls from the hero, so the tests also check that he gets
 * them back, mostly by finding the top bar shown again or by running on. Walks towards a talk end
 * when PointTalk.Live is set, and steering is released by hand after that.
 */
namespace Greenwarden.Tests;

public class TalkTests
{
    static readonly Phrase One = new("one", "واحد"), Two = new("two", "اثنان"), Three = new("three", "ثلاثة");

    [Theory]
    [InlineData(true, "EN")]
    [InlineData(false, "AR")]
    public void TwoTalksInALevelEachRunOnceAndGiveTheHeroBackEvenAfterAPause(bool keyboard, string language)
    {
        using var pilot = Arena.With(level =>
        {
            level.Dialogue(4, 0, Talker.Fox.Says(One), Talker.Fox.Says(Two), Talker.Hero.Says(Three));
            level.Dialogue(10, 0, Talker.Fox.Says(One));
        }, new() { Keyboard = keyboard, Language = language });

        pilot.Until(() => PointTalk.Live != null, () => pilot.Steer(1));
        // Steering right goes on through this second, so a place between 2.5 and 3.2 shows that
        // the talk at x = 4 holds the hero, not that he let go of the key.
        pilot.Wait(1);
        Assert.InRange(Pilot.Feet.X, 2.5f, 3.2f);
        pilot.Steer(0);
        var dialog = pilot.Scene.Find<DialogSystem>()!;
        Assert.False(UIController.instance.TopUI.Active);
        // One is already on the page when the talk opens, so the first press of Next must bring
        // Two and the second Three. The portraits swap with the speaker: (Two, false) expects the
        // other's image, (Three, true) the hero's.
        foreach (var (words, isHero) in new[] { (Two, false), (Three, true) })
        {
            pilot.Press(Dialogues.Next);
            Assert.Equal((words.Now, isHero, !isHero), (dialog.textEN.Text, dialog.HeroIMG.Active, dialog.OtherIMG.Active));
        }
        // The pause is opened on the talk's last page, and Exit must still work once the game
        // continues. The run without a keyboard goes straight to Exit.
        if (keyboard)
        {
            pilot.Tap(Key.Escape);
            pilot.Tick(3);
            pilot.Press(LevelInterface.Continue);
        }
        pilot.Press(Dialogues.Exit);
        Assert.True(Pilot.Hero.allBtns.IsActive);

        // A talk of one line offers only its way on.
        pilot.Until(() => pilot.Scene.Find<DialogSystem>() is { } next && next != dialog, () => pilot.Steer(1));
        pilot.Steer(0);
        // Looked up again because dialog still refers to the first talk; the wait above ends when
        // a different DialogSystem is found.
        var lone = pilot.Scene.Find<DialogSystem>()!;
        Assert.Equal((false, true), (lone.btnNext.IsActive, lone.btnExit.IsActive));
        pilot.Press(Dialogues.Exit);
        pilot.RunTo(0);
        Assert.True(UIController.instance.TopUI.Active && UIController.instance.PopUpMenus.Active);
    }

    /// <summary>What a talk and a note set ahead is what they come to show, page by page, laid out as it is shown.</summary>
    [Theory]
    [InlineData("EN")]
    [InlineData("AR")]
    public void ATalksLinesAndANotesTextAreSetAheadJustAsTheyAreShown(string language)
    {
        using var pilot = Arena.With(level =>
        {
            level.Dialogue(4, 0, Talker.Fox.Says(One), Talker.Fox.Says(Two), Talker.Hero.Says(Three));
            level.Note(10, 0, Three);
        }, new() { Language = language });
        var ahead = pilot.Scene.Stage.TextsAhead.ToHashSet();
        // The words gathered here pick the talk's and the note's texts out of everything drawn, so
        // other text on the screen doesn't enter the comparison.
        var words = pilot.Scene.All<Label>().SelectMany(label => label.Ahead).ToHashSet();
        HashSet<TextBlock> shown = [];
        // Hooked up before the talk and the note are read, because shown is filled just by these
        // calls. Each draws the stage at the host's screen size and adds the blocks it finds; a
        // block seen twice counts once.
        pilot.Reading += _ =>
        {
            var list = new DrawList();
            pilot.Scene.Stage.Draw(list, pilot.Host.ScreenSize, 1);
            shown.UnionWith(list.Items.ToArray().Where(item => item.Kind == DrawKind.Text && words.Contains(item.Text!.Text)).Select(item => item.Text!));
        };
        pilot.Talk();
        pilot.ReadNote();

        // Three lines and two names in the talk, and the note, whose words are the last line's in a box of its own.
        Assert.Equal(6, shown.Count);
        // Compared both ways: the first finds a text that was shown but not set ahead, the second
        // one that was set ahead but not shown.
        Assert.Empty(shown.Except(ahead));
        Assert.Empty(ahead.Except(shown));
    }

    /// <summary>
    /// The note is read after two different waits, 0 and 1.3 seconds, so that it is met at
    /// different moments of its motion.
    /// </summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1.3f)]
    public void ANoteIsReadOnceAtAnyAngleAndLeavesItsBarrier(bool keyboard, float delay)
    {
        using var pilot = Arena.With(level => level.Note(4, 0, One, barrierAt: -2), new() { Keyboard = keyboard });
        pilot.Wait(delay);
        pilot.ReadNote();
        pilot.RunTo(6);
        // Two seconds of steering left from x = 6 would carry him past x = -2; he must end between
        // -1.3 and -1, held by the barrier there.
        pilot.Steer(-1);
        pilot.Wait(2);
        Assert.InRange(Pilot.Feet.X, -1.3f, -1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheTutorialShowsEachMoveAndThenLetsTheHeroGo(bool keyboard)
    {
        using var pilot = Arena.With(level => level.Tutorial(), new() { Keyboard = keyboard });
        // Searches the scene at each call, so a condition polled over a change of page reads the
        // LearningPlayer found at that moment and not one kept from before.
        LearningPlayer Demo() => pilot.Scene.Find<LearningPlayer>()!;

        // The demonstrator has to turn left and then right again before the page is turned, which
        // shows that the walk repeats both ways.
        pilot.Until(() => Demo().sr.FlipX);
        Assert.False(UIController.instance.TopUI.Active);
        pilot.Until(() => !Demo().sr.FlipX);
        pilot.Press(Tutorials.Next);
        pilot.Until(() => Demo().up);
        pilot.Until(() => Demo().Entity.LocalPosition.Y > 1);
        pilot.Press(Tutorials.Next);
        pilot.Press(Tutorials.Try);
        pilot.Press(Tutorials.Try);
        pilot.Until(() => Demo().Entity.LocalPosition == Demo().point2.LocalPosition);
        pilot.Until(() => Demo().btnFirstJump.Active);
        pilot.Press(Tutorials.Next);
        pilot.Until(() => Demo().anim.IsIn("strike"));
        pilot.Press(Tutorials.Next);
        pilot.Until(() => Demo().ball.Active);
        pilot.TakeTutorial();
        Assert.True(UIController.instance.TopUI.Active);
        pilot.RunTo(3);
    }

    [Fact]
    public void ATalkThatTheHeroWalksIntoClosesTheTutorialAndTakesTheKeys()
    {
        using var pilot = Arena.With(level =>
        {
            level.Tutorial();
            level.Dialogue(4, 0, Talker.Fox.Says(One), Talker.Fox.Says(Two));
        });
        var lesson = pilot.Scene.Find<Learning>()!;
        pilot.Until(() => PointTalk.Live != null, () => pilot.Steer(1));
        pilot.Steer(0);
        // The lesson was found before the walk, so this reads the same object: the talk must have
        // put it away, not merely covered it.
        Assert.False(lesson.Entity.IsActive);
        Assert.False(UIController.Live!.TopUI.IsActive);
        pilot.Press(Dialogues.Next);
        Assert.Equal(Two.Now, pilot.Scene.Find<DialogSystem>()!.textEN.Text);
    }

    /// <summary>
    /// The price of a revive shows in the sums: 30 stars and a whole video make 230, and 30 are
    /// left after the revive, so the video pays 200 and the revive takes 200.
    /// </summary>
    [Fact]
    public void AHeroWithTooFewStarsIsPaidOnlyForAWholeVideoAndThenRevives()
    {
        using var pilot = Arena.With(level => level.Pit(new(4, 0, 6, 2)), new() { Keyboard = false, Stars = 30 });
        pilot.Die(() => pilot.Steer(1));
        pilot.Click(LevelInterface.Revive);
        Assert.True(EarningStars.instance.MessageNotEnought.IsActive);

        pilot.Click(LevelInterface.Earn);
        // Skipped one second before its end, the video must pay nothing: the stars stay at 30 and
        // the game stays stopped, with a time scale of 0.
        pilot.Wait(HouseVideo.Seconds - 1);
        pilot.Click(HouseAdverts.Skip);
        Assert.Equal((30, 0), (Home.saveScoreStar(0), Time.Scale));

        pilot.Click(LevelInterface.Earn);
        pilot.Wait(HouseVideo.Seconds + 0.1f);
        Assert.Equal((230, "230"), (Home.saveScoreStar(0), GameCtrl.instance.txtScore.Text));
        pilot.Revive();
        pilot.RunTo(-2);
        Assert.Equal("30", GameCtrl.instance.txtScore.Text);
    }

    [Fact]
    public void TheClosingSceneHidesTheHeroWinsAndLeadsHome()
    {
        using var pilot = Arena.With(level =>
        {
            var ending = level.ClosingScene(2);
            // The ending starts hidden or idle until the hero enters the box at x = 2, which
            // switches its entity on.
            level.Once("End", new(2, 0, 4, 4), () => ending.Entity.Active = true);
        });
        pilot.Until(() => !Pilot.Hero.Entity.IsActive, () => pilot.Steer(1));
        pilot.WatchEnding();
        Assert.Equal(1, WinFreedom.getOpenClickLevel());
        pilot.Press(Endings.GoHome);
        Assert.Equal(SceneNames.Home, pilot.Scene.Name);
    }
}
