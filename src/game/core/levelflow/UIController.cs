namespace Greenwarden.Game;

/// <summary>Holds a level's top bar, its pop-up menus and its two winner panels.</summary>
public sealed class UIController : Manager<UIController>
{
    public Entity TopUI = null!, PopUpMenus = null!, panelWinnerEN = null!, panelWinnerAR = null!;
}

/// <summary>Makes the top bar fill its parent.</summary>
public sealed class TopUi : Manager<TopUi>
{
    public Box bar = null!;

    protected override void OnStart() => bar.ClearOffsets();
}

/// <summary>The two faces of a heart.</summary>
public sealed record TopUI(Sprite emptyHeart, Sprite fullHeart);
