/*
 * Checks how colliders meet: what zones and bodies report, what queries find, and how the hero and
 * a path follower get along on solid ground. The first tests use a bare scene where a Probe writes
 * each contact into the log, which is cleared once the messages of creation are of no more
 * interest. The later ones put a hero or a flier into an arena and check him in every tick, since
 * a fault of one tick would not show at the end.
 */
namespace Greenwarden.Tests;

public class ContactTests
{
    readonly List<string> log = [];

    [Theory]
    [InlineData(null, true)]
    [InlineData(BodyKind.Static, false)]
    [InlineData(BodyKind.Kinematic, true)]
    [InlineData(BodyKind.Dynamic, false)]
    public void AZoneHearsAnyKindOfBodyThatIsMovedByItsEntity(BodyKind? kind, bool isTrigger)
    {
        Entity mover = null!;
        using var session = Blank.With(scene =>
        {
            scene.Add("Zone").Trigger(2, 2).Entity.Add(new Probe(log));
            mover = scene.Add("Mover", 5, 0);
            mover.Add(new BoxCollider(1, 1) { IsTrigger = isTrigger });
            // Without gravity a dynamic body stays where the test puts it. A kind of null means
            // that the mover has no body at all.
            if (kind is { } bodyKind) mover.Add(new Body { Kind = bodyKind, GravityScale = 0 });
        });
        log.Clear();
        // The mover overlaps the zone at 1 and at 0.5 and is clear of it at 3, so the second step
        // must not report another entry.
        foreach (var x in new[] { 1, 0.5f, 3 })
        {
            mover.XY = new(x, 0);
            session.Tick();
        }
        Assert.Equal(["enter Mover", "exit Mover"], log);
    }

    [Fact]
    public void ChangingKindOrMirroringReportsNothingButSwitchingOffReportsAtOnce()
    {
        Body body = null!;
        Entity sensor = null!;
        using var session = Blank.With(scene =>
        {
            scene.Add("Floor").Add(new GroundCollider(new(-5, -1), new(5, -1), new(5, 0), new(-5, 0)));
            scene.Add("Zone", 0, 2).Trigger(4, 1);
            // The crate is one unit high, so at 0.52 it starts 0.02 above the floor and has to
            // fall to touch it.
            body = scene.Add("Crate", 0, 0.52f).Add<Body>();
            body.Entity.Add(new BoxCollider(1, 1));
            body.Entity.Add(new Probe(log));
            // The sensor reaches into the zone, and its contacts are heard by the probe on the
            // crate, its parent with the body.
            sensor = body.Entity.Child("Sensor", 0.3f, 1.5f).Trigger(1, 1).Entity;
        });
        session.Tick(10);
        Assert.Equal(["create", "enter Zone", "start", "touch Floor"], log.Order());

        log.Clear();
        // Mirroring swings the sensor from 0.3 to -0.3, still well inside the zone, which is four
        // wide. Nothing really parts, so nothing may be logged.
        foreach (var kind in new[] { BodyKind.Static, BodyKind.Dynamic, BodyKind.Kinematic })
        {
            (body.Kind, body.Entity.Scale) = (kind, body.Entity.Scale * new Vector3(-1, 1, 1));
            session.Tick(3);
        }
        Assert.Empty(log);

        sensor.Active = false;
        // No tick has run since the sensor was switched off, so the exit is reported at once,
        // while the new entry needs a tick.
        Assert.Equal(["exit Zone"], log);
        sensor.Active = true;
        session.Tick();
        Assert.Equal(["exit Zone", "enter Zone"], log);
    }

