/*
 * Measures, in game time, how long a pilot's decision takes to show in the game, for one with a
 * Novice seed and, where the two are compared, for one without. Inputs pairs each action with the
 * state that proves it arrived, SecondsUntilSeen times one such pair, and Takeoffs repeats that
 * for jumps. The remaining tests check what the novice swings at, and that he gets past the
 * obstacles shared with HeroMoveTests.
 */
using Hands = Greenwarden.Tests.HeroMoveTests.Hands;

namespace Greenwarden.Tests;

/// <summary>The first-time player of the playtests: his reaction and his slips must reach the game, and follow his seed.</summary>
public class NoviceTests
{
    /// <summary>The tick that reads an input, and the one in which the hero shows it.</summary>
    const float Seen = 2 * Engine.TickSeconds;

    static readonly Phrase First = new("one", "واحد"), Second = new("two", "اثنان");

    /// <summary>
    /// Do sends the input once, and IsSeen is asked until the hero's state shows it. The tests take
    /// just the key, so a new entry becomes a case in every mode.
    /// </summary>
    static readonly Dictionary<string, (Action<Pilot> Do, Func<bool> IsSeen)> Inputs = new()
    {
        ["run"] = (pilot => pilot.Steer(1), () => Pilot.Hero.rb.Velocity.X > 0),
        ["jump"] = (pilot => pilot.Jump(), () => Pilot.Hero.rb.Velocity.Y > 1),
        ["shield"] = (pilot => pilot.Shield(true), () => Pilot.Hero.isShielding),
        ["swing"] = (pilot => pilot.Sword(), () => Pilot.Hero.isAttack),
    };

    public static TheoryData<string, Hands> Cases => HeroMoveTests.InEveryMode(Inputs.Keys);

    public static TheoryData<string, Hands> Obstacles => HeroMoveTests.InEveryMode(HeroMoveTests.Obstacles.Keys);

    [Theory, MemberData(nameof(Cases))]
    public void EachInputReachesTheGameAReactionTimeAfterTheDecision(string input, Hands hands)
    {
        foreach (var novice in new int?[] { null, 11 })
        {
            // The crate is within reach because the novice swings only at what he sees there;
            // without it his swing would never show.
            using var pilot = Arena.With(level => level.Crate(1.2f, 0), HeroMoveTests.With(hands) with { Novice = novice });
            var seconds = SecondsUntilSeen(pilot, Inputs[input]);
            // Only a jump may come early as well as late, so the slip widens its range at both
            // ends.
            var slip = input == "jump" ? Pilot.JumpSlip : 0;
            if (novice is null) Assert.InRange(seconds, 0, Seen);
            else Assert.InRange(seconds, Pilot.ReactionSeconds - slip, Pilot.ReactionSeconds + slip + Seen);
        }
    }

    [Fact]
    public void JumpsComeEarlyOrLateAsTheSeedHasIt()
    {
        var (first, again, other) = (Takeoffs(11), Takeoffs(11), Takeoffs(12));
        Assert.Equal(first, again);
        Assert.NotEqual(first, other);
        Assert.True(first.Distinct().Count() > 3, $"the slips are all alike: {string.Join(", ", first)}");
        // A slip is at most JumpSlip either way, so two jumps differ by no more than twice that,
        // plus the ticks until one is seen; the eight must spread over at least half of it.
        Assert.InRange(first.Max() - first.Min(), Pilot.JumpSlip, 2 * Pilot.JumpSlip + Seen);
    }

    [Fact]
    public void TheNoviceSwingsOnlyAtWhatHeSeesWithinReach()
    {
        var swings = 0;
        using var pilot = Arena.With(level => level.Crate(8, 0), new() { Novice = 11 });
        // Counts ticks spent swinging, not swings, so only zero or not zero means anything.
        pilot.Ticked += () => swings += Pilot.Hero.isAttack ? 1 : 0;
        pilot.Sword();
        pilot.Wait(1);
        Assert.Equal(0, swings);
        // This leaves 1.2 to the crate at 8.
        pilot.RunTo(6.8f);
        pilot.Sword();
        pilot.Wait(1);
        Assert.NotEqual(0, swings);
    }

    /// <summary>A button that has armed is pressed a reaction time after, by the novice; at once by the route's pilot.</summary>
    [Theory, InlineData(true), InlineData(false)]
    public void HePressesAButtonAReactionTimeAfterItIsReady(bool keyboard)
    {
        foreach (var novice in new int?[] { null, 11 })
        {
            using var pilot = Arena.With(level => level.Dialogue(4, 0, Talker.Fox.Says(First), Talker.Fox.Says(Second)),
                new() { Keyboard = keyboard, Novice = novice });
            pilot.Until(() => PointTalk.Live != null, () => pilot.Steer(1));
            pilot.Steer(0);
            var dialog = pilot.Scene.Find<DialogSystem>()!;
            var (armedAt, turnedAt) = ((double?)null, (double?)null);
            // Set up before Press so that the arming isn't missed; each time is kept from the
            // first tick that shows it, and later ticks don't move it.
            pilot.Ticked += () =>
            {
                if (armedAt is null && pilot.Control(Dialogues.Next) is { IsArmed: true }) armedAt = pilot.Scene.Time;
                if (turnedAt is null && dialog.textEN.Text == Second.Now) turnedAt = pilot.Scene.Time;
            };
            pilot.Press(Dialogues.Next);
            var wait = turnedAt!.Value - armedAt!.Value;
            if (novice is null) Assert.InRange(wait, 0, 3 * Engine.TickSeconds);
            else Assert.InRange(wait, Pilot.ReactionSeconds, Pilot.ReactionSeconds + 3 * Engine.TickSeconds);
        }
    }

    /// <summary>The routes' moves still get him there, late and slipping as he is.</summary>
    [Theory, MemberData(nameof(Obstacles))]
    public void TheNoviceGetsPastEachObstacle(string name, Hands hands)
    {
        var obstacle = HeroMoveTests.Obstacles[name];
        using var pilot = Arena.With(obstacle.LayOut, HeroMoveTests.With(hands) with { Novice = 11 });
        obstacle.Pass(pilot);
        pilot.RunTo(12);
        Assert.Equal(obstacle.Top, Pilot.Feet.Y, 0.1f);
    }

    static float SecondsUntilSeen(Pilot pilot, (Action<Pilot> Do, Func<bool> IsSeen) input)
    {
        // Read before Do, so that any tick which the input itself runs is counted.
        var start = pilot.Scene.Time;
        input.Do(pilot);
        pilot.WaitFor(input.IsSeen, timeout: 1);
        return (float)(pilot.Scene.Time - start);
    }

    static List<float> Takeoffs(int seed)
    {
        using var pilot = Arena.With(_ => { }, new() { Novice = seed });
        List<float> takeoffs = [];
        for (var jump = 0; jump < 8; jump++)
        {
            // He must stand again first, or speed left from the last jump could pass for the new
            // takeoff.
            pilot.WaitFor(() => Pilot.IsStanding);
            pilot.Wait(0.2f);
            takeoffs.Add(SecondsUntilSeen(pilot, Inputs["jump"]));
        }
        return takeoffs;
    }
}
