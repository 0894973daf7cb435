/*
 * Sends the hero over many kinds of carrier, and through doors, pads and levers, in small levels
 * built for each test. Ascents and Crossings pair a layout with the moves that pass it. One theory
 * runs both tables: it lays the ground, plays the moves up to a death, then plays the same moves
 * again and watches how steadily he rides. The other tests check single cases, among them the
 * static flags of MovingPlatform and WallSideJump, which could outlive a level. Pilot.Feet,
 * Pilot.Mount and Pilot.Hero are static as well, so they are read without an instance.
 */
using static Greenwarden.Tests.HeroMoveTests;

namespace Greenwarden.Tests;

public class RideTests
{
    /// <summary>Each leads from the start at (0, 0) to a cliff 8 high at x = 8.</summary>
    static readonly Dictionary<string, (Action<LevelBuilder> LayOut, Action<Pilot> Pass)> Ascents = new()
    {
        ["button lift"] = (level => level.ButtonLift(6.4f, 0, 8), pilot => pilot.HoldLift(6.4f, 8, 10)),
        ["hoist"] = (level => level.Hoist(6.4f, 0, 8), RideUp),
        ["stone lift"] = (level => level.StoneLift((6.4f, 0), (6.4f, 8)), RideUp),
        ["cage"] = (level => level.CageLift(6.4f, 0, 8), pilot =>
        {
            pilot.RunTo(3);
            pilot.Wait(3);
            RideUp(pilot);
        }
        ),
        ["plate lift"] = (level => level.PlateLift((2, 0), 6.4f, 0, 8), pilot =>
        {
            // The plate lies at x = 2, apart from the lift at 6.4, so he has to tread on it before
            // he boards.
            pilot.RunTo(2);
            pilot.Board(6.4f, 0);
            pilot.RideTo(6.4f, 8);
        }
        ),
        ["pad"] = (level =>
        {
            level.Ground(4, 8, 2);
            level.Place(DoorPieces.Springcap, 7, 2);
        }, pilot =>
        {
            // The cliff is climbed in two stages: a leap from x = 2 onto the step 2 high, then a
            // bounce off the cap at 7 that carries him to x = 10 at height 8.
            pilot.Leap(2, 4.8f, 2);
            pilot.Bounce(7, 10, 8);
        }
        ),
    };

    /// <summary>Each leads over a pit from x = 2 to x = 18.</summary>
    static readonly Dictionary<string, (Action<LevelBuilder> LayOut, Action<Pilot> Pass)> Crossings = new()
    {
        ["shuttle"] = (level => level.Shuttle((4, 0), (16, 2)), pilot => Cross(pilot, 0, 2)),
        ["cart"] = (level => level.MineCart(4, 16, 0), pilot => Cross(pilot, 0.75f, 0.75f)),
        ["log"] = (level => level.DriftingLog(4, 16, 0), pilot => Cross(pilot, 0, 0)),
        ["cloud"] = (level => level.CloudFerry((4, 0), (16, 4)), pilot => Cross(pilot, 0, 4)),
        ["raft"] = (level => level.SailingRaft(4, 16, 0), pilot => Cross(pilot, 0, 0)),
        ["wheel"] = (level => level.PlatformWheel(10, 0, radius: 5), pilot =>
        {
            // With its centre at 10 and a radius of 5, the wheel is level with both banks at x = 5
            // and x = 15, where he gets on and where the ride ends.
            pilot.Board(5, 0);
            pilot.RideTo(15, 0);
        }
        ),
        ["crumbling"] = (level =>
        {
            level.CrumblingPlatform(6, 0);
            level.CrumblingPlatform(13, 0);
        }, pilot =>
        {
            pilot.Board(6, 0);
            pilot.Board(13, 0);
        }
        ),
        ["pulley"] = (level => level.PulleyPair(6, 12, 0, drop: 1.5f), pilot =>
        {
            // The two platforms balance each other. His weight takes the first from 0 down to
            // -1.5, which lifts the second to 1.5. He boards it there, and his weight brings it
            // back to 0, level with the far bank.
            pilot.Board(6, 0);
            pilot.RideTo(6, -1.5f);
            pilot.Wait(1);
            pilot.Board(12, 1.5f);
            pilot.RideTo(12, 0);
        }
        ),
    };

    public static TheoryData<string, Hands> Rides => InEveryMode(Ascents.Keys.Concat(Crossings.Keys));

