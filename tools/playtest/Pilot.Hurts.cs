namespace Greenwarden.Playtest;

// What hurt the hero: for the novice, the thing that touched him, or the plane that he flies, in the tick of the hurt;
// otherwise, and for a blow that touches nothing, a harmful thing about him that went off in that tick, or the nearest
// one about him when his health went down. A hurt whose cause the screen had not shown him for a reaction time is
// called unseen.
public sealed partial class Pilot
{
    const float FarBlow = 4;

    /// <summary>How far beyond the view a thing is looked for that may be drawn inside it, as by a mark at the edge.</summary>
    const float SightMargin = 6;

    readonly List<Collider> aroundHero = [], aboutView = [], harmBefore = [];
    readonly Dictionary<Entity, long> inSightSince = [];

    /// <summary>Where each harmful thing was first seen, and the views of the last reaction time, oldest first.</summary>
    readonly Dictionary<Entity, Vector2> firstSeenAt = [];
    readonly Queue<Rect> views = [];
    readonly HashSet<Entity> inSightNow = [];
    float healthBefore = GameCtrl.FullHealth;
    Touches? touches, rideTouches;

    /// <summary>The last hurt: by what, where and in which step, and the health left.</summary>
    public string? LastHurt { get; private set; }

    /// <summary>What hurt the hero in each step, and how often, in the order of the steps.</summary>
    public List<(string Step, string Harm, int Times)> Hurts { get; } = [];

    /// <summary>Before a tick: what harmful things stand about the hero, and since when each thing has been on the screen.</summary>
    void WatchHarm()
    {
        if (GameCtrl.Live is null || PlayerCtrlV2.Live is null) return;
        Scene.Physics.OverlapBox(HurtBox.Centre, HurtBox.Size + new Vector2(FarBlow, 0), all: aroundHero);
        harmBefore.Clear();
        foreach (var collider in aroundHero)
            if (!IsHeros(collider) && IsHarmful(collider)) harmBefore.Add(collider);
        if (!IsNovice) return;
        var view = Camera.Main.View;
        views.Enqueue(view);
        while (views.Count > ReactionTicks + 1) views.Dequeue();
        Scene.Physics.OverlapBox(view.Centre, view.Size + new Vector2(2 * SightMargin), all: aboutView);
        inSightNow.Clear();
        foreach (var collider in aboutView)
            if (IsHarmful(collider) && Thing(collider.Entity) is var thing && !inSightNow.Contains(thing) && IsDrawnInView(thing))
                inSightNow.Add(thing);
        // A trap is seen by its body, which stands drawn while the edge that hurts is off, and by the glow of its wind-up.
        foreach (var trap in Scene.All<Forecast>())
            if (trap.IsRunning && Thing(trap.Entity) is var thing && !inSightNow.Contains(thing) && IsDrawnInView(thing))
                inSightNow.Add(thing);
        foreach (var gone in inSightSince.Keys.Where(thing => !inSightNow.Contains(thing)).ToList()) inSightSince.Remove(gone);
        foreach (var thing in inSightNow)
            if (inSightSince.TryAdd(thing, Scene.Tick)) firstSeenAt[thing] = thing.XY;
        if (firstSeenAt.Count > 256) firstSeenAt.Clear();
    }

    void NoteHurts()
    {
        if (GameCtrl.Live is null || PlayerCtrlV2.Live is null) return;
        if (IsNovice && touches?.Entity != Hero.Entity) touches = Hero.Entity.Add(new Touches());
        if (IsNovice && FlyPlane.Live is { } plane && rideTouches?.Entity != plane.ts) rideTouches = plane.ts.Add(new Touches());
        if (Health < healthBefore)
        {
            var dealer = touches?.Dealer() ?? (FlyPlane.Live is { isRide: true } ? rideTouches?.Dealer() : null);
            var thing = dealer?.Entity ?? WentOff() ?? HarmNear();
            var harm = thing is null ? "nothing in touch" : Named(thing) + (IsNovice && !WasSeen(Thing(thing)) ? " unseen" : "");
            LastHurt = $"{harm} at ({Feet.X:0.0}, {Feet.Y:0.0}) in step \"{step}\", leaving health {Health}";
            if (Hurts.FindIndex(hurt => hurt.Step == step && hurt.Harm == harm) is var known and >= 0)
                Hurts[known] = Hurts[known] with { Times = Hurts[known].Times + 1 };
            else Hurts.Add((step, harm, 1));
        }
        healthBefore = Health;
        touches?.Clear();
        rideTouches?.Clear();
    }

    /// <summary>Where a hurt is looked for: round the hero, or round the plane that he flies.</summary>
    static Rect HurtBox => FlyPlane.Live is { isRide: true } plane
        ? Rect.Around(plane.ts.XY, new Vector2(2.2f, 1.1f) + new Vector2(2.5f))
        : Rect.Around(Hero.Entity.XY, new Vector2(Heroes.Width, 2 * Heroes.HalfHeight) + new Vector2(2.5f));

