namespace Greenwarden.Playtest;

// The first-time player who only runs, jumps and swings: he has the novice's lag and sight, never raises the shield, and
// swings six times a second whenever a foe stands in reach on the screen. He shows what a fight costs one who has not yet
// learnt to guard: the health left after each foe that he meets, and the most that one attack took from him.
public sealed partial class Pilot
{
    /// <summary>How often the masher swings at a foe in reach.</summary>
    public const float MashesPerSecond = 6;

    /// <summary>Seconds that a foe may stay out of the hero's way before the meeting with it is over, and how near is in his way.</summary>
    const float MeetingLapse = 2, InTheWay = 4;

    readonly Dictionary<Entity, Meeting> open = [];
    readonly HashSet<string> kindsMet = [];
    readonly Dictionary<(Entity Attacker, int Pass), (string Name, float Loss)> attacks = [];
    readonly List<Collider> inView = [];
    List<Entity>? shieldsToTeach;
    double nextMash;
    float healthSeen = GameCtrl.FullHealth;

    public bool IsMasher => Setup.Mashes;

    /// <summary>Each foe met, in the order met, with the hero's health as it ended.</summary>
    public List<Meeting> Meetings { get; } = [];

    /// <summary>The attack that took the most health in one go, wind-up to recovery and every hit in it.</summary>
    public (string Name, float Loss)? LargestAttack => attacks.Count == 0 ? null : attacks.Values.MaxBy(attack => attack.Loss);

    /// <summary>Whether the level teaches the shield and it has yet to be picked up.</summary>
    bool IsBeforeShield => shieldsToTeach?.Exists(pickup => pickup.IsAlive) ?? false;

    /// <summary>Swings when the rhythm allows and a foe stands in reach ahead; before each tick, once the novice has decided.</summary>
    void Mash()
    {
        if (PlayerCtrlV2.Live is null || !Hero.IsRunning || Scene.Time < nextMash || !IsFoeInPlainReach()) return;
        nextMash = Scene.Time + 1 / MashesPerSecond;
        // Each press is its own decision, so one on its way doesn't hold back the next.
        SendTap(Key.MouseLeft, [HeroControls.Sword, HeroControls.Combo]);
    }

    bool IsFoeInPlainReach()
    {
        var way = Hero.FacesRight ? 1 : -1;
        const float reach = SwordReach + 0.3f;
        Scene.Physics.OverlapBox(Hero.Entity.XY + new Vector2(way * reach / 2, 0), new(reach, 2.4f), all: inSight);
        return inSight.Exists(collider => IsFoesBox(collider) && Camera.Main.Sees(collider.Bounds));
    }

    static bool IsFoesBox(Collider collider) => collider.IsRunning && collider.Tag is Tags.Enemy or Tags.Dino or Tags.PiranhaPlant;

    /// <summary>After each tick: opens a meeting with each foe that shows for the first time, closes those that are over, and counts what each attack cost.</summary>
    void Watch()
    {
        if (GameCtrl.Live is null || PlayerCtrlV2.Live is null || Camera.Main is null) return;
        shieldsToTeach ??= [.. Scene.All<Shield>().Select(pickup => pickup.Entity)];
        var view = Camera.Main.View;
        Scene.Physics.OverlapBox(view.Centre, view.Size, all: inView);
        foreach (var box in inView)
        {
            if (!IsFoesBox(box) || !view.Overlaps(box.Bounds)) continue;
            var foe = Bearer(box.Entity);
            var isNear = Vector2.Distance(foe.XY, Hero.Entity.XY) < InTheWay;
            if (!open.TryGetValue(foe, out var meeting))
            {
                // One that was left standing and comes back into his way takes the meeting up again.
                if (Meetings.Find(met => met.Foe == foe) is { } met)
                {
                    if (!isNear) continue;
                    meeting = open[foe] = met;
                }
                else
                {
                    var kind = KindOf(foe);
                    meeting = open[foe] = new(foe, kind, kindsMet.Add(kind), foe.XY.X, Health) { SeenAt = Scene.Time };
                    Meetings.Add(meeting);
                }
                meeting.LastNear = Scene.Time;
            }
            if (!isNear) continue;
            // Whether the shield was known is settled when the foe first comes into his way, not when it first shows.
            meeting.IsBeforeShield ??= IsBeforeShield;
            meeting.LastNear = Scene.Time;
        }
        foreach (var meeting in open.Values) meeting.Follow();
        CountAttack();
        foreach (var meeting in open.Values.Where(meeting => meeting.IsOver(Scene.Time) || GameCtrl.isDead).ToList())
        {
            meeting.HealthAfter = Health;
            open.Remove(meeting.Foe);
        }
        healthSeen = Health;
    }

    void CountAttack()
    {
        var loss = healthSeen - Health;
        if (loss <= 0 || Striker() is not { } attacker) return;
        // A shot, or a harmful part of something that is not met as a foe, strikes once for each hurt.
        var key = open.TryGetValue(Bearer(attacker), out var meeting) ? (meeting.Foe, meeting.Pass) : (attacker, (int)Scene.Tick);
        var name = meeting is null ? KindOf(Bearer(attacker)) : $"{meeting.Kind} \"{meeting.State}\"";
        if (meeting != null)
        {
            meeting.Lost += loss;
            meeting.FirstBlow ??= Scene.Time - meeting.SeenAt;
        }
        attacks[key] = (name, attacks.GetValueOrDefault(key).Loss + loss);
    }