    [Fact]
    public void QueriesFindTheNearestThingOnTheirLayers()
    {
        using var session = Blank.With(scene =>
        {
            scene.Add("Ball", 3, 0).Marked(layer: Layers.Enemy).Add(new CircleCollider(0.5f));
            scene.Add("Wall", 6, 0).Marked(layer: Layers.Ground).Add(new BoxCollider(2, 4));
        });
        var physics = session.Scene.Physics;
        // The ball's centre is at 3 and its radius is 0.5, so the ray meets it at 2.5.
        Assert.Equal(2.5f, physics.Raycast(default, Vector2.UnitX, 10)!.Value.Distance, 0.001f);
        Assert.Equal("Wall", physics.Raycast(default, Vector2.UnitX, 10, LayerMatrix.Mask(Layers.Ground))?.Collider.Name);
        Assert.Null(physics.Raycast(default, Vector2.UnitX, 2));
        // The wall's nearest corner is at (5, 2), about 0.707 away, so a circle of 0.7 just misses
        // it though its bounding square would not.
        Assert.Null(physics.OverlapCircle(new(4.5f, 2.5f), 0.7f));
        Assert.Equal("Wall", physics.OverlapBox(new(6, 0), new(0.1f))?.Name);

        // An entity that changes layer is found on its new one only, even if it hasn't moved.
        var ball = session.Scene.Find("Ball")!;
        ball.Layer = Layers.Hero;
        Assert.Null(physics.OverlapCircle(new(3, 0), 0.1f, LayerMatrix.Mask(Layers.Enemy)));
        Assert.Equal(ball, physics.OverlapCircle(new(3, 0), 0.1f, LayerMatrix.Mask(Layers.Hero))?.Entity);
        session.Tick();
        Assert.Equal(ball, physics.OverlapCircle(new(3, 0), 0.1f, LayerMatrix.Mask(Layers.Hero))?.Entity);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void TheHeroRunsOverSeamsAndSlopesWithoutFalling(int way)
    {
        using var pilot = Arena.Bare(level =>
        {
            level.Start(-28 * way, 0);
            // Lays ten pieces side by side from -30 to -10, rock and grass in turn, to give the
            // hero seams to cross.
            for (var x = -30; x < -10; x += 2) level.Ground(x, x + 2, 0, x % 4 == 0 ? Terrain.Grass : Terrain.Rock);
            level.Hill((-10, 0), (-6, 3), (-3, 3), (0, 1), (3, 3.4f), (10, 0));
            level.Ground(10, 30, 0);
        });
        // The hero settles on the ground first, because from the next line on a single tick off it
        // fails the test.
        pilot.Wait(0.2f);
        pilot.Ticked += () => Assert.False(Pilot.Hero.isfall || !Pilot.Hero.isGrounded, $"Off the ground at {Pilot.Feet}");
        // Stops partway up a slope from either side: 8 lies between (3, 3.4) and (10, 0), and -8
        // between (-10, 0) and (-6, 3).
        pilot.RunTo(-8 * way);
        var stop = Pilot.Feet;
        pilot.Wait(2);
        Assert.True(Vector2.Distance(stop, Pilot.Feet) < 0.2f, "He stands still on a slope.");
        pilot.RunTo(28 * way);
    }

    [Fact]
    public void ARiderMovedWithItsCarrierKeepsItsContactAndDoesNotFall()
    {
        Entity raft = null!;
        using var pilot = Arena.Bare(level => (raft = level.Scene.Add("Raft", 0, -0.25f).Marked(Tags.Ground, Layers.Ground)).Add(new BoxCollider(3, 0.5f)));
        pilot.Wait(0.3f);
        // The probe is added after the hero has landed, so any touch or part in the log would be a
        // contact lost or made anew during the ride.
        Pilot.Hero.Entity.Add(new Probe(log));
        Pilot.Hero.Entity.SetParent(raft);
        for (var tick = 0; tick < 100; tick++)
        {
            raft.XY += new Vector2(0.06f, -0.05f);
            pilot.Tick();
            Assert.False(Pilot.Hero.isfall);
        }
        Assert.Equal(["create", "start"], log);
        // A hundred ticks of 0.06 carry him 6 to the right, while the raft sinks by 5.
        Assert.Equal(6, Pilot.Feet.X, 0.01f);
    }

    [Fact]
    public void AFollowerFindsItsWayRoundAWall()
    {
        Entity flier = null!;
        using var pilot = Arena.With(level =>
        {
            level.Block(4, 0, 5, 6);
            flier = level.Scene.Add("Flier", 9, 1);
            flier.Add<PathSeeker>();
            flier.Add(new PathFollower { Destination = new(1, 1) });
        });
        // The straight way from (9, 1) to (1, 1) runs through the block, so the flier is checked
        // in each tick and not only on arrival.
        pilot.WaitFor(() => Vector2.Distance(flier.XY, new(1, 1)) < 0.3f, meanwhile: () => Assert.False(new Rect(4, 0, 5, 6).Contains(flier.XY)));
    }
}