    /// <summary>The nearest harmful thing that stood about the hero before the tick and is gone after it: it went off on him.</summary>
    Entity? WentOff() => harmBefore.Where(collider => !collider.Entity.IsAlive || !collider.Entity.IsActive)
        .MinBy(collider => Vector2.Distance(collider.Bounds.Centre, HurtBox.Centre))?.Entity;

    Entity? HarmNear()
    {
        var around = HurtBox;
        if (Scene.All<Forecast>().FirstOrDefault(trap => trap.IsRunning && trap.HarmIn(0).Overlaps(around)) is { } trap) return trap.Entity;
        // Some blows reach far from the one who strikes them.
        Scene.Physics.OverlapBox(around.Centre, around.Size + new Vector2(FarBlow, 0), all: aroundHero);
        return aroundHero.Where(collider => !IsHeros(collider) && IsHarmful(collider))
            .MinBy(collider => Vector2.Distance(collider.Bounds.Centre, around.Centre))?.Entity;
    }

    /// <summary>
    /// Whether the screen had shown a thing for a reaction time before it hurt, or, for a shot just thrown, had shown what
    /// threw it: a character, not the hero or his plane, that was drawn where the shot first appeared, and then and a reaction time ago in view;
    /// or a trap drawn there that had been in sight for a reaction time, winding up.
    /// </summary>
    bool WasSeen(Entity thing)
    {
        if (IsInSightLongEnough(thing)) return true;
        if (!firstSeenAt.TryGetValue(thing, out var born) || views.Count == 0) return false;
        var then = views.Peek();
        var (hero, plane) = (Thing(Hero.Entity), FlyPlane.Live is { } flown ? Thing(flown.ts) : null);
        return Scene.All<Rig>().Any(rig => rig.IsRunning && Thing(rig.Entity) is var other && other != thing && other != hero && other != plane
                && rig.Bounds.Contains(born) && then.Overlaps(rig.Bounds) && Camera.Main.Sees(rig.Bounds))
            || Scene.All<Forecast>().Any(trap => trap.IsRunning && Thing(trap.Entity) is var launcher && launcher != thing
                && IsInSightLongEnough(launcher) && DrawnBounds(launcher).Grown(LauncherMargin).Contains(born));
    }

    /// <summary>How far from a launcher's picture a shot may first appear, as from a mouth or a muzzle at its edge.</summary>
    const float LauncherMargin = 0.5f;

    bool IsInSightLongEnough(Entity thing) => inSightSince.TryGetValue(thing, out var since) && Scene.Tick - since >= ReactionTicks;

    /// <summary>Where the pictures of a thing and its parts are drawn.</summary>
    static Rect DrawnBounds(Entity thing)
    {
        var bounds = Rect.Nothing;
        foreach (var part in thing.Tree())
            foreach (var component in part.Components)
                if (component is Visual { IsRunning: true } visual && visual.Bounds != Rect.Everything) bounds = bounds.Including(visual.Bounds);
        return bounds;
    }

    /// <summary>Whether a thing hurts by touch: a foe, a trap or what it throws, or a shot that flies at the hero.</summary>
    static bool IsHarmful(Collider collider) => collider.Entity.Layer == Layers.Enemy
        || collider.Tag is Tags.Enemy or Tags.Dino or Tags.PiranhaPlant or Tags.Trap or Tags.Fire or Tags.Water
        || collider.Entity.Find<Arrow>() != null || IsPartOfTrap(collider.Entity);

    static bool IsPartOfTrap(Entity entity)
    {
        for (var at = entity; at != null; at = at.Parent)
            if (at.Components.Any(component => component is Forecast)) return true;
        return false;
    }

    /// <summary>The whole of which a part is: the topmost entity above it.</summary>
    static Entity Thing(Entity part)
    {
        var at = part;
        while (at.Parent is { } parent) at = parent;
        return at;
    }

    /// <summary>The name of a thing, or of the first of its parents whose name says more than a part's.</summary>
    static string Named(Entity entity)
    {
        for (var at = entity; at.Parent is { Parent: not null } parent; at = parent)
            if (at.Name.Contains('(')) return at.Name;
        return entity.Path;
    }

    /// <summary>Hears what touches the hero, or his plane, in a tick: what a blow that lands by touch comes from.</summary>
    sealed class Touches : Component
    {
        readonly List<(Collider Other, bool IsNew)> heard = [];

        /// <summary>The harmful thing that began to touch in this tick, or else one that went on touching.</summary>
        public Collider? Dealer()
        {
            var harmful = heard.Where(touch => !IsHeros(touch.Other) && IsHarmful(touch.Other)).ToList();
            return (harmful.Find(touch => touch.IsNew).Other ?? harmful.FirstOrDefault().Other) is { } dealer ? dealer : null;
        }

        public void Clear() => heard.Clear();

        protected override void OnZoneEnter(Collider other) => heard.Add((other, true));

        protected override void OnZoneStay(Collider other) => heard.Add((other, false));

        protected override void OnCollisionEnter(Collider other) => heard.Add((other, true));

        protected override void OnCollisionStay(Collider other) => heard.Add((other, false));
    }
}
