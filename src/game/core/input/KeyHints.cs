using System.Runtime.CompilerServices;

namespace Greenwarden.Game;

/// <summary>
/// The keyboard hints along the bottom of the screen. Each fades in while its move is new to the player, the fighting
/// moves only while a foe is near, and fades out for good once the move has been used a few times. Uses are counted for as
/// long as the game runs, not in the save: a level shows the hints only of moves that the player hasn't used yet, and a
/// player who comes back another day is reminded once more.
/// </summary>
public sealed class KeyHints : Component
{
    /// <summary>The uses of a move after which its hint has done its work.</summary>
    public const int Learned = 3;

    const float FadeSeconds = 0.35f, LookSeconds = 0.2f;

    /// <summary>Pixels a second at which the strip slides to keep what it shows in the middle.</summary>
    const float SlideSpeed = 900;

    /// <summary>How far to either side of the hero's middle, and above and below it, a foe makes the fighting hints useful: about the view.</summary>
    static readonly Vector2 FoeReach = new(10, 5);

    static readonly ConditionalWeakTable<Engine, Dictionary<string, int>> Counts = new();

    /// <summary>A hint: the move it teaches, the pill that shows it, the keys that use it, and whether it is for fights.</summary>
    public sealed record Hint(string Move, Entity Pill, Key[] Keys, bool IsForFights = false);

    public Hint[] hints = [];

    readonly HashSet<string> taught = [];
    readonly List<Collider> near = [];
    float[] homes = [];
    bool isFoeNear;
    float lookIn, slide;

    /// <summary>How many times the move has been used since the game started.</summary>
    public static int Uses(string move) => Used.GetValueOrDefault(move);

    static Dictionary<string, int> Used => Counts.GetValue(Engine.Current, _ => []);

    /// <summary>Whether the hint of a move is shown, or on its way in.</summary>
    public bool IsShowing(string move) => hints.Any(hint => hint.Move == move && IsWanted(hint));

    protected override void OnStart()
    {
        homes = [.. hints.Select(hint => hint.Pill.LocalPosition.X)];
        foreach (var hint in hints)
        {
            if (Uses(hint.Move) == 0) taught.Add(hint.Move);
            BoxOf(hint).Opacity = IsWanted(hint) ? 1 : 0;
        }
        Slide(toMiddle: true);
    }

    protected override void OnFrame()
    {
        var hero = PlayerCtrlV2.Live;
        if (hero is { IsRunning: true })
        {
            foreach (var hint in hints)
                if (Array.Exists(hint.Keys, Input.Pressed)) Used[hint.Move] = Uses(hint.Move) + 1;
            LookForFoes(hero);
        }
        foreach (var hint in hints)
        {
            var box = BoxOf(hint);
            box.Opacity = Maths.MoveToward(box.Opacity, IsWanted(hint) ? 1 : 0, Engine.TickSeconds / FadeSeconds);
        }
        Slide(toMiddle: false);
    }

    /// <summary>Moves the row so that the hints on show, or still fading, stand about the middle, with the gaps between them kept.</summary>
    void Slide(bool toMiddle)
    {
        var (left, right) = (float.MaxValue, float.MinValue);
        for (var i = 0; i < hints.Length; i++)
        {
            var box = BoxOf(hints[i]);
            if (!hints[i].Pill.Active || (box.Opacity <= 0 && !IsWanted(hints[i]))) continue;
            (left, right) = (MathF.Min(left, homes[i] - box.Size.X / 2), MathF.Max(right, homes[i] + box.Size.X / 2));
        }
        var middle = left <= right ? -(left + right) / 2 : slide;
        var was = slide;
        slide = toMiddle ? middle : Maths.MoveToward(slide, middle, SlideSpeed * Engine.TickSeconds);
        if (slide == was && !toMiddle) return;
        for (var i = 0; i < hints.Length; i++) hints[i].Pill.LocalPosition = hints[i].Pill.LocalPosition with { X = homes[i] + slide };
    }

    bool IsWanted(Hint hint) => taught.Contains(hint.Move) && Uses(hint.Move) < Learned && (!hint.IsForFights || isFoeNear);

    void LookForFoes(PlayerCtrlV2 hero)
    {
        if ((lookIn -= Engine.TickSeconds) > 0) return;
        lookIn = LookSeconds;
        Scene.Physics.OverlapBox(hero.Entity.XY, FoeReach * 2, all: near);
        isFoeNear = near.Exists(collider => collider.Tag is Tags.Enemy or Tags.Dino or Tags.PiranhaPlant && collider.Enabled);
    }

    static Box BoxOf(Hint hint) => hint.Pill.Get<Box>();
}
