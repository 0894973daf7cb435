namespace Greenwarden.Playtest;

public sealed partial class Pilot
{
    const float SwordReach = 1.7f, ComboFrom = 0.45f;

    readonly List<Collider> inSight = [];

    /// <summary>The nearest hit box tagged as an enemy within a distance, about level with the hero.</summary>
    public Collider? NearestEnemy(float range = 8, float height = 3)
    {
        Scene.Physics.OverlapBox(Hero.Entity.XY, new(range * 2, height), all: inSight);
        return inSight.Where(collider => collider.Tag is Tags.Enemy or Tags.Dino or Tags.PiranhaPlant && Sees(collider))
            .MinBy(GapTo);
    }

    /// <summary>Fights with the sword until no enemy is within a distance.</summary>
    public void Fight(float range = 8)
    {
        Step($"fight near {Feet.X:0}");
        Until(() => NearestEnemy(range) is null, () => Engage(NearestEnemy(range)!), timeout: 60);
        Steer(0);
    }

    /// <summary>Runs to an x, stopping to fight whatever is in the way.</summary>
    public void FightTo(float x)
    {
        Step($"fight on to {x}");
        Until(() => NearestEnemy(3.5f) is null && Approach(x) && IsStanding, timeout: 90, meanwhile: () =>
        {
            if (NearestEnemy(3.5f) is { } enemy) Engage(enemy);
        });
    }

    /// <summary>
    /// One tick's worth of closing in on a target and swinging at it. The masher, as a newcomer does, keeps the run key
    /// held toward a foe all the while he swings, by his own rhythm: he runs into it and through it, as nothing stops the
    /// hero there, and turns when he sees it behind him.
    /// </summary>
    public void Engage(Collider target)
    {
        var feet = FeetWhenLanded.X;
        var way = target.Bounds.Centre.X >= feet ? 1 : -1;
        if (IsMasher && IsFoesBox(target))
        {
            Steer(way);
            return;
        }
        var isPlaced = GapFrom(feet, target) <= SwordReach && Hero.FacesRight == way > 0;
        Steer(isPlaced ? 0 : way);
        if (isPlaced && !Hero.isAttack2 && (!Hero.isAttack || IsComboOpen) && Sees(target)) Swing();
    }

    /// <summary>
    /// Whether a second blow may follow the first now. Its button shows it to a finger; at a keyboard, where it is hidden,
    /// the novice goes by the slash, which offers the second blow from its middle on.
    /// </summary>
    bool IsComboOpen => IsNovice && Setup.Keyboard ? Hero.anim.IsIn(HeroClipNames.Attack1) && Hero.anim.NormalizedTime >= ComboFrom : Hero.btnAttack2.Active;

    static float GapTo(Collider target) => GapFrom(Feet.X, target);

    static float GapFrom(float x, Collider target) => MathF.Abs(target.Bounds.Centre.X - x) - target.Bounds.Width / 2;
}
