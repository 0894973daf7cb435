/*
 * Checks the timing of clips and timelines by counting ticks of 0.02 seconds, the first of which
 * the session runs as it is made. Both tests have the animation write to a log and compare it.
 */
namespace Greenwarden.Tests;

public class AnimationTests
{
    readonly List<string> log = [];

    [Fact]
    public void EventsFireOnceInEachPassAndWindowsCloseWhenAStateIsLeft()
    {
        Animator anim = null!;
        var isOpen = false;
        using var session = Blank.With(scene =>
        {
            anim = scene.Add("A").Add<Animator>();
            anim.Add("loop", new Clip(0.2f, Loops: true), 0).At(0, () => log.Add("first")).At(1, () => log.Add("last"));
            anim.Add("swing", new Clip(0.2f), 1).At(1, () => log.Add("end")).During(0.5f, 1, open => isOpen = open);
        });
        session.Tick(19);
        // Twenty ticks make 0.4 seconds, which is two passes of 0.2 and the start of a third.
        Assert.Equal(["first", "last", "first", "last", "first"], log);

        log.Clear();
        anim.Set("State", 1);
        session.Tick(30);
        Assert.Equal(["end"], log);
        // The clip does not loop, yet its time runs on past 2. Its window stays open until Rebind
        // leaves the state.
        Assert.True(isOpen && anim.HasEnded("swing") && anim.NormalizedTime > 2);
        anim.Rebind();
        Assert.False(isOpen);
    }

    [Fact]
    public void AMutedTrackStopsWhileTheRestOfItsTimelineGoesOn()
    {
        Track track = null!;
        using var session = Blank.With(scene =>
        {
            var timeline = scene.Add("Director").Add(new Timeline(2)).Signal(2, () => log.Add("end"));
            track = timeline.Track("Wasp", scene.Add("Wasp")).Move(Ease.Linear, (0, 0, 0), (2, 10, 0));
        });
        session.Tick(49);
        track.Muted = true;
        session.Wait(3);
        // The track is muted after 50 ticks, halfway through its two seconds, so it stays at 5 of
        // 10.
        Assert.Equal(5, track.Target!.XY.X, 0.01f);
        Assert.Equal(["end"], log);
    }
}
