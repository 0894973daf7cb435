namespace Greenwarden.Game;

/// <summary>The dragon that the hero becomes: it walks, aims its head, spits a growing fireball and breathes fire.</summary>
public sealed class DragonWarrior : Manager<DragonWarrior>
{
    public const int Idle = 1, Walk = 2, Attack1 = 4, Attack2 = 5, Dead = 6, Finished = 7;
    public const float FullHealth = 1000;
    public const string BodyName = "Dragon Warrior GFX", FirstAttack = "Attack 1", SecondAttack = "Attack 2";

    const float FlashSeconds = 0.12f;

    public Body rb = null!;
    public float speed = 5;
    public bool ismoveRight, ismoveLeft;
    public Animator anim = null!;
    public int State;

    /// <summary>The dragon's body, hidden until the transformation.</summary>
    public Entity gfxTrans = null!, GFXgameObject = null!;

    public Entity cameraPlayer = null!, cameraDragon = null!;
    public CameraShake cameraShake = null!;

    /// <summary>The head's aim, in degrees.</summary>
    public Slider joystick = null!;

    public Entity newHead = null!, PointBulletHead = null!;
    public Entity btnRight = null!, btnLeft = null!;
    public Button btnAttack1 = null!, btnAttack2 = null!;

    /// <summary>The controls, and the interface that holds them and the bar.</summary>
    public Entity canvas = null!, UIdragon = null!;

    public ProgressBar barPro = null!;
    public Template BulletBrightFire = null!;

    /// <summary>The burst of the transformation.</summary>
    public Entity bomb = null!;

    public Material currMaterial = null!;

    /// <summary>The first attack has ended, so a held fireball may fly.</summary>
    public bool isBullet;

    public bool isDie;

    /// <summary>The dragon faces right.</summary>
    public bool isWayFace = true;

    /// <summary>The dragon's health.</summary>
    public float i = FullHealth;

    public void moveRight() => (isWayFace, ismoveRight, gfxTrans.Rotation) = (true, true, Quaternion.Identity);

    public void moveLeft()
    {
        StopShake();
        (isWayFace, ismoveLeft, gfxTrans.Rotation) = (false, true, Maths.Euler(0, 180, 0));
    }

    public void stopMove()
    {
        StopShake();
        // A walk button may be let go late. Were that to end an attack, the buttons that it hid would never come back.
        if (State == Walk) State = Idle;
        ismoveRight = ismoveLeft = false;
        rb.Velocity = rb.Velocity with { X = 0 };
    }

    public void toIdle()
    {
        StopShake();
        State = Idle;
    }

    public void showUIdragon() => UIdragon.Active = true;

    /// <summary>Aims the head.</summary>
    public void test() => newHead.Rotation = Maths.Euler(0, isWayFace ? 0 : 180, joystick.Value);

    public void onClickAttack()
    {
        stopMove();
        State = Attack1;
        BulletBrightFire.Spawn(PointBulletHead.Position, newHead.Rotation, newHead);
        isBullet = btnAttack2.Entity.Active = false;
        OfferMoves(false);
        btnShield();
    }

    public void attack2()
    {
        stopMove();
        (State, btnAttack2.Interactable) = (Attack2, false);
        OfferMoves(false);
    }

    /// <summary>Outlines the dragon.</summary>
    public void btnShield() => currMaterial.Enable(Material.Outline);

    public void btnDisableShield() => currMaterial.Disable(Material.Outline);

    public void switchToDragon()
    {
        var hero = PlayerCtrlV2.instance;
        hero.StowIn(gfxTrans);
        hero.sr.Material = hero.currMaterial;
        (GFXgameObject.Active, cameraPlayer.Active, cameraDragon.Active, bomb.Active) = (true, false, true, true);
    }

    public void damageDragonWarrior(float damage)
    {
        // Stragglers must not kill a dragon that can no longer answer them.
        if (State == Finished) return;
        barPro.SetValue(i -= damage, FullHealth);
        if (isDie) return;
        currMaterial.Enable(Material.HitEffect);
        After(FlashSeconds, EndFlash);
        if (i > 0) return;
        GameCtrl.instance.health = 0;
        GameCtrl.instance.GameOver();
        stopMove();
        (State, isDie, canvas.Active, newHead.Rotation) = (Dead, true, false, Quaternion.Identity);
    }

    /// <summary>Revives the dragon with its buttons and its aim, whatever it was doing when it fell.</summary>
    public void RiseAt(Vector2 point)
    {
        EndAttack();
        (gfxTrans.Position, rb.Velocity, isDie, canvas.Active) = (point.WithZ(0), default, false, true);
        barPro.SetValue(i = FullHealth, FullHealth);
        test();
    }

    protected override void OnStart() => btnDisableShield();

    protected override void OnFrame()
    {
        if (!isDie && State != Finished) Act();
        anim.Set(AnimKeys.State, State);
    }

    void Act()
    {
        if (ismoveRight || ismoveLeft) (State, rb.Velocity) = (Walk, rb.Velocity with { X = ismoveLeft ? -speed : speed });
        if (anim.HasEnded(FirstAttack) || anim.HasEnded(SecondAttack)) EndAttack();
    }

    void EndAttack()
    {
        isBullet = btnAttack2.Entity.Active = btnAttack2.Interactable = true;
        State = Idle;
        OfferMoves(true);
        btnDisableShield();
    }

    void OfferMoves(bool shown) => btnRight.Active = btnLeft.Active = btnAttack1.Entity.Active = shown;

    void EndFlash() => currMaterial.Disable(Material.HitEffect);

    void StopShake() => cameraShake.shakeCamera(cameraShake.X = 0, 0);
}
