/*
 * Pins down the order in which entities, components, delayed calls, routines and scene loads do
 * their work. Most tests build a bare scene, let a Probe or a callback write to the shared log,
 * step the session by ticks and compare the log. Making a session already runs the first tick, so
 * what is set up afterwards counts from the second. The last two tests load and play a real level.
 */
namespace Greenwarden.Tests;

public class LifeCycleTests
{
    readonly List<string> log = [];

    [Fact]
    public void EverythingIsCreatedBeforeAnythingStartsAndStepsFollowInOrder()
    {
        using var session = Blank.With(scene =>
        {
            scene.Add("A").Add(new Probe(log, "a ") { NotesSteps = true });
            scene.Add("Disabled").Add(new Probe(log, "disabled ") { Enabled = false });
            scene.Add("Hidden").Hidden().Add(new Probe(log, "hidden "));
            scene.Add("B").Add(new Probe(log, "b "));
        });
        // The disabled probe is created but not started, and the hidden one gets neither call.
        // Only the first probe notes its steps, which come from the one tick that the session has
        // run.
        Assert.Equal(["a create", "disabled create", "b create", "a start", "b start", "a physics", "a frame", "a late"], log);
    }

    [Fact]
    public void ACopyIsConfiguredBeforeItWakesAndGoesAtTheEndOfTheTick()
    {
        using var session = Blank.With(_ => { });
        var copy = new Template("Coin", coin => coin.Child("Face").Add(new Probe(log))).Spawn(new(1, 2, 0), configure: _ => log.Add("configure"));
        // The copy can be changed by configure before its components are created, so they wake
        // with the final settings.
        Assert.Equal(["configure", "create"], log);
        Assert.Equal("Coin(Clone)/Face", copy.Children[0].Path);

        copy.Remove();
        // Remove only marks the copy. It lives on until the tick ends, and its children go with
        // it.
        Assert.True(copy.IsAlive);
        session.Tick();
        Assert.False(copy.Children.Any() || copy.IsAlive);
        Assert.Equal("remove", log[^1]);
    }

    [Fact]
    public void DelayedCallsOutliveDeactivationButRoutinesDoNot()
    {
        Probe probe = null!;
        using var session = Blank.With(scene => probe = scene.Add("A").Add(new Probe([])));
        void Cancelled() => log.Add("cancelled");
        probe.After(0.5f, () => log.Add("call"));
        probe.After(0.5f, Cancelled);
        // This is a second delegate made from the same local function, so the call is found
        // because the two are equal, not because they are one object.
        probe.Cancel(Cancelled);
        probe.Run(Repeat("routine", Wait.Seconds(0.1f)));
        probe.Entity.Active = false;
        session.Tick(10);
        probe.Entity.Active = true;
        probe.Enabled = false;
        session.Tick(14);
        // A tick is 0.02 seconds, so 0.5 seconds are 25 ticks and after 24 the call is still due.
        // The routine wrote its first line as soon as it was run and was ended by the deactivation
        // before its second.
        Assert.Equal(["routine"], log);
        session.Tick();
        Assert.Equal(["routine", "call"], log);
    }

    [Fact]
    public void AtTimeScaleZeroOnlyFramesAndOneFrameWaitsGoOn()
    {
        Probe probe = null!;
        using var session = Blank.With(scene => (probe = scene.Add("A").Add(new Probe(log) { NotesSteps = true })).Entity.Add<Body>());
        probe.After(0, () => log.Add("call"));
        probe.Run(Repeat("timed", Wait.Seconds(0)));
        probe.Run(Repeat("each frame", Wait.Frame));
        var height = probe.Entity.XY.Y;
        Time.Scale = 0;
        log.Clear();
        session.Tick();
        // The delayed call and the timed routine stay silent even with a delay of zero, and there
        // is no physics step, so the body does not fall.
        Assert.Equal(["frame", "each frame", "late"], log);
        Assert.Equal(height, probe.Entity.XY.Y);
    }

    [Fact]
    public void AnExceptionIsLoggedWithThePathAndEndsOnlyItsCallback()
    {
        Probe probe = null!;
        using var session = Blank.With(scene => probe = scene.Add("Cave").Child("Bat").Add(new Probe([])));
        probe.After(0, () => throw new InvalidOperationException("squeak"));
        probe.After(0, () => log.Add("next"));
        Assert.Contains("Cave/Bat", Assert.Throws<PlaytestException>(() => session.Tick()).Message);
        // The second call ran in the same tick although the first had thrown.
        Assert.Equal(["next"], log);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseAndPositionsReadBackExactly()
    {
        using var session = Blank.With(_ => { });
        var (parent, child) = (session.Scene.Add("Parent", 3.3f, 0.7f), session.Scene.Add("Child", 0.1f, 9.9f));
        (parent.Angle, child.Scale) = (30, PlayerCtrlV2.FacingRight);
        child.SetParent(parent);
        // XY and Angle are read in world terms: under a parent turned by 30 degrees the child
        // still reads its old place and an angle of 0. Positions must match exactly, and only the
        // angle has a tolerance.
        Assert.Equal(new(0.1f, 9.9f), child.XY);
        Assert.Equal(0, child.Angle, 0.001f);
        child.XY = new(17.123f, -4.567f);
        Assert.Equal(new(17.123f, -4.567f), child.XY);
        child.SetParent(null);
        Assert.Equal(PlayerCtrlV2.FacingRight, child.Scale);
    }

    [Fact]
    public void ABackgroundLoadReportsTheHostsProgressBeforeItSwitches()
    {
        using var session = new Session(new ScenePlan("Blank", _ => { }), new() { Host = new SlowHost() });
        var load = Scenes.LoadInBackground("Level 1");
        List<float> seen = [];
        session.WaitFor(() => session.Scene.Name == "Level 1", meanwhile: () => seen.Add(load.Progress));
        // Progress may stand still but must not go back.
        Assert.Equal(seen.Order(), seen);
        Assert.Contains(seen, progress => progress is > 0.3f and < 0.9f);
        Assert.Equal(1, seen[^1]);
    }

    [Fact]
    public void TheSameSeedAndInputGiveTheSameState()
    {
        static string Play()
        {
            using var pilot = new Pilot("Level 1");
            Route.For("Level 1").Play(pilot);
            // The next random number is part of the result, so two runs that end alike but drew a
            // different count of numbers would differ.
            return string.Join(' ', pilot.Scene.Entities.Select(entity => $"{entity.Name}{entity.Position:R}")) + pilot.Scene.Tick + pilot.Scene.Chance.Next();
        }
        Assert.Equal(Play(), Play());
    }

    /// <summary>
    /// Writes its line before each wait, so the first line is there as soon as the routine is run.
    /// </summary>
    IEnumerator<Wait> Repeat(string line, Wait wait)
    {
        while (true)
        {
            log.Add(line);
            yield return wait;
        }
    }

    sealed class SlowHost : HeadlessHost
    {
        float done;

        /// <summary>
        /// Takes four calls to finish, through 0.25, 0.5, 0.75 and 1, so the test can see progress
        /// between the ends.
        /// </summary>
        public override float Prepare(Scene scene) => done += 0.25f;
    }
}
