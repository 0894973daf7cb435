namespace Greenwarden.Tests;

/// <summary>The bar along the top of a level, over the world of each.</summary>
public class HudTests
{
    public static TheoryData<int, string> Levels()
    {
        var levels = new TheoryData<int, string>();
        for (var level = 1; level <= 12; level++)
            foreach (var language in (string[])[Languages.English, Languages.Arabic]) levels.Add(level, language);
        return levels;
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void NothingOfTheWorldIsDrawnOverTheBarAndItsTitleHidesWhatPassesBehindIt(int level, string language)
    {
        using var session = new Session($"Level {level}", new() { Language = language });
        // The first level opens with a talk, which hides the bar until Enter has read it through.
        var bar = UIController.instance.TopUI;
        for (var tick = 0; !bar.IsActive; tick++)
        {
            if (tick % 30 == 29) session.Tap(Key.Enter);
            Assert.True(tick < 1500, "no bar");
            session.Tick();
        }
        var hud = bar.Get<Canvas>();

        session.Scene.Stage.Draw(new DrawList(), session.Host.ScreenSize, 1);
        var above = session.Scene.Stage.InView.SkipWhile(visual => visual != hud).ToList();
        Assert.NotEmpty(above);
        Assert.All(above, visual => Assert.True(visual is Canvas { InWorld: false }, $"{visual.Entity.Name} is drawn over the bar"));

        // What the bar draws before its title covers the title's box with ink, wherever a bird might fly behind it.
        var list = new DrawList();
        list.Begin(session.Host.ScreenSize, Camera.Main.View, 1, 0);
        hud.Draw(list);
        var items = list.Items.ToArray();
        var manager = ManagementLevel1.instance;
        var name = (language == Languages.English ? manager.levelNameEn : manager.levelNameAr.Entity.Get<Label>()).Text;
        var title = Array.FindIndex(items, item => item.Kind == DrawKind.Text && item.Text.Text == name);
        Assert.True(title >= 0, $"no title \"{name}\"");
        var box = Rect.Around(default, items[title].Text.Box).Through(items[title].Pose);
        var covers = items[..title].Where(item => item.Kind == DrawKind.Quad && item.Quad.A.Color.A >= 0.8f)
            .Select(item => Rect.Of([item.Quad.A.Position, item.Quad.B.Position, item.Quad.C.Position, item.Quad.D.Position])).ToList();
        for (var x = 0; x <= 6; x++)
            for (var y = 0; y <= 2; y++)
            {
                var point = box.At(new Vector2(0.02f + 0.96f * x / 6, 0.05f + 0.9f * y / 2));
                Assert.True(covers.Any(cover => cover.Contains(point)), $"the world shows through the title at {point}");
            }
    }
}
