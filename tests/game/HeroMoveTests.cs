/*
 * Takes the hero over obstacles and through the sea with each kind of control, and checks that a
 * death in the middle of a move leaves nothing behind that spoils the next try. Obstacles holds,
 * for each move, how to build it, how to pass it and how to tell that it is under way. DieDuring
 * uses that last part to strike at the right tick and then revives him, after which the test makes
 * the same move again. The state it watches, such as Pilot.Hero and GrabClimb.isTrigger, is
 * static, so it is read through lambdas once a level is running.
 */
namespace Greenwarden.Tests;

public class HeroMoveTests
{
    public enum Hands { Keyboard, Arrows, Joystick }

    /// <summary>Each lies between the start at (0, 0) and a floor that the hero ends on.</summary>
    internal static readonly Dictionary<string, Obstacle> Obstacles = new()
    {
        ["ladder"] = new(level => level.Ladder(Cliff(level, 7) - 0.5f, 0, 7), pilot => pilot.ClimbLadder(7.5f, 7, 10), 7,
            () => Pilot.Hero.isClimp && Pilot.Feet.Y > 3),
        ["ledge"] = new(level => level.Ledge(Cliff(level, 6.2f), 6.2f), pilot => pilot.Mantle(8, 6.2f), 6.2f, () => GrabClimb.isTrigger),
        ["shaft"] = new(level => level.WallShaft(Cliff(level, 11), 0, 11), pilot => pilot.WallJumpUp(8, 11), 11,
            () => WallSideJump.isClick && Pilot.Feet.Y > 4),
        ["gap"] = new(level => level.DodgeGap(4, 9, 0, 8), pilot => pilot.DodgeThrough(), 0, () => Pilot.Feet.X > 6),
        ["ice"] = new(level => level.IceSheet(3, 9, 0), pilot =>
        {
            // He steers until he is on the ice and then lets go, so it is the slide that must
            // carry him off the far side.
            pilot.Until(() => Ice.instance.isTrigger, () => pilot.Steer(1));
            pilot.Until(() => !Ice.instance.isTrigger, () => pilot.Steer(0));
        }, 0, () => Ice.instance.isTrigger),
        ["slope"] = new(level => level.Hill((2, 0), (5, 2), (Cliff(level, 3), 3)), pilot => pilot.Until(() => Pilot.Feet.X > 9, () => pilot.Steer(1)), 3,
            () => Pilot.Hero.isCurve && Pilot.Feet.X > 4),
        ["crate"] = new(level => level.CarryBlock(Cliff(level, 5.5f) - 5, 0), pilot =>
        {
            // The crate starts at 8 - 5 = 3 and is put down at 7.2, close to the cliff at 8. It
            // then serves as a step, because the top at 5.5 is reached in two jumps, the first
            // onto the crate.
            pilot.PickUp();
            pilot.PutDown(7.2f);
            pilot.JumpTo(7.2f, MovePieces.BlockSize);
            pilot.JumpTo(9, 5.5f);
        }, 5.5f, () => Carry.instance.isCarry && Pilot.Feet.X > 4),
        ["boulder"] = new(level => level.PushBlock(Cliff(level, 6.3f) - 5, 0), pilot =>
        {
            // As with the crate, the boulder goes from 3 to 7 and becomes the step to the top at
            // 6.3.
            pilot.Push(7);
            pilot.JumpTo(7, MovePieces.BoulderSize);
            pilot.JumpTo(9, 6.3f);
        }, 6.3f, () => PlayerCtrlV2.State == HeroState.Push && Pilot.Feet.X > 4),
    };

    public static TheoryData<string, Hands> Cases => InEveryMode(Obstacles.Keys);

    public static TheoryData<Hands> AllHands => [.. Enum.GetValues<Hands>()];

    /// <summary>
    /// Pairs each name with each kind of control, so the 8 obstacles make 24 cases.
    /// </summary>
    internal static TheoryData<string, Hands> InEveryMode(IEnumerable<string> names)
    {
        TheoryData<string, Hands> cases = [];
        foreach (var name in names)
            foreach (var hands in Enum.GetValues<Hands>()) cases.Add(name, hands);
        return cases;
    }

    /// <summary>
    /// Arrows sets neither flag, which leaves the on-screen arrow buttons.
    /// </summary>
    internal static Setup With(Hands hands) => new() { Keyboard = hands == Hands.Keyboard, Joystick = hands == Hands.Joystick, Stars = 1000 };

