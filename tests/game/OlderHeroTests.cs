/*
 * Plays the levels that bring their own hero, a ranger or a fox, through simulated keys and
 * touches, and checks where he ends up, his hearts and the scene he reaches. A test opens a named
 * scene or has RangerWith build a flat yard, then steers with Hold, RunTo and Jump, which pick key
 * or button from the session's setup. The static properties read GameCtrl.instance afresh at each
 * use, so a session must be running first, and they follow the player into a replayed level.
 */
using System.Numerics;

namespace Greenwarden.Tests;

public class OlderHeroTests
{
    static Entity Player => GameCtrl.instance.player;
    /// <summary>
    /// The player's position lies 0.35 above his feet, so standing on ground at height 0 gives 0
    /// here.
    /// </summary>
    static Vector2 Soles => Player.XY - new Vector2(0, 0.35f);
    static PlayerCtrl Hero => Player.Get<PlayerCtrl>();
    static float Hearts => GameCtrl.instance.health;

    /// <summary>
    /// The ground runs from -30 to 20 at height 0 and is laid before layOut adds to it. The ticks
    /// before returning come ahead of any input; the caller disposes the session.
    /// </summary>
    static Session RangerWith(Action<LevelBuilder> layOut, Setup? setup = null)
    {
        var session = new Session(LevelBuilder.Plan("Yard", Ranger.Hero, Forest.Dawn, new(-30, -8, 30, 30), level =>
        {
            level.OwnHero!.FindBelow<PlayerCtrl>()!.cameraShake = level.Shake;
            level.Start(0, 0);
            level.Ground(-30, 20, 0);
            layOut(level);
        }), setup);
        session.Tick(5);
        return session;
    }

    /// <summary>
    /// Keeps the input down until the condition holds, then lets go and ticks twice, so he may end
    /// a little past the point waited for.
    /// </summary>
    static void Hold(Session session, Key key, string button, Func<bool> until)
    {
        void Set(bool down)
        {
            if (session.Setup.Keyboard) session.SetKey(key, down);
            else session.Touch(button, down);
        }
        Set(true);
        // The text is built before the wait starts, so a failure reports where the hold began, not
        // where he got stuck.
        session.WaitFor(until, what: $"{button}, held from {Soles}");
        Set(false);
        session.Tick(2);
    }

    /// <summary>
    /// Only ever presses right, so x has to lie ahead of him.
    /// </summary>
    static void RunTo(Session session, float x) => Hold(session, Key.D, HeroControls.Right, () => Soles.X >= x);

    static void Jump(Session session)
    {
        if (session.Setup.Keyboard) session.Tap(Key.Space);
        else session.Touch(HeroControls.Jump, true);
        session.Tick();
        session.Touch(HeroControls.Jump, false);
    }

    [Theory, InlineData(true), InlineData(false)]
    public void TheRangerCrossesHisSceneByInput(bool keyboard)
    {
        using var session = new Session("Hearts", new() { Keyboard = keyboard });
        session.Tick(5);
        RunTo(session, 10);
        session.Press(HeroControls.Energy);
        session.Wait(0.8f);
        Assert.Empty(session.Scene.All<CrateCtrl>());

        // Each row is a place to stand, the slope's angle, the jump speed there and the sign of
        // the shot's vertical speed: at 26 he leans 50, jumps at 20 and shoots upward; on the flat
        // the sign must be exactly 0.
        foreach (var (x, tilt, jump, heading) in new[] { (26f, 50, 20, 1), (30, 0, 12, 0), (36, -50, 20, -1), (40, 0, 12, 0) })
        {
            RunTo(session, x);
            var stood = Soles;
            session.Press(HeroControls.Energy);
            session.WaitFor(() => session.Scene.All<EnergyPower>().Any(shot => !shot.stopMoveing && MathF.Sign(shot.velocity.Y) == heading), 0.3f);
            session.Wait(0.3f);
            // The angle is rounded but the jump speed is cut to a whole number, so 12.9 would
            // still count as 12.
            Assert.Equal((tilt, jump), ((int)MathF.Round(Player.Angle), (int)Hero.jumpSpeed));
            Assert.True(Vector2.Distance(stood, Soles) < 0.2f, $"slid from {stood} to {Soles}");
        }

        RunTo(session, 51.3f);
        Hold(session, Key.W, HeroControls.LadderUp, () => Soles.Y > 5.52f);
        RunTo(session, 85.5f);
        Jump(session);
        Hold(session, Key.D, HeroControls.Right, () => session.Scene.Name == "Fox");
    }

