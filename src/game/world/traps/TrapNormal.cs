namespace Greenwarden.Game;

/// <summary>The general hazard, whose <see cref="type"/> chooses how it hurts.</summary>
public sealed class TrapNormal : HurtingTrap
{
    /// <summary>Takes all health, through the shield.</summary>
    public const string Deadly = "100";

    /// <summary>Throws the hero up as a zone, and only hurts as a solid.</summary>
    public const string Unset = "";

    public const string Plain = "Notjumping", Throwing = "jumping";

    /// <summary>Hurts again every second for as long as the hero stays.</summary>
    public const string Repeating = "jumpingRight";

    const float RepeatSeconds = 1;

    public string type = Unset;

    /// <summary>The hero is touching a repeating trap.</summary>
    public bool ishittingLevel5;

    public void hittingLevel5()
    {
        if (ishittingLevel5) Run(repeatHitLevel5());
    }

    protected override void OnZoneEnter(Collider other) => Touch(other, isZone: true);

    protected override void OnCollisionEnter(Collider other) => Touch(other, isZone: false);

    protected override void OnZoneExit(Collider other) => ishittingLevel5 &= other.Tag != Tags.Player;

    protected override void OnCollisionExit(Collider other) => OnZoneExit(other);

    void Touch(Collider other, bool isZone)
    {
        if (other.Tag != Tags.Player) return;
        var hero = PlayerCtrlV2.instance;
        switch (type)
        {
            case Deadly:
                hero.damagePlayerOneHit100(GameCtrl.FullHealth);
                break;
            case Throwing:
            case Unset when isZone:
                hero.damagePlayerWater(hitPlayer);
                break;
            case Plain or Unset:
                damagePlayer();
                break;
            case Repeating:
                hero.damagePlayerTrapLevel5(hitPlayer);
                ishittingLevel5 = true;
                After(RepeatSeconds, hittingLevel5);
                break;
        }
    }

    IEnumerator<Wait> repeatHitLevel5()
    {
        while (ishittingLevel5)
        {
            PlayerCtrlV2.instance.damagePlayerTrapLevel5(hitPlayer);
            Log.Debug("Test");
            yield return Wait.Seconds(RepeatSeconds);
        }
    }
}
