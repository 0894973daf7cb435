namespace Greenwarden.Tests;

/// <summary>The panels that open in the middle of play, met by a player who is still swinging the sword and holding keys.</summary>
public class PanelTests
{
    static readonly Phrase One = new("one", "واحد"), Two = new("two", "اثنان"), Three = new("three", "ثلاثة");

    /// <summary>Six swings of the sword a second, each held for two ticks.</summary>
    const int SwingTicks = 8;

    [Theory]
    [InlineData("game over", true)]
    [InlineData("game over", false)]
    [InlineData("note", true)]
    [InlineData("note", false)]
    [InlineData("talk", true)]
    [InlineData("pause", false)]
    public void APanelTakesNoClickOrKeyFromPlayUntilItHasStoodStillAWhileAndShowsIt(string panel, bool byKey)
    {
        var (layOut, open, button, key, worked) = Opening(panel);
        using var pilot = Arena.With(layOut, new() { Stars = 250 });
        var input = pilot.Engine.Input;

        // The sword's button and a key of the panel's button went down in play, and stay down.
        input.MoveMouse(Canvas.LeastSize / 2);
        pilot.SetKey(Key.MouseLeft, true);
        pilot.SetKey(key, true);
        open(pilot);
        var opened = pilot.Scene.Tick;
        var control = pilot.Scene.Controls.Single(control => control.Entity.Name == button && control.Entity.IsActive);
        var caption = control.Entity.FindBelow<Label>()!;

        // While the button is drawn unlit, a finger taps wherever it is as often as a sword is swung, until a little after the
        // panel stands still, and the key is let go and pressed again soon after; the hands then rest in time for it to arm.
        var (place, still) = (Layout.Of(control.Entity).OnScreen, opened);
        for (var tick = 0; Light(pilot, caption) is not 1; tick++)
        {
            Assert.True(pilot.Scene.Tick - opened < 100, "the button never lit");
            Assert.True(Light(pilot, caption) is null or Arming.UnlitLight, "the button was drawn half lit");
            if (Layout.Of(control.Entity).OnScreen is var now && now != place) (place, still) = (now, pilot.Scene.Tick);
            input.MoveMouse(place.Centre);
            input.SetFinger(99, place.Centre, tick % 4 < 2 && pilot.Scene.Tick - still < 4);
            pilot.SetKey(key, pilot.Scene.Tick - still != 4);
            pilot.Tick();
            Assert.False(worked(pilot), $"pressed {(pilot.Scene.Tick - opened) * Engine.TickSeconds:0.00} s after the panel opened");
        }
        Assert.Equal(Arming.RestSeconds, (pilot.Scene.Tick - still) * Engine.TickSeconds, 0.03f);

        // Lit, it still takes nothing that began before: neither the sword's button let go over it, nor the key held since.
        input.SetFinger(99, place.Centre, false);
        pilot.Wait(1.5f - (pilot.Scene.Tick - opened) * Engine.TickSeconds);
        pilot.SetKey(Key.MouseLeft, false);
        pilot.SetKey(key, false);
        pilot.Tick(3);
        Assert.False(worked(pilot));

        // A fresh press works it.
        if (byKey) pilot.Tap(key);
        else pilot.Touch(button, true);
        pilot.Touch(button, false);
        pilot.Tick(3);
        Assert.True(worked(pilot));
    }

    /// <summary>
    /// A player who keeps swinging the sword six times a second with the pointer on a button, or strikes its key as often, works
    /// nothing on a panel, on a talk's next page or on the home screen reached from a panel, however long he goes on; once his
    /// hands have rested a moment, one press works it.
    /// </summary>
    /// <summary>Each panel that a masher meets, by pointer and by key.</summary>
    public static TheoryData<string, bool> MashedPanels()
    {
        TheoryData<string, bool> rows = [];
        foreach (var panel in new[] { "game over", "pause", "win", "talk", "second page", "home" })
            foreach (var byKey in new[] { false, true }) rows.Add(panel, byKey);
        return rows;
    }

