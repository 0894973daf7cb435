/*
 * Builds the bar and panels that lie over a level, and hands each part to the component that
 * drives it. The level builder creates it once its manager, controller, reviver, win object and
 * music exist, since the constructor writes into some of them and binds buttons to others. The bar
 * is made for the language in force, while the pause, game-over and winner panels are made twice,
 * and the component concerned keeps the pair. From then on the buttons call straight into those
 * components, and the callbacks read the current state when they run.
 */
namespace Greenwarden.Content;

/// <summary>A level's top bar and its pause, game-over and winner panels, each in both languages.</summary>
public sealed class LevelInterface
{
    public const string Pause = "Pause", Continue = "Continue", Revive = "Revive", Earn = "Earn", Replay = "Replay", GoHome = "Go Home", Next = "Next Level";

    /// <summary>Where panels wait, above any window.</summary>
    const float Parked = 2400;

    /// <summary>
    /// Measured from the top right corner, and shared by the counter, its star and the point on the
    /// camera that bears the meter's name, so that moving it moves the three together. The title's
    /// strip takes its height from here too.
    /// </summary>
    static readonly Vector2 StarPlace = new(-226, -44);

    /// <summary>The width of the level's title, which holds the longest of the levels' names in either language.</summary>
    const float TitleWidth = 280;
    static readonly Sound StarLit = Sound.Effect("star lit", 0.4f, [Tones.Thud(200, 0.2f), .. Tones.Chime(0.05f, 0.25f, 1175, 1760)]);

    /// <summary>The colour of what the stars fall short of: the refusal of a revive, and its price meanwhile.</summary>
    static readonly Color Refusal = "#ff9a8a";

    readonly LevelBuilder level;
    readonly SceneLoader loader;
    readonly bool isEnglish = Languages.IsEnglish;

    /// <summary>
    /// The order matters. The star components come first because the bar and the game-over panels
    /// write to them, the pause button must exist before LookingAway can take it, and the earn
    /// buttons come out of the game-over panels before Rewarded shares them.
    /// </summary>
    internal LevelInterface(LevelBuilder level)
    {
        this.level = level;
        var holder = level.Scene.Add("Interface");
        (loader, Earning, Rewarded) = (holder.Add<SceneLoader>(), holder.Add<EarningStars>(), holder.Add<ADManagerRewarded>());
        Rewarded.video = HouseAdverts.Video(level.Scene, () => Earning.earnScoreInLevels(ADManagerRewarded.Reward));
        Holder = holder.Add(new UIController { TopUI = holder.Child("Top").Screen(CanvasLayers.Hud), PopUpMenus = holder.Child("Pop-ups").Screen(CanvasLayers.PopUps) });
        PauseButton = AddTopBar(Holder.TopUI.Fill("Bar", mirrored: !isEnglish));
        holder.Add(new LookingAway { pause = PauseButton });
        (level.Manager.pauseEN, level.Manager.pauseAR) = (PausePanel(true), PausePanel(false));
        (level.Controller.panelGameOverEN, Earning.btnEarnEN) = GameOverPanel(true);
        (level.Controller.panelGameOverAR, Earning.btnEarnAR) = GameOverPanel(false);
        (Rewarded.btnEn, Rewarded.btnAr) = (Earning.btnEarnEN, Earning.btnEarnAR);
        var winners = holder.Child("Winner").Screen(CanvasLayers.PopUps);
        (Holder.panelWinnerEN, Holder.panelWinnerAR) = (WinnerPanel(winners, true), WinnerPanel(winners, false));
    }

    public UIController Holder { get; }
    public EarningStars Earning { get; }
    public ADManagerRewarded Rewarded { get; }
    public Button PauseButton { get; }

    /// <summary>The price beside the revive button.</summary>
    public Label RevivePrice { get; private set; } = null!;

