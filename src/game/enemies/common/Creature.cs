namespace Greenwarden.Game;

/// <summary>An enemy with its own health that keeps an eye on the hero. An x scale below 0 faces right.</summary>
public abstract class Creature : FlashingEnemy
{
    /// <summary>What any hit costs the small kinds, which so die of the second.</summary>
    protected const float HalfHealth = FullHealth / 2;

    protected const float SecondsToRemoval = 3;

    /// <summary>The health that one blow costs the hero.</summary>
    public float hitPlayer;

    protected static PlayerCtrlV2 Hero => PlayerCtrlV2.instance;
    protected bool IsHeroToTheRight => Hero.Entity.XY.X > Entity.XY.X;
    protected bool FacesRight => Entity.Scale.X < 0;

    protected static bool IsWeapon(Collider other) => other.Tag is Tags.EnergyPower or Tags.SwordDamage;

    /// <summary>What a weapon costs a kind that feels the sword more than a shot.</summary>
    protected static float CostOf(Collider weapon, float damage) => weapon.Tag == Tags.SwordDamage ? damage + SwordBonus : damage;

    protected override void OnStart() => DisableShader();

    protected void Face(bool right, float size = 1) => Entity.Scale = new(right ? -size : size, size, 1);

    protected void StepToward(float x, float speed) =>
        Entity.Position = new(Maths.MoveToward(Entity.XY.X, x, speed * Time.Delta), Entity.XY.Y, 0);

    /// <summary>A blow that the shield stops only from the front.</summary>
    protected void StrikeHero()
    {
        if (Hero.isShielding) Hero.damagePlayerV3(hitPlayer, Entity);
        Hero.damagePlayer(hitPlayer);
    }

    /// <summary>Ends the flash, and leaves the body long enough for its death to be seen.</summary>
    protected void Expire()
    {
        DisableShader();
        Entity.Remove(SecondsToRemoval);
    }

    protected static Animator DropCoins(Template coins, Entity point)
    {
        var bundle = coins.Spawn(point.Position).Get<Animator>();
        bundle.Set(AnimKeys.State, 0);
        return bundle;
    }
}

/// <summary>A creature whose clips call for its five sounds.</summary>
public abstract class VocalCreature : Creature
{
    public Animator anim = null!;
    public Sound? attackSound, stepsSound, hitSound, idleSound, dieSound;
    public AudioSource SoundSource = null!, HitSoundSource = null!;

    protected virtual float StepsPitch => 1;

    public void StepsSound() => SoundSource.PlayOnce(stepsSound, StepsPitch);
    public void AttackSound() => Utter(attackSound);
    public void IdleSound() => Utter(idleSound);
    public void DieSound() => Utter(dieSound);
    public void HitSound() => HitSoundSource.PlayOnce(hitSound, pitch: 1);

    void Utter(Sound? sound) => SoundSource.PlayOnce(sound, pitch: 1);
}
