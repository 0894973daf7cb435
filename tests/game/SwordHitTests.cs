/*
 * A goblin at x = 5 is let begin its attack, then beaten by the hero, with its health checked
 * after one blow and after three.
 */
namespace Greenwarden.Tests;

public class SwordHitTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AGoblinFallsToThreeBlowsAndLeavesItsCoins(bool keyboard)
    {
        GoblinEnemy goblin = null!;
        using var pilot = Arena.With(level => goblin = level.Place(Brutes.Goblin, 5, 0).Get<GoblinEnemy>(), new() { Keyboard = keyboard });

        pilot.Until(() => goblin.isAttack);
        pilot.Sword();
        pilot.Until(() => goblin.health < 100);
        Assert.Equal(100 - goblin.damage - 10, goblin.health);
        Assert.True(goblin.flashMaterial.Has(Material.HitEffect));

        pilot.Fight();
        Assert.Equal(100 - 3 * (goblin.damage + 10), goblin.health);
        // The beaten goblin is still there 2.9 seconds on; after the run to x = 8 it is gone and
        // three stars are counted.
        pilot.Wait(2.9f);
        Assert.True(goblin.IsAlive);
        pilot.RunTo(8);
        Assert.False(goblin.IsAlive);
        Assert.Equal(3, Home.saveScoreStar(0));
    }
}
