namespace Greenwarden.Game;

/// <summary>
/// The hero. Buttons, keys, zones and animation events only set flags; once a frame the controller turns the flags
/// into motion and into <see cref="State"/>. This file holds the data and the start-up.
/// </summary>
public sealed partial class PlayerCtrlV2 : Manager<PlayerCtrlV2>
{
    /// <summary>The hero faces by the sign of his x scale.</summary>
    public static readonly Vector3 FacingLeft = new(1.5f, 1.5f, 1), FacingRight = new(-1.5f, 1.5f, 1);

    /// <summary>One of <see cref="HeroState"/>.</summary>
    public static int State;

    public float runSpeed, jumpSpeed, boxWidthFeet, boxHeightFeet;
    public int whatIsGround, whatIsLadder;
    public Surface sliding = null!, notSliding = null!;

    /// <summary>Where the ladder ray and the two slope rays start.</summary>
    public Entity raycastHits = null!, raycastRight = null!, raycastLeft = null!;

    /// <summary>The sword's collider.</summary>
    public Entity attack1ColiderRight = null!;

    public Entity posLeftBullet = null!, posSeaBullet = null!;
    public Template bulletSkill1 = null!, bulletArrow = null!, SeaBulletArrow = null!;
    public Entity btnLadderUp = null!, btnLadderDown = null!, buttonShield = null!, btnAttack2 = null!;
    public Entity butnJump = null!, btnAttackSword = null!, btnEnergy = null!;

    /// <summary>The keyboard hints that stand for the jump, sword and energy buttons.</summary>
    public Entity spaceJump = null!, spaceAttackSword = null!, spaceEnergy = null!;

    public Entity allBtns = null!, btnsMobile = null!, btnsPC = null!, ArrowsController = null!, JoystickController = null!;
    public Joystick joystick = null!;
    public Entity SeaBtns = null!, btnSeaArrow = null!;
    public CapsuleCollider normalCol = null!;
    public BoxCollider swimmingCol = null!;
    public Template dustWalk = null!, VFXStopRun = null!;
    public Entity pointForDustWalk = null!, pointVFXStopRun = null!;
    public Animator animVFX = null!;
    public Material flashMaterial = null!, currMaterial = null!;

    /// <summary>The container that the hero goes back into when he is revived.</summary>
    public Entity parent = null!;

    /// <summary>Kept at the hero's position.</summary>
    public Entity carry = null!;

    public VirtualCamera? camera;
    public GameCtrl gameCtrl = null!;
    public AudioSource audio = null!;
    public Body rb = null!;
    public Animator anim = null!;
    public Figure sr = null!;
    public Entity feet = null!;

    public bool runLeft, runRight, isGrounded, isfall, isJump, isCanDoubleJump, isNowDoubleJump;

    /// <summary>A jump pad has launched the hero.</summary>
    public bool isNowJump;

    public bool isAttack, isAttack2, isShowBtnAttack2, isShielding, isDie, isHurt, isWinner;

    /// <summary>The skill shot is under way: at all, in its air form, and in its running form.</summary>
    public bool isSkills1, isSkills2, isSkills3;

    /// <summary>The air form of the skill was started by its animation.</summary>
    public bool isNowSkills2;

    /// <summary>The hero is on a ladder.</summary>
    public bool isClimp;

    public bool isRunAnimClimb, isNotUseAttackBtnsWhilePassLadder, isGroundBlock, isCurve, isOnPlatformMove, isSeaSwimming, isForPC;
    public bool isCanClickBtnSkills = true, isCanClickMouserRight = true;

    /// <summary>1 in a frame in which the hero runs, else 0.</summary>
    public float speedMove;

    public float speedClimp, speedAnim, playerSpeedPC;
    public string typeController = "";
    public RayHit? hitInfo;
    public Vector3 mousePosition;
    public Vector2 direction;
    public Entity? bullet;

    /// <summary>Stop requests seen so far, 0 or 1.</summary>
    int i;

    public bool FacesRight => Entity.Scale.X < 0;

    /// <summary>Keyboard mode shows no joystick, so a stored choice of it must not take the ladder keys away.</summary>
    bool UsesJoystick => typeController == "joystick" && !isForPC;

    public void toState(int state) => anim.Set(AnimKeys.State, State = state);

    /// <summary>Ends a ledge climb.</summary>
    public void setNewPostion()
    {
        GrabClimb.instance.setNewPostion();
        State = HeroState.Idle;
    }

    public void cancelAllActivity() => isSkills1 = isAttack = isAttack2 = isSkills2 = isSkills3 = false;

    public void cancelSkills() => isSkills2 = isSkills1 = isSkills3 = false;

    public void stopSkills1() => isSkills1 = false;

    public void stopHurt() => isHurt = false;

    public void stopForWinner()
    {
        if (isWinner) stopForTalk();
    }

    /// <summary>The first request in a scene only ends the actions; any later one also disables the controller.</summary>
    public void stopForTalk()
    {
        State = HeroState.Idle;
        cancelAllActivity();
        if (i > 0)
        {
            anim.Set(AnimKeys.IsMove, false);
            btnStopRun();
            // A talk asks in every frame; rebound each time, an idle hero would stand frozen on his clip's first frame.
            if (anim.Current != anim.States[0]) anim.Rebind();
            anim.Set(AnimKeys.State, HeroState.Idle);
            Enabled = false;
        }
        i = 1;
    }

    protected override void OnRegistered()
    {
        (audio, rb, anim, sr) = (Entity.Get<AudioSource>(), Entity.Get<Body>(), Entity.Get<Animator>(), Entity.Get<Figure>());
        feet = Entity.FindChild("Feet")!;
    }

    protected override void OnStart()
    {
        isForPC = GeneralSetting.IsKeyboardMode;
        (btnsMobile.Active, btnsPC.Active) = (!isForPC, isForPC);
        DisableShader();
        DisableShaderShield();
        typeController = Prefs.GetString(PrefKeys.ControllerMove);
        (JoystickController.Active, ArrowsController.Active) = (UsesJoystick, !UsesJoystick);
        (speedMove, speedAnim) = (0, 1);
        camera = Scene.Find<VirtualCamera>();
        if (Scene.Name != SceneNames.Level5) camera!.Follow = Entity;
        gameCtrl = GameCtrl.instance;
        toState(HeroState.Idle);
    }

    internal void Face(bool right) => Entity.Scale = right ? FacingRight : FacingLeft;
}