    Button AddTopBar(Entity bar)
    {
        var game = level.Controller;
        bar.Add(new TopUi { bar = bar.Get<Box>() });
        game.hearts = bar.Child("Hearts");
        // The controller turns the shield black, which makes it the backing of the heart.
        game.imgShield = game.hearts.Picture(Ui.Icons["shield"], 54, -46, 84, Anchor.TopLeft);
        game.imgShield.Entity.Get<Box>().Opacity = 0.55f;
        game.barPro = game.hearts.Meter("Health", Ui.Icons["heart"], 186, -44, 240, Anchor.TopLeft);
        game.topUI = new(Ui.Icons["starDark"], Ui.Icons["heart"]);
        if (level.OwnHero != null) CountHearts(game, bar);

        var counter = bar.Pill("Stars", -165, StarPlace.Y, 130, 36, Anchor.TopRight);
        Earning.textScore = game.txtScore = counter.Text("0", 12, 0, 84, 24);
        bar.Picture(Ui.Icons["star"], StarPlace.X, StarPlace.Y + 2, 56, Anchor.TopRight);
        // This point hangs on the camera, outside the mirrored bar, so it is mirrored by hand:
        // -226 from the right edge becomes 226 from the left, at the same height.
        level.Scene.Stage.Camera.Entity.Child(CoinsCtrl.MeterName)
            .Add(isEnglish ? new ViewAnchor(Anchor.TopRight, StarPlace) : new(Anchor.TopLeft, StarPlace with { X = -StarPlace.X }));

        // On a strip of its own, as the stars are: bare letters let what flies behind the bar show between them.
        var title = bar.Pill("Title", 0, StarPlace.Y, TitleWidth, 40, Anchor.Top);
        level.Manager.levelNameEn = title.Text(level.Scene.Name, 0, 2, TitleWidth - 30, 24);
        level.Manager.levelNameAr = title.Text(level.Scene.Name, 0, 2, TitleWidth - 30, 24).Entity.Add<RtlText>();
        (level.Manager.levelNameEn.Entity.Active, level.Manager.levelNameAr.Entity.Active) = (isEnglish, !isEnglish);

        return bar.RoundButton(Pause, Ui.Icons["pause"], -50, -44, 62, Anchor.TopRight, () =>
        {
            // The mode and the instance are looked up at each press, so the bar can be built
            // before the hero's controls exist.
            if (GeneralSetting.IsKeyboardMode) MobileUICamera.instance.Entity.Get<PCButns>().btnPause();
            else MobileUICamera.instance.btnPause();
        }).ShowingKey(Key.Escape);
    }

    /// <summary>Takes the health bar away, and shows a row of hearts for a hero who counts them.</summary>
    void CountHearts(GameCtrl game, Entity bar)
    {
        // Hidden for any hero of the level's own, even one without a HeartsHero below him, who
        // then has no health display in the bar.
        game.hearts.Active = false;
        if (level.OwnHero!.FindBelow<HeartsHero>() is null) return;
        (game.hearts, game.topUI) = (bar.Child("Heart Row"), new(Workshop.Sheet["emptyHeart"], Workshop.Sheet["heart"]));
        // The query is lazy: the pictures are made when the spread below runs it, and running it
        // again would make a second set. They stand 62 apart, the first at 54 and the second at
        // 116.
        var faces = Enumerable.Range(0, HeartsHero.Hearts).Select(i => game.hearts.Picture(game.topUI.fullHeart, 54 + i * 62, -46, 70, Anchor.TopLeft));
        game.hearts.Add(new HeartRow { faces = [.. faces] });
    }

    internal Entity PausePanel(bool english, Action? resume = null)
    {
        var shade = Holder.PopUpMenus.Shade("Pause Panel", mirrored: !english).Hidden();
        shade.Add<Arming>();
        var panel = shade.Panel(480, 370, Words.Paused.In(english));
        panel.TextButton(Continue, Words.Continue.In(english), Ui.Icons["play"], 0, 72, resume ?? level.Manager.btnContinuoGame, isMain: true).WithKey(Key.Escape, Key.Enter);
        panel.TextButton(Replay, Words.Replay.In(english), Ui.Icons["replay"], 0, -12, loader.restartLevel).WithKey(Key.R);
        panel.TextButton(GoHome, Words.GoHome.In(english), Ui.Icons["home"], 0, -96, level.Manager.btnHome).WithKey(Key.H);
        return shade;
    }

    (Entity Panel, Entity EarnButton) GameOverPanel(bool english)
    {
        var shade = Holder.PopUpMenus.Shade("Game Over Panel", mirrored: !english).Hidden();
        shade.Add<Arming>();
        // The panel of the scene named by SceneNames.Level5 is built at height 0 and the rest 2400
        // higher, so elsewhere making the shade active is not enough to bring it into view.
        shade.LocalPosition = new(0, level.Scene.Name == SceneNames.Level5 ? 0 : Parked, 0);
        var panel = shade.Panel(660, 350, Words.GameOver.In(english), y: 40);
        var offer = panel.Fill("Offer");
        // A hero of the level's own cannot be revived, so button and price are hidden together and
        // an empty heart fills the space. They are still built, because GameOverChoice below takes
        // references to them.
        offer.Active = level.OwnHero is null;
        if (!offer.Active) panel.Picture(Workshop.Sheet["emptyHeart"], 0, 36, 150);
        // A lambda, not a method group, so that the reviver is looked up at the press:
        // level.Reviver can be replaced after this panel is built, and a method group would stay
        // bound to the first one. The isPaid callback below does the same.
        var revive = offer.TextButton(Revive, Words.Revive.In(english), Ui.Icons["heart"], -70, 55, () => level.Reviver.btnReturnLife(), isMain: true)
            .WithKey(Key.Enter);
        var price = offer.Pill("Price", 185, 57, 120, 40);
        price.Picture(Ui.Icons["star"], 8, 2, 50, Anchor.Left);
        var cost = price.Text($"{CheckPointCTRL.RevivePrice}", 14, 0, 76, 24);
        var replay = panel.TextButton(Replay, Words.Replay.In(english), Ui.Icons["replay"], -140, -88, loader.restartLevel, width: 260).WithKey(Key.R);
        panel.TextButton(GoHome, Words.GoHome.In(english), Ui.Icons["home"], 140, -88, level.Manager.btnHome, width: 260).WithKey(Key.H);

        var message = panel.Text(Words.NotEnoughStars.In(english), 0, -16, 500, 24);
        (message.Color, message.Entity.Active) = (Refusal, false);
        // Both panels have the message and the price, but there is one field for each, so the
        // fields get those of the language in force.
        if (english == isEnglish) (Earning.MessageNotEnought, RevivePrice) = (message.Entity, cost);
        var earn = shade.TextButton(Earn, Words.WatchForStars.In(english), Ui.Icons["video"], 0, -190, Rewarded.showReward, width: 420).WithKey(Key.V);
        shade.Add(new GameOverChoice
        {
            revive = revive,
            earn = earn,
            replay = replay,
            price = cost,
            shortColor = Refusal,
            isPaid = () => level.Reviver.IsPaidFor,
            isReached = () => CheckPointCTRL.isReached,
            showMain = MainChoice(revive, earn, replay),
        });
        return (shade, earn.Entity.Hidden());
    }

