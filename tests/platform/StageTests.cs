namespace Greenwarden.Tests;

public class StageTests
{
    static readonly Rect View = new(-5, -5, 5, 5);

    [Fact]
    public void WhatIsListedFollowsMovesAndChangesOfWhatIsShown()
    {
        Entity carrier = null!;
        SpriteView picture = null!;
        Mesh ground = null!;
        using var session = Blank.With(scene =>
        {
            carrier = scene.Add("Carrier");
            picture = carrier.Child("Picture").Add(new SpriteView(Sprite.Solid));
            ground = scene.Add("Ground").Add(new Mesh());
        });
        Assert.Equal([Sprite.Solid], Listed(session));

        carrier.XY = new(20, 0);
        Assert.Empty(Listed(session));

        // The picture's own fit brings it back without a move of its entity.
        picture.Offset = new(-20, 0);
        Assert.Equal([Sprite.Solid], Listed(session));
        picture.Sprite = Sprite.Glow;
        Assert.Equal([Sprite.Glow], Listed(session));

        // What moves while it is hidden is measured where it is when it shows again.
        picture.Enabled = false;
        carrier.XY = new(40, 0);
        Assert.Empty(Listed(session));
        picture.Enabled = true;
        Assert.Empty(Listed(session));
        carrier.XY = new(20, 0);
        Assert.Equal([Sprite.Glow], Listed(session));

        // A scene that goes undrawn for a long while still lists what is where it is now.
        for (var toggle = 0; toggle < 500; toggle++) picture.Enabled = toggle % 2 == 1;
        carrier.XY = new(40, 0);
        Assert.Empty(Listed(session));
        carrier.XY = new(20, 0);
        Assert.Equal([Sprite.Glow], Listed(session));

        ground.Add(Sprite.Solid, Matrix3x2.CreateTranslation(30, 0));
        Assert.Equal([Sprite.Glow], Listed(session));
        ground.Add(Sprite.Solid, Matrix3x2.Identity);
        Assert.Equal([Sprite.Glow, Sprite.Solid], Listed(session));
    }

    [Fact]
    public void AForegroundPieceFadesSmoothlyOverAFigureOfItsOrdersAloneAndComesBackWhenItHasGone()
    {
        SpriteView figure = null!;
        using var session = Blank.With(scene =>
        {
            // The layer stays put on the screen, with a copy of its one piece of 0.83 units at every 0.83 from the middle.
            scene.Add("Foreground").Add(new Scenery(Sprite.Solid) { Order = 60, Pieces = [new(-50, -50, 50, 50)], FadesOver = (10, 20) });
            figure = scene.Add("Figure").Add(new SpriteView(Sprite.Solid) { Order = 10 });
            scene.Add("Prop", 5 / 3f, 0).Add(new SpriteView(Sprite.Solid) { Order = 0 });
        });

        var faded = Shown(session, ticks: 25);
        Assert.Equal(1, faded[0]);
        Assert.Equal(1 / 3f, faded[^1], 0.001f);
        Assert.All(faded.Zip(faded.Skip(1)), step => Assert.InRange(step.First - step.Second, 0, 0.05f));
        Assert.InRange(faded.Count(shown => shown > 0.34f), 12, 18);

        figure.Enabled = false;
        var back = Shown(session, ticks: 25);
        Assert.Equal(1, back[^1]);
        Assert.All(back.Zip(back.Skip(1)), step => Assert.InRange(step.Second - step.First, 0, 0.05f));
        Assert.Equal(1 / 3f, back[0], 0.05f);
    }

    /// <summary>Draws a tick at a time, and reads how much the piece in the middle shows; those of the other copies stay whole.</summary>
    static float[] Shown(Session session, int ticks) => [.. Enumerable.Range(0, ticks).Select(_ =>
    {
        session.Tick();
        var list = new DrawList();
        session.Scene.Stage.Draw(list, Canvas.LeastSize, 1, View);
        var pieces = list.Items.ToArray().Where(item => item.Kind == DrawKind.Quad).Select(item => item.Quad).ToArray();
        var middle = pieces.MinBy(quad => Vector2.Distance((quad.A.Position + quad.C.Position) / 2, Canvas.LeastSize / 2));
        Assert.Equal(13, pieces.Length);
        Assert.All(pieces.Where(quad => quad != middle), quad => Assert.Equal(1, quad.A.Color.A));
        return middle.A.Color.A;
    })];

    static Sprite[] Listed(Session session)
    {
        var list = new DrawList();
        session.Scene.Stage.Draw(list, Canvas.LeastSize, 1, View);
        return [.. list.Items.ToArray().Select(item => item.Sprite).Order(Comparer<Sprite>.Create((a, b) => string.CompareOrdinal(a.Name, b.Name)))];
    }
}
