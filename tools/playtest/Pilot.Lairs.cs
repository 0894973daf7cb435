namespace Greenwarden.Playtest;

// The fights in the lairs. Each begins in the porch or anywhere inside, and ends with the level won.
public sealed partial class Pilot
{
    const float LairFightSeconds = 180;

    /// <summary>How far about the hero the novice looks for shots on their way: farther than the fastest goes in his reaction time.</summary>
    const float SightLead = 6;

    /// <summary>The fraction of the king's beam clip from which its charge glows, the first sign of the beam.</summary>
    const float BeamCharges = 0.1f;

    /// <summary>The golem's clips in which a player sees that no blow will reach it: asleep, rising, shut in its shell, and falling.</summary>
    static readonly string[] StoneShut = ["asleep", "wake", "skill 1", "die"];

    readonly List<Collider> nearby = [];
    bool isGuarding;

    /// <summary>Sees the dinos off, hops the fires, and shields each slam.</summary>
    public void BeatTreeBoss()
    {
        var boss = TreeInLair!;
        var post = LairGate + 5;
        // The novice knows that it has risen when he has seen it stand still on the screen.
        var hasSeenRisen = false;
        FightInLair("the tree boss", () => boss.health.isDie, () =>
        {
            var dino = NearestEnemy(4) is { Tag: Tags.Dino } near ? near : null;
            var isRisen = IsNovice ? hasSeenRisen |= Sees(boss.Entity) && IsSeenStill(boss.bc2d) : boss.limitBossFinal;
            var isSlamming = isRisen && (IsNovice || boss.isAttack) && IsAbout(boss.anim, "attack", Biped.Impact);
            if (Guards(isSlamming || (dino != null && IsAbout(dino.Entity.Get<Animator>(), "bite", Biped.Impact + 0.06f)))) return;
            if (steering != 0 && IsStanding && Nearby(steering * 1.1f, 0, 1, 1.6f, collider => collider.Tag == Tags.Fire) != null) Jump();
            else if ((dino ?? (isRisen ? boss.bc2d : null)) is { } target) Engage(target);
            else Approach(post);
        });
    }

    /// <summary>Stays at the golem's feet, jumps its boulders, and shields the beam and the falling rocks.</summary>
    public void BeatStoneBoss()
    {
        var boss = BossStone.instance;
        FightInLair("the stone boss", () => boss.isDie, () =>
        {
            var isClose = boss.Entity.XY.X - Feet.X < 5;
            var isBowling = IsAbout(boss.anim, "attack", Biped.Impact - 0.05f)
                || IsAbout(boss.anim, "skill 2", 0.27f) || IsAbout(boss.anim, "skill 2", 0.75f);
            var isShotNear = IsComing(0, 1, 7, 4, collider => collider.Entity.IsCopyOf(StoneBoss.LaserShot))
                || IsComing(0, 1.5f, 1.6f, 5, collider => collider.Entity.IsCopyOf(StoneBoss.FallingRock));
            if (Guards(isShotNear || (isClose && IsAbout(boss.anim, "laser", Biped.Impact)))) return;
            if (IsStanding && ((isClose && isBowling) || Nearby(2, 0, 3.4f, 2, collider => collider.Entity.IsCopyOf(StoneBoss.Boulder)) != null)) Jump();
            else if (IsNovice ? !Array.Exists(StoneShut, boss.anim.IsIn) : boss.collider.Enabled) Engage(boss.collider);
            else Approach(boss.Entity.XY.X - 3.2f);
        });
    }

    /// <summary>Chases the mage from perch to perch, keeping out of the grave fire.</summary>
    public void BeatMageBoss()
    {
        var mage = Scene.Find<BossSkeMage>()!;
        var middle = LairGate + Lair.Width / 2;
        FightInLair("the skeleton mage", () => BossSkeMage.isDead, () =>
        {
            var (perch, side) = (mage.Entity.XY, MathF.Sign(mage.Entity.XY.X - middle));
            var foot = middle + side * (MageBoss.LedgeEdge - 2.3f);
            if (FireNear(0) is { } underfoot) Steer(Feet.X < underfoot.XY.X ? -1 : 1);
            else if (IsNovice ? IsOnTheMove(mage.box2D) : !mage.box2D.Enabled) Steer(0);
            else if (MathF.Abs(perch.Y - Feet.Y) < (IsStanding ? 1 : 2)) Engage(mage.box2D);
            else if (perch.Y < Feet.Y) Approach(middle);
            else if (Approach(foot) && IsStanding) JumpTo(middle + side * (MageBoss.LedgeEdge + 1), perch.Y);
            if (FireNear(0) is null && FireNear(steering * 0.3f) != null) Steer(0);
        });

        Entity? FireNear(float ahead) => Scene.All<Animator>().Select(anim => anim.Entity).FirstOrDefault(fire =>
            fire.IsCopyOf(MageBoss.GraveFire) && MathF.Abs(fire.XY.X - Feet.X - ahead) < 1.05f && MathF.Abs(fire.XY.Y - Feet.Y) < 2);
    }

