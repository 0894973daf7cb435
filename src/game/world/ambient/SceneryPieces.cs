namespace Greenwarden.Game;

/// <summary>Drifts to the right.</summary>
public sealed class MoveClouds : Component
{
    protected override void OnFrame() => Entity.Get<Body>().Velocity = new(0.4f, 0);
}

/// <summary>Picks one of a lamp's ways of burning.</summary>
public sealed class LampAnim : Component
{
    public Animator anim = null!;
    public int State;

    protected override void OnStart() => anim.Set(AnimKeys.State, State);
}

/// <summary>Marks a cup.</summary>
public sealed class Cup : Component;

/// <summary>Marks a tower.</summary>
public sealed class Tower : Component;
