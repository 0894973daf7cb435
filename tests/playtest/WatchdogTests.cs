namespace Greenwarden.Tests;

public class WatchdogTests
{
    public static TheoryData<string, string> Faults => new()
    {
        { "buried", "the hero is stuck inside ground" },
        { "thrown out", "the hero lives outside the level" },
        { "frozen", "the game is stopped and no button leads on" },
        { "littered", "the number of entities keeps growing" },
        { "lost", "is at <NaN" },
    };

    /// <summary>Each of its checks fails on a state that play should never reach, which is made here by hand.</summary>
    [Theory, MemberData(nameof(Faults))]
    public void TheWatchdogSeesEachFault(string fault, string seen)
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
            case "littered":
                pilot.Ticking += () =>
                {
                    if (pilot.Scene.Tick % 20 == 0) pilot.Scene.Add("Litter");
                };
                break;
            case "lost": litter.Position = new(float.NaN, 0, 0); break;
        }

        var watchdog = new Watchdog(pilot, new());
        var failure = Assert.Throws<PlaytestException>(() =>
        {
            for (var tick = 0; tick < 5000; tick++)
            {
                pilot.Tick();
                watchdog.Look();
            }
        });
        Assert.Contains(seen, failure.Message);
    }
}
