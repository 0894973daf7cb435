namespace Greenwarden.Game;

/// <summary>The figure of the summoner that greets the hero, and keeps his buttons from him while it casts its curse.</summary>
public sealed class BossCtrlMovement : Component
{
    const float SecondsToButtons = 3;

    public Animator anim = null!;
    public bool isHiddenBtn;

    public void toState1() => anim.Set(AnimKeys.State, 1);

    public void toState2() => anim.Set(AnimKeys.State, 2);

    public void toState3()
    {
        anim.Set(AnimKeys.State, 3);
        PlayerCtrlV2.instance.btnStopRun();
        isHiddenBtn = true;
        Run(HiddinBtn());
    }

    public void toState4()
    {
        anim.Set(AnimKeys.State, 4);
        After(SecondsToButtons, showBtns);
    }

    public void showBtns() => (isHiddenBtn, BtnsController.instance.allBtns.Active) = (false, true);

    IEnumerator<Wait> HiddinBtn()
    {
        while (isHiddenBtn)
        {
            BtnsController.instance.allBtns.Active = false;
            yield return Wait.Frame;
        }
    }
}

/// <summary>The curse: it holds the hero still until it reaches him, and then switches the full-screen effect on.</summary>
public sealed class bulletSummonCrazy : Component
{
    const float Speed = 5;

    public bool isTrigger;
    public Animator? anim;
    public ScreenEffect MobilePost = null!;
    public BossCtrlMovement bossCtrlMovement = null!;

    protected override void OnEnable()
    {
        var hero = PlayerCtrlV2.instance;
        hero.btnStopRun();
        hero.anim.Set(AnimKeys.State, HeroState.Idle);
        // A disabled hero would miss the release of the shield key, and stay behind his shield.
        hero.btnDisableShield();
        hero.Enabled = false;
    }

    protected override void OnFrame() => Entity.HomeInOnHero(Speed);

    protected override void OnZoneEnter(Collider other)
    {
        if (other.Tag != Tags.Player) return;
        isTrigger = MobilePost.Enabled = PlayerCtrlV2.instance.Enabled = true;
        bossCtrlMovement.toState4();
        Entity.Remove();
    }
}
