namespace Greenwarden.Game;

/// <summary>Hangs the hero from a ledge, and puts him on top of it when he has climbed.</summary>
public sealed class GrabClimb : Manager<GrabClimb>
{
    /// <summary>The hero is hanging.</summary>
    public static bool isTrigger;

    /// <summary>The climb has been asked for.</summary>
    public static bool isClick;

    /// <summary>Where the climb ends.</summary>
    public Vector2 newPostion;

    public Entity allBtns = null!, grabClimb = null!;
    public Button btnJump = null!;

    static PlayerCtrlV2 Hero => PlayerCtrlV2.instance;

    public void climbGrab()
    {
        isClick = true;
        if (Hero.isSeaSwimming) Sea.instance.test();
    }

    public void setNewPostion()
    {
        (Hero.isJump, Hero.Entity.Position) = (false, newPostion.WithZ(0));
        if (Sea.Live is not { isInsideSea: true } sea) return;
        cancelAllGrab();
        sea.Entity.Get<Collider>().IsTrigger = false;
    }

    public void cancelAllGrab()
    {
        LetGo();
        Hero.SeaBtns.Active = false;
    }

    public void GrabClimbBtns()
    {
        Hero.cancelAllActivity();
        (allBtns.Active, grabClimb.Active) = (false, true);
    }

    public void lostGrabClimbBtns()
    {
        btnJump.Highlight();
        (allBtns.Active, grabClimb.Active) = (true, false);
    }

    internal void Hang(GrabPostion ledge)
    {
        (newPostion, isTrigger, Hero.rb.Kind) = (ledge.pointPostion.XY, true, BodyKind.Static);
        if (ledge.hangPoint is { } grip)
        {
            (Hero.Entity.XY, Hero.Entity.Angle) = (grip.XY, 0);
            Hero.Face(right: newPostion.X > grip.XY.X);
        }
        GrabClimbBtns();
    }

    protected override void OnRegistered() => isTrigger = isClick = false;

    protected override void OnZoneEnter(Collider other)
    {
        if (other.Tag is not (Tags.Grab or Tags.GrabBox) || Hero.isSeaSwimming || Hero.isShielding || Hero.isDie) return;
        // The carrying pose outranks the climb, which would then never end.
        if (Carry.instance.isCarry) return;
        if (other.Tag == Tags.GrabBox) Log.Debug($"{Carry.instance.isLeft} isLeft");
        Hang(other.Entity.Get<GrabPostion>());
    }

    protected override void OnZoneExit(Collider other)
    {
        if (other.Tag is Tags.Grab or Tags.GrabBox) LetGo();
    }

    void LetGo()
    {
        (isTrigger, isClick, Hero.rb.Kind) = (false, false, BodyKind.Dynamic);
        lostGrabClimbBtns();
        Hero.btnStopRun();
    }
}

/// <summary>A ledge: says where its climb ends, and catches a swimming hero itself.</summary>
public sealed class GrabPostion : Component
{
    public Entity pointPostion = null!;

    /// <summary>Where the hero hangs with his hands on the lip; without one he hangs where he was caught.</summary>
    public Entity? hangPoint;

    /// <summary>Only a ledge with no type catches a swimmer.</summary>
    public string isType = "";

    protected override void OnZoneEnter(Collider other)
    {
        if (other.Tag != Tags.Player || isType != "" || !PlayerCtrlV2.instance.isSeaSwimming) return;
        Log.Debug("Swimmer at a ledge");
        GrabClimb.instance.Hang(this);
        PlayerCtrlV2.instance.btnStopRun();
        MobileUICamera.instance.btnsMove.Active = false;
    }
}
