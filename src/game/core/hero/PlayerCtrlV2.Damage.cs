namespace Greenwarden.Game;

// The only ways to hurt the hero. Amounts are points of his bar of 100; knock-back is the attacker's job.
public sealed partial class PlayerCtrlV2
{
    const float RedFlashSeconds = 0.5f, GreyFlashSeconds = 0.3f, WaterThrow = 5;

    static bool IsInHitWindow => GameCtrl.isHit != 0;

    /// <summary>A hero stopped for the win is out of harm's way: what is still flying when he has won can't take it from him.</summary>
    public bool IsSpared => isWinner;

    /// <summary>An ordinary hit, which the shield blocks from any side.</summary>
    public void damagePlayer(float hitting)
    {
        if (IsSpared) return;
        if (!isShielding)
        {
            TakeHit(hitting);
            return;
        }
        flashMaterial.Enable(Material.Greyscale);
        After(GreyFlashSeconds, DisableShaderShield);
    }

    /// <summary>Lands on a shielding hero only from behind, that is, when the attacker faces the same way.</summary>
    public void damagePlayerV3(float hitting, Entity scaleFace) => TakeHitInTheBack(hitting, scaleFace.Scale.X);

    /// <summary>As <see cref="damagePlayerV3"/>, for an attacker whose positive x scale faces right.</summary>
    public void damagePlayerV3Arrow(float hitting, Entity scaleFace) => TakeHitInTheBack(hitting, -scaleFace.Scale.X);

    /// <summary>Knocks the shield down, then hits.</summary>
    public void damagePlayerOneHit100(float hitting)
    {
        isShielding = false;
        TakeHit(hitting);
    }

    /// <summary>Ignores the shield and throws a living hero upward.</summary>
    public void damagePlayerWater(float hitting)
    {
        if (IsSpared) return;
        var isThrown = IsInHitWindow || gameCtrl.health >= 1;
        if (!IsInHitWindow)
        {
            FlashRed();
            gameCtrl.health -= hitting;
            isHurt |= isThrown;
            OpenHitWindow();
        }
        rb.Velocity = isThrown ? Entity.Up * (jumpSpeed + WaterThrow) : default;
    }

    /// <summary>Stops the hero inside the hit window; outside it, the shield saves the health but not the window.</summary>
    public void damagePlayerTrapLevel5(float hitting)
    {
        if (IsSpared) return;
        if (IsInHitWindow) rb.Velocity = default;
        else TakeHit(hitting, isParried: isShielding);
    }

    public void HitSound() => SoundsPlayer.Instance.HitPlayer();

    public void DisableShader() => flashMaterial.Disable(Material.HitEffect);

    public void DisableShaderShield() => flashMaterial.Disable(Material.Greyscale);

    void TakeHitInTheBack(float hitting, float attackerScale)
    {
        var own = Entity.Scale.X;
        if ((isShielding && own > 0 && attackerScale > 0) || (own < 0 && attackerScale < 0)) TakeHit(hitting);
    }

    void TakeHit(float hitting, bool isParried = false)
    {
        if (IsInHitWindow || IsSpared) return;
        FlashRed();
        if (gameCtrl.health < 1) return;
        if (!isParried) (gameCtrl.health, isHurt) = (gameCtrl.health - hitting, true);
        OpenHitWindow();
    }

    void FlashRed()
    {
        flashMaterial.Enable(Material.HitEffect);
        After(RedFlashSeconds, DisableShader);
    }

    void OpenHitWindow()
    {
        GameCtrl.isHit = 1;
        HitSound();
        gameCtrl.hitPlayer();
    }
}
