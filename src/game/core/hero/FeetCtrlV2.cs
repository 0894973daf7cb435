namespace Greenwarden.Game;

/// <summary>Names of ground that choose the sound of a step.</summary>
public static class GroundNames
{
    public const string Grass = "Ground Grass", Snow = "Ground Snow", Wood = "Ground Wood", Stone = "Ground Stone";
    public const string RedBlock = "Ground Block Red", Room = "Room";
}

/// <summary>The trigger under the hero that decides when he has landed, and on what.</summary>
public sealed class FeetCtrlV2 : Manager<FeetCtrlV2>
{
    public PlayerCtrlV2 player = null!;
    public bool isGroundBlock;

    /// <summary>The name of the ground last touched, or "0" after leaving one that has its own footsteps.</summary>
    public string whatsIsGround = "";

    /// <summary>The name of the ground of the last landing.</summary>
    public string whatsIsNameGround = "";

    /// <summary>Ground met while a jump lifts off: it is landed on at the first touch after that, if the feet are still on it.</summary>
    Collider? heldTouchdown;

    public void feetWhatsIsGround(Collider other) => whatsIsGround = other.Name;

    protected override void OnStart() => player = Entity.FindAbove<PlayerCtrlV2>()!;

    protected override void OnZoneEnter(Collider other)
    {
        if (IsGround(other) && player.IsLiftingOff) heldTouchdown = other;
        else if (Stand(other)) Land(other);
    }

    protected override void OnZoneStay(Collider other)
    {
        if (Stand(other) && other == heldTouchdown) Land(other);
    }

    protected override void OnZoneExit(Collider other)
    {
        if (other == heldTouchdown) heldTouchdown = null;
        if (other.Name is GroundNames.Grass or GroundNames.Wood or GroundNames.RedBlock or GroundNames.Room) whatsIsGround = "0";
        if (other.Tag == Tags.GroundBlock) isGroundBlock = false;
    }

    static bool IsGround(Collider on) => on.Tag is Tags.Ground or Tags.Crate or Tags.GroundBlock;

    void Land(Collider on)
    {
        heldTouchdown = null;
        whatsIsNameGround = on.Name;
        VFXPlayer.Instance.InstantiateVFXLanding();
        SoundsPlayer.Instance.FallSound();
        if (on.Tag == Tags.GroundBlock) isGroundBlock = true;
    }

    bool Stand(Collider on)
    {
        if (!IsGround(on) || player.IsLiftingOff) return false;
        player.isJump = player.isNowDoubleJump = player.isNowJump = false;
        if (!player.isSkills2) PlayerCtrlV2.State = HeroState.Idle;
        feetWhatsIsGround(on);
        return true;
    }
}