    [Fact]
    public void TheRangerJumpsTwiceAtMostAndDashesBackward()
    {
        using var session = RangerWith(_ => { });
        var top = 0f;
        session.Ticked += () => top = MathF.Max(top, Soles.Y);
        // Three presses for two jumps: a top under 4.5 means too few of them lifted him, one over
        // 5.2 too many.
        for (var i = 0; i < 3; i++)
        {
            Jump(session);
            session.Wait(0.4f);
        }
        session.WaitFor(() => !Hero.isJumping);
        Assert.InRange(top, 4.5f, 5.2f);
        Assert.Contains("landing on grass", session.Host.SoundsPlayed);

        session.Press(Ranger.Dash);
        session.Wait(0.5f);
        // He has not run since starting at 0, so a negative x shows that the dash went backward.
        Assert.InRange(Soles.X, -2.2f, -1.5f);
        Assert.NotNull(session.Control(Ranger.Dash));
    }

    [Fact]
    public void ADashOverACrestDoesNotLaunchHim()
    {
        using var session = RangerWith(level => level.Ground(level.Curve(2, 0, 3), 20, 3));
        RunTo(session, 4.8f);
        // Turns him to face left, so that the backward dash carries him right, over the crest
        // where the slope meets the ground at height 3.
        Hold(session, Key.A, HeroControls.Left, () => Hero.speedMove < 0);
        session.Press(Ranger.Dash);
        session.Ticked += () => Assert.True(Soles.Y < 8);
        session.Wait(1.5f);
        Assert.True(Soles.X > 5.5f);
    }

    [Fact]
    public void TheUpButtonStopsAtTheLaddersLimit()
    {
        using var session = RangerWith(level => level.RangerLadder(2, 0, 4), new() { Keyboard = false });
        RunTo(session, 1.5f);
        session.Touch(HeroControls.LadderUp, true);
        session.Wait(3);
        // The button is still down here: he must rest at the top of the ladder, at 4, neither
        // climbing on nor bobbing.
        Assert.InRange(Soles.Y, 4, 4.3f);
        Assert.Equal(default, Player.Get<Body>().Velocity);
    }

    [Fact]
    public void MosquitoesWithinOneHitWindowTakeOneHeartAndAPickupGivesItBack()
    {
        using var session = RangerWith(level =>
        {
            level.Mosquito(3, 2);
            // Slightly farther off than the other one, so the two arrive a moment apart, and the
            // second must cost nothing.
            level.Mosquito(-3.3f, 2);
            level.Place(HeartsPieces.Heart, 4, 1);
            level.Place(HeartsPieces.Heart, 6, 1);
        });
        session.WaitFor(() => !session.Scene.All<Mosquito>().Any());
        Assert.Equal(2, Hearts);
        Assert.Equal(2, session.Scene.Find<HeartRow>()!.faces.Count(face => face.Sprite == GameCtrl.instance.topUI!.fullHeart));
        RunTo(session, 7);
        // He has passed both hearts, yet 2 becomes 3 and not 4, since three is the full count.
        Assert.Equal(3, Hearts);
    }

    [Theory, InlineData(HeroControls.Sword), InlineData(HeroControls.Energy)]
    public void AStruckMosquitoDropsAndHarmsNoOne(string weapon)
    {
        using var session = RangerWith(level => level.Mosquito(3, 1.5f));
        var mosquito = session.Scene.Find<Mosquito>()!;
        session.WaitFor(() => mosquito.Entity.XY.X < 2);
        session.Press(weapon);
        session.Wait(0.9f);
        Assert.True(mosquito.isDie && mosquito.Entity.XY.Y < 0.5f);
        Hold(session, Key.D, HeroControls.Right, () => Soles.X > 4);
        // Being struck sets isDie, while the entity lives on for a time. Without this check the
        // walk might have met no body at all and proved nothing.
        Assert.True(mosquito.IsAlive, "its body was in his way");
        session.WaitFor(() => !mosquito.IsAlive, 2);
        Assert.Equal(3, Hearts);
    }

    [Fact]
    public void ASwarmTakesEveryHeartOfOneWhoLingersAndTheLevelCanBePlayedAgain()
    {
        using var session = RangerWith(level => level.Swarm(2, 0, to: 15), new() { Stars = 500 });
        RunTo(session, 4);
        session.WaitFor(() => GameCtrl.isDead);
        // Death comes before the clock stops, so the panel's buttons are looked for only after
        // both.
        session.WaitFor(() => Time.Scale == 0);
        Assert.Null(session.Control(LevelInterface.Revive));
        session.Press(LevelInterface.Replay);
        session.Tick(3);
        Assert.Equal((3, 0), (Hearts, Soles.X));
    }