    /// <summary>
    /// Who dealt a hurt: the nearest foe about the hero that is in the midst of an attack, as one who strikes by its hitting
    /// frame is; or else what touched him, or the nearest harmful thing.
    /// </summary>
    Entity? Striker() => open.Values.Where(meeting => meeting.IsAttacking && Vector2.Distance(meeting.Foe.XY, Hero.Entity.XY) < InTheWay)
        .MinBy(meeting => Vector2.Distance(meeting.Foe.XY, Hero.Entity.XY))?.Foe ?? AttackerNear();

    /// <summary>The foe or shot that dealt a hurt: what touched the hero, or else the nearest foe's box or harmful thing about him.</summary>
    Entity? AttackerNear()
    {
        if (touches?.Dealer() is { } dealer) return IsPartOfTrap(dealer) ? null : dealer.Entity;
        var around = Rect.Around(Hero.Entity.XY, new Vector2(Heroes.Width + 2.5f + FarBlow, 2 * Heroes.HalfHeight + 2.5f));
        Scene.Physics.OverlapBox(around.Centre, around.Size, all: aroundHero);
        return aroundHero.Where(collider => !IsHeros(collider) && IsHarmful(collider) && !IsPartOfTrap(collider))
            .MinBy(collider => Vector2.Distance(collider.Bounds.Centre, Hero.Entity.XY))?.Entity;
    }

    static bool IsPartOfTrap(Collider collider) => collider.Tag is Tags.Trap or Tags.Fire or Tags.Water || IsPartOfTrap(collider.Entity);

    /// <summary>
    /// The whole of a foe: the first of a part's parents that is a copy, or else the outermost that is animated, as a placed foe
    /// is and the arena that holds it is not.
    /// </summary>
    static Entity Bearer(Entity part)
    {
        var (at, animated) = (part, part);
        for (; !at.Name.Contains('(') && at.Parent is { } parent; at = parent)
            if (at.Components.Any(component => component is Animator)) animated = at;
        return at.Name.Contains('(') || at.Components.Any(component => component is Animator) ? at : animated;
    }

    /// <summary>What is added to a foe's name for a copy or a holder, and not for its kind.</summary>
    static readonly string[] NameParts = ["(Clone)", " Beat", " Root", " Body", " GFX"];

    /// <summary>A foe's name, or its holder's where the part that moves it is named for what it is, as a body.</summary>
    static string KindOf(Entity foe)
    {
        var named = foe.Name is "Body" or "GFX" && foe.Parent is { } holder ? holder : foe;
        return NameParts.Aggregate(named.Name, (name, part) => name.Replace(part, "", StringComparison.Ordinal));
    }

    /// <summary>The meetings, one a line, the health left after the first of each kind that came into his way, and the largest attack.</summary>
    public string MeetingsReport() => string.Join(Environment.NewLine, Meetings.Select(meeting => $"  {meeting}"))
        + Environment.NewLine + $"  first of each kind: {string.Join(", ", FirstMeetings.Select(meeting => $"{meeting.Kind} {Shown(meeting.HealthAfter)}"))}"
        + Environment.NewLine + (LargestAttack is { } largest ? $"  largest loss to one attack: {largest.Loss} by {largest.Name}" : "  no attack landed");

    /// <summary>The level's first meeting with each kind that came into his way.</summary>
    IEnumerable<Meeting> FirstMeetings => Meetings.Where(meeting => meeting.IsFirst && meeting.IsBeforeShield != null);

    static string Shown(float? health) => health is { } left ? left.ToString(System.Globalization.CultureInfo.InvariantCulture) : "?";

    /// <summary>The hero's time with one foe: from its first showing on the screen to its fall, or to its being out of his way a while.</summary>
    public sealed class Meeting(Entity foe, string kind, bool isFirst, float x, float healthBefore)
    {
        readonly Animator? anim = foe.FindBelow<Animator>();
        float lastTime;

        public Entity Foe => foe;
        public string Kind => kind;

        /// <summary>Whether it is the level's first of its kind.</summary>
        public bool IsFirst => isFirst;

        /// <summary>Whether the level had yet to teach the shield when the foe came into his way; null if it never did.</summary>
        public bool? IsBeforeShield { get; set; }
        public float X => x;
        public float HealthBefore => healthBefore;
        public float? HealthAfter { get; set; }
        public double LastNear { get; set; }

        public double SeenAt { get; init; }

        /// <summary>Seconds from its first showing to its first blow that landed: whether he had time to see it coming.</summary>
        public double? FirstBlow { get; set; }

        /// <summary>What its own blows took from the hero.</summary>
        public float Lost { get; set; }

        /// <summary>Counts the passes of its clips, so that each attack, from wind-up to recovery, is told from the next.</summary>
        public int Pass { get; private set; }

        public string State { get; private set; } = "";

        public bool IsAttacking => State.Contains("attack", StringComparison.OrdinalIgnoreCase);

        public void Follow()
        {
            if (anim is null) return;
            var (state, time) = (anim.Current.Name, anim.NormalizedTime);
            if (state != State || time < lastTime || MathF.Floor(time) > MathF.Floor(lastTime)) Pass++;
            (State, lastTime) = (state, time);
        }

        public bool IsOver(double now) => !foe.IsAlive || !foe.Tree().Any(part => part.Components.OfType<Collider>().Any(IsFoesBox))
            || now - LastNear > MeetingLapse;

        public override string ToString() => $"{kind}{(isFirst ? " (first)" : "")}{IsBeforeShield switch { true => " (before the shield)", null => " (never in his way)", _ => "" }} at {x:0}: "
            + $"{healthBefore} → {Shown(HealthAfter)}, {Lost} by its blows{(FirstBlow is { } first ? $", the first {first:0.0} s after it showed" : "")}";
    }
}
