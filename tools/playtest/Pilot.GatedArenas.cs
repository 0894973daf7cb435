namespace Greenwarden.Playtest;

// The fights in gated arenas. Each starts anywhere on the arena's floor or its porch, so also after a revive.
public sealed partial class Pilot
{
    /// <summary>How near a walking boss's blow reaches, with a little to spare.</summary>
    const float BossReach = 3.4f;

    /// <summary>The glow that stands before a walking boss while no blow gets through to it.</summary>
    const string WardName = "Ward";

    /// <summary>Accepts the king's challenge and beats the six walking bosses, or stops early once something is so.</summary>
    public void BeatThroneHall(Func<bool>? until = null)
    {
        Step("fight in the throne hall");
        var closingScene = Scene.All<BossV3_6>().Single().endScene;
        Until(() => closingScene.Active || until?.Invoke() == true, timeout: 400, meanwhile: () =>
        {
            var awake = Scene.All<WalkingBoss>().Where(boss => boss.IsRunning && !boss.isDie).ToList();
            // A newcomer can't tell the jester from its copies, and takes on whichever he sees nearest.
            var real = IsNovice ? awake.Where(boss => Sees(boss.Entity)).MinBy(boss => MathF.Abs(boss.Entity.XY.X - Feet.X)) : awake.Find(boss => boss is not BossV3_3 { isRealBoss: false });
            if (Control(ThroneHall.Accept) != null) AcceptChallenge();
            else if (ShieldWhile(awake.Exists(boss => IsNovice ? IsSeenWindingUp(boss) : IsAboutToStrike(boss)) || IsHarmNear())) return;
            else if (real is null) Approach(Scene.All<BossesCTRL>().Single().Entity.XY.X + GatedArena.Width / 2);
            else if (SoldierAtHand() is { } soldier) Engage(soldier);
            else if (HasJustOpened(real)) Engage(real.boxCollider);
            else Steer(MathF.Abs(real.Entity.XY.X - Feet.X) > 2.4f ? MathF.Sign(real.Entity.XY.X - Feet.X) : 0);
        });
        LetGoOfAll();
    }

    /// <summary>Sits through the summoner's intro, beats it and waits for the win, or stops early once something is so.</summary>
    public void BeatSummoner(Func<bool>? until = null)
    {
        Step("fight the summoner");
        var body = Scene.All<BossLevel10GFX>().Single();
        var middle = body.PointForAnimations.XY.X;
        Until(() => GameCtrl.isWin || until?.Invoke() == true, timeout: 200, meanwhile: () =>
        {
            var minion = Scene.All<Minion>().Where(minion => minion.IsRunning).MinBy(minion => MathF.Abs(minion.Entity.XY.X - Feet.X));
            // The novice takes the scythe's rise, from the clip's start, for his sign.
            var isScytheFalling = body.anim.IsIn("attack") && body.anim.NormalizedTime > (IsNovice ? 0 : 0.45f) && body.anim.NormalizedTime < 0.7f;
            if (ShieldWhile(!body.isDie && (isScytheFalling || IsHarmNear()))) return;
            if (minion?.Entity.Get<Collider>() is { } near && GapTo(near) < 2) Engage(near);
            // It can be struck while it comes on with its health bar up.
            else if ((IsNovice ? body.canvas.IsActive : body.isMove) && GapTo(body.boxCollider) < 2) Engage(body.boxCollider);
            else Approach(middle);
        });
        LetGoOfAll();
    }

    static bool IsAboutToStrike(WalkingBoss boss) => boss is { isAttack: true, isLostSensorAttack: false }
        && boss.anim.NormalizedTime is > ChampionKind.Impact - 0.1f and < ChampionKind.Impact + 0.01f;

    /// <summary>
    /// The novice's sign of a blow: a boss within its reach of him, in the wind-up of an attack, from the clip's start. He
    /// can't see whether its sensor has him.
    /// </summary>
    bool IsSeenWindingUp(WalkingBoss boss) => boss.anim.Current.Name.StartsWith("attack", StringComparison.Ordinal)
        && boss.anim.NormalizedTime < ChampionKind.Impact + 0.01f && MathF.Abs(boss.Entity.XY.X - Hero.Entity.XY.X) < BossReach && Sees(boss.Entity);

    /// <summary>
    /// One blow for each opening is a person's pace, and gives every boss the time to show all that it can do. A newcomer
    /// can't see the guard that a boss keeps for a moment after a blow, so he swings at every opening, which he sees as its
    /// ward's glow going out.
    /// </summary>
    bool HasJustOpened(WalkingBoss boss) => (IsNovice ? IsUnwarded(boss) : boss.boxCollider.Enabled && boss.enableDamage == 0) && !Hero.isAttack
        && boss.anim.NormalizedTime < ChampionKind.Impact + 0.12f;

    static bool IsUnwarded(WalkingBoss boss) => !boss.anim.IsIn("die") && !boss.Entity.Tree().Any(part => part.Name == WardName && part.IsActive);

    void AcceptChallenge()
    {
        Steer(0);
        Press(ThroneHall.Accept);
    }

    Collider? SoldierAtHand() => Scene.All<GoblinEnemy>().Select(soldier => soldier.boxCollider).FirstOrDefault(box => box.IsRunning && GapTo(box) < 2);

    bool IsHarmNear() => IsComing(0, 0, 1.7f, 2.4f, collider => collider.Tag == Tags.Trap);

    /// <summary>Stands behind the shield, or lowers it; says which. The masher never raises it.</summary>
    bool ShieldWhile(bool isNeeded)
    {
        isNeeded &= !IsMasher;
        if (isNeeded) Steer(0);
        Shield(isNeeded);
        return isNeeded;
    }

    void LetGoOfAll()
    {
        Steer(0);
        Shield(false);
    }
}
