namespace Greenwarden.Game;

/// <summary>A trap with damage of its own, which it deals as a plain hit.</summary>
public abstract class HurtingTrap : Component
{
    /// <summary>Points of the hero's health.</summary>
    public float hitPlayer;

    public void damagePlayer() => PlayerCtrlV2.instance.damagePlayer(hitPlayer);
}

/// <summary>A trap that hurts when the hero enters its zone.</summary>
public abstract class ContactTrap : HurtingTrap
{
    /// <summary>A few traps know the hero by this name instead of by his tag.</summary>
    protected const string HeroName = "Player";

    protected virtual bool IsHero(Collider other) => other.Tag == Tags.Player;

    protected override void OnZoneEnter(Collider other)
    {
        if (IsHero(other)) damagePlayer();
    }
}
