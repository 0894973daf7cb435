namespace Greenwarden.Game;

/// <summary>A checkpoint, and the paid revive that returns the hero to the last one touched.</summary>
public sealed class CheckPointCTRL : Component
{
    public const int RevivePrice = 200, DragonRevivePrice = 50;

    /// <summary>The revive point of the last checkpoint touched; a level begins with it at the hero's start.</summary>
    public static Vector2 position;

    /// <summary>Whether a checkpoint has been touched in this level. Before one is, a revive would only start the level over.</summary>
    public static bool isReached;

    public Entity pointRelife = null!;
    public Entity player = null!;

    /// <summary>True for a moment after a paid revive.</summary>
    public bool isReturnLife;

    /// <summary>The dragon has touched this checkpoint, so it is the dragon that this one revives.</summary>
    public bool isDragon;

    static GameCtrl Level => GameCtrl.instance;

    /// <summary>Whether the revive would be paid now: the dragon's always is, and the hero's by the star total on show.</summary>
    public bool IsPaidFor => isDragon || GameCtrl.score >= RevivePrice;

    public void btnReturnLife() => returnLife();

    public void returnLife()
    {
        if (!GameCtrl.isDead) return;
        if (isDragon)
        {
            dragonLife();
            return;
        }
        if (Home.saveScoreStarDiscount(0) < RevivePrice)
        {
            EarningStars.instance.notHaveStarsForReturnLife();
            return;
        }

        var hero = PlayerCtrlV2.instance;
        BackgroundAudioCtrl.Instance.Entity.Active = false;
        After(0.8f, waitingForSoundMute);
        ADManagerRewarded.instance.isEnableShowAds = true;
        hero.rb.Kind = BodyKind.Dynamic;
        isReturnLife = true;
        After(0.2f, ReturnLifeIsFalse);
        GameCtrl.score = Home.saveScoreStarDiscount(RevivePrice);
        player.SetParent(hero.parent);
        player.Position = position.WithZ(0);
        Level.health = GameCtrl.FullHealth;
        ShowHealth();
        After(1, fiXBar);
        Log.Debug("Error");
        (hero.anim.Speed, hero.isDie) = (1, false);
        hero.btnStopRun();
        player.Active = true;
        Log.Debug("kkkkkkkk");
        HidePanels();
        FlyPlane.Live?.Park();
    }

    /// <summary>The dragon's revive is never refused: it may leave the player in debt.</summary>
    public void dragonLife()
    {
        const float enoughToCountAsAlive = 3;
        DragonWarrior.Instance.RiseAt(position);
        GameCtrl.score = Home.saveScoreStarDiscount(DragonRevivePrice);
        // As in the hero's revive, or the panel would stay over the game and the hero keep his mark of death.
        (Level.health, PlayerCtrlV2.instance.isDie) = (enoughToCountAsAlive, false);
        HidePanels();
    }

    /// <summary>Takes one point, a second after the revive.</summary>
    public void fiXBar() => Level.health--;

    public void waitingForSoundMute() => BackgroundAudioCtrl.Instance.Entity.Active = true;

    public void ReturnLifeIsFalse() => isReturnLife = false;

    protected override void OnStart() => player = PlayerCtrlV2.instance.Entity;

    protected override void OnFrame() => ShowHealth();

    protected override void OnZoneEnter(Collider other)
    {
        if (other.Name == DragonWarrior.BodyName)
        {
            (isDragon, position, isReached) = (true, pointRelife.XY, true);
            Log.Debug("Dragon checkpoint");
        }
        else if (other.Tag == Tags.Player) (position, isReached, Entity.Get<BoxCollider>().Enabled) = (pointRelife.XY, true, false);
    }

    static void HidePanels() => Level.panelGameOverEN.Active = Level.panelGameOverAR.Active = false;

    static void ShowHealth() => Level.barPro.SetValue(Level.health, GameCtrl.FullHealth);
}
