/*
 * Checks what happens around the fighting: death and revive, winning, pausing, and the star total
 * that is kept between levels. The level tests build a small arena, drive a pilot through it and
 * read the game's static state, while the tests of the total need no hero and use a blank session.
 * Static state outlives a scene, so some tests spoil it on purpose before opening a level and then
 * check that nothing leaks in.
 */
namespace Greenwarden.Tests;

public class LevelFlowTests
{
    /// <summary>
    /// The stored form of a total of 25, pinned both ways: reading it must give 25, and storing 25
    /// must give exactly this text. A change that breaks either would lose totals already stored.
    /// </summary>
    const string Enciphered25 = "GXTuYDVWkggCczhoMuW1Acx8jiPVpkBLF8OJW5OmvzNtckUmQpmr6e5NV1XQsidXiKcwBglOy7NxlMcX8YLXOw==";

    [Theory]
    [InlineData(true, "EN", true)]
    [InlineData(false, "AR", false)]
    public void AFatalHitStopsTheGameAndARevivePutsHimAtTheLastCheckpointOrTheStart(bool keyboard, string language, bool hasCheckpoint)
    {
        // A checkpoint left over from elsewhere. Without one of its own, the level must revive him
        // at its start, X 0, and not at 99.
        CheckPointCTRL.position = new(99, 99);
        using var pilot = Arena.With(level =>
        {
            if (hasCheckpoint) level.Checkpoint(5, 0);
            level.Place(Brutes.Executioner, 20, 0);
        }, new() { Keyboard = keyboard, Language = language, Stars = 200 });
        pilot.Die(() => pilot.Approach(17));
        var corpse = Pilot.Feet.X;
        pilot.Wait(2.9f);
        Assert.Equal((0, language == "EN", language == "AR"), (Time.Scale, GameCtrl.instance.panelGameOverEN.Active, GameCtrl.instance.panelGameOverAR.Active));
        // The blow comes from the right, so the body may slide up to 1.5 to the left but hardly at
        // all the other way.
        Assert.InRange(Pilot.Feet.X, corpse - 1.5f, corpse + 0.2f);

        pilot.Revive();
        // Adding 0 changes nothing and returns the stored total, which is how these tests read it.
        // The revive has taken all 200 stars.
        Assert.Equal((100, 0, 1), (Pilot.Health, Home.saveScoreStar(0), Time.Scale));
        Assert.Equal(hasCheckpoint ? 5 : 0, Pilot.Feet.X, 0.1f);
        pilot.Wait(1);
        Assert.Equal(99, Pilot.Health);
        // Running shows that he can be steered again after the revive.
        pilot.RunTo(-3);
    }

    [Fact]
    public void APitKillsAndTooFewStarsBuyNoRevive()
    {
        // One star short of the price. The ground ends at 3, so steering right drops him into the
        // pit.
        using var pilot = Arena.Bare(level => level.Ground(-3, 3, 0), new() { Stars = 199 });
        pilot.Die(() => pilot.Steer(1));
        pilot.Press(LevelInterface.Revive);
        Assert.True(GameCtrl.isDead && EarningStars.instance.MessageNotEnought.IsActive);
        Assert.Equal(199, Home.saveScoreStar(0));
    }

    /// <summary>
    /// Winning level 1 raises 0 to 1, but leaves a highest level of 5 as it is.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(5, 5)]
    public void AWinRaisesTheHighestLevelRatesTheRunAndLeadsHomeAfterTheLastLevel(int before, int after)
    {
        var plan = LevelBuilder.Plan("Last", 1, Forest.Dawn, new(-30, -12, 30, 30), level =>
        {
            level.Start(0, 0);
            level.Ground(-30, 30, 0);
            // At 60 health the win earns two stars of three.
            level.Controller.health = 60;
            // The goal begins 4 from the start, which makes a run of about a second, the 00:01
            // checked below.
            level.Once("Goal", new(4, 0, 5, 5), level.WinNow);
        });
        using var pilot = new Pilot(plan);
        WinFreedom.setOpenClickLevel(before);
        pilot.RunToWin();
        pilot.Wait(4);
        var menu = WinnerMenu.instance!;
        Assert.Equal(after, WinFreedom.getOpenClickLevel());
        Assert.Equal([true, true, false], new[] { menu.starBlack1, menu.starBlack2, menu.starBlack3 }.Select(image => image.Sprite == menu.star));
        Assert.Equal("Time : 00:01", menu.timeText.Text);
        pilot.Press(LevelInterface.Next);
        Assert.Equal(SceneNames.Home, pilot.Scene.Name);
    }

