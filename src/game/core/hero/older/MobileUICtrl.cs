/*
 * Passes the on-screen buttons on to PlayerCtrl, which decides what each press does. A move button
 * only sets a flag on the hero; his frame step moves him for as long as it is set, until
 * MobileStop clears both.
 */
namespace Greenwarden.Game;

/// <summary>The older hero's on-screen buttons.</summary>
public sealed class MobileUICtrl : Component
{
    public Entity player = null!;
    public Button btnLeft = null!, btnRight = null!, btnJump = null!, btnDoubleJump = null!;
    public Sprite pressedSprite = null!;

    PlayerCtrl hero = null!;

    public void MobileMoveLeft() => (btnLeft.Entity.Get<Image>().Sprite, hero.leftPressed) = (pressedSprite, true);

    public void MobileMoveRight() => (btnRight.Entity.Get<Image>().Sprite, hero.rightPressed) = (pressedSprite, true);

    public void MobileStop()
    {
        btnLeft.Highlight();
        btnRight.Highlight();
        hero.MobileStop();
    }

    public void MobileJump() => hero.MobileJump();
    /// <summary>
    /// Calls the same method as the first jump button: Jump itself tells a first jump from a second
    /// by the hero's state.
    /// </summary>
    public void MobileDoubleJump() => hero.MobileJump();
    public void StopMobileJump() => btnJump.Highlight();
    public void MobileAttack() => hero.attack();
    public void MobileStopAttack() => hero.stopAttack();
    public void MobileEnergyPower() => hero.energyPower();
    public void MobileHiddenBtnSwordAttack() => hero.hiddenBtnSwordAttack();
    public void MobileDash() => hero.dash();

    /// <summary>This hero has no bullets.</summary>
    public void MobileFireBullets() { }

    protected override void OnStart() => hero = player.Get<PlayerCtrl>();

    /// <summary>
    /// One of the two jump buttons shows at a time, chosen by isJumping, which FeetCtrl clears on
    /// landing.
    /// </summary>
    protected override void OnFrame() => (btnDoubleJump.Entity.Active, btnJump.Entity.Active) = (hero.isJumping, !hero.isJumping);
}
