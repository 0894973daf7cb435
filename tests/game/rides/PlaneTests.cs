/*
 * Flies the plane through a pilot and checks its weapons, its enemies, its pause and its return
 * after a crash. One test flies the full course from Courses, and the others set a few targets or
 * enemies beside an airfield at 8. The hero must board before any flying call has a plane to
 * steer. Several tests watch the Ticked event, because what they check passes between one look at
 * the scene and the next.
 */
namespace Greenwarden.Tests;

public class PlaneTests
{
    static FlyPlane Plane => FlyPlane.Instance;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThePlaneIsShotDownParkedAgainAndFlownToTheWin(bool keyboard)
    {
        using var pilot = Courses.Of(Courses.Plane, keyboard, stars: 200);
        pilot.BoardPlane();
        pilot.FlyThrough((14, 6), (22, 6));
        // The row holds four coins, so 200 stars become 204.
        Assert.Equal(204, Home.saveScoreStar(0));
        pilot.Die(() => pilot.FlyToward(new(40, 10)));
        pilot.FlyToward(Plane.ts.XY);
        pilot.Revive();
        Assert.Equal((Plane.oldPosition, false, 5f), (Plane.ts.XY, Plane.isRide, Plane.camera.LensSize));
        // The hero is put back on foot at 4, to the left of the airfield at 8, and has to board
        // again.
        Assert.Equal(4, Pilot.Feet.X, 0.1f);

        pilot.BoardPlane();
        // Height 5.2 leads through the gap between the ground at 3 and the block at 9, which spans
        // 60 to 66.
        pilot.FlyThrough((14, 6), (56, 5.2f), (70, 5.2f), (112, 6));
        Assert.Null(pilot.Scene.Find<EnemyCJ>());
        pilot.FreeTheCaptives();
        pilot.WaitFor(() => pilot.Control(LevelInterface.Next) != null, 2);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void AFlightCanBePaused(bool keyboard, bool ownPause)
    {
        using var pilot = Courses.Of(keyboard: keyboard, layOut: level =>
        {
            level.Ground(-10, 14, 0);
            level.Airfield(8, 0);
            if (ownPause) level.PlanePause();
        });
        pilot.BoardPlane();
        pilot.FlyToward(new(99, 99));
        pilot.PausesAndGoesOn(() => Plane.count);
        pilot.Until(() => Plane.ts.XY.X > 50, () => pilot.FlyToward(new(99, 99)));
        // The target at height 99 lies far above the level, whose top is 18, so the plane climbs
        // against that limit and must stay under it.
        Assert.True(Plane.ts.XY.Y < 18);
    }

    [Fact]
    public void TheGunFiresFiveASecondAndARocketClearsWhatIsRoundItsMark()
    {
        using var pilot = Courses.Of(level =>
        {
            level.Ground(-10, 60, 0);
            level.Airfield(8, 0);
            level.PowderBlocks(25, 0, columns: 1, rows: 4);
        });
        pilot.BoardPlane();
        // A shot is in the scene for many ticks, and the set counts it once however often it is
        // seen.
        HashSet<ProjectileGuns> fired = [];
        pilot.Ticked += () => fired.UnionWith(pilot.Scene.All<ProjectileGuns>());
        pilot.SetKey(Key.Space, true);
        pilot.Wait(1);
        pilot.SetKey(Key.Space, false);
        Assert.Equal(5, fired.Count);

        pilot.Press(RideUi.Special);
        // The rocket's button must be gone as soon as it has been pressed.
        Assert.Null(pilot.Control(RideUi.Special));
        pilot.Wait(1.5f);
        // The column had four blocks, so the rocket took two and spared those further from its
        // mark.
        Assert.Equal(2, pilot.Scene.All<BlocksDestroy>().Count());
    }

    [Fact]
    public void AGunnerTurnsToFireAfterThePlaneUntilItIsOutOfSight()
    {
        EnemyCJ gunner = null!;
        using var pilot = Courses.Of(level =>
        {
            level.Ground(-10, 60, 0);
            level.Airfield(8, 0);
            gunner = level.Place(Aircraft.Gunner, 16, 5).Get<EnemyCJ>();
        });
        pilot.BoardPlane();
        // The gunner hangs at 16, so at 23 the plane has passed him and he must turn round to hit
        // it.
        pilot.Until(() => Plane.ts.XY.X > 23, () => pilot.FlyToward(new(24, 3)));
        var health = Pilot.Health;
        pilot.Until(() => Pilot.Health < health, () => pilot.FlyToward(new(24, 3)), timeout: 3);
        // One hit costs 10. The gunner started at height 5 and must now be level with the plane.
        Assert.Equal((health - 10, true, Plane.ts.XY.Y), (Pilot.Health, gunner.sr.FlipX, gunner.Entity.XY.Y));
        pilot.FlyThrough((35, 3));
        Assert.False(gunner.isBullet);
    }

    [Fact]
    public void AMineAndAHunterEachHurtOnceAndAreGone()
    {
        using var pilot = Courses.Of(level =>
        {
            level.Ground(-10, 60, 0);
            level.Airfield(8, 0);
            level.Place(Aircraft.Mine, 13, 1);
            // The straight line from the hunter at (27, 2) to the plane's target at (14, 1)
            // crosses this block at a height of about 1.5, so the hunter has to find a way round
            // it.
            level.Block(20, 0, 21, 5);
            level.Place(Aircraft.Hunter, 27, 2);
        });
        pilot.BoardPlane();
        pilot.Until(() => Pilot.Health < 100, () => pilot.FlyToward(new(14, 1)));
        // The mine costs 15 and the hunter 20: 100, then 85, then 65. The two seconds of waiting
        // would show a second hurt from either.
        Assert.Equal(85, Pilot.Health);
        pilot.Until(() => Pilot.Health < 85, () => pilot.FlyToward(new(14, 1)));
        pilot.Wait(2);
        Assert.Equal(65, Pilot.Health);
        Assert.Null(pilot.Scene.Find<EnemyPlane1>());
    }

    /// <summary>
    /// A hunter that comes at the hovering plane from above or from behind, out of view, is shown first by a mark inside the view's
    /// edge that points at it, for a reaction time at least before it comes into view.
    /// </summary>
    [Theory]
    [InlineData(20, 13)]
    [InlineData(0, 5)]
    public void AHunterComingFromOutOfViewIsMarkedAtTheEdgeBeforeItEnters(float x, float y)
    {
        using var pilot = Courses.Of(level =>
        {
            level.Ground(-10, 60, 0);
            level.Airfield(8, 0);
            level.Place(Aircraft.Hunter, x, y);
        });
        var hunter = pilot.Scene.Find<EnemyPlane1>()!.Entity;
        var (craft, mark, course) = (hunter.FindChild("Craft")!.Get<Collider>(), hunter.Get<EdgeMark>().mark, hunter.Get<DestinationSetter>());
        var (seen, marked, entries, pointedAway) = (new List<bool>(), new List<bool>(), new List<int>(), 0);
        pilot.Ticked += () =>
        {
            var view = Camera.Main.View;
            var (inView, isMarked) = (view.Overlaps(craft.Bounds), mark.IsActive && view.Contains(mark.XY));
            // Notes the index of a tick in which the hunter comes into view while it has a target.
            // A hunter in view from the first tick has not entered, hence the check on the count.
            if (inView && seen.Count > 0 && !seen[^1] && course.Target != null) entries.Add(seen.Count);
            seen.Add(inView);
            marked.Add(isMarked);
            // A dot product of 0.98 allows the pointer to be about 11 degrees off the line from
            // the mark to the hunter.
            if (isMarked && Vector2.Dot(Vector2.Transform(Vector2.UnitX, mark.FindChild("Pointer")!.Rotation),
                Vector2.Normalize(craft.Bounds.Centre - mark.XY)) < 0.98f) pointedAway++;
        };
        pilot.BoardPlane();
        pilot.Until(() => Pilot.Health < 100, () => pilot.FlyToward(new(14, 3)), timeout: 10);

        var warning = (int)MathF.Ceiling(Pilot.ReactionSeconds / Engine.TickSeconds);
        Assert.NotEmpty(entries);
        // Takes the ticks just before an entry: with a warning of 15 ticks and an entry at 40,
        // those from 25 to 39. An entry earlier than the warning is long makes GetRange throw,
        // which fails the test as well.
        Assert.All(entries, entry => Assert.All(marked.GetRange(entry - warning, warning), Assert.True));
        Assert.Equal(0, pointedAway);
        Assert.DoesNotContain(true, marked.Where((isMarked, tick) => isMarked && seen[tick]));
    }
}
