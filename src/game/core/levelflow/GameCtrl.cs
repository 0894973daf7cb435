namespace Greenwarden.Game;

/// <summary>The level controller: the hero's health and hit window, the star total, death and the game-over sequence.</summary>
public sealed class GameCtrl : Manager<GameCtrl>
{
    public const float FullHealth = 100, PanelSlideSeconds = 0.7f;

    /// <summary>The star total as the store last gave it.</summary>
    public static int score;

    /// <summary>1 while the hero is inside the window after a hit.</summary>
    public static int isHit;

    public static bool isDead, isWin;

    public float health = FullHealth;

    /// <summary>The length of the hit window.</summary>
    public float delayHitPlayer;

    /// <summary>The seconds from death to the panel, and from the panel to the time stop.</summary>
    public float waitingForStop = 1.8f, waitingForTimeStop = 1;

    public ProgressBar barPro = null!;
    public Label txtScore = null!;
    public Image imgShield = null!;

    /// <summary>The health display.</summary>
    public Entity hearts = null!;

    public TopUI? topUI;
    public Entity panelGameOverEN = null!, panelGameOverAR = null!;
    public string lang = "";
    public Entity player = null!, panelBtns = null!;

    /// <summary>1 once the panel has been scheduled for this death.</summary>
    int i;

    /// <summary>1 once this death has been reported.</summary>
    int returnLife;

    /// <summary>The total as it was last formatted. It is written in every frame, since a reward writes the same label.</summary>
    (int? Total, string Text) shown;

    public bool IsGameOverPanelShown { get; private set; }

    Entity OwnPanel => lang == Languages.English ? panelGameOverEN : panelGameOverAR;
    Entity OtherPanel => lang == Languages.English ? panelGameOverAR : panelGameOverEN;

    public static int saveScoreStar(int amount) => Home.saveScoreStar(amount);

    public void UpdateHealth()
    {
        if (isWin) return;
        barPro.SetValue(health, FullHealth);
        if (health >= 1) (returnLife, panelBtns.Active, isDead) = (0, true, false);
        if (health > 0) return;
        if (PlayerCtrlV2.Live is { } hero) (hero.isDie, hero.isShielding) = (true, false);
        panelBtns.Active = false;
        GameOver();
    }

    public void GameOver()
    {
        isDead = true;
        if (returnLife != 0) return;
        returnLife = 1;
        SocketCtrl.Live?.WELSocket("lost");
    }

    public void stopGame()
    {
        (OwnPanel.Active, OtherPanel.Active) = (true, false);
        if (Scene.Name != SceneNames.Level5) Tween.AnchoredY(OwnPanel, 0, PanelSlideSeconds);
        After(waitingForTimeStop, timeStop);
    }

    public void timeStop() => Time.Scale = 0;

    public void UpdateScore(Entity coin) => score = Home.saveScoreStar(coin.Name switch
    {
        CoinNames.Star or CoinNames.Gold => 1,
        CoinNames.Silver or CoinNames.Silver + "(Clone)" => 5,
        CoinNames.Green => 20,
        CoinNames.Big => 40,
        _ => 0,
    });

    public void hitPlayer() => After(delayHitPlayer, invokeHitPlayer);

    public void hitPlayerOfMosquitoGroup() => After(0, invokeHitPlayer);

    public void invokeHitPlayer() => isHit = 0;

    /// <summary>A hook for the heart pickup; the bar needs no telling.</summary>
    public void addUpdateHealth() { }

    /// <summary>A hook for the win; stars are stored as they are taken.</summary>
    public void addScoreFinal() { }

    public void showGameOverPael() => IsGameOverPanelShown = true;

    protected override void OnRegistered() => (isHit, isWin, isDead) = (0, false, false);

    protected override void OnStart()
    {
        (player, panelBtns) = (player ?? PlayerCtrlV2.instance.Entity, MobileUICamera.instance.Entity);
        (score, lang) = (Home.saveScoreStar(0), Prefs.GetString(PrefKeys.Lang));
        imgShield.Color = Color.Black;
    }

    protected override void OnFrame()
    {
        UpdateHealth();
        if (isDead)
        {
            HoldTheDead();
            return;
        }

        if (!ManagementLevel1.instance.isPause) Time.Scale = 1;
        i = 0;
        if (shown.Total != score) shown = (score, $"{score}");
        txtScore.Text = shown.Text;
        OtherPanel.Active = false;
    }

    protected override void OnRemove()
    {
        Tween.StopAll(Scene);
        Time.Scale = 1;
    }

    void HoldTheDead()
    {
        player.Get<Body>().Velocity = default;
        if (GrabClimb.isTrigger) GrabClimb.Live?.cancelAllGrab();
        if (i == 1) return;
        i = 1;
        After(waitingForStop, stopGame);
    }
}

/// <summary>The names that give coins their value.</summary>
public static class CoinNames
{
    public const string Star = "Star Coin", Gold = "Gold Coin", Silver = "Silver Coin", Green = "SR Green Coin", Big = "Enemy Big Coin";
}
