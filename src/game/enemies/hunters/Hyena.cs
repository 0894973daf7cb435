namespace Greenwarden.Game;

/// <summary>Walks, stands and bites as it is told, and falls to two hits. Its bite throws the hero up, shield or no shield.</summary>
public sealed class Hyena : ContactEnemy
{
    public const int Standing = 0, Walking = 1, Biting = 2, Dead = 3;
    public const int maxHealth = 50;

    const float Speed = 3, SecondsToRemoval = 2;

    public Figure sr = null!;
    public Animator anim = null!;
    public Collider collider = null!;
    public Box healthBar = null!;
    public int currentHealth = maxHealth;
    public bool isStopMove, isMoveLeft, isMoveRight, isDie;

    public Hyena() => hitPlayer = 5;

    public void MoveLeft() => SetOff(ref isMoveLeft, mirrored: false);

    public void MoveRight() => SetOff(ref isMoveRight, mirrored: true);

    public void stopMove()
    {
        (isMoveLeft, isMoveRight, isStopMove) = (false, false, true);
        anim.Set(AnimKeys.State, Standing);
    }

    public void damagePlayer()
    {
        if (isDie) return;
        anim.Set(AnimKeys.State, Biting);
        Hero.damagePlayerWater(hitPlayer);
    }

    public void removeColider() => collider.Enabled = false;

    /// <summary>Takes a hit.</summary>
    public void takeDamageStoneBoss(int amount, Entity owner)
    {
        healthBar.Width = currentHealth = Math.Max(0, currentHealth - amount);
        if (currentHealth > 0) return;
        (isMoveLeft, isMoveRight, isStopMove, isDie) = (false, false, true, true);
        owner.Remove(SecondsToRemoval);
    }

    protected override void OnFrame()
    {
        if (isDie) anim.Set(AnimKeys.State, Dead);
        else if (!isStopMove && (isMoveLeft || isMoveRight)) Entity.Translate((isMoveLeft ? -Speed : Speed) * Time.Delta, 0);
    }

    protected override void OnTouch(Collider other) { }

    protected override void OnStruck()
    {
        if (!isDie) takeDamageStoneBoss(maxHealth / 2, Entity);
    }

    void SetOff(ref bool direction, bool mirrored)
    {
        if (isDie) return;
        (isStopMove, direction, sr.FlipX) = (false, true, mirrored);
        anim.Set(AnimKeys.State, Walking);
    }
}

/// <summary>Tells a <see cref="Hyena"/> what to do: run at the hero as far as its limits allow, crouch, and snap if he is still there.</summary>
public sealed class HyenaHunt : Component
{
    const float Sight = 9, SightHeight = 5, Reach = 2.5f, ReachHeight = 2, NearEnough = 0.2f;

    public Hyena hyena = null!;
    public Entity limitLeft = null!, limitRight = null!;

    /// <summary>A bite is under way; its clip calls <see cref="Snap"/> and <see cref="Recover"/>.</summary>
    public bool IsBiting { get; private set; }

    Vector2 Gap => PlayerCtrlV2.instance.Entity.XY - Entity.XY;

    public void Snap()
    {
        if (IsWithin(Reach, ReachHeight) && Gap.X > 0 == hyena.sr.FlipX) hyena.damagePlayer();
    }

    public void Recover() => IsBiting = false;

    protected override void OnFrame()
    {
        if (hyena.isDie || IsBiting) return;
        hyena.stopMove();
        if (!IsWithin(Sight, SightHeight)) return;
        (hyena.sr.FlipX, IsBiting) = (Gap.X > 0, IsWithin(Reach, ReachHeight));
        var way = Math.Clamp(Entity.XY.X + Gap.X, limitLeft.XY.X, limitRight.XY.X) - Entity.XY.X;
        if (IsBiting || MathF.Abs(way) < NearEnough) return;
        if (way < 0) hyena.MoveLeft();
        else hyena.MoveRight();
    }

    bool IsWithin(float width, float height) => !GameCtrl.isDead && MathF.Abs(Gap.X) < width && MathF.Abs(Gap.Y) < height;
}