    /// <summary>Plays until a moment at which a blow kills the hero, and revives him.</summary>
    internal static void DieDuring(Pilot pilot, Action<Pilot> play, Func<bool> moment)
    {
        // Runs after each tick and strikes with a full bar's worth of damage, so one blow is
        // enough whatever health he has left.
        void Strike()
        {
            if (moment()) Pilot.Hero.damagePlayerOneHit100(GameCtrl.FullHealth);
        }

        pilot.Ticked += Strike;
        // The move can't be finished by a dead hero, so the failure it throws is expected and
        // dropped. The wait for isDead below is what shows that the blow really fell.
        Record.Exception(() => play(pilot));
        // Taken off before the revival, or the next pass through the same moment would kill him
        // again.
        pilot.Ticked -= Strike;
        pilot.WaitFor(() => GameCtrl.isDead, timeout: 1);
        // The interrupted move may have left keys or fingers down, and these would steer him as
        // soon as he is revived.
        pilot.LetGoOfEverything();
        pilot.Revive();
        pilot.Wait(1);
    }

    /// <summary>
    /// After the revival he passes the obstacle again from the start, must stand at its top height,
    /// and then makes an ordinary jump to show that the normal controls are back.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void AMoveWorksAlsoAfterADeathInTheMiddleOfIt(string name, Hands hands)
    {
        var obstacle = Obstacles[name];
        using var pilot = Arena.With(obstacle.LayOut, With(hands));
        DieDuring(pilot, obstacle.Pass, obstacle.Midway);
        obstacle.Pass(pilot);
        pilot.RunTo(12);
        Assert.Equal(obstacle.Top, Pilot.Feet.Y, 0.1f);
        pilot.JumpTo(16, obstacle.Top);
    }

    [Theory]
    [MemberData(nameof(AllHands))]
    public void ALadderIsClimbedDownFromItsTop(Hands hands)
    {
        using var pilot = Arena.With(Obstacles["ladder"].LayOut, With(hands));
        pilot.ClimbLadder(7.5f, 7, 10);
        var fastest = 0f;
        // Added after the climb up, so it measures the way down alone. The sign is turned round to
        // make a descent positive: between 2 and 5 he climbs, while a higher speed would be a
        // fall.
        pilot.Ticked += () => fastest = MathF.Max(fastest, -Pilot.Hero.rb.Velocity.Y);
        pilot.ClimbLadder(7.5f, 0, 4);
        Assert.InRange(fastest, 2, 5);
    }

    [Theory]
    [MemberData(nameof(AllHands))]
    public void AShaftsVinesBeginAboveTheFloorSoThatWalkingIntoThemKeepsTheRunControls(Hands hands)
    {
        using var pilot = Arena.With(Obstacles["shaft"].LayOut, With(hands));
        var slid = false;
        // Remembers a slide from any tick, since one that had ended before the check would
        // otherwise go unseen.
        pilot.Ticked += () => slid |= WallSideJump.isTrigger;
        pilot.Steer(1);
        pilot.Wait(2);
        Assert.InRange(Pilot.Feet.X, 7, 8);
        Assert.False(slid, "Walking into the wall on the floor, the hero slides on its vines.");
        // The right arrow button belongs to the run controls of the Arrows mode, so it must still
        // be there in that mode and absent in the other two.
        Assert.Equal(hands == Hands.Arrows, pilot.Control(HeroControls.Right) != null);
        Assert.NotEqual(HeroState.WallSlide, PlayerCtrlV2.State);

        pilot.Steer(-1);
        pilot.Wait(0.3f);
        Assert.True(Pilot.Feet.X < 7);
        pilot.WallJumpUp(8, 11);
    }

    [Fact]
    public void AGapStopsARunnerAndABlockPutDownAtItsWallGoesBehindHim()
    {
        Entity block = null!;
        using var pilot = Arena.With(level =>
        {
            block = level.CarryBlock(2, 0);
            level.DodgeGap(6, 9, 0, 8);
        });
        pilot.PickUp();
        pilot.Steer(1);
        pilot.Wait(3);
        // Three seconds would carry a runner well past x = 6, so the gap's wall is what holds him
        // there.
        Assert.InRange(Pilot.Feet.X, 5, 6);
        pilot.Tap(Key.C);
        Assert.False(Carry.instance.isCarry);
        // With the wall ahead there is no room in front, so the block must lie at least 0.8 behind
        // him.
        Assert.True(block.XY.X < Pilot.Feet.X - 0.8f);
    }

    [Theory]
    [MemberData(nameof(AllHands))]
    public void TheSeaIsSwumAgainAfterADeathAndLeftWithTheOldControls(Hands hands)
    {
        var hits = 0;
        using var pilot = Lagoon(hands, level =>
        {
            var target = level.Scene.Add("Target", 16, -4).Marked(Tags.Enemy, Layers.Enemy);
            target.Trigger(1, 1);
            // Counts the harpoon shots that reach the target, which shows that shooting works
            // again after the death.
            target.Add(new EventCTRLV2 { tag = Tags.EnergyPower, triggerEnter = () => hits++ });
        });
        pilot.Dive();
        DieDuring(pilot, _ => pilot.SwimTo(12, -4), () => Pilot.Feet.X > 8);
        Assert.True(Pilot.IsStanding);

        pilot.Dive();
        pilot.SwimTo(9, -5);
        pilot.SwimAndShoot(() => new(16, -4));
        pilot.Until(() => hits == 1, timeout: 2);
        pilot.ClimbOut(20, 0);
        Assert.Equal(hands == Hands.Joystick, pilot.Control(HeroControls.Stick) != null);
        Assert.Null(pilot.Control(HeroControls.SeaShot));
        // The sea lies between 4 and 20, so this run takes him off the far bank again, and the
        // jump has to bring him back onto it.
        pilot.RunTo(15);
        pilot.JumpTo(22, 0);
    }