    [Theory, InlineData("Hearts", true), InlineData("Fox", false), InlineData("Backdrop", true)]
    public void ALevelWithItsOwnHeroPauses(string scene, bool keyboard)
    {
        using var session = new Session(scene, new() { Keyboard = keyboard });
        session.Tick(5);
        if (keyboard) session.Tap(Key.Escape);
        else session.Click(LevelInterface.Pause);
        session.Tick(2);
        Assert.Equal(0, Time.Scale);
        // A jump pressed during the pause must not be saved up: after Continue his feet still have
        // to be at height 0.
        session.Tap(Key.Space);
        session.Tick(2);
        session.Press(LevelInterface.Continue);
        session.Tick(5);
        Assert.InRange(Soles.Y, -0.1f, 0.1f);
        RunTo(session, Soles.X + 1);
    }

    [Theory, InlineData(true), InlineData(false)]
    public void TheFoxCrossesThePlatformsAndRidesTheShuttle(bool keyboard)
    {
        using var session = new Session("Fox", new() { Keyboard = keyboard });
        session.Tick(5);
        var (fox, shuttle) = (Player.Get<FoxPlayer>(), session.Scene.Find<MovingPlatform>()!.Entity);
        // Lets go of right for the jump, then steers on in the air; the optional second jump comes
        // 2 past the take-off, so the leap from 30.6 jumps again at about 32.6.
        void Leap(float from, float to, bool twice = false)
        {
            RunTo(session, from);
            Jump(session);
            RunTo(session, from + 2);
            if (twice) Jump(session);
            RunTo(session, to);
            session.WaitFor(() => !fox.isJumping, what: $"a landing at {to}");
        }
        Leap(11.6f, 15);
        Leap(17.6f, 21.2f);
        Leap(24, 28);
        Leap(30.6f, 35, twice: true);
        Leap(37.6f, 42);
        session.WaitFor(() => shuttle.XY.X > 50);
        // Below 49.5 after having been beyond 50 means that the shuttle is on its way back toward
        // him; the position alone wouldn't tell its direction.
        session.WaitFor(() => shuttle.XY.X < 49.5f);
        Leap(44.4f, 48);
        // No input is given here, so only the shuttle can carry him this far.
        session.WaitFor(() => Soles.X > 54.5f);
        Assert.Equal(shuttle, Player.Parent);
        Leap(55.5f, 59);
        Hold(session, Key.D, HeroControls.Right, () => session.Scene.Name == "Backdrop");
    }

    [Fact]
    public void APitIsTheEndOfTheFox()
    {
        using var session = new Session("Fox");
        session.Tick(5);
        Hold(session, Key.D, HeroControls.Right, () => GameCtrl.isDead);
        session.Press(LevelInterface.GoHome);
        Assert.Equal(SceneNames.Home, session.Scene.Name);
    }

    [Fact]
    public void TilesKeepUpWithAFingerAndOnlyNineWrapUpward()
    {
        using var session = new Session("Backdrop", new() { Keyboard = false });
        session.Tick(5);
        var backgrounds = session.Scene.All<BackGround>().ToArray();
        Assert.Equal([9, 6], backgrounds.Select(background => background.allCreateSprite.Count));
        session.Ticked += () =>
        {
            foreach (var background in backgrounds)
                foreach (var (tile, size) in background.allCreateSprite.Zip(background.bounds))
                {
                    var gap = Vector2.Abs(tile.XY - Player.XY) / size;
                    // With three tiles in a row and the player over the middle one, he is at most
                    // half a tile off its centre, which puts the far tile's centre 1.5 away.
                    // Height is checked only for the background of nine.
                    Assert.True(gap.X <= 1.5f && (gap.Y <= 1.5f || !background.nineImage), $"{tile.Path} is {gap} tiles away");
                }
        };
        session.Engine.Input.SetFinger(1, new(400, 100), true);
        // Space is held between 30 and 60 to take him off the ground, so that the tiles are tested
        // in height as well as along the run.
        session.WaitFor(() => Soles.X > 140, 30, meanwhile: () => session.SetKey(Key.Space, Soles.X is > 30 and < 60));
        // The first three tiles of the background of six must still share one height, so none of
        // them has wrapped upward by itself.
        Assert.Single(backgrounds[1].allCreateSprite.Take(3).Select(tile => tile.XY.Y).Distinct());
    }
}
