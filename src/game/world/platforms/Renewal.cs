namespace Greenwarden.Game;

/// <summary>Keeps a piece that can be used up from closing the way: a new copy replaces one that is gone.</summary>
public sealed class Renewal : Component
{
    public Template template = null!;
    public Entity copy = null!;

    public void Discard() => copy.Remove();

    protected override void OnFrame()
    {
        if (!copy.IsAlive) copy = template.Place(Entity);
    }
}
