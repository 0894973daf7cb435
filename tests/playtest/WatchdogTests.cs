namespace Greenwarden.Tests;

public class WatchdogTests
{
    /// <summary>As long as an episode of fuzzing, and as many of them as a million ticks hold.</summary>
    const int VisitTicks = 3000, MostVisits = 1_000_000 / VisitTicks;

    public static TheoryData<string, string> Faults => new()
    {
        { "buried", "the hero is stuck inside ground" },
        { "thrown out", "the hero lives outside the level" },
        { "frozen", "the game is stopped and no button leads on" },
        { "littered", "the number of entities keeps growing" },
        { "slowly littered", "and by at least 4 in each of the 5 before it" },
        { "lost", "is at <NaN" },
    };

    /// <summary>Each of its checks fails on a state that play should never reach, which is made here by hand.</summary>
    [Theory, MemberData(nameof(Faults))]
    public void TheWatchdogSeesEachFault(string fault, string seen)
    {
        var tally = new Tally();
        var failure = Assert.Throws<PlaytestException>(() =>
        {
            for (var visit = 0; visit < MostVisits; visit++) Visit(fault, tally);
        });
        Assert.Contains(seen, failure.Message);
    }

    static void Visit(string fault, Tally tally)
    {
        using var pilot = Arena.With(level =>
        {
            if (fault == "buried") level.Block(-1, 0.5f, 1, 3);
        });
        var litter = pilot.Scene.Add("Litter");
        switch (fault)
        {
            case "thrown out": Pilot.Hero.Entity.XY = new(200, 5); break;
            case "frozen": (ManagementLevel1.instance.isPause, Time.Scale) = (true, 0); break;
            // One every 8 s, about 450 an hour, stays well below what a single visit tells from play.
            case "littered" or "slowly littered":
                var every = fault == "littered" ? 20 : 400;
                pilot.Ticking += () =>
                {
                    if (pilot.Scene.Tick % every == 0) pilot.Scene.Add("Litter");
                };
                break;
            case "lost": litter.Position = new(float.NaN, 0, 0); break;
        }

        var watchdog = new Watchdog(pilot, tally);
        for (var tick = 0; tick < VisitTicks; tick++)
        {
            pilot.Tick();
            watchdog.Look();
        }
        watchdog.Finish();
    }
}
