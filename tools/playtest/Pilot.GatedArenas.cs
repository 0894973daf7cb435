namespace Greenwarden.Playtest;

// The fights in gated arenas. Each starts anywhere on the arena's floor or its porch, so also after a revive.
public sealed partial class Pilot
{
    /// <summary>Accepts the king's challenge and beats the six walking bosses, or stops early once something is so.</summary>
    public void BeatThroneHall(Func<bool>? until = null)
    {
        Step("fight in the throne hall");
        var closingScene = Scene.All<BossV3_6>().Single().endScene;
        Until(() => closingScene.Active || until?.Invoke() == true, timeout: 400, meanwhile: () =>
        {
            var awake = Scene.All<WalkingBoss>().Where(boss => boss.IsRunning && !boss.isDie).ToList();
            // A newcomer can't tell the jester from its copies, and takes on whichever stands nearest.
            var real = IsNovice ? awake.MinBy(boss => MathF.Abs(boss.Entity.XY.X - Feet.X)) : awake.Find(boss => boss is not BossV3_3 { isRealBoss: false });
            if (Control(ThroneHall.Accept) != null) AcceptChallenge();
            else if (ShieldWhile(awake.Exists(IsAboutToStrike) || IsHarmNear())) return;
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
            var isScytheFalling = body.anim.IsIn("attack") && body.anim.NormalizedTime is > 0.45f and < 0.7f;
            if (ShieldWhile(!body.isDie && (isScytheFalling || IsHarmNear()))) return;
            if (minion?.Entity.Get<Collider>() is { } near && GapTo(near) < 2) Engage(near);
            else if (body.isMove && GapTo(body.boxCollider) < 2) Engage(body.boxCollider);
            else Approach(middle);
        });
        LetGoOfAll();
    }

    static bool IsAboutToStrike(WalkingBoss boss) => boss is { isAttack: true, isLostSensorAttack: false }
        && boss.anim.NormalizedTime is > ChampionKind.Impact - 0.1f and < ChampionKind.Impact + 0.01f;

    /// <summary>
    /// One blow for each opening is a person's pace, and gives every boss the time to show all that it can do. A newcomer
    /// can't see the guard that a boss keeps for a moment after a blow, so he swings at every opening.
    /// </summary>
    bool HasJustOpened(WalkingBoss boss) => boss.boxCollider.Enabled && (IsNovice || boss.enableDamage == 0) && !Hero.isAttack
        && boss.anim.NormalizedTime < ChampionKind.Impact + 0.12f;

    void AcceptChallenge()
    {
        Steer(0);
        Press(ThroneHall.Accept);
    }

    Collider? SoldierAtHand() => Scene.All<GoblinEnemy>().Select(soldier => soldier.boxCollider).FirstOrDefault(box => box.IsRunning && GapTo(box) < 2);

    bool IsHarmNear()
    {
        Scene.Physics.OverlapBox(Hero.Entity.XY, new(1.7f, 2.4f), all: inSight);
        return inSight.Exists(collider => collider.Tag == Tags.Trap);
    }

    /// <summary>Stands behind the shield, or lowers it; says which.</summary>
    bool ShieldWhile(bool isNeeded)
    {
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
