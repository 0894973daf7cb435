namespace Greenwarden.Playtest;

// Ladders, ledges, walls, gaps and blocks.
public sealed partial class Pilot
{
    /// <summary>How near a wall the soles of a hero who stands against it are: half his width, and a little more.</summary>
    const float FootOfWall = 0.6f;

    /// <summary>Whether the hero hangs from a ledge; the novice knows it by the climb's button.</summary>
    public bool IsHanging => IsNovice ? Control(HeroControls.Climb) != null : GrabClimb.isTrigger;

    /// <summary>Whether the hero clings to a slide wall; the novice knows it by the wall jump's button.</summary>
    bool IsAtSlideWall => IsNovice ? Control(HeroControls.WallJump) != null : WallSideJump.isTrigger;

    /// <summary>Goes to the ladder at x, climbs up or down to a floor, and steps off to another x.</summary>
    public void ClimbLadder(float x, float toY, float offX)
    {
        Step($"climb the ladder at {x} to {toY}");
        Until(() => Approach(x) && Hero.isClimp);
        var way = MathF.Sign(toY - Feet.Y);
        Tick();
        Until(() => way > 0 ? Feet.Y >= toY + 0.05f : Feet.Y <= toY + 0.1f, () => HoldLadder(way, true));
        HoldLadder(way, false);
        Tick();
        RunTo(offX);
    }

    /// <summary>Runs to the foot of the ledge at a cliff's corner, jumps to it and climbs on top.</summary>
    public void Mantle(float x, float y)
    {
        if (MathF.Abs(x - Feet.X) > 1) RunTo(x - 0.8f * MathF.Sign(x - Feet.X));
        JumpToLedge(x, y);
        PullUp();
    }

    /// <summary>Jumps from where the hero stands, across a gap if need be, and hangs from a ledge.</summary>
    public void JumpToLedge(float x, float y)
    {
        JumpTo(x, y);
        if (!IsHanging) throw Failure("the hero missed the ledge");
    }

    /// <summary>Climbs the ledge that the hero hangs from.</summary>
    public void PullUp()
    {
        Step("pull up");
        Tick(2);
        Tap(Key.Space, HeroControls.Climb);
        Until(() => !IsHanging && IsStanding, timeout: 3);
    }

    /// <summary>Runs to the slide wall at x, and jumps from wall to wall until the hero stands on top of it.</summary>
    public void WallJumpUp(float x, float top)
    {
        Step($"wall-jump up to ({x}, {top})");
        var way = MathF.Sign(x - Feet.X);
        // The vines begin above the floor, so the climb starts with a jump from the foot of the wall.
        Until(() => IsStanding && Feet.Y > top - 0.1f && !WallSideJump.isClick && !IsOnTheWay(Key.Space), timeout: 30, meanwhile: () =>
        {
            if (IsAtSlideWall || WallSideJump.isClick) Steer(0);
            else Approach(x + way);
            if (IsAtSlideWall ? !WallSideJump.isClick : IsStanding && MathF.Abs(x - Feet.X) < FootOfWall) Jump();
        });
        Steer(0);
    }

    /// <summary>
    /// Runs one way to the next low gap and dodges through it. The novice knows that he is at its mouth when the dodge's button
    /// shows, and that he is through when he rises from the dodge.
    /// </summary>
    public void DodgeThrough(int way = 1)
    {
        Step("dodge");
        Until(() => IsNovice ? Control(HeroControls.DodgeButton) != null : Dodge.instance.isTrigger, () => Steer(way));
        Steer(0);
        Tick();
        Tap(Key.S, HeroControls.DodgeButton);
        if (IsNovice) Until(() => !IsOnTheWay(Key.S) && PlayerCtrlV2.State != HeroState.Dodge);
        else Until(() => !Dodge.instance.isTrigger);
    }

    /// <summary>Walks one way to the next block that can be carried, and picks it up; the novice, once the carry button shows.</summary>
    public void PickUp(int way = 1)
    {
        Step("pick up a block");
        Face(way);
        Until(() => IsNovice ? Control(HeroControls.CarryButton) != null : Carry.instance.isLeft, () => Steer(way));
        Steer(0);
        Tap(Key.C, HeroControls.CarryButton);
        Until(() => Carry.instance.isCarry, timeout: 1);
        Tick();
    }

    /// <summary>Carries the block on and puts it down with its middle at x.</summary>
    public void PutDown(float x)
    {
        var way = MathF.Sign(x - Feet.X);
        RunTo(x - way);
        Face(way);
        Step($"put the block down at {x}");
        Tap(Key.C, HeroControls.CarryButton);
        Until(() => !Carry.instance.isCarry, timeout: 1);
        Wait(0.4f);
    }

    /// <summary>Walks into the next block and pushes until its middle is about at x, or until it drops away.</summary>
    public void Push(float x)
    {
        Step($"push a block to {x}");
        var way = MathF.Sign(x - Feet.X);
        Until(() => PlayerCtrlV2.State == HeroState.Push, () => Steer(way));
        var block = Hero.normalCol.Touching.First(other => other.Tag == Tags.GroundBlock).Entity;
        var height = block.XY.Y;
        Until(() => (x - block.XY.X) * way < 0.3f || block.XY.Y < height - 0.1f, () => Steer(way), timeout: 40);
        Steer(0);
        Wait(0.5f);
    }

    void HoldLadder(int way, bool down)
    {
        if (Control(HeroControls.Stick) != null) SendChange("ladder", (way, down), () => Touch(HeroControls.Stick, down, new(0, way)));
        else Hold(way > 0 ? Key.W : Key.S, way > 0 ? HeroControls.LadderUp : HeroControls.LadderDown, down);
    }
}