    [Theory]
    [MemberData(nameof(MashedPanels))]
    public void AMasherWorksNothingUntilHisHandsRest(string panel, bool byKey)
    {
        var (layOut, open, button, key, worked) = Mashed(panel);
        using var pilot = Arena.With(layOut, new() { Stars = 250 });
        open(pilot);
        for (var tick = 0; tick < 2.5f / Engine.TickSeconds; tick++)
        {
            Strike(pilot, button, key, byKey, down: tick % SwingTicks < 2);
            pilot.Tick();
            Assert.False(worked(pilot), $"worked after {tick * Engine.TickSeconds:0.00} s of mashing");
        }
        Strike(pilot, button, key, byKey, down: false);
        pilot.Wait(0.6f);
        Assert.False(worked(pilot));

        Strike(pilot, button, key, byKey, down: true);
        pilot.Tick();
        Strike(pilot, button, key, byKey, down: false);
        pilot.Tick(2);
        Assert.True(worked(pilot), "a press after a rest did nothing");
    }

    /// <summary>Presses or lets go of a button's key, or of the mouse's button with the pointer on it.</summary>
    static void Strike(Pilot pilot, string button, Key key, bool byKey, bool down)
    {
        if (byKey)
        {
            pilot.SetKey(key, down);
            return;
        }
        if (pilot.Control(button) is { } control) pilot.Engine.Input.MoveMouse(control.Entity.Get<Box>().ScreenRect.Centre);
        pilot.SetKey(Key.MouseLeft, down);
    }

    /// <summary>Where a masher goes on: a scene, how it opens, the button and key that he strikes, and what they would do.</summary>
    static (Action<LevelBuilder> LayOut, Action<Pilot> Open, string Button, Key Key, Func<Pilot, bool> Worked) Mashed(string panel)
    {
        static bool WentHome(Pilot pilot) => pilot.Scene.Name == SceneNames.Home;
        static string Line(Pilot pilot) => pilot.Scene.Find<DialogSystem>()!.textEN.Text;
        static void Fall(Pilot pilot) => pilot.WaitFor(() => GameCtrl.instance.panelGameOverEN.IsActive, meanwhile: () => pilot.Steer(GameCtrl.isDead ? 0 : 1));
        static void Listen(Pilot pilot)
        {
            pilot.WaitFor(() => PointTalk.Live != null, meanwhile: () => pilot.Steer(1));
            pilot.Steer(0);
        }

        Action<LevelBuilder> pit = level => level.Pit(new(4, 0, 6, 2)), talk = level => level.Dialogue(4, 0, Talker.Fox.Says(One),
            Talker.Fox.Says(Two), Talker.Fox.Says(Three));
        return panel switch
        {
            "game over" => (pit, Fall, LevelInterface.GoHome, Key.H, WentHome),
            "pause" => (_ => { }, pilot => pilot.Tap(Key.Escape), LevelInterface.GoHome, Key.H, WentHome),
            "win" => (level => level.Once("Goal", new(4, 0, 5, 5), level.WinNow), pilot =>
            {
                pilot.RunToWin();
                pilot.WaitFor(() => pilot.Control(LevelInterface.GoHome) != null);
            }, LevelInterface.GoHome, Key.H, WentHome),
            "talk" => (talk, Listen, Dialogues.Next, Key.Space, pilot => Line(pilot) != One.Now),
            "second page" => (talk, pilot =>
            {
                Listen(pilot);
                pilot.Press(Dialogues.Next);
            }, Dialogues.Next, Key.Space, pilot => Line(pilot) == Three.Now),
            _ => (pit, pilot =>
            {
                Fall(pilot);
                pilot.Press(LevelInterface.GoHome);
                pilot.WaitFor(() => WentHome(pilot));
            }, HomeScreen.Play, Key.Enter, pilot => pilot.Scene.Find<HomeCtrl>()!.EnvironmentsPage.Active),
        };
    }