    [Fact]
    public void ACoinPaysOnceByItsName()
    {
        Entity coin = null!;
        using var pilot = Arena.With(level => coin = level.Place(Pickups.Emerald, 1.5f, 1));
        pilot.Until(() => GameCtrl.score > 0, () => pilot.Steer(1));
        pilot.Steer(0);
        pilot.Wait(0.5f);
        // Puts the coin he has taken back on top of him; the total must stay at 20, and the coin
        // must be gone in the end.
        coin.Position = Pilot.Hero.Entity.Position;
        pilot.Wait(2);
        Assert.Equal((20, false), (Home.saveScoreStar(0), coin.IsAlive));
    }

    [Fact]
    public void BothPausesHoldUntilTheGameIsContinued()
    {
        ManagementLevel7 own = null!;
        using var pilot = Arena.With(level => own = level.Scene.Add("Pause").Add(new ManagementLevel7 { pause = level.Scene.Add("A"), moubileUI = level.Scene.Add("B") }));
        // The two ways to pause: the Escape key, and the methods of a ManagementLevel7 with empty
        // entities for its panels. Both run in one level, so the second also shows that the first
        // left nothing stopped.
        foreach (var (pause, resume) in new (Action, Action)[] { (() => pilot.Tap(Key.Escape), () => pilot.Tap(Key.Escape)), (own.btnPause, own.btnContinuoGame) })
        {
            pause();
            // Long enough for the panel to arm, which it must before Escape continues.
            pilot.Wait(Arming.RestSeconds + 0.1f);
            Assert.Equal(0, Time.Scale);
            resume();
            // He gets there only if time runs again.
            pilot.RunTo(Pilot.Feet.X + 2);
        }
    }

    [Fact]
    public void ZoneFlagsDoNotSurviveIntoTheNextLevel()
    {
        // Leaves the flags as if the last level had ended on a wall and been won.
        GrabClimb.isTrigger = GrabClimb.isClick = WallSideJump.isTrigger = WallSideJump.isClick = GameCtrl.isWin = true;
        using var pilot = Arena.With(_ => { });
        pilot.Wait(0.3f);
        Assert.Equal((HeroState.Idle, 0, false), (PlayerCtrlV2.State, Pilot.Feet.X, GameCtrl.isWin));
    }

    [Fact]
    public void ALevelLeftInsideACaveDoesNotPullDownTheNextOnesLandmarks()
    {
        // The block disposes of the cave's session while the hero is still inside, so the static
        // flag is true when the next level opens.
        using (var cave = Arena.With(level => level.CaveMouth(4, 0, leadsIn: true)))
        {
            cave.RunTo(8);
            Assert.True(InCave.isInCave);
        }
        using var pilot = Arena.With(level => level.Landmark(Sprite.Glow, 10, 5));
        pilot.Tick(2);
        Assert.Equal(5, pilot.Scene.Find<Parallax>()!.Entity.XY.Y);
    }

    [Fact]
    public void StoppingAShakeWithoutNoiseDoesNothing() => Assert.Null(Record.Exception(new CameraShake().stopShakeCamera));

