namespace Greenwarden.Game;

/// <summary>The water that turns the hero into a swimmer, once in a scene.</summary>
public sealed class Sea : Manager<Sea>
{
    /// <summary>The boundary that closes behind the hero.</summary>
    public Entity showLimet = null!;

    public bool isInsideSea;

    /// <summary>Takes the hero out of the water.</summary>
    public void test()
    {
        var hero = PlayerCtrlV2.instance;
        hero.exitSea();
        (hero.isSeaSwimming, hero.feet.Active, showLimet.Active) = (false, true, true);
    }

    protected override void OnZoneEnter(Collider other)
    {
        if (other.Tag != Tags.Player || isInsideSea) return;
        var hero = PlayerCtrlV2.instance;
        (isInsideSea, hero.isSeaSwimming, hero.Entity.Angle, hero.feet.Active, showLimet.Active) = (true, true, -90, false, true);
    }
}
