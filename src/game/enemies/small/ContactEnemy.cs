namespace Greenwarden.Game;

/// <summary>An enemy whose own hit box tells it of the hero and of his weapons.</summary>
public abstract class ContactEnemy : Component
{
    /// <summary>The names of the markers at which a patrol turns.</summary>
    public const string LeftMarker = "Check Left", RightMarker = "Check Right", TopMarker = "Check Top", BottomMarker = "Check Down";

    /// <summary>The name of the hero's body, by which a few kinds know him.</summary>
    protected const string HeroName = "Player";

    /// <summary>The health that one hit costs the hero.</summary>
    public float hitPlayer;

    protected static PlayerCtrlV2 Hero => PlayerCtrlV2.instance;

    protected override void OnZoneEnter(Collider other)
    {
        OnTouch(other);
        if (other.Tag is Tags.SwordDamage or Tags.EnergyPower) OnStruck();
    }

    /// <summary>Hears of everything that reaches the hit box; by default the hero is hurt by it.</summary>
    protected virtual void OnTouch(Collider other)
    {
        if (other.Tag == Tags.Player) Hero.damagePlayer(hitPlayer);
    }

    /// <summary>The sword or a shot has landed; by default that is the end.</summary>
    protected virtual void OnStruck() => Vanish();

    protected void Vanish(float delay = 0)
    {
        SFXCtrl.instance.EnemyExplosion(Entity.Position, delay);
        Entity.Remove(delay);
    }
}

/// <summary>The edge of an enemy's blade or the point of its arrow: hurts the hero who meets it while it is enabled.</summary>
public sealed class WeaponEdge : Component
{
    public float hitPlayer;

    protected override void OnZoneEnter(Collider other)
    {
        if (Enabled && other.Tag == Tags.Player) PlayerCtrlV2.instance.damagePlayer(hitPlayer);
    }
}

/// <summary>Marks a creature of the dark; it has no behaviour.</summary>
public sealed class DarkEnemy : Component;
