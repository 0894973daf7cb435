namespace Greenwarden.Game;

/// <summary>The tree boss's arena: closes behind the hero, counts down while a false boss grows, and then lets the real one out.</summary>
public sealed class PlaceShowBoss : Component
{
    public const string IsHuge = "isHuge";

    const float GrowSpeed = 1, SinkSpeed = 5, SinkSeconds = 4;

    public Entity bossFake = null!, bossFinal = null!;
    public BossTreeFake bossTreeFake = null!;
    public Entity baseCamera = null!, placeSecondCamera = null!, placeShowBossCamera = null!;

    /// <summary>The zone that switches to <see cref="placeSecondCamera"/>.</summary>
    public Entity placeSecond = null!;

    public Entity borderPlaceShowBoss = null!, spawnerDino = null!, spawnersProjectilesFire = null!;
    public Label timeText = null!;
    public EnemyHealth healthBoss = null!;
    public bool isTrigger, isAfterTimeFinish, timerIsRunning;
    public float timeRemaining = 10;

    int? shownSeconds;

    protected override void OnCreate() => (baseCamera.Active, placeSecondCamera.Active, placeShowBossCamera.Active) = (true, false, false);

    protected override void OnStart() => timerIsRunning = true;

    protected override void OnZoneEnter(Collider other) => isTrigger |= other.Tag == Tags.Player;

    protected override void OnFrame()
    {
        if (isTrigger && !isAfterTimeFinish) HoldIntro();
        if (healthBoss.isDie) spawnersProjectilesFire.Active = false;
    }

    void HoldIntro()
    {
        bossFake.Get<Body>().Velocity = new(0, bossTreeFake.stopMoveBossFake ? 0 : GrowSpeed);
        if (!bossTreeFake.stopMoveBossFake) bossFake.Get<Animator>().Set(IsHuge, true);
        placeSecond.Active = baseCamera.Active = placeSecondCamera.Active = false;
        placeShowBossCamera.Active = borderPlaceShowBoss.Active = spawnerDino.Active = spawnersProjectilesFire.Active = true;
        if (!timerIsRunning) return;
        if (timeRemaining > 0) ShowTime(timeRemaining -= Time.Delta);
        else EndCountdown();
    }

    void ShowTime(float time)
    {
        // The last step may overshoot 0, and must still read as the last second.
        var seconds = Math.Max(1, (int)(time + 1));
        if (seconds != shownSeconds) timeText.Text = $"{seconds / 60:00}:{seconds % 60:00}";
        (shownSeconds, timeText.Enabled) = (seconds, true);
    }

    void EndCountdown()
    {
        (timerIsRunning, timeRemaining, timeText.Enabled, isAfterTimeFinish) = (false, 0, false, true);
        spawnerDino.Active = false;
        bossFake.Get<Body>().Velocity = new(0, -SinkSpeed);
        bossFake.Remove(SinkSeconds);
        bossFinal.Active = true;
    }
}

/// <summary>Notes that the false boss has grown as far as its limit.</summary>
public sealed class BossTreeFake : Component
{
    public const string Limit = "limit Boss Fake";

    public bool stopMoveBossFake;

    protected override void OnZoneEnter(Collider other) => stopMoveBossFake |= other.Name == Limit;
}
