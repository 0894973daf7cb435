namespace Greenwarden.Playtest;

// One chosen target at a time: an enemy, a crate, a chest.
public sealed partial class Pilot
{
    /// <summary>Walks up to a thing and swings until it is dead, broken or open. A flier is waited for.</summary>
    public void CutDown(Entity target)
    {
        Step($"cut down {target.Name}");
        var hitBox = HitBoxOf(target);
        // The novice goes for it where he last saw it; until he has seen it, he goes on the way he faces.
        float? seenX = IsNovice ? null : hitBox.Bounds.Centre.X;
        Until(() => !hitBox.IsRunning, timeout: 40, meanwhile: () =>
        {
            if (Sees(hitBox)) seenX = hitBox.Bounds.Centre.X;
            if (seenX is not { } x) Steer(Hero.FacesRight ? 1 : -1);
            else if (!Sees(hitBox)) Approach(x);
            else if (IsLevelWith(hitBox, 0.9f) || GapTo(hitBox) > SwordReach) Engage(hitBox);
            else Steer(0);
        });
        Steer(0);
    }

    /// <summary>Stays where he is and shoots at a thing within 9 whenever it is level with him, as from the bank of a piranha's pool.</summary>
    public void ShootDown(Entity target)
    {
        Step($"shoot down {target.Name}");
        var (hitBox, hesitation) = (HitBoxOf(target), new Chance(1));
        Until(() => !hitBox.IsRunning, timeout: 60, meanwhile: () =>
        {
            Face(hitBox.Bounds.Centre.X >= Feet.X ? 1 : -1);
            // An even rhythm could fall into step with the target's, and miss for ever.
            if (IsLevelWith(hitBox, 2) && hesitation.OneIn(8)) Shoot();
        });
    }

    static Collider HitBoxOf(Entity target) =>
        target.Tree().FirstOrDefault(entity => entity.Tag == Tags.Enemy)?.Get<Collider>() ?? target.Get<Collider>();

    static bool IsLevelWith(Collider target, float margin) =>
        MathF.Abs(target.Bounds.Centre.Y - Hero.Entity.XY.Y) < target.Bounds.Height / 2 + margin;
}
