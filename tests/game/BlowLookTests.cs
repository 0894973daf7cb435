/*
 * Lets a hero and a goblin trade blows and looks for effect entities close to whoever was struck.
 * The effects are found by entity name, so the checks rest on how spawned entities are named after
 * their template.
 */
namespace Greenwarden.Tests;

/// <summary>What a fight shows: a landed blow flashes on its target, and a hurt hero shows it with a burst of his own.</summary>
public class BlowLookTests
{
    [Theory, InlineData("Ninja", true), InlineData("Punch", false)]
    public void ABlowShowsOnTheGoblinAndItsAnswerOnTheHero(string hero, bool keyboard)
    {
        GoblinEnemy goblin = null!;
        using var pilot = Arena.With(level => goblin = level.Place(Brutes.Goblin, 5, 0).Get<GoblinEnemy>(), new() { Hero = hero, Keyboard = keyboard });

        pilot.Until(() => goblin.health < 100, () => pilot.Engage(goblin.Entity.Get<Collider>()));
        Assert.Contains(Shown(pilot, Effects.Impact), at => MathF.Abs(at.X - goblin.Entity.XY.X) < 1);
        // This holds only if the hero lands the first blow without being hurt on the way in.
        Assert.DoesNotContain(Shown(pilot, Effects.Hurt), _ => true);

        pilot.Steer(0);
        // Taken afresh here, so that the wait ends at the next loss of health while he stands
        // still.
        var health = Pilot.Health;
        pilot.Until(() => Pilot.Health < health);
        pilot.Tick();
        Assert.Contains(Shown(pilot, Effects.Hurt), at => Vector2.Distance(at, Pilot.Hero.Entity.XY) < 1);
    }

    /// <summary>
    /// The bracket ends the name, so a template whose name merely begins with this one isn't
    /// counted.
    /// </summary>
    static IEnumerable<Vector2> Shown(Pilot pilot, Template effect) =>
        pilot.Scene.All<Particles>().Where(it => it.Entity.Name.StartsWith(effect.Name + "(", StringComparison.Ordinal)).Select(it => it.Entity.XY);
}
