/*
 * Plans the first scene, which stores the control mode, fades the game's name in and out, and
 * moves on to the story. The end of the clip and the skip button leave by the same way.
 */
namespace Greenwarden.Content;

/// <summary>The first scene: it stores the control mode, and shows the game's name in both languages for a moment.</summary>
public static class Splash
{
    public const string Name = "Splash", Skip = "Skip Splash";

    const float Seconds = 2.4f;

    static readonly Sound Jingle = Sound.Effect("splash jingle", 0.7f, Tones.Chime(0.13f, 0.2f, 587, 698, 880, 1175));

    public static ScenePlan Plan(bool keyboard) => new(Name, scene =>
    {
        var root = scene.Add("Splash");
        root.Add(new GeneralSetting { isForPC = keyboard });
        var view = root.Add<SplashView>();
        var screen = root.Screen(CanvasLayers.Hud).Fill("Screen");
        screen.Add(new Image(Sprite.Solid) { Color = "#12282f" });
        // Covers the whole screen, so a click anywhere skips, as do the three keys.
        screen.Add(new Button { Reacts = false, Keys = [Key.Enter, Key.Space, Key.Escape], Clicked = Leave }).Entity.Name = Skip;

        var logo = screen.Fill("Logo");
        logo.Picture(Sprite.Glow, 0, 0, 1100).Color = "#35806c";
        logo.Sign(Words.Menu.Title.English, 70);
        logo.Text(Words.Menu.Title.Arabic, 0, -130, 600, 58);
        // Times are shares of the clip: the logo is fully visible from 0.18 * 2.4 = 0.43 seconds
        // to about 2.06, and gone at 2.4, when Leave is called.
        root.Plays(new Clip(Seconds).Fade("Logo", (0, 0), (0.18f, 1), (0.86f, 1), (1, 0)).Scale("Logo", 0.92f, 1.02f))
            .At(0.05f, () => Audio.Play(Jingle)).At(1, Leave);

        void Leave() => view.toScene(Story.Name);
    });
}