    [Theory]
    [MemberData(nameof(AllHands))]
    public void ACheckpointOnTheSeaBedRevivesASwimmer(Hands hands)
    {
        // The checkpoint lies on the sea bed, so both deaths, one on land and one while climbing
        // out, must bring him back in the water. The climb that follows each of them would fail
        // from anywhere else.
        using var pilot = Lagoon(hands, level => level.Checkpoint(10, -8));
        pilot.Dive();
        pilot.SwimTo(10, -5);
        pilot.ClimbOut(20, 0);
        DieDuring(pilot, _ => pilot.RunTo(25), () => Pilot.Feet.X > 23);
        DieDuring(pilot, _ => pilot.ClimbOut(20, 0), () => GrabClimb.isTrigger);
        pilot.ClimbOut(20, 0);
        pilot.JumpTo(24, 0);
    }

    [Theory]
    [InlineData(Key.MouseLeft)]
    [InlineData(Key.E)]
    public void ASwingOrAShieldIsNotTakenUnderWater(Key move)
    {
        using var pilot = Lagoon(Hands.Keyboard, _ => { });
        // The key goes down when he has dropped below the bank's edge and stays down through the
        // dive, so the press falls just as he changes from land to water controls.
        pilot.Until(() => Pilot.Feet.Y < -0.4f, () => pilot.Steer(1));
        pilot.SetKey(move, true);
        pilot.Dive();
        pilot.SetKey(move, false);
        pilot.SwimAndShoot(() => new(16, -4));
        Assert.False(Pilot.Hero.isShielding);
    }

    [Theory]
    [InlineData("angler", 12)]
    [InlineData("jellyfish", 8)]
    [InlineData("piranha", 12)]
    [InlineData("urchin", 10)]
    public void SeaBeastsStingASwimmerAndAllButTheUrchinFallToHisHarpoon(string kind, int sting)
    {
        Entity beast = null!;
        using var pilot = Lagoon(Hands.Joystick, level => beast = kind switch
        {
            "angler" => level.Beat(SeaBeasts.Angler, (13, -4), (15, -4)),
            "jellyfish" => level.Beat(SeaBeasts.Jellyfish, (14, -5), (14, -3)),
            "piranha" => level.Place(SeaBeasts.Piranha, 14, -SeaPieces.Bank).Children[0],
            _ => level.Place(SeaBeasts.Urchin, 14, -4),
        });
        pilot.Dive();
        // Stops at the first tick on which health drops, so exactly one sting is counted: 12 from
        // the angler leaves 88.
        pilot.Until(() => Pilot.Health < 100, () => pilot.Paddle(beast.XY - Pilot.Hero.Entity.XY));
        Assert.Equal(100 - sting, Pilot.Health);

        pilot.SwimTo(9, -4);
        // Ten shots are the limit, and the urchin must outlast them all. After each shot he swims
        // back to the same spot, so that the next one starts from the same distance.
        for (var shot = 0; shot < 10 && beast.IsAlive; shot++)
        {
            pilot.SwimAndShoot(() => beast.XY);
            pilot.SwimTo(9, -4);
            pilot.Wait(0.7f);
        }
        Assert.Equal(kind == "urchin", beast.IsAlive);
    }

    /// <summary>
    /// Two banks at height 0 with a bed at -8 between x = 4 and x = 20. The water's surface lies
    /// SeaPieces.Bank below the banks, so leaving it takes a climb.
    /// </summary>
    static Pilot Lagoon(Hands hands, Action<LevelBuilder> more) => Arena.Bare(level =>
    {
        level.Ground(-30, 4, 0);
        level.Ground(4, 20, -8);
        level.Ground(20, 30, 0);
        level.Sea(new(4, -8, 20, -SeaPieces.Bank));
        more(level);
    }, With(hands));

    /// <summary>
    /// Lays the upper floor and returns its left edge, so that a layout can place its piece against
    /// it: the ladder stands at 8 - 0.5 = 7.5.
    /// </summary>
    static float Cliff(LevelBuilder level, float top)
    {
        level.Ground(8, 30, top);
        return 8;
    }

    internal sealed record Obstacle(Action<LevelBuilder> LayOut, Action<Pilot> Pass, float Top, Func<bool> Midway);
}
