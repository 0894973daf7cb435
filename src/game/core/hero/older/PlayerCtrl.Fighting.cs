/*
 * Runs the older hero's sword, energy shot and dash. Sword and shot start through Begin, which
 * sets the pose and isAttack, plays the sound and shakes the camera, and finish through End, which
 * undoes the pose, the flag and the shake. The shot itself is spawned separately, by
 * showEnergyPower. A dash sets isDash, and the frame step in the other part of the class calls
 * Dash for as long as it stays set.
 */
namespace Greenwarden.Game;

// Here hasRight means that the sprite is mirrored, and so that he faces left.
public sealed partial class PlayerCtrl
{
    public const string IsAttackLeft = "isAttackLeft", IsAttackRight = "isAttackRight", IsDash = "isDash", IsEnergyPower = "isEnergyPower";

    const float DashForce = 5000, ButtonDelay = 0.2f;

    public CameraShake cameraShake = null!;
    public Entity spawnEnergyPowerRight = null!, spawnEnergyPowerLeft = null!;
    public Template EnergyPowerLeft = null!, EnergyPowerRight = null!;

    /// <summary>The shots that go up a rising and a falling slope, and those that go down them.</summary>
    public Template EnergyPowerRightCurve = null!, EnergyPowerLeftCurve = null!, EnergyPowerRightCurveBottom = null!, EnergyPowerLeftCurveBottom = null!;

    public Entity btnSwordAttack = null!, btnSwordAttackSpace = null!, btnEnergyPower = null!, btnEnergyPowerSpace = null!, btnDash = null!;
    public Sound? swordSound, energySound, hurtSound, dieSound;
    public bool isAttack;

    /// <summary>
    /// While isbulletEnergy is set, walking doesn't turn the body back to Dynamic, and the frame
    /// step skips its slope handling.
    /// </summary>
    bool isDash, isbulletEnergy;

    public void MobileAttack() => attack();
    public void MobileStopAttack() => stopAttack();
    public void MobileEnergyPower() => energyPower();
    public void MobileStopEnergyPower() => stopEnergyPower();
    public void MobileHiddenBtnSwordAttack() => hiddenBtnSwordAttack();
    public void MobileDash() => dash();
    public void MobileStopDash() => stopDash();

    public void hiddenBtnDash() => btnDash.Active = false;
    public void hiddenBtnSwordAttack() => btnSwordAttack.Active = btnSwordAttackSpace.Active = false;
    public void hiddenBtnEnergyPower() => btnEnergyPower.Active = btnEnergyPowerSpace.Active = false;
    /// <summary>
    /// The lambda runs after the delay, so the button comes back 0.2 s after the call. Hiding it
    /// takes effect at once.
    /// </summary>
    public void showBtnDash() => After(ButtonDelay, () => btnDash.Active = true);
    public void showBtnSwordAttack() => After(ButtonDelay, () => btnSwordAttack.Active = btnSwordAttackSpace.Active = true);
    public void showBtnEnergyPower() => After(ButtonDelay, () => btnEnergyPower.Active = btnEnergyPowerSpace.Active = true);

    public void stopPlayerHurt() => anim.Set(AnimKeys.IsHurt, false);
    public void stopPlayerDie() => FreezeDeathPose();
    public void HurtSound() => audio.PlayOnce(hurtSound, pitch: 1);
    public void DieSound() => audio.PlayOnce(dieSound, pitch: 1.2f);

    public void attack() => Begin(hasRight ? IsAttackLeft : IsAttackRight, swordSound, pitch: 1.85f, shake: 1);

    /// <summary>
    /// Clears both sides, because he may have turned since the swing began, and hasRight would then
    /// name the wrong pose.
    /// </summary>
    public void stopAttack()
    {
        anim.Set(IsAttackLeft, false);
        End(IsAttackRight);
    }

    /// <summary>Throws him backward, away from what he faces.</summary>
    public void dash()
    {
        anim.Set(IsDash, isDash = true);
        // The push is given once, while isDash stays set until stopDash, so that Dash can limit
        // the climb on each frame between.
        rb.AddForce(new(hasRight ? DashForce : -DashForce, 0));
    }

    public void stopDash() => anim.Set(IsDash, isDash = false);

    public void energyPower() => Begin(IsEnergyPower, energySound, pitch: 2.57f, shake: 2);

    public void stopEnergyPower()
    {
        (isbulletEnergy, rb.Kind) = (false, BodyKind.Dynamic);
        End(IsEnergyPower);
    }

    /// <summary>Fires the shot that runs along the ground he stands on.</summary>
    public void showEnergyPower()
    {
        (isbulletEnergy, rb.Kind) = (true, BodyKind.Static);
        // The facing and the last ground touched choose the shot. On a rising slope, facing right
        // fires up it with EnergyPowerRightCurve, and facing left fires down it with
        // EnergyPowerRightCurveBottom. whatsCurve isn't cleared on leaving the ground, so in the
        // air the last surface still decides; any name but the two slopes gives a flat shot.
        var shot = (hasRight, whatsCurve) switch
        {
            (true, FallingSlope) => EnergyPowerLeftCurve,
            (true, RisingSlope) => EnergyPowerRightCurveBottom,
            (true, _) => EnergyPowerLeft,
            (false, RisingSlope) => EnergyPowerRightCurve,
            (false, FallingSlope) => EnergyPowerLeftCurveBottom,
            (false, _) => EnergyPowerRight,
        };
        if (shot == EnergyPowerLeft) Log.Debug("-------");
        (hasRight && whatsCurve != RisingSlope ? spawnEnergyPowerRight : spawnEnergyPowerLeft).Active = true;
        // Facing left, the shot starts from the left point, and facing right from the right one.
        shot.Spawn((hasRight ? spawnEnergyPowerLeft : spawnEnergyPowerRight).Position);
    }

    /// <summary>
    /// Limits only the upward speed: 18 becomes 12, while a fall at -3 stays -3. The sideways speed
    /// isn't touched.
    /// </summary>
    void Dash()
    {
        SFXCtrl.instance.swordDamageBoxBreaking(Entity.Position);
        // A slope turns the push upward, and would throw him out of the level at its crest.
        rb.Velocity = rb.Velocity with { Y = MathF.Min(rb.Velocity.Y, JumpOnFlat) };
    }

    void Begin(string move, Sound? sound, float pitch, float shake)
    {
        // isAttack is set for the sword and for the energy shot alike, so it doesn't tell which of
        // them is running.
        anim.Set(move, isAttack = true);
        audio.PlayOnce(sound, pitch);
        cameraShake.shakeCamera(shake, 1);
    }

    /// <summary>
    /// Must get the pose that Begin was given, or that pose stays on.
    /// </summary>
    void End(string move)
    {
        anim.Set(move, isAttack = false);
        cameraShake.stopShakeCamera();
    }
}
