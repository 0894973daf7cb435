namespace Greenwarden.Game;

/// <summary>The water that turns the hero into a swimmer, once in a scene.</summary>
public sealed class Sea : Manager<Sea>
{
    /// <summary>The boundary that closes behind the hero.</summary>
    public Entity showLimet = null!;

    /// <summary>The zone at the surface that takes the hero under.</summary>
    public Entity intro = null!;

    public bool isInsideSea;

    /// <summary>Takes the hero out of the water.</summary>
    public void test()
    {
        var hero = PlayerCtrlV2.instance;
        hero.exitSea();
        (hero.isSeaSwimming, hero.feet.Active, showLimet.Active) = (false, true, true);
    }

    /// <summary>After a revive: the sea is as new, and the hero swims only if he has come back under water.</summary>
    public void Reopen()
    {
        var (hero, water) = (PlayerCtrlV2.instance, Entity.Get<Collider>());
        if (hero.isSeaSwimming) test();
        (isInsideSea, water.IsTrigger, showLimet.Active, hero.SeaBtns.Active) = (false, true, false, false);
        intro.Active = !water.Bounds.Contains(hero.Entity.XY);
        if (intro.Active) return;
        hero.Submerge();
        TakeIn(hero);
    }

    protected override void OnZoneEnter(Collider other)
    {
        if (other.Tag == Tags.Player && !isInsideSea) TakeIn(PlayerCtrlV2.instance);
    }

    void TakeIn(PlayerCtrlV2 hero)
    {
        (isInsideSea, showLimet.Active) = (true, true);
        (hero.isSeaSwimming, hero.Entity.Angle, hero.feet.Active, hero.rb.GravityScale) = (true, -90, false, 0);
        // Nothing ends a land move under water: a swing would block the sea shot, and a shield would guard him for the whole swim.
        hero.cancelAllActivity();
        hero.isShielding = hero.isNowSkills2 = false;
    }
}
