namespace Greenwarden.Game;

// The body's contacts, and what the hero's clips call: sounds, dust and shots.
public sealed partial class PlayerCtrlV2
{
    /// <summary>Ground whose name begins with this is a slope, on which going downhill is not falling.</summary>
    public const string CurvePrefix = "Curve";

    const float ShotSpeed = 15;

    static readonly Vector3 SeaMuzzle = new(-0.307f, 0.243f, 0), SeaMuzzleFacingLeft = new(-0.01f, 0.94f, 0);

    static SoundsPlayer Board => SoundsPlayer.Instance;

    /// <summary>The scale that points an effect away from the hero's facing.</summary>
    public Vector3 TrailingScale => Entity.Scale.X == FacingLeft.X ? FacingRight : FacingLeft;

    public void StepsSound()
    {
        var ground = FeetCtrlV2.instance.whatsIsNameGround;
        if (ground == GroundNames.Grass) Board.StepsGrassSound();
        else if (ground == GroundNames.Snow) Board.StepsSnowSound();
        else Board.Steps1Sound();
    }

    public void JumpSound() => Board.JumpSound();
    public void Jump2Sound() => Board.Jump2Sound();
    public void DieSound() => Board.DieSound();
    public void SwordSound() => Board.SwordSound();
    public void Sword2Sound() => Board.Sword2Sound();
    public void DodgeSound() => Board.DodgeSound();
    public void GrabSound() => Board.GrabSound();
    public void ArrowSound() => Board.ArrowSound();
    public void ArrowSeaSound() => Board.ArrowSeaSound();
    public void DivingSound() => Board.DivingSound();
    public void ClimbLadder() => Board.ClimbLadder();

    public void isRunStop() => anim.Set(AnimKeys.IsRunStop, true);

    public void VFXJump()
    {
        if (isGrounded) animVFX.Set(AnimKeys.State, 2);
    }

    public void VFXStopping() => animVFX.Set(AnimKeys.State, 0);

    public void dustWalking()
    {
        if (isGrounded) dustWalk.Spawn(pointForDustWalk.Position);
    }

    public void instantiateVFXStopRun() => VFXStopRun.Spawn(pointVFXStopRun.Position, configure: dust => dust.Scale = TrailingScale).Remove(0.7f);

    /// <summary>Fires the energy ball.</summary>
    public void begainBullet()
    {
        anim.Set(AnimKeys.ToIdle, true);
        // A shot is first tested for contacts after a physics step, so the ball leaves from the hero's middle, not his
        // fist: from there it still meets an enemy that he stands inside.
        bullet = bulletSkill1.Spawn(posLeftBullet.Position with { X = Entity.Position.X });
        bullet.Get<Body>().Velocity = new(FacesRight ? ShotSpeed : -ShotSpeed, 0);
    }

    /// <summary>Fires the arrow.</summary>
    public void begainBulletArrow()
    {
        posSeaBullet.LocalPosition = SeaMuzzle;
        if (isSkills3) isSkills1 = false;
        anim.Set(AnimKeys.ToIdle, true);
        bullet = bulletArrow.Spawn((isSeaSwimming ? posSeaBullet : posLeftBullet).Position);
        // Drawn back toward the hero whichever way he faces, so that its box reaches his middle and an enemy he stands in.
        bullet.Translate(-10 * Time.Delta * Forward, 0);
    }

    /// <summary>Fires the sea shot the way the swimmer's head points.</summary>
    public void SeaBegainBulletArrow()
    {
        isSkills1 = false;
        posSeaBullet.LocalPosition = FacesRight ? SeaMuzzle : SeaMuzzleFacingLeft;
        bullet = SeaBulletArrow.Spawn(posSeaBullet.Position, Maths.Euler(0, 0, Entity.Angle - 260));
    }

    protected override void OnCollisionEnter(Collider other)
    {
        if (IsCurve(other)) (isCurve, normalCol.Surface) = (true, notSliding);
        if (other.Tag != Tags.GroundBlock) return;
        isGroundBlock = true;
        Board.PushAudioSource();
    }

    protected override void OnCollisionExit(Collider other)
    {
        if (IsCurve(other)) (isCurve, normalCol.Surface) = (false, sliding);
        if (other.Tag != Tags.GroundBlock) return;
        isGroundBlock = false;
        Board.StopPushAudioSource();
    }

    static bool IsCurve(Collider ground) => ground.Name.StartsWith(CurvePrefix, StringComparison.Ordinal);
}
