/*
 * Spawns one-off effects at a given point. Broken boxes go through Shatter, which places four
 * pieces, and delayed blasts go through Explode, a coroutine that waits, spawns and then schedules
 * the removal of what it spawned. The other effects are spawned without a removal being asked for
 * here.
 */
namespace Greenwarden.Game;

/// <summary>Puts fragments, splashes, explosions and smoke into the level.</summary>
public sealed class SFXCtrl : Manager<SFXCtrl>
{
    public Template fragmentCrate1 = null!, fragmentCrate2 = null!, fragmentCrate3 = null!, fragmentCrate4 = null!;
    public Template splashWater = null!, cageExplosion = null!, enemyExplosion = null!;
    public Template bulletExplosion = null!, bulletEnemyExplosion = null!, revivedSmoke = null!;

    public void HandleBoxBreaking(Vector3 p) => Shatter(p, fragmentCrate1, fragmentCrate2);
    public void swordDamageBoxBreaking(Vector3 p) => Shatter(p, fragmentCrate3, fragmentCrate4);
    public void SplashWater(Vector3 p) => splashWater.Spawn(p);
    public void CageExplosion(Vector3 p) => cageExplosion.Spawn(p);
    public void BulletExplosion(Vector3 p) => bulletExplosion.Spawn(p);
    public void BulletEnemyExplosion(Vector3 p) => bulletEnemyExplosion.Spawn(p);
    public void RevivedSmoke(Vector3 p) => revivedSmoke.Spawn(p);

    /// <summary>The wait belongs to the spawner, so the caller may be gone by the time it ends.</summary>
    public void EnemyExplosion(Vector3 p, float delayTime) => Run(enemyExplosionDelay(p, delayTime));

    /// <summary>
    /// Shares the cage's explosion template, so a change to that one alters block bombs too.
    /// </summary>
    public void BlockBombExplosion(Vector3 p, float delayTime) => Run(BlockBombExplosionDelay(p, delayTime));

    /// <summary>
    /// Only builds the sequence: nothing waits or spawns until it is handed to Run.
    /// </summary>
    public IEnumerator<Wait> enemyExplosionDelay(Vector3 p, float delayTime) => Explode(enemyExplosion, p, delayTime);

    public IEnumerator<Wait> BlockBombExplosionDelay(Vector3 p, float delayTime) => Explode(cageExplosion, p, delayTime);

    /// <summary>A second spawner stays, idle.</summary>
    protected override void OnSurplus() { }

    static IEnumerator<Wait> Explode(Template explosion, Vector3 p, float delayTime)
    {
        yield return Wait.Seconds(delayTime);
        explosion.Spawn(p).Remove(1);
    }

    /// <summary>
    /// Places two of each template round p. For p at (2, 1) the outer pieces start at (1.7, 1) and
    /// (2.3, 1.3), the inner ones at (2.3, 1) and (1.7, 0.7).
    /// </summary>
    internal static void Shatter(Vector3 p, Template outer, Template inner)
    {
        outer.Spawn(p + new Vector3(-0.3f, 0, 0));
        inner.Spawn(p + new Vector3(0.3f, 0, 0));
        inner.Spawn(p + new Vector3(-0.3f, -0.3f, 0));
        outer.Spawn(p + new Vector3(0.3f, 0.3f, 0));
    }
}
