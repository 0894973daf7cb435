namespace Greenwarden.Game;

/// <summary>The arrow: sticks in an enemy that has a holder for it, stops in ground, and ends in a puff of smoke.</summary>
public sealed class PlayerArrow : Component
{
    /// <summary>The name of the child of an enemy's hit box in which arrows stick.</summary>
    public const string Holder = "Arrows";

    const float Life = 0.8f;

    public BoxCollider collider2D = null!;
    public Entity smoke = null!;
    public Figure sr = null!;
    public float speed;

    /// <summary>The arrow has stopped.</summary>
    public bool isTrigger;

    public void destroyEnd()
    {
        SFXCtrl.instance.RevivedSmoke(Entity.Position);
        Entity.Remove();
    }

    protected override void OnStart()
    {
        sr.FlipX = PlayerCtrlV2.instance.FacesRight;
        speed = sr.FlipX ? 15 : -15;
        After(Life, destroyEnd);
    }

    protected override void OnFrame()
    {
        if (!isTrigger) Entity.Translate(speed * Time.Delta, 0);
    }

    protected override void OnZoneEnter(Collider other)
    {
        if (other.Tag == Tags.Enemy && other.Entity.FindChild(Holder) is { } holder)
        {
            (collider2D.Enabled, isTrigger, smoke.Active) = (false, true, false);
            Entity.SetParent(holder);
        }
        else if (other.Tag == Tags.Ground)
        {
            (smoke.Active, isTrigger) = (false, true);
            After(Life, destroyEnd);
        }
    }
}
