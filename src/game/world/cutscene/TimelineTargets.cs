namespace Greenwarden.Game;

/// <summary>Lets a signal hide something.</summary>
public sealed class TimeLineMethods : Component
{
    public Entity obj = null!;

    public void notActive() => obj.Active = false;
}

/// <summary>Casts the hero, who doesn't exist when a scene is laid out, in a timeline.</summary>
public sealed class PlayableCTRL : Component
{
    public const string HeroTrack = "mmm";

    public Timeline director = null!;

    /// <summary>Binds an entity to the first track of a name, if there is one.</summary>
    public static void Bind(Timeline director, string trackName, Entity animator) =>
        director.Tracks.FirstOrDefault(track => track.Name == trackName)?.Target = animator;

    protected override void OnStart() => Bind(director, HeroTrack, PlayerCtrlV2.instance.Entity);
}

/// <summary>A deer that strolls to the right.</summary>
public sealed class DeerTimeLine : Component
{
    protected override void OnFrame() => Entity.Get<Body>().Velocity = Vector2.UnitX;
}

/// <summary>Marks a raven that a timeline flies.</summary>
public sealed class RavenTimeLine : Component;
