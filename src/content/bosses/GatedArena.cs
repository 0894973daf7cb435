using static Greenwarden.Content.Tones;

namespace Greenwarden.Content;

/// <summary>
/// A level floor between two gates of bars, with a checkpoint before it. The near one rises behind the hero
/// and sinks whenever he comes to it from outside, as he does after a revive.
/// </summary>
public sealed class GatedArena
{
    /// <summary>From gate to gate.</summary>
    public const float Width = 23;

    /// <summary>How far the floor reaches before the near gate.</summary>
    public const float Porch = 7;

    const float Height = 11, WallHeight = 40, Elbowroom = 1.2f;

    static readonly Sound Rattle = Sound.Effect("arena gate", 0.3f, Cries.Metal with { From = 240, To = 230 }, Cries.Stone, Thud(80, 0.4f, 0.3f));

    bool isOver;

    /// <summary>Lays the arena out from its near gate at (x, y), and calls back when the hero is first shut in.</summary>
    public GatedArena(LevelBuilder level, float x, float y, Phrase name, Action entered)
    {
        Area = new(x, y, x + Width, y + Height);
        Show = new(level, Area, name);
        level.Ground(x - Porch, x + Width + 3, y);
        level.Checkpoint(x - Porch + 2.5f, y);
        level.Fence(x, y);
        level.Fence(x + Width, y);

        var isInside = false;
        level.Zone("Porch", new(x - Porch, y, x - 1, y + WallHeight), () => isInside = false);
        level.Zone("Arena", new(x + 2, y, x + Width, y + WallHeight), () => isInside = true);
        level.Once("Challenge", new(x + 4, y, x + Width, y + WallHeight), entered);
        AddGate(level.Scene.Add("Near Gate", x, y), () => isInside && !isOver);
        AddGate(level.Scene.Add("Far Gate", x + Width, y), () => !isOver);
    }

    public Rect Area { get; }

    /// <summary>The camera, the bar and the music.</summary>
    public BossArena Show { get; }

    /// <summary>Where a pursuer may go.</summary>
    public Rect Range => new(Area.Min.X + Elbowroom, Area.Min.Y, Area.Max.X - Elbowroom, Area.Max.Y);

    internal static Drawing Sheet => Art.Load("bosses/arena.svg");

    /// <summary>A pursuer that stays inside the arena and is gone when it is cleared.</summary>
    public Template Confined(Template pursuer) => pursuer.With(entity => entity.FindBelow<Leash>()!.Area = Range);

    /// <summary>Does away with every confined pursuer.</summary>
    public void Clear()
    {
        foreach (var leash in Show.Zone.Scene.All<Leash>().Where(leash => leash.Area == Range && leash.Entity.Find<BossLevel10GFX>() is null).ToArray())
        {
            Effects.Vanish.Spawn(leash.Entity.Position);
            (leash.Entity.Parent ?? leash.Entity).Remove();
        }
    }

    /// <summary>Opens both gates for good, and ends the music.</summary>
    public void Finish()
    {
        isOver = true;
        Show.End();
    }

    static void AddGate(Entity gate, Func<bool> isShut)
    {
        gate.Child("Bars").Show(Sheet["bars"], Orders.Terrain - 1);
        gate.Show(Sheet["gatepost"], Orders.BackProps + 1);
        var wall = gate.Child("Wall", 0, WallHeight / 2).Hidden();
        wall.Add(new BoxCollider(0.8f, WallHeight));
        var voice = gate.Speaker();
        var anim = gate.Add<Animator>();
        anim.Add("open", new Clip(0.4f).MoveY("Bars", -6.2f).Hide("Wall")).To("shut", isShut);
        anim.Add("shut", new Clip(0.25f).MoveY("Bars", -6.2f, 0.2f, 0).Show("Wall")).OnEnter(() => voice.PlayOnce(Rattle)).To("opening", () => !isShut());
        anim.Add("opening", new Clip(0.25f).MoveY("Bars", 0, -6.2f).Hide("Wall")).OnEnter(() => voice.PlayOnce(Rattle)).Then("open");
    }
}
