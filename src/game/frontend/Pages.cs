namespace Greenwarden.Game;

public static class Pages
{
    /// <summary>Hides the rest of a set, and then shows this one.</summary>
    public static void ShowAmong(this Entity page, params ReadOnlySpan<Entity> set)
    {
        foreach (var other in set)
            if (other != page) other.Active = false;
        page.Active = true;
    }
}