    /// <summary>
    /// The bad values are text that isn't base64, base64 that holds no stored total, and, for null,
    /// a word enciphered in due form that is no number.
    /// </summary>
    [Theory]
    [InlineData(Enciphered25, 25)]
    [InlineData("not base64", 0)]
    [InlineData("AAAAAAAAAAA=", 0)]
    [InlineData(null, 0)]
    public void AStoredTotalIsReadOrCountsAsNothing(string? stored, int total)
    {
        using var session = Blank.With(_ => { });
        Prefs.Set(PrefKeys.ScoreStar, stored ?? new PrefsCipher("evergreen").Encrypt("many"));
        // An unreadable total counts as 0, so spending 50 gives -50: a total may fall below zero.
        Assert.Equal(total - 50, Home.saveScoreStarDiscount(50));
    }

    [Fact]
    public void ACoinOnTheLargestTotalLeavesItThereAndSoDoesTheGameOverPanel()
    {
        using var pilot = Arena.With(level => level.Place(Pickups.Emerald, 2, 1), new() { Stars = int.MaxValue - 5 });
        // The emerald is worth 20 and only 5 fit, so the total must stop at the largest integer
        // instead of wrapping round to a negative one.
        pilot.Until(() => GameCtrl.score != int.MaxValue - 5, () => pilot.Steer(1));
        EarningStars.Instance.earnScore(200);
        Assert.Equal((int.MaxValue, int.MaxValue, $"{int.MaxValue}"), (GameCtrl.score, Home.saveScoreStar(0), EarningStars.Instance.textScore.Text));
    }

    /// <summary>
    /// Spending int.MinValue from 0 would give one more than the largest integer, so it stops
    /// there. The last case shows that nothing stops at zero: -20 less 200 is -220.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue, false, 1, int.MaxValue)]
    [InlineData(int.MinValue, false, int.MinValue, int.MinValue)]
    [InlineData(int.MinValue + 10, true, 50, int.MinValue)]
    [InlineData(0, true, int.MinValue, int.MaxValue)]
    [InlineData(-20, true, 200, -220)]
    public void AddingAndSpendingStayWithinTheIntegersRange(int total, bool spends, int amount, int after)
    {
        using var session = Blank.With(_ => { });
        Home.setNewScore(total);
        Assert.Equal(after, spends ? Home.saveScoreStarDiscount(amount) : Home.saveScoreStar(amount));
        Assert.Equal(after, Home.saveScoreStar(0));
    }

    /// <summary>Each coin's total, whether it was enciphered as the coin was taken or ahead of it, is stored as itself.</summary>
    [Fact]
    public void CoinsOfEveryWorthStoreTheirTotalsAsTheyAreTaken()
    {
        using var pilot = Arena.With(level =>
        {
            foreach (var (coin, x) in new[] { (Pickups.Star, 3f), (Pickups.Silver, 6f), (Pickups.Emerald, 9f), (Pickups.BigCoin, 12f), (Pickups.Star, 15f) })
                level.Place(coin, x, 1);
        }, new() { Stars = 7 });
        var cipher = new PrefsCipher(PrefsCipher.BuiltInPassPhrase);
        // From 7 stars, coins worth 1, 5, 20, 40 and 1 give these totals.
        foreach (var total in new[] { 8, 13, 33, 73, 74 })
        {
            // Time for the totals that may come next to be enciphered on their own thread.
            Thread.Sleep(50);
            pilot.Until(() => GameCtrl.score == total, () => pilot.Steer(1));
            Assert.Equal($"{total}", cipher.Decrypt(Prefs.GetString(PrefKeys.ScoreStar)));
        }
    }

    [Fact]
    public void TheTotalIsStoredInItsFixedFormAndAFailedCipherLeavesItAlone()
    {
        using var session = Blank.With(_ => { });
        Home.setNewScore(25);
        // With a cipher that yields nothing, Write returns the old 25 and not 30, and the stored
        // text stays as it was.
        Assert.Equal(25, new StoredNumber(PrefKeys.ScoreStar, encipher: _ => "").Write(30));
        Assert.Equal(Enciphered25, Prefs.GetString(PrefKeys.ScoreStar));
    }
}
