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
}
