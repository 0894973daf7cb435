using System.Numerics;

namespace Greenwarden.Tests;

/// <summary>A ride's controls are round buttons and a stick for a finger, and at a keyboard only hints that say their keys.</summary>
public class RideControlTests
{
    public static TheoryData<string, bool> Rides => new() { { "plane", true }, { "plane", false }, { "dragon", true }, { "dragon", false }, { "cannon", true }, { "cannon", false } };

    static readonly Dictionary<string, (Action<LevelBuilder> Course, Action<Pilot> Mount, string[] Controls)> Each = new()
    {
        ["plane"] = (Courses.Plane, pilot => pilot.BoardPlane(), [RideUi.Fire, RideUi.Stick]),
        ["dragon"] = (Courses.Dragon, pilot => pilot.BecomeDragon(), [RideUi.Fire, RideUi.Left, RideUi.Right, RideUi.Aim]),
        ["cannon"] = (Courses.Cannon, pilot => pilot.MountCannon(), [RideUi.Fire, RideUi.Aim]),
    };

    [Theory, MemberData(nameof(Rides))]
    public void AtAKeyboardTheControlsAreKeyHintsThatStillWork(string ride, bool keyboard)
    {
        var (course, mount, controls) = Each[ride];
        using var pilot = Courses.Of(course, keyboard);
        mount(pilot);
        pilot.Wait(1.5f);
        // A round face, or a stick's base, is what a finger is offered.
        Sprite[] touchFaces = [Ui.Kit["round"], Ui.Kit["stickBase"]];
        foreach (var name in controls)
        {
            var control = pilot.Control(name);
            Assert.NotNull(control);
            var faces = control.Entity.Tree().SelectMany(part => part.Components.OfType<Image>()).Where(image => image.IsRunning && touchFaces.Contains(image.Sprite));
            Assert.Equal(!keyboard, faces.Any());
        }

        if (!keyboard) return;
        var (before, most) = (Copies(), 0);
        pilot.Ticked += () => most = Math.Max(most, Copies());
        // The plane's gun fires while its key is held.
        pilot.SetKey(Key.Space, true);
        pilot.Wait(1.5f);
        pilot.SetKey(Key.Space, false);
        Assert.True(most > before, "Space fired nothing.");

        int Copies() => pilot.Scene.All<Visual>().Select(visual => visual.Entity).Distinct().Count(entity => entity.Name.EndsWith("(Clone)", StringComparison.Ordinal));
    }

    public static TheoryData<string, bool, string> RidesInEachLanguage
    {
        get
        {
            var rows = new TheoryData<string, bool, string>();
            foreach (var ride in Each.Keys)
                foreach (var keyboard in new[] { true, false })
                    foreach (var language in new[] { Languages.English, Languages.Arabic }) rows.Add(ride, keyboard, language);
            return rows;
        }
    }

    /// <summary>The notice that progress can't be saved stands clear of a ride's controls, and of the hero's, in every shape of window.</summary>
    [Theory, MemberData(nameof(RidesInEachLanguage))]
    public void TheNoticeThatSavingFailsKeepsClearOfEveryControl(string ride, bool keyboard, string language)
    {
        var (course, mount, _) = Each[ride];
        using var pilot = Courses.Of(course, keyboard, language: language, save: Saves.Unwritable());
        mount(pilot);
        pilot.Wait(1.5f);
        foreach (var screen in new Vector2[] { new(1024, 768), Canvas.LeastSize, new(1680, 720) })
        {
            pilot.Host.ScreenSize = screen;
            pilot.Tick(2);
            var notice = pilot.Scene.Find("Not Saving")!;
            var place = notice.Get<Box>().ScreenRect;
            Assert.True(notice.IsActive && new Rect(default, screen).Contains(place.Min) && new Rect(default, screen).Contains(place.Max));
            // A key's picture that hangs off a button's edge counts as the button; a hair's breadth between them counts as touching.
            var touched = pilot.Scene.Controls.Where(control => control.IsRunning && control.Entity.FindAbove<Canvas>() is { InWorld: false })
                .Where(control => control.Entity.Tree().Any(part => part.IsActive && part.Find<Box>() is { } box
                    && Layout.Of(part).Opacity > 0 && box.ScreenRect.Grown(4).Overlaps(place)));
            Assert.Empty(touched.Select(control => $"{control.Entity.Name} at {screen}"));
        }
    }

    /// <summary>A picture of a ride faces as the ride does in the world, in either language: on the button that boards it, and on its controls.</summary>
    [Theory]
    [InlineData("plane", Languages.English), InlineData("plane", Languages.Arabic)]
    [InlineData("cannon", Languages.English), InlineData("cannon", Languages.Arabic)]
    public void APictureOfARideFacesAsTheRideDoes(string ride, string language)
    {
        var (course, mount, _) = Each[ride];
        using var pilot = Courses.Of(course, language: language);
        pilot.Until(() => pilot.Control(RideUi.Board) != null, () => pilot.Steer(1));
        pilot.Steer(0);
        var picture = pilot.Control(RideUi.Board)!.Entity.FindChild("Picture")!.Get<Image>().Sprite!;
        Assert.Equal([1], Facings());
        mount(pilot);
        pilot.Wait(0.5f);
        Assert.Equal([1], Facings());

        int[] Facings()
        {
            var list = new DrawList();
            pilot.Scene.Stage.Draw(list, pilot.Host.ScreenSize, 1);
            return [.. list.Items.ToArray().Where(item => item.Sprite == picture).Select(item => Math.Sign(item.Pose.M11)).Distinct()];
        }
    }
}
