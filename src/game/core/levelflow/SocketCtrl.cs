namespace Greenwarden.Game;

/// <summary>The hook for reporting a level's result. The game reports nothing to anyone, so every operation returns at once.</summary>
public sealed class SocketCtrl : Manager<SocketCtrl>
{
    /// <summary>Called with "win" or "lost".</summary>
    public void WELSocket(string type) { }

    public void connection() { }

    public void filData() { }

    public void test() { }

    public void entryLevelData() { }
}

/// <summary>Keeps layer 2 from meeting itself. Nothing in the game stands on that layer.</summary>
public sealed class SetPhysicsLayersMatrix : Component
{
    protected override void OnCreate() => Layers.Matrix.Ignore(2, 2);
}
