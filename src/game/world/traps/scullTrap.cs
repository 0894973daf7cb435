/*
 * A coroutine spawns a ScullFire for each enabled direction, and OnFrame sets the velocity of the
 * latest one in each. The two share the four move fields: a new volley overwrites them, so an
 * older fire is no longer steered from here. A fire schedules its own removal on touching ground
 * or hero, so its skull must check that it is still alive.
 */
namespace Greenwarden.Game;

/// <summary>A skull that spits a volley of fires, one in each of its directions.</summary>
public sealed class scullTrap : Component
{
    public Template instantiateFire = null!;
    public bool right, left, up, down;
    public float delay = 2, speedMove = 2;

    /// <summary>The latest fire of each direction.</summary>
    public ScullFire? moveRight, moveLeft, moveUp, moveDown;

    public void DelayForDropFirstOne() => Run(InstantiateMoveFire());

    protected override void OnStart() => After(0, DelayForDropFirstOne);

    protected override void OnFrame()
    {
        if (right) fireMoveRight();
        if (left) fireMoveLeft();
        if (up) fireMoveUp();
        if (down) fireMoveDown();
    }

    void fireMoveRight() => Drive(moveRight, Vector2.UnitX);

    void fireMoveLeft() => Drive(moveLeft, -Vector2.UnitX);

    void fireMoveUp() => Drive(moveUp, Vector2.UnitY);

    void fireMoveDown() => Drive(moveDown, -Vector2.UnitY);

    void Drive(ScullFire? fire, Vector2 way)
    {
        // Null until the first volley, and no longer alive once the fire has been removed.
        if (fire is not { IsAlive: true }) return;
        if (fire.isTrigger) fire.isTrigger = false;
        else fire.Entity.Get<Body>().Velocity = way * speedMove;
    }

    IEnumerator<Wait> InstantiateMoveFire()
    {
        while (true)
        {
            // The wait comes first, so a delay of 2 puts the first volley two seconds after the
            // loop starts.
            yield return Wait.Seconds(delay);
            if (right) moveRight = Spit(0);
            if (left) moveLeft = Spit(180);
            if (up) moveUp = Spit(90);
            if (down) moveDown = Spit(0);
        }
    }

    /// <summary>
    /// The angle only turns the new fire; its course comes from Drive.
    /// </summary>
    ScullFire Spit(float angle) =>
        instantiateFire.Spawn(Entity.XY.WithZ(0), Maths.Euler(0, 0, angle), Entity, static fire => fire.Active = true).Get<ScullFire>();
}

/// <summary>A skull's fire. The first ground that it touches is the one it is born in; the second ends it.</summary>
public sealed class ScullFire : HurtingTrap
{
    const int HasTouchedGround = 2;
    const float SecondsInGround = 0.3f, SecondsAfterHit = 0.5f;

    public Sound? soundFireClip;
    public AudioSource audio = null!;

    /// <summary>It has touched the hero.</summary>
    public bool isTrigger;

    public int countTriggerGround;

    public void fireSound() => audio.PlayOnce(soundFireClip);

    protected override void OnZoneEnter(Collider other)
    {
        if (other.Tag == Tags.Ground)
        {
            // The count goes from 0 straight to 2: the first contact only marks it, and the next
            // finds 2 and removes the fire 0.3 seconds later.
            if (countTriggerGround == HasTouchedGround) Entity.Remove(SecondsInGround);
            countTriggerGround = HasTouchedGround;
        }
        if (other.Tag is not (Tags.Player or Tags.PlayerFeet)) return;
        Log.Debug($"Fire + {other.Tag}");
        isTrigger = true;
        damagePlayer();
        Entity.Remove(SecondsAfterHit);
    }
}
