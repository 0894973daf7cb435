namespace Greenwarden.Content;

public static class Endings
{
    public const string GoHome = "Finish";

    /// <summary>
    /// The game's last scene, asleep: add its tracks, and switch its entity on to begin. That hides the hero and the interface, so
    /// stand a double with <see cref="Puppets.HeroArt"/> in for him. When its time is up the level is won, behind the last canvas.
    /// </summary>
    public static Timeline ClosingScene(this LevelBuilder level, float seconds)
    {
        var canvas = level.Scene.Add("Closing Canvas").Hidden().Screen(CanvasLayers.PopUps + 1);
        var shade = canvas.Shade("Shade", mirrored: !Languages.IsEnglish);
        shade.Add<Arming>();
        shade.Get<Image>().Color = "#12282f";
        canvas.Add(new Animator { IgnoresTimeScale = true }).Add("fade in", new Clip(0.4f).Fade("Shade", 0, 1));
        shade.Picture(Sprite.Glow, 0, 0, 1500).Color = "#4c9a82";

        var panel = shade.Panel(900, 610, Words.Talk.TheEnd.Now, y: -10);
        var lawn = panel.Glade(0, 90, 800, 310, unit: 88);
        lawn.Puppet(Puppets.HeroArt, Biped.Cheer);
        lawn.Puppet(Cast.FoxArt, Quadruped.Idle, 2.2f, facesLeft: true);
        lawn.Puppet(Cast.BearArt, Quadruped.Idle, -2.8f);
        lawn.Puppet(Cast.BirdArt, Flier.Fly, 3, 2.3f, facesLeft: true);
        panel.Text(Words.Talk.Farewell.Now, 0, -124, 780, 26, lines: 2);
        panel.TextButton(GoHome, Words.GoHome.Now, Ui.Icons["home"], 0, -220, level.Manager.btnHome, isMain: true).WithKey(Key.Enter);

        var end = level.Scene.Add("Closing Scene").Hidden().Add(new EndScene { canvas = canvas });
        return end.Entity.Add(new Timeline(seconds)).Signal(seconds, end.showCavas, level.WinNow);
    }
}