    /// <summary>
    /// Before any checkpoint a revive would only start the level over, for stars, as playing again does for nothing; after one,
    /// Enter revives where the stars pay, at exactly the price too, and otherwise opens the video that earns them. A revive that
    /// the stars don't pay for is drawn unlit, and lights once they do.
    /// </summary>
    [Theory]
    [InlineData(23, true)]
    [InlineData(CheckPointCTRL.RevivePrice, true)]
    [InlineData(250, true)]
    [InlineData(250, false)]
    [InlineData(23, false)]
    public void EnterOnTheGameOverPanelTakesTheChoiceThatPaysBest(int stars, bool pastCheckpoint)
    {
        using var pilot = Arena.With(level =>
        {
            if (pastCheckpoint) level.Checkpoint(2, 0);
            level.Pit(new(4, 0, 6, 2));
        }, new() { Stars = stars });
        pilot.Die(() => pilot.Steer(1));
        pilot.WaitFor(() => pilot.Control(LevelInterface.Revive) is { IsArmed: true });
        var isPaid = stars >= CheckPointCTRL.RevivePrice;
        Assert.Equal(isPaid ? 1 : Arming.UnlitLight, Light(pilot, pilot.Control(LevelInterface.Revive)!.Entity.FindBelow<Label>()!));
        var arena = pilot.Scene;
        if (!pastCheckpoint)
        {
            Assert.Equal(LevelInterface.Replay, EnterBadge());
            Enter(pilot);
            Assert.NotSame(arena, pilot.Scene);
            Assert.False(GameCtrl.isDead);
            Assert.Equal((stars, 0), (Home.saveScoreStar(0), Pilot.Feet.X));
            return;
        }

        if (!isPaid)
        {
            Assert.Equal(LevelInterface.Earn, EnterBadge());
            Enter(pilot);
            Assert.True(pilot.Scene.All<HouseVideo>().Single().Entity.IsActive);
            Assert.False(EarningStars.instance.MessageNotEnought.IsActive);
            pilot.Wait(HouseVideo.Seconds + 0.1f);
            Assert.Equal(1, Light(pilot, pilot.Control(LevelInterface.Revive)!.Entity.FindBelow<Label>()!));
        }

        Assert.Equal(LevelInterface.Revive, EnterBadge());
        Enter(pilot);
        Assert.Same(arena, pilot.Scene);
        Assert.False(GameCtrl.isDead);
        Assert.Equal(stars + (isPaid ? 0 : ADManagerRewarded.Reward) - CheckPointCTRL.RevivePrice, Home.saveScoreStar(0));
        Assert.Equal(2, Pilot.Feet.X, 0.1f);
    }

    static (Action<LevelBuilder> LayOut, Action<Pilot> Open, string Button, Key Key, Func<Pilot, bool> Worked) Opening(string panel) => panel switch
    {
        "game over" => (level => level.Pit(new(4, 0, 6, 2)),
            pilot => pilot.WaitFor(() => GameCtrl.instance.panelGameOverEN.IsActive, meanwhile: () => pilot.Steer(GameCtrl.isDead ? 0 : 1)),
            LevelInterface.Revive, Key.Enter, _ => !GameCtrl.isDead),
        "note" => (level => level.Note(4, 0, One),
            pilot => pilot.WaitFor(() => pilot.Scene.Find("Note Canvas") != null, meanwhile: () => pilot.Steer(1)),
            Notes.Close, Key.Enter, pilot => pilot.Scene.Find("Note Canvas") is null),
        "talk" => (level => level.Dialogue(4, 0, Talker.Fox.Says(One), Talker.Fox.Says(Two)),
            pilot => pilot.WaitFor(() => PointTalk.Live != null, meanwhile: () => pilot.Steer(1)),
            Dialogues.Next, Key.Space, pilot => pilot.Scene.Find<DialogSystem>()!.textEN.Text == Two.Now),
        _ => (_ => { }, pilot => pilot.Tap(Key.Escape), LevelInterface.Continue, Key.Enter, _ => Time.Scale == 1),
    };

    static void Enter(Pilot pilot)
    {
        pilot.Tap(Key.Enter);
        pilot.Tick(2);
    }

    /// <summary>The button of the game-over panel whose badge says Enter.</summary>
    static string EnterBadge() => GameCtrl.instance.panelGameOverEN.Tree().Select(entity => entity.Find<Label>())
        .Single(label => label is { Text: "Enter", Entity.IsActive: true })!.Entity.FindAbove<Button>()!.Entity.Name;

    /// <summary>How bright a caption is drawn now, against its own colour; null while it is out of sight.</summary>
    static float? Light(Pilot pilot, Label caption)
    {
        var list = new DrawList();
        pilot.Scene.Stage.Draw(list, pilot.Host.ScreenSize, 1);
        var drawn = list.Items.ToArray().SingleOrDefault(item => item.Kind == DrawKind.Text && item.Text?.Text == caption.Text);
        return drawn.Text is null ? null : drawn.Tint.G / caption.Color.G;
    }
}
