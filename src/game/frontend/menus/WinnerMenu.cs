/*
 * Until WinFreedom reports the win, OnFrame advances the timer and refreshes the two labels. From
 * then on the timer stands still, the player's control is switched off, and stars are scheduled by
 * health. Each star first grows with its lit sprite and then settles to normal size with a sound,
 * which clears its flag and so ends its scheduling. The language is read once, in OnStart, and
 * decides which text component Write uses.
 */
namespace Greenwarden.Game;

/// <summary>The level-complete panel: counts the time until the win, then rates the run by the health that is left.</summary>
public sealed class WinnerMenu : Component
{
    const float StarTweenSeconds = 0.3f;

    public static WinnerMenu? instance;

    public Label timeText = null!, scoreText = null!;
    public WinFreedom? WinFreedom;
    public Image starBlack1 = null!, starBlack2 = null!, starBlack3 = null!;

    /// <summary>The lit star.</summary>
    public Sprite star = null!;

    public Sound? soundStar;
    public Win? win;

    /// <summary>The level manager's entity.</summary>
    public Entity Stage = null!;

    public AudioSource audio = null!;
    public string lang = "";
    public float timer;

    /// <summary>Each is true until its star has settled.</summary>
    public bool stopAnimationStar1 = true, stopAnimationStar2 = true, stopAnimationStar3 = true;

    /// <summary>
    /// Null until the first write, so that even a score of 0 gets written.
    /// </summary>
    int? shownSeconds, shownScore;

    public void nextLevel()
    {
        // Past the last scene the lookup gives null, so the last level leads home, as does a next
        // scene that isn't a level.
        if (Scenes.All.ElementAtOrDefault(Scene.Index + 1) is { } next && next.Name.StartsWith("Level ", StringComparison.Ordinal))
            Scenes.Load(Scene.Index + 1);
        else Scenes.Load(SceneNames.Home);
        Stage.Remove();
    }

    public void replayLevel()
    {
        GameCtrl.instance.player.Remove();
        Time.Scale = 1;
        Scenes.Load(Scene.Name);
        Log.Debug("LLLLL");
    }

    public void setScore()
    {
        if (shownScore != GameCtrl.score) Write(scoreText, "Score : ", "النقاط : ", $"{shownScore = GameCtrl.score}");
    }

    public void DisplayTime(float t)
    {
        // Counts the second under way: 0 shows as 00:01, and 59.2 becomes 60, shown as 01:00.
        var seconds = (int)(t + 1);
        if (shownSeconds != seconds) Write(timeText, "Time : ", "الوقت : ", $"{seconds / 60:00}:{seconds % 60:00}");
        shownSeconds = seconds;
    }

    public void setTimeText() => DisplayTime(timer += Time.Delta);

    public void displayLargeStar1() => Grow(starBlack1, stopAnimationStar1);
    public void displayLargeStar2() => Grow(starBlack2, stopAnimationStar2);
    public void displayLargeStar3() => Grow(starBlack3, stopAnimationStar3);
    public void displaySmallStar1() => Settle(starBlack1, ref stopAnimationStar1);
    public void displaySmallStar2() => Settle(starBlack2, ref stopAnimationStar2);
    public void displaySmallStar3() => Settle(starBlack3, ref stopAnimationStar3);

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        (Stage, audio, lang) = (ManagementLevel1.instance.Entity, Entity.Get<AudioSource>(), Prefs.GetString(PrefKeys.Lang));
        // Write looks for these components when the language isn't English, so they are added
        // before the first frame's text.
        if (lang != Languages.Arabic) return;
        timeText.Entity.Add<RtlText>();
        scoreText.Entity.Add<RtlText>();
    }

    protected override void OnFrame()
    {
        if (WinFreedom is null) return;
        if (!WinFreedom.isWinner)
        {
            setTimeText();
            setScore();
            return;
        }

        var health = GameCtrl.instance.health;
        PlayerCtrlV2.Live?.Enabled = false;
        Log.Debug($"{health}");
        if (health > GameCtrl.FullHealth) return;
        // Both bounds below are strict: a health of 60 earns two stars, and 20 only one.
        if (stopAnimationStar1) Schedule(1, displayLargeStar1, displaySmallStar1);
        if (stopAnimationStar2 && health > 20) Schedule(2, displayLargeStar2, displaySmallStar2);
        if (stopAnimationStar3 && health > 60) Schedule(3, displayLargeStar3, displaySmallStar3);
    }

    /// <summary>
    /// OnFrame comes here again on each frame until the star settles, so calls can pile up; the
    /// flag checks in Grow and Settle make the late ones do nothing.
    /// </summary>
    void Schedule(float at, Action large, Action small)
    {
        After(at, large);
        After(at + 0.5f, small);
    }

    void Write(Label label, string english, string arabic, string value)
    {
        if (lang == Languages.English) label.Text = english + value;
        else label.Entity.Find<RtlText>()?.Text = arabic + value;
    }

    void Grow(Image image, bool isAnimating, float size = 1.5f)
    {
        if (!isAnimating) return;
        image.Sprite = star;
        Tween.Scale(image.Entity, new(size, size, 0), StarTweenSeconds);
    }

    /// <summary>
    /// The flag is cleared last, because Grow and the sound both depend on it still being true.
    /// </summary>
    void Settle(Image image, ref bool isAnimating)
    {
        Grow(image, isAnimating, size: 1);
        if (isAnimating) audio.PlayOnce(soundStar);
        isAnimating = false;
    }
}
