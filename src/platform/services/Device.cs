namespace Greenwarden.Platform;

/// <summary>The machine that the game runs on.</summary>
public static class Device
{
    internal const string IdentifierKey = "DeviceIdentifier";

    public static Vector2 ScreenSize => Engine.Current.Host.ScreenSize;

    /// <inheritdoc cref="IHost.Dpi"/>
    public static float Dpi => Engine.Current.Host.Dpi;

    /// <summary>A random identifier, made on first use and stored. It says nothing about the machine.</summary>
    public static string Identifier
    {
        get
        {
            if (Prefs.GetString(IdentifierKey) == "") Prefs.Set(IdentifierKey, Guid.NewGuid().ToString("N"));
            return Prefs.GetString(IdentifierKey);
        }
    }

    /// <summary>The text resource at a path, or null.</summary>
    public static string? ReadText(string path) => Engine.Current.Plan.ReadText(path);

    /// <summary>Opens an http or https link in the browser. Anything else is refused and logged.</summary>
    public static void OpenLink(string link)
    {
        if (Uri.TryCreate(link, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https") Engine.Current.Host.OpenLink(uri);
        else Log.Warning($"Not a web link, so not opened: {link}");
    }

    public static void Quit() => Engine.Current.Host.Quit();
}