    [Theory]
    [MemberData(nameof(Rides))]
    public void ARideGetsTheHeroThereAlsoAfterADeathOnIt(string name, Hands hands)
    {
        var isAscent = Ascents.ContainsKey(name);
        var (layOut, pass) = (isAscent ? Ascents : Crossings)[name];
        using var pilot = Arena.Bare(level =>
        {
            // An ascent has ground at 0 as far as x = 8 and at 8 beyond it. A crossing has ground
            // at 0 on both sides of a gap from 2 to 18. The piece under test is the one way
            // across, so it is laid last by its own table entry.
            level.Ground(-30, isAscent ? 8 : 2, 0);
            level.Ground(isAscent ? 8 : 18, 30, isAscent ? 8 : 0);
            layOut(level);
        }, With(hands));
        // The death comes well into the ride: above 5 of the 8 on an ascent, or past x = 9 and
        // still aboard on a crossing. The moves played afterwards therefore also prove that the
        // ride can be taken again.
        DieDuring(pilot, pass, () => isAscent ? Pilot.Feet.Y > 5 : Pilot.Feet.X > 9 && Pilot.Mount != null);

        var (ticksAboard, ticksFalling) = (0, 0);
        // Subscribed only after the death, so that the fall which belongs to it is not counted.
        pilot.Ticked += () =>
        {
            // The count starts again from 0 whenever he is off a carrier. Falling counts from the
            // eleventh tick in a row aboard, which leaves out the landing itself, and at most 3
            // such ticks are allowed over the whole ride.
            ticksAboard = Pilot.Mount is null ? 0 : ticksAboard + 1;
            if (ticksAboard > 10 && Pilot.Hero.isfall) ticksFalling++;
        };
        pass(pilot);
        // What goes up must also stop there.
        pilot.Wait(isAscent ? 1 : 0.2f);
        if (isAscent) Assert.Equal(8, Pilot.Feet.Y, 0.15f);
        else if (name is "cart" or "log" or "cloud" or "raft") StaysAt(pilot, 16);
        pilot.JumpTo(isAscent ? 11 : 19, isAscent ? 8 : 0);
        Assert.InRange(ticksFalling, 0, 3);
        Assert.Null(Pilot.Mount);
        // FacingRight has a negative X, so forcing that sign takes the way he faces out of the
        // comparison. What remains is his size, which a ride must not have stretched.
        Assert.Equal(PlayerCtrlV2.FacingRight, Pilot.Hero.Entity.Scale with { X = -MathF.Abs(Pilot.Hero.Entity.Scale.X) });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACarrierThatGoesLetsTheHeroGoFirst(bool isRemoved)
    {
        using var pilot = Arena.With(level => level.Shuttle((3, 2), (6, 2)));
        pilot.Board(4, 2);
        pilot.Face(-1);
        pilot.Tick();
        Assert.True(MovingPlatform.isPlatformGround);
        // A carrier can go by being removed or by being switched off. Both must set him down,
        // clear the static flag and leave his whole scale as it was, including the turn to the
        // left made above.
        if (isRemoved) Pilot.Mount!.Remove();
        else Pilot.Mount!.Active = false;
        pilot.Wait(1);
        Assert.Equal(PlayerCtrlV2.FacingLeft, Pilot.Hero.Entity.Scale);
        Assert.False(MovingPlatform.isPlatformGround);
        pilot.JumpTo(0, 0);
    }

    [Fact]
    public void ALiftThatComesDownOnTheHeroTakesHimOnAndBackUpAndDown()
    {
        using var pilot = Arena.With(level =>
        {
            level.CageLift(0, from: 6, to: 0);
            level.Ground(1.6f, 30, 6);
        });
        // The cage starts at height 6 above the hero, who has not moved from x = 0, so this waits
        // for it to come down and take him on.
        pilot.RideTo(0, 0);
        pilot.Wait(0.5f);
        // Stepping off and on again sets the cage going upwards. The same is done at the top, on
        // the ground that begins at x = 1.6, to send it down.
        pilot.RunTo(-3);
        pilot.RunTo(0);
        pilot.RideTo(0, 6, within: 0.1f);
        pilot.RunTo(3);
        pilot.RunTo(0);
        pilot.RideTo(0, 0);
    }

    [Fact]
    public void ANewLevelStartsWithoutTheLastOnesFlags()
    {
        // The level ends while he is still aboard, so a flag left standing would show in the next
        // one. The second level ends in the same way, just after a wall jump.
        using (var first = Arena.With(level => level.Shuttle((3, 2), (6, 2)))) first.Board(4, 2);
        using (var second = Arena.With(level => level.SlideWall(2, 0, 5, -1)))
        {
            Assert.False(MovingPlatform.isPlatformGround);
            second.Until(() => WallSideJump.isTrigger, () => second.Steer(1));
            second.Jump();
            Assert.True(WallSideJump.isClick);
        }
        using var third = Arena.With(_ => { });
        Assert.False(WallSideJump.isTrigger || WallSideJump.isClick);
    }

    [Fact]
    public void ABlockPushedIntoAPoolFloatsAndBearsTheHero()
    {
        using var pilot = Arena.Bare(level =>
        {
            level.Ground(-30, 6, 0);
            level.FloatingBlock(3, 0, new(6, -6, 16, -1));
        });
        // The block starts at 3 and the ground ends at 6, so pushing on to 9 drops it into the
        // pool. The water's top is at -1, and feet at -0.6 or higher show that the block bears
        // him.
        pilot.Push(9);
        pilot.Wait(1);
        pilot.Board(7.5f, -1.2f, within: 1.5f);
        Assert.InRange(Pilot.Feet.Y, -0.6f, 0);
    }

    [Fact]
    public void ASidePadThrowsTheHeroItsWayAndLeavesHisPictureAlone()
    {
        using var pilot = Arena.With(level => level.Place(DoorPieces.SpringLeft, 3, 0));
        pilot.Until(() => Pilot.Feet.Y > 1, () => pilot.Steer(1));
        // Steering stops once he is in the air, so the place where he lands comes from the pad's
        // throw alone: about 8 to the left of the pad at 3.
        pilot.Steer(0);
        pilot.Until(() => Pilot.IsStanding);
        Assert.InRange(Pilot.Feet.X, -5.8f, -4.5f);
        Assert.False(Pilot.Hero.FacesRight || Pilot.Hero.sr.FlipX);
    }

    [Fact]
    public void ALockedDoorWaitsForItsKeyAndAPassageDoesNot()
    {
        using var pilot = Arena.With(level =>
        {
            level.LockedDoor(3, 0, key: (7, 1), to: (-20, 0));
            level.Passage(-24, 0, to: (20, 0));
        });
        pilot.RunTo(3);
        // He stands at the door long enough to be taken through, yet stays at 3 because the key
        // still lies at 7. The passage at -24 takes him with no key.
        pilot.Wait(1.5f);
        Assert.Equal(3, Pilot.Feet.X, 0.3f);
        pilot.RunTo(7);
        pilot.GoThrough(3);
        Assert.Equal(-20, Pilot.Feet.X, 0.3f);
        pilot.GoThrough(-24);
        Assert.Equal(20, Pilot.Feet.X, 0.3f);
    }

    [Fact]
    public void TheHeroWalksThroughACottageAndThrowsALeverBothWays()
    {
        List<bool> throws = [];
        House house = null!;
        Entity gate = null!;
        using var pilot = Arena.With(level =>
        {
            house = level.Cottage(7, 0);
            level.Place(MovePieces.ShieldPickup, 7, 0.9f);
            gate = level.Place(DoorPieces.Gateway, 13, 0);
            level.SwordLever(16, 0, throws.Add);
        });
        pilot.RunTo(15);
        Assert.True(house.doorOut.Get<BoxCollider>().Enabled);
        Assert.True(gate.Get<Animator>().IsIn("open"));
        Assert.Null(pilot.Scene.Find<Shield>());
        // Each blow throws the lever once, and the pause lets one blow finish before the next, so
        // the callback receives true and then false.
        for (var blow = 0; blow < 2; blow++)
        {
            pilot.Sword();
            pilot.Wait(0.6f);
        }
        Assert.Equal([true, false], throws);
    }

    /// <summary>
    /// Checks a ride that must come to rest at its far end. He has to be still aboard, since the
    /// carrier is read through Pilot.Mount.
    /// </summary>
    static void StaysAt(Pilot pilot, float x)
    {
        pilot.Wait(1);
        Assert.Equal(x, Pilot.Mount!.XY.X, 0.2f);
    }

    static void RideUp(Pilot pilot)
    {
        pilot.RunTo(6.4f);
        pilot.RideTo(6.4f, 8);
    }

    static void Cross(Pilot pilot, float fromY, float toY)
    {
        pilot.Board(4, fromY);
        pilot.RideTo(16, toY);
    }
}
