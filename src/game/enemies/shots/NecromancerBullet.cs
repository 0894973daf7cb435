namespace Greenwarden.Game;

/// <summary>Homes in on the hero through walls. It bursts on any enemy, so it must be made clear of its shooter.</summary>
public sealed class NecromancerBullet : ContactEnemy
{
    const float Speed = 5, Life = 5;

    public void destroyEffect()
    {
        SFXCtrl.instance.BlockBombExplosion(Entity.Position, 0);
        Entity.Remove();
    }

    protected override void OnCreate() => After(Life, destroyEffect);

    protected override void OnFrame()
    {
        Entity.Position = Maths.MoveToward(Entity.Position, Hero.Entity.Position, Speed * Time.Delta);
        Entity.Angle = (Hero.Entity.XY - Entity.XY).Angle();
    }

    protected override void OnTouch(Collider other)
    {
        if (other.Tag is not (Tags.Player or Tags.Enemy)) return;
        Entity.SetParent(other.Tag == Tags.Player ? other.Entity : other.Entity.FindChild(PlayerArrow.Holder));
        base.OnTouch(other);
        destroyEffect();
    }

    protected override void OnStruck()
    {
        (Entity.Tag, Entity.Scale) = (Tags.EnergyPower, new(-Entity.Scale.X, 1, 1));
        destroyEffect();
    }
}
