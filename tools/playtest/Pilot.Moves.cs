namespace Greenwarden.Playtest;

public sealed partial class Pilot
{
    internal const float RunSpeed = 7, Gravity = 28, NearEnough = 0.15f;

    const int NoviceJumpTries = 3;
    const float NoviceWayBack = 4, WaryRise = 2;

    /// <summary>Steers toward an x for one tick's worth; says whether the hero is there.</summary>
    public bool Approach(float x)
    {
        var gap = x - FeetWhenLanded.X;
        var way = MathF.Abs(gap) <= NearEnough || (IsNovice && IsStuckNear(gap)) ? 0 : MathF.Sign(gap);
        // While a change of his run is on its way, the novice may still decide to stop, but not to set off again.
        if (IsNovice && turns.Count > 0 && way != 0) way = steering;
        if (IsNovice && IsShortStep(gap)) Nudge(MathF.Sign(gap));
        else Steer(way);
        heading = x;
        return steering == 0 && turns.Count == 0;
    }

    /// <summary>Runs to an x and stops there, on the ground. It drops off edges but doesn't jump.</summary>
    public void RunTo(float x)
    {
        Step($"run to {x}");
        Until(() => Approach(x) && IsStanding, timeout: 10 + MathF.Abs(x - Feet.X) / 2);
    }

    /// <summary>Jumps from where the hero stands to a point of floor, with the second jump if it takes one.</summary>
    public void JumpTo(float x, float y) => JumpTo(() => new(x, y));

    /// <summary>Jumps to a point of floor that may be moving. The novice, landing at another height, tries again.</summary>
    public void JumpTo(Func<Vector2> target)
    {
        var origin = Feet;
        for (var tries = IsNovice ? NoviceJumpTries : 1; !JumpOnce(target, isWary: IsNovice && tries < NoviceJumpTries); tries--)
        {
            if (tries == 1) throw Failure("the hero landed at another height");
            // Come down short, a player goes back to where he jumped from, climbing if he has fallen below it.
            if (MathF.Abs(Feet.X - origin.X) > NoviceWayBack) continue;
            if (MathF.Abs(Feet.Y - origin.Y) <= 0.6f) RunTo(origin.X);
            else if (Feet.Y < origin.Y) JumpOnce(() => origin);
        }
        Steer(0);
    }

    /// <summary>
    /// Jumps once, and says whether the hero came down on the target's height, or is still in the air there. A wary jump to a
    /// floor well above rises first and moves across only near its height, so as not to strike his head on what overhangs it.
    /// </summary>
    bool JumpOnce(Func<Vector2> target, bool isWary = false)
    {
        Step($"jump to ({target().X:0.0}, {target().Y:0.0})");
        Head();
        Jump();
        // The novice's jump begins when his press reaches the game; till then he runs on for where he meant to jump to.
        Until(() => !IsPending(Key.Space), () =>
        {
            if (heading is { } x) Approach(x);
        }, timeout: 2);
        Tick(2);
        // A second jump still on its way may yet carry him off what he has come down on.
        Until(() => !IsPending(Key.Space) && (IsStanding || IsHanging || IsAtSlideWall), timeout: 6, meanwhile: () =>
        {
            Head();
            if (Hero.isCanDoubleJump && ArcWhenLanded(target()) is var (gap, rise) && !IsLanding(target()) && NeedsSecondJump(gap, rise)) Jump();
        });
        return !IsStanding || MathF.Abs(Feet.Y - target().Y) <= 0.6f;

        void Head()
        {
            if (!isWary || Feet.Y > target().Y - WaryRise || (Hero.rb.Velocity.Y < 0 && !IsStanding)) Approach(target().X);
            else Steer(0);
        }
    }

    /// <summary>Runs to an edge, and jumps from it.</summary>
    public void Leap(float from, float x, float y)
    {
        RunTo(from);
        JumpTo(x, y);
    }

    /// <summary>Turns the hero without moving him much.</summary>
    public void Face(int way)
    {
        if (IsNovice)
        {
            // A tap of the key, not a run that waits to see the turn; while one is on its way, it is not tapped again.
            if (Hero.FacesRight == way > 0 || turns.Count > 0) return;
            Steer(way);
            Tick();
            Steer(0);
            return;
        }
        Until(() => Hero.FacesRight == way > 0, () => Steer(way), timeout: 2);
        Steer(0);
    }

    /// <summary>Runs one way until the game stops the hero for the win, and waits for it.</summary>
    public void RunToWin(int way = 1)
    {
        Step("run to the win");
        Until(() => GameCtrl.isWin, () => Steer(Hero.isWinner ? 0 : way), timeout: 30);
        Steer(0);
    }

    /// <summary>Keeps doing something, or nothing, until it has cost the hero his life.</summary>
    public void Die(Action? meanwhile = null)
    {
        Step("die");
        WaitFor(() => GameCtrl.isDead, 120, meanwhile);
        Steer(0);
    }

    /// <summary>Pays for a revive on the game-over panel.</summary>
    public void Revive()
    {
        Step("revive");
        Press(LevelInterface.Revive);
        WaitFor(() => !GameCtrl.isDead, 2);
        Wait(0.3f);
    }

    static bool NeedsSecondJump(Vector2 gap, float rise)
    {
        if (rise > 0.5f) return false;
        if (gap.Y > -0.1f) return true;
        var secondsLeft = (rise + MathF.Sqrt(rise * rise - 2 * Gravity * gap.Y)) / Gravity;
        // For distance, the second jump is best left late.
        return MathF.Abs(gap.X) - 0.3f > RunSpeed * secondsLeft && gap.Y > -1.2f;
    }
}
