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

    static Sprite[] Listed(Session session)
    {
        var list = new DrawList();
        session.Scene.Stage.Draw(list, Canvas.LeastSize, 1, View);
        return [.. list.Items.ToArray().Select(item => item.Sprite).Order(Comparer<Sprite>.Create((a, b) => string.CompareOrdinal(a.Name, b.Name)))];
    }
}
