/*
 * Plays one move over and over on a tutorial page, chosen by `type` in each frame. The run and the
 * single jump drive themselves from positions and a timer. The double jump, sword and energy pages
 * instead wait for the public methods to set `state`, which the frame step passes to the animator
 * and, for the double jump, also turns into movement.
 */
namespace Greenwarden.Game;

/// <summary>The hero who shows one move on a tutorial page. He and his points share a parent, in whose units he moves.</summary>
public sealed class LearningPlayer : Component
{
    public const string Running = "Run", Jumping = "Jump", JumpingTwice = "Jump Double", Striking = "Sword", Shooting = "Energy";

    const float Speed = 7, DoubleJumpSpeed = 10, RestSeconds = 1;

    public string type = Running;
    public Entity point1 = null!, point2 = null!, btnFirstJump = null!, btnDoubleJump = null!, ball = null!;
    public Animator anim = null!;
    public Figure sr = null!;

    /// <summary>He is running toward <see cref="point2"/>.</summary>
    public bool right;

    /// <summary>He is resting after a jump.</summary>
    public bool up;

    /// <summary>The step that buttons and animation events have set.</summary>
    public int state;

    /// <summary>
    /// The local position at start, to which both jumps return him.
    /// </summary>
    Vector3 start;

    /// <summary>
    /// Offers the first jump's button alone; FirstJump swaps it for the second, which stays until
    /// Idle runs again.
    /// </summary>
    public void Idle() => (state, btnFirstJump.Active, btnDoubleJump.Active) = (0, true, false);
    public void FirstJump() => (state, btnFirstJump.Active, btnDoubleJump.Active) = (1, false, true);
    public void DoubleJump() => state = 2;
    public void IdleSword() => state = 0;
    public void sword() => state = 1;
    public void IdleEnergy() => (ball.Active, state) = (false, 0);
    public void Energy() => state = 1;
    public void showEnergy() => ball.Active = true;
    public void waitForIdle() => up = false;

    /// <summary>Takes the run's dust event; a page raises no dust.</summary>
    public void dustVFXMoving() { }

    protected override void OnStart() => (anim, sr, start) = (Entity.Get<Animator>(), Entity.Get<Figure>(), Entity.LocalPosition);

    protected override void OnFrame()
    {
        switch (type)
        {
            case Running: RunToAndFro(); break;
            case Jumping: JumpAndRest(); break;
            case JumpingTwice: JumpTwice(); break;
            case Striking or Shooting when state is 0 or 1: anim.Set(AnimKeys.ActorState, state); break;
        }
    }

    void RunToAndFro()
    {
        anim.Set(AnimKeys.State, 1);
        // The right side is read before either assignment: on reaching point2, `right` is true, so
        // he is flipped and heads for point1.
        if (MoveToward(right ? point2 : point1, Speed)) (sr.FlipX, right) = (right, !right);
    }

    void JumpAndRest()
    {
        // Moving him back to the start in this same step makes the branch run once a jump, so only
        // one rest timer is begun; until it clears `up`, he stays put.
        if (Entity.LocalPosition == point1.LocalPosition)
        {
            (Entity.LocalPosition, up) = (start, true);
            anim.Set(AnimKeys.State, 0);
            After(RestSeconds, waitForIdle);
        }
        else if (!up)
        {
            MoveToward(point1, Speed);
            anim.Set(AnimKeys.State, 2);
        }
    }

    void JumpTwice()
    {
        anim.Set(AnimKeys.ActorState, state);
        // State 0 pins him to the start, 1 takes him to point1 and any other value to point2,
        // where he hovers until the state changes.
        if (state == 0) Entity.LocalPosition = start;
        else MoveToward(state == 1 ? point1 : point2, DoubleJumpSpeed);
    }

    /// <summary>
    /// Moves him one step, such as 7 * 0.02 = 0.14 units, and returns whether he now stands exactly
    /// on the point.
    /// </summary>
    bool MoveToward(Entity point, float speed) =>
        (Entity.LocalPosition = Maths.MoveToward(Entity.LocalPosition, point.LocalPosition, speed * Time.Delta)) == point.LocalPosition;
}
