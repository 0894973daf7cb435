namespace Greenwarden.Game;

/// <summary>Marks a part of the hero. What it touches recognises it by its tag.</summary>
public abstract class HeroMarker : Component
{
    public GameCtrl? gameCtrl;
    public Template? starCoin;
}

public sealed class SwordDamage : HeroMarker;

public sealed class HeadCtrl : HeroMarker;
