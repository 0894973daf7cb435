namespace Greenwarden.Game;

/// <summary>The summoner's stage. Its animator plays the intro and the four phases, and is switched off in between.</summary>
public sealed class BossLevel10 : Component
{
    public Animator anim = null!;
    public Entity? Summon;
    public VirtualCamera virtualCamera = null!;

    /// <summary>The groups of spawners that run in the third and the fourth phase.</summary>
    public Entity RespawnsSkeGhost = null!, RespawnsNinjaEnemy = null!;

    public ScreenEffect MobilePost = null!;
    public int State;

    /// <summary>The first, second, third or fourth phase has been played through.</summary>
    public bool isFinshState3, isFinshState4, isFinshState6, isFinshState7;

    /// <summary>Plays the body's entrance.</summary>
    public void State2() => (State, anim.Enabled, BtnsController.instance.allBtns.Active) = (1, true, true);

    public void CameraLargePerfect() => virtualCamera.Follow = PlayerCtrlV2.instance.Entity;

    public void Anim_Enabled(bool value) => anim.Enabled = value;

    public void toState3() => Run(State3());
    public void toState4() => Run(State4());
    public void toState6() => Run(State6());
    public void toState7() => Run(State7());

    protected override void OnStart()
    {
        Run(Intro());
        PlayerCtrlV2.instance.btnStopRun();
        MobilePost.Enabled = false;
    }

    protected override void OnFrame() => anim.Set(AnimKeys.State, State);

    IEnumerator<Wait> Intro()
    {
        while (!anim.HasEnded("State 1")) yield return Wait.Frame;
        Log.Debug("OK");
        (anim.Enabled, BtnsController.instance.allBtns.Active) = (false, true);
    }

    IEnumerator<Wait> State3() => Phase(2, "State 3", null, () => isFinshState3 = true);
    IEnumerator<Wait> State4() => Phase(3, "State 4", null, () => isFinshState4 = true);
    IEnumerator<Wait> State6() => Phase(4, "State 5", RespawnsSkeGhost, () => isFinshState6 = true);
    IEnumerator<Wait> State7() => Phase(5, "State 6", RespawnsNinjaEnemy, () => isFinshState7 = true);

    IEnumerator<Wait> Phase(int number, string state, Entity? spawners, Action finish)
    {
        (State, anim.Enabled) = (number, true);
        while (!anim.HasEnded(state))
        {
            spawners?.Active = true;
            yield return Wait.Frame;
        }
        spawners?.Active = false;
        anim.Enabled = false;
        finish();
    }
}
