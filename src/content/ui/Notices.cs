namespace Greenwarden.Content;

/// <summary>What every scene has besides its own content.</summary>
static class Notices
{
    const float FontSize = 16, Height = 24, Margin = 4, Padding = 12, EnglishWidth = 300, ArabicWidth = 230;

    /// <summary>The plan with the notice that saving has stopped added to the scene that it builds.</summary>
    public static ScenePlan Joined(ScenePlan plan) => plan with
    {
        Build = scene =>
        {
            plan.Build(scene);
            AddSaving(scene);
        },
    };

    /// <summary>
    /// A small strip in the lower corner on the side where the text begins, which moves aside from any widget there. The
    /// player who starts the game from a desktop sees no log, and would otherwise go on playing for progress that is lost.
    /// </summary>
    static void AddSaving(Scene scene)
    {
        var layout = scene.Add("Saving Notice").Screen(CanvasLayers.Notice).Fill("Layout", mirrored: !Languages.IsEnglish);
        var width = Languages.IsEnglish ? EnglishWidth : ArabicWidth;
        var strip = layout.Pill("Not Saving", Margin + width / 2, Margin + Height / 2, width, Height, Anchor.BottomLeft).Hidden();
        strip.Get<Image>().Color = Art.Ink.Faded(0.6f);
        var words = strip.Child("Words").Add(new Box(-2 * Padding, 0) { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One }).Entity;
        words.Add(new Label(Words.Menu.NotSaving.Now, FontSize) { Color = Ui.Cream.Faded(0.85f) });
        layout.Add(new SavingNotice { notice = strip });
    }
}
