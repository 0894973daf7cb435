namespace Greenwarden.Tests;

/// <summary>The forest's dark ferns in front of the play never hide a foe.</summary>
public class ForegroundTests
{
    [Fact]
    public void AFernFadesOverAGoblinAndComesBackOnceItHasGone()
    {
        GoblinEnemy goblin = null!;
        using var pilot = Arena.With(level => goblin = level.Place(Brutes.Goblin, 22, 0).Get<GoblinEnemy>());
        var body = goblin.Entity;

        // A view with the floor along its bottom, where the ferns stand, slid until one stands in front of the goblin.
        var view = Enumerable.Range(-80, 160).Select(step => Rect.Around(new(body.XY.X + step * 0.1f, 5.4f), new(64 / 3f, 12)))
            .MinBy(view => Ferns(pilot, view).Min(fern => MathF.Abs(fern.Area.Centre.X - body.XY.X)));

        var fading = Shown(pilot, view, body, ticks: 25);
        Assert.Equal(1 / 3f, fading[^1], 0.001f);
        Assert.All(fading.Zip(fading.Skip(1)), step => Assert.InRange(step.First - step.Second, 0, 0.05f));
        Assert.InRange(fading.Count(shown => shown > 0.34f), 12, 18);

        pilot.Until(() => !body.IsAlive, () => pilot.LandArrows(1, body, height: 0.8f), timeout: 10);
        Assert.Equal(1, Shown(pilot, view, body, ticks: 20)[^1]);
    }

    [Fact]
    public void AFernFadesOverTheHeroStandingBehindItAndComesBackOnceHeWalksOut()
    {
        using var pilot = Arena.With(_ => { });
        pilot.RunTo(6.5f);
        pilot.Wait(0.5f);
        var hero = Pilot.Hero.Entity;
        var figure = hero.FindBelow<Figure>()!.Picture;

        // A view in which the nearest fern covers a little more than a third of his figure, and less than a third of itself: it is
        // the share of what stands behind that counts.
        var (view, share) = Enumerable.Range(-160, 320).SelectMany(step => Enumerable.Range(0, 21).Select(rise =>
        {
            var view = Rect.Around(new(hero.XY.X + step * 0.05f, 4.4f + rise * 0.1f), new(64 / 3f, 12));
            var fern = Ferns(pilot, view).MinBy(fern => MathF.Abs(fern.Area.Centre.X - hero.XY.X)).Area;
            var over = figure.Within(fern);
            var isLarge = fern.Width * fern.Height / 3 > 0.42f * figure.Width * figure.Height;
            return (View: view, Share: isLarge ? over.Width * over.Height / (figure.Width * figure.Height) : 0);
        })).MinBy(seen => MathF.Abs(seen.Share - 0.38f));
        Assert.InRange(share, 0.36f, 0.4f);

        Assert.Equal(1 / 3f, Shown(pilot, view, hero, ticks: 25)[^1], 0.001f);
        pilot.RunTo(hero.XY.X + 6);
        Assert.Equal(1, Shown(pilot, view, hero, ticks: 20)[^1]);
    }

    static IEnumerable<(Rect Area, float Shown)> Ferns(Pilot pilot, Rect view)
    {
        var list = new DrawList();
        pilot.Scene.Stage.Draw(list, Canvas.LeastSize, 1, view);
        Matrix3x2.Invert(list.WorldToScreen, out var toWorld);
        return list.Items.ToArray().Where(item => item.Kind == DrawKind.Quad && item.Sprite.Name == "forest ferns")
            .Select(item => (Rect.Of([item.Quad.A.Position, item.Quad.C.Position]).Through(toWorld), item.Quad.A.Color.A));
    }

    /// <summary>How much the fern nearest to where the goblin stood shows, drawn after each tick.</summary>
    static float[] Shown(Pilot pilot, Rect view, Entity goblin, int ticks)
    {
        var stood = goblin.XY.X;
        return [.. Enumerable.Range(0, ticks).Select(_ =>
        {
            pilot.Tick();
            return Ferns(pilot, view).MinBy(fern => MathF.Abs(fern.Area.Centre.X - stood)).Shown;
        })];
    }
}
