/*
 * Swaps the button images between their pressed and raised sprites; nothing here reads input or
 * moves the hero. It keeps no record of what is held, so a pressed face stays until the matching
 * up method is called.
 */
namespace Greenwarden.Game;

/// <summary>The hero's on-screen buttons and their pressed and raised faces.</summary>
public sealed class BtnsController : Manager<BtnsController>
{
    public Image btnLeft = null!, btnRight = null!, btnJump = null!, btnAttack = null!, btnEnergy = null!;
    public Sprite pressedMove = null!, upMove = null!, pressedJump = null!, upJump = null!;
    public Sprite pressedAttack = null!, upAttack = null!, pressedEnergy = null!, upEnergy = null!;

    /// <summary>The group of the move and action buttons.</summary>
    public Entity allBtns = null!;

    public void pressedBtnLeft() => btnLeft.Sprite = pressedMove;
    public void pressedBtnRight() => btnRight.Sprite = pressedMove;
    /// <summary>
    /// Left and right share one release, which raises both whichever was pressed.
    /// </summary>
    public void upBtnMove() => btnLeft.Sprite = btnRight.Sprite = upMove;
    public void pressedBtnJump() => btnJump.Sprite = pressedJump;
    public void upBtnJump() => btnJump.Sprite = upJump;
    public void pressedBtnAttack() => btnAttack.Sprite = pressedAttack;
    public void upBtnAttack() => btnAttack.Sprite = upAttack;
    public void pressedBtnEnergy() => btnEnergy.Sprite = pressedEnergy;
    public void upBtnEnergy() => btnEnergy.Sprite = upEnergy;
}
