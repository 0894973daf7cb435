using System.Globalization;
using System.Text.RegularExpressions;

namespace Greenwarden.Tests;

/// <summary>
/// Whatever the sword's arc is drawn over is struck: a mummy archer on open ground, as at the fortress gate, swung at from
/// a sweep of distances, standing and at each height of a jump, with the first swing and with the second.
/// </summary>
public partial class SwordArcTests
{
    static readonly float[] Gaps = [0.5f, 1, 1.5f, 1.9f, 2.1f, 2.3f, 2.5f, 2.7f, 3, 3.4f];

    /// <summary>Ticks from the jump to the swing; none is a swing from the ground.</summary>
    static readonly int?[] Airborne = [null, 4, 10, 16, 22, 30, 38];

    [Theory]
    [InlineData("Ninja", false)]
    [InlineData("Ninja", true)]
    [InlineData("Punch", false)]
    [InlineData("Punch", true)]
    public void ASwingWhoseArcIsDrawnOverTheArcherLandsOnHim(string hero, bool isSecond)
    {
        var missed = new List<string>();
        var (shown, struck) = (0, 0);
        foreach (var gap in Gaps)
            foreach (var jump in Airborne)
            {
                var (isShown, isStruck) = Swing(hero, gap, jump, isSecond);
                (shown, struck) = (shown + (isShown ? 1 : 0), struck + (isStruck ? 1 : 0));
                if (isShown && !isStruck) missed.Add($"{gap} {jump?.ToString(CultureInfo.InvariantCulture) ?? "standing"}");
            }
        Assert.Empty(missed);
        // The sweep reaches both beyond the arc and over him.
        Assert.InRange(shown, 10, Gaps.Length * Airborne.Length - 10);
    }

    /// <summary>Swings once, or twice for the second swing, and says whether the arc was drawn over the archer and whether he was struck.</summary>
    static (bool Shown, bool Struck) Swing(string hero, float gap, int? jump, bool isSecond)
    {
        Deceased archer = null!;
        using var pilot = Arena.With(level => archer = level.Place(Marksmen.MummyArcher, 20, 0).Get<Deceased>(), new() { Hero = hero });
        // He doesn't shoot, so that no arrow sent back can strike him for the sword.
        archer.Entity.FindChild("Flanks")!.Active = false;
        pilot.Tick(5);
        archer.Entity.XY = new(Pilot.Hero.Entity.XY.X + gap, 0);
        pilot.Tick();
        var (isShown, health) = (false, (int?)null);
        pilot.Ticked += () =>
        {
            if (isSecond && !Pilot.Hero.anim.IsIn(HeroClipNames.Attack2)) return;
            health ??= archer.currentHealth;
            isShown |= IsArcOver(pilot, archer.box2d.Bounds);
        };
        if (jump is { } ticks)
        {
            pilot.Jump();
            pilot.Tick(ticks);
        }
        pilot.Sword();
        if (isSecond)
        {
            pilot.Until(() => Pilot.Hero.isShowBtnAttack2, timeout: 1);
            pilot.Sword();
        }
        pilot.Until(() => !Pilot.Hero.isAttack && !Pilot.Hero.isAttack2, timeout: 2);
        return (isShown, archer.currentHealth < health);
    }

    /// <summary>Whether any point of a box lies inside the outline of the arc as the scene draws it now.</summary>
    static bool IsArcOver(Pilot pilot, Rect box)
    {
        var list = new DrawList();
        var view = Rect.Around(Pilot.Hero.Entity.XY, new(21, 12));
        pilot.Scene.Stage.Draw(list, Canvas.LeastSize, 1, view);
        Matrix3x2.Invert(list.WorldToScreen, out var toWorld);
        foreach (var item in list.Items.ToArray().Where(item => item.Kind == DrawKind.Sprite && item.Sprite.Name.EndsWith("#slash")))
        {
            var pose = item.Pose * toWorld;
            var outline = Outline(item.Sprite).Select(point => Vector2.Transform(point, pose)).ToArray();
            for (var x = box.Min.X; x <= box.Max.X; x += 0.05f)
                for (var y = box.Min.Y; y <= box.Max.Y; y += 0.05f)
                    if (IsInside(outline, new(x, y))) return true;
        }
        return false;
    }

    /// <summary>The arc's outer shape, its first path, in SVG pixels: moves and quadratic curves, sampled.</summary>
    static List<Vector2> Outline(Sprite arc)
    {
        var path = PathData().Match(arc.Document).Groups[1].Value;
        var numbers = Numbers().Matches(path).Select(match => float.Parse(match.Value, CultureInfo.InvariantCulture)).ToArray();
        var commands = Commands().Matches(path).Select(match => match.Value[0]).ToArray();
        List<Vector2> points = [];
        var (at, i) = (Vector2.Zero, 0);
        foreach (var command in commands)
        {
            if (command == 'M') (at, i) = (new(numbers[i], numbers[i + 1]), i + 2);
            else if (command == 'Q')
            {
                var (control, end) = (new Vector2(numbers[i], numbers[i + 1]), new Vector2(numbers[i + 2], numbers[i + 3]));
                for (var t = 0.05f; t <= 1.001f; t += 0.05f)
                    points.Add((1 - t) * (1 - t) * at + 2 * (1 - t) * t * control + t * t * end);
                (at, i) = (end, i + 4);
            }
            else Assert.Equal('Z', command);
            if (command == 'M') points.Add(at);
        }
        return points;
    }

    static bool IsInside(Vector2[] polygon, Vector2 point)
    {
        var inside = false;
        for (int i = 0, j = polygon.Length - 1; i < polygon.Length; j = i++)
        {
            var (a, b) = (polygon[i], polygon[j]);
            if ((a.Y > point.Y) != (b.Y > point.Y) && point.X < (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
        }
        return inside;
    }

    [GeneratedRegex("""id="slash"[^>]*>\s*<path d="([^"]+)""")]
    private static partial Regex PathData();

    [GeneratedRegex(@"-?\d*\.?\d+")]
    private static partial Regex Numbers();

    [GeneratedRegex("[MQZ]")]
    private static partial Regex Commands();
}
