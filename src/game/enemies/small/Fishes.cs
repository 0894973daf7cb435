namespace Greenwarden.Game;

/// <summary>Leaps out of the water at a steady beat; its clip does the moving.</summary>
public sealed class EnemySea : ContactEnemy
{
    public const int Idle = 0, Jump = 1;

    public Animator anim = null!;

    /// <summary>Seconds before the first jump, and between two.</summary>
    public float firstTime, timeForJump;

    public AudioSource SoundSource = null!;
    public Sound? splashSound;

    public void toIdle() => anim.Set(AnimKeys.State, Idle);

    public void SplashSound() => SoundSource.PlayOnce(splashSound, pitch: 1);

    protected override void OnStart() => After(firstTime, firstTimeInvoke);

    protected override void OnTouch(Collider other)
    {
        if (other.Tag == Tags.Water)
        {
            SFXCtrl.instance.SplashWater(Entity.Position);
            SoundSource.PlayOnce(splashSound);
        }
        base.OnTouch(other);
        if (other.Tag == Tags.GroundBlock) Vanish();
    }

    void firstTimeInvoke() => Run(ppp());

    /// <summary>Jumps for ever.</summary>
    IEnumerator<Wait> ppp()
    {
        while (true)
        {
            anim.Set(AnimKeys.State, Jump);
            yield return Wait.Seconds(timeForJump);
        }
    }
}

/// <summary>Stings at a touch, and bursts at the first hit.</summary>
public sealed class FishEnemy : ContactEnemy
{
    protected override void OnStruck()
    {
        SFXCtrl.instance.BlockBombExplosion(Entity.Position, 0);
        Entity.Remove();
    }
}
