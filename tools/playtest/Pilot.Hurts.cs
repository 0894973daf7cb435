namespace Greenwarden.Playtest;

// What hurt the hero: for the novice, the thing that touched him in the tick of the hurt; otherwise, and for a blow that
// touches nothing, the nearest harmful thing about him when his health went down.
public sealed partial class Pilot
{
    const float FarBlow = 4;

    readonly List<Collider> aroundHero = [];
    float healthBefore = GameCtrl.FullHealth;
    Touches? touches;

    /// <summary>The last hurt: by what, where and in which step, and the health left.</summary>
    public string? LastHurt { get; private set; }

    /// <summary>What hurt the hero in each step, and how often, in the order of the steps.</summary>
    public List<(string Step, string Harm, int Times)> Hurts { get; } = [];

    void NoteHurts()
    {
        if (GameCtrl.Live is null || PlayerCtrlV2.Live is null) return;
        if (IsNovice && touches?.Entity != Hero.Entity) touches = Hero.Entity.Add(new Touches());
        if (Health < healthBefore)
        {
            var harm = touches?.Dealer() is { } dealer ? Named(dealer.Entity) : HarmNear();
            LastHurt = $"{harm} at ({Feet.X:0.0}, {Feet.Y:0.0}) in step \"{step}\", leaving health {Health}";
            if (Hurts.FindIndex(hurt => hurt.Step == step && hurt.Harm == harm) is var known and >= 0)
                Hurts[known] = Hurts[known] with { Times = Hurts[known].Times + 1 };
            else Hurts.Add((step, harm, 1));
        }
        healthBefore = Health;
        touches?.Clear();
    }

    string HarmNear()
    {
        var around = Rect.Around(Hero.Entity.XY, new Vector2(Heroes.Width, 2 * Heroes.HalfHeight) + new Vector2(2.5f));
        if (Scene.All<Forecast>().FirstOrDefault(trap => trap.IsRunning && trap.HarmIn(0).Overlaps(around)) is { } trap) return Named(trap.Entity);
        // Some blows reach far from the one who strikes them.
        Scene.Physics.OverlapBox(around.Centre, around.Size + new Vector2(FarBlow, 0), all: aroundHero);
        var harm = aroundHero.Where(collider => !IsHeros(collider) && IsHarmful(collider))
            .MinBy(collider => Vector2.Distance(collider.Bounds.Centre, Hero.Entity.XY));
        return harm is null ? "nothing in touch" : Named(harm.Entity);
    }

    static bool IsHarmful(Collider collider) => collider.Entity.Layer == Layers.Enemy
        || collider.Tag is Tags.Enemy or Tags.Dino or Tags.PiranhaPlant or Tags.Trap or Tags.Fire or Tags.Water;

    /// <summary>The name of a thing, or of the first of its parents whose name says more than a part's.</summary>
    static string Named(Entity entity)
    {
        for (var at = entity; at.Parent is { Parent: not null } parent; at = parent)
            if (at.Name.Contains('(')) return at.Name;
        return entity.Path;
    }

    /// <summary>Hears what touches the hero in a tick: what a blow that lands by touch comes from.</summary>
    sealed class Touches : Component
    {
        readonly List<(Collider Other, bool IsNew)> heard = [];

        /// <summary>The harmful thing that began to touch the hero in this tick, or else one that went on touching him.</summary>
        public Collider? Dealer()
        {
            var harmful = heard.Where(touch => !IsHeros(touch.Other) && (IsHarmful(touch.Other) || IsPartOfTrap(touch.Other.Entity))).ToList();
            return (harmful.Find(touch => touch.IsNew).Other ?? harmful.FirstOrDefault().Other) is { } dealer ? dealer : null;
        }

        public void Clear() => heard.Clear();

        static bool IsPartOfTrap(Entity entity)
        {
            for (var at = entity; at != null; at = at.Parent)
                if (at.Components.Any(component => component is Forecast)) return true;
            return false;
        }

        protected override void OnZoneEnter(Collider other) => heard.Add((other, true));

        protected override void OnZoneStay(Collider other) => heard.Add((other, false));

        protected override void OnCollisionEnter(Collider other) => heard.Add((other, true));

        protected override void OnCollisionStay(Collider other) => heard.Add((other, false));
    }
}