    /// <summary>Climbs over the ice to the king, jumps his quakes, and shields his sword, his beam and his bombs.</summary>
    public void BeatWarriorBoss()
    {
        var king = RevivedEnemy.instance;
        FightInLair("the revived warrior", () => king.isDie, () =>
        {
            var isBurning = king.anim.IsIn(RevivedEnemy.LaserState)
                && king.anim.NormalizedTime > (IsNovice ? BeamCharges : WarriorBoss.BeamFrom - 0.08f) && king.anim.NormalizedTime < WarriorBoss.BeamTo;
            // A bomb that rolls toward him; the novice sees that it rolls by where it was a tick ago.
            var isBombNear = IsComing(0.6f, 0.5f, 3, 3.5f, collider => collider.Entity.IsCopyOf(WarriorBoss.Bomb)
                && (IsNovice ? SeenVelocity(collider).X < -1 : collider.Body is { Velocity.X: < -1 }));
            if (Guards(isBurning || isBombNear || IsAbout(king.anim, WarriorBoss.CloseState, Biped.Impact + 0.03f))) return;
            if (IsStanding && Nearby(1, 0, 1.4f, 1, collider => collider.Name == WarriorBoss.Ice.Name
                || collider.Entity.IsCopyOf(WarriorBoss.Bomb)) != null) Jump();
            else if (IsStanding && IsAbout(king.anim, WarriorBoss.QuakeState, Biped.Impact - 0.02f)) Jump();
            Engage(king.box2D);
        });
    }

    /// <summary>Walks from the porch through the gate, which shuts behind the hero.</summary>
    public void EnterLair()
    {
        if (Feet.X < LairGate + 2) RunTo(LairGate + 2.5f);
    }

    /// <summary>Walks in and stands in harm's way until it has cost the hero his life: a leg's way to die in any lair.</summary>
    public void DieInLair()
    {
        EnterLair();
        // The tree strikes only what is beside it, and the mage's fire only what is on a vent; the others reach everywhere.
        var (tree, mage) = (TreeInLair, Scene.Find<BossSkeMage>());
        var spot = mage is null ? Feet.X : LairGate + Lair.Width / 2;
        Die(() => Approach(tree is null ? spot : tree.Entity.XY.X - 2.5f));
    }

    BossTree? TreeInLair => Scene.Find<PlaceShowBoss>()?.bossFinal.FindBelow<BossTree>();

    float LairGate => Scene.Entities.First(entity => entity.Name == Lair.RootName).XY.X;

    /// <summary>
    /// Whether a blow, a throw or a quake that falls at a frame of a clip is to be met now, by the shield or a jump. The
    /// route's pilot meets it about that frame; the novice, who can't know when it falls, from the first frame of its
    /// wind-up that the screen shows him until it has fallen, and his press takes his reaction time on top of that.
    /// </summary>
    bool IsAbout(Animator anim, string state, float frame) =>
        anim.IsIn(state) && (anim.NormalizedTime - frame) * anim.Current.Clip.Length is var since && since < 0.1f
        && (IsNovice ? IsDrawnInView(anim.Entity) : since > -0.2f);

    void FightInLair(string boss, Func<bool> isBeaten, Action tactics)
    {
        EnterLair();
        Step($"fight {boss}");
        Until(isBeaten, tactics, LairFightSeconds);
        Guards(false);
        Steer(0);
        Until(() => GameCtrl.isWin, timeout: 5);
    }

    /// <summary>Raises or lowers the shield, and says whether it is up; the masher never raises it.</summary>
    bool Guards(bool isNeeded)
    {
        isNeeded &= !IsMasher;
        if (isNeeded) Steer(0);
        if (isNeeded != isGuarding) Shield(isGuarding = isNeeded);
        return isNeeded;
    }

    /// <summary>
    /// Whether a thing is in a box about the hero. The novice, who needs his reaction time, also takes one that he sees on
    /// the screen heading into it within that time.
    /// </summary>
    bool IsComing(float x, float y, float width, float height, Predicate<Collider> wanted)
    {
        if (!IsNovice) return Nearby(x, y, width, height, wanted) != null;
        var box = Rect.Around(Hero.Entity.XY + new Vector2(x, y), new(width, height));
        Scene.Physics.OverlapBox(box.Centre, box.Size + new Vector2(2 * SightLead), all: nearby);
        var coming = nearby.Where(thing => wanted(thing) && Sees(thing))
            .Select(thing => thing.Bounds.Including(Rect.Around(thing.Bounds.Centre + SeenVelocity(thing) * ReactionSeconds, thing.Bounds.Size)));
        return coming.ToList().Exists(way => way.Overlaps(box));
    }

    /// <summary>Whether something was seen to move in the last tick, as a boss does between its perches.</summary>
    bool IsOnTheMove(Collider thing) => SeenVelocity(thing).Length() > 0.1f;

    /// <summary>Whether something was watched in the last tick as well, and seen not to move since.</summary>
    bool IsSeenStill(Collider thing)
    {
        var wasWatched = seenAt.TryGetValue(thing, out var seen) && seen.Tick == Scene.Tick - 1;
        return SeenVelocity(thing).Length() < 0.1f && wasWatched;
    }

    Collider? Nearby(float x, float y, float width, float height, Predicate<Collider> wanted)
    {
        Scene.Physics.OverlapBox(Hero.Entity.XY + new Vector2(x, y), new(width, height), all: nearby);
        return nearby.Find(wanted);
    }
}

static class Copies
{
    public static bool IsCopyOf(this Entity entity, Template template) => entity.Name.StartsWith(template.Name + "(", StringComparison.Ordinal);
}