    /// <summary>Greens the main choice of the three, and in keyboard mode moves the Enter badge to it, in place of its own key's.</summary>
    static Action<GameOverChoice.Choice> MainChoice(Button revive, Button earn, Button replay)
    {
        (GameOverChoice.Choice Choice, Button Button, Entity? Own, Entity? Enter)[] choices =
            [Badges(GameOverChoice.Choice.Revive, revive, ownIsEnter: true), Badges(GameOverChoice.Choice.Earn, earn), Badges(GameOverChoice.Choice.Replay, replay)];
        // An example in keyboard mode: with Earn as the main choice, its plank turns green and its
        // V badge gives way to Enter, the revive button loses its Enter badge, and Replay shows R.
        return main =>
        {
            foreach (var (choice, button, own, enter) in choices)
            {
                var isMain = choice == main;
                button.Entity.Get<Image>().Sprite = Ui.Kit[isMain ? "greenPlank" : "plank"];
                if (own is null) continue;
                if (enter is null) own.Active = isMain;
                else (own.Active, enter.Active) = (!isMain, isMain);
            }
        };

        static (GameOverChoice.Choice, Button, Entity?, Entity?) Badges(GameOverChoice.Choice choice, Button button, bool ownIsEnter = false)
        {
            var own = button.Entity.FindChild("Key");
            // The revive button's own key is Enter, so it needs no second badge. The mode is read
            // once, when the panel is built, and not at each change of choice.
            if (ownIsEnter || !GeneralSetting.IsKeyboardMode) return (choice, button, own, null);
            return (choice, button, own, button.Entity.KeyCap(Key.Enter, -18, 0, Anchor.BottomRight).Hidden());
        }
    }

    Entity WinnerPanel(Entity canvas, bool english)
    {
        // Unlike the other panels, this one is active from the start in the player's language and
        // is merely parked above the view, since its animator has to be running to notice the win.
        // The other language's stays inactive.
        var shade = canvas.Shade("Winner Panel", mirrored: !english);
        (shade.LocalPosition, shade.Active) = (new(0, Parked, 0), english == isEnglish);
        shade.Add<Arming>();
        var panel = shade.Panel(660, 470, Words.LevelWon.In(english), y: 20);
        var menu = shade.Add(new WinnerMenu
        {
            WinFreedom = level.Win,
            win = shade.Add<Win>(),
            star = Ui.Icons["star"],
            soundStar = StarLit,
            starBlack1 = panel.Picture(Ui.Icons["starDark"], -130, 105, 116),
            starBlack2 = panel.Picture(Ui.Icons["starDark"], 0, 120, 132),
            starBlack3 = panel.Picture(Ui.Icons["starDark"], 130, 105, 116),
            timeText = panel.Text("", -135, 12, 250, 26),
            scoreText = panel.Text("", 135, 12, 250, 26),
        });
        var source = shade.Add<AudioSource>();
        panel.TextButton(Next, Words.NextLevel.In(english), Ui.Icons["right"], 0, -62, menu.nextLevel, isMain: true).WithKey(Key.Enter);
        panel.TextButton(Replay, Words.Replay.In(english), Ui.Icons["replay"], -140, -148, menu.replayLevel, width: 260).WithKey(Key.R);
        panel.TextButton(GoHome, Words.GoHome.In(english), Ui.Icons["home"], 140, -148, level.Manager.btnHome, width: 260).WithKey(Key.H);

        var anim = shade.Add<Animator>();
        // The condition reads the static GameCtrl.isWin. No way leads back from "won", so the
        // fanfare is played once, after the level's music has been stopped to make room for it.
        anim.Add("waiting", Clip.Still).To("won", () => GameCtrl.isWin);
        anim.Add("won", Clip.Still).OnEnter(level.Music.Stop).OnEnter(() => source.PlayOnce(Music.Fanfare));
        return shade;
    }
}
