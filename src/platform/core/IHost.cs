namespace Greenwarden.Platform;

/// <summary>What the platform needs of the machine it runs on.</summary>
public interface IHost
{
    /// <summary>The drawing surface in pixels.</summary>
    Vector2 ScreenSize { get; }

    /// <summary>Dots per inch, or 0 where the screen doesn't say.</summary>
    float Dpi { get; }

    /// <summary>Starts or continues getting a scene's art ready, and says how far that is, from 0 to 1.</summary>
    float Prepare(Scene scene);

    /// <summary>Plays a voice until it ends or is stopped, following its gain and pitch.</summary>
    void Play(Voice voice);

    /// <summary>Opens a web address, already checked to be http or https, in the browser.</summary>
    void OpenLink(Uri link);

    void Quit();
}

/// <summary>A host with no window and no sound device, which remembers what it was asked to do.</summary>
public class HeadlessHost : IHost
{
    public Vector2 ScreenSize { get; set; } = new(1280, 720);
    public float Dpi { get; set; } = 96;
    public HashSet<string> SoundsPlayed { get; } = [];
    public List<Uri> LinksOpened { get; } = [];
    public bool HasQuit { get; private set; }

    public virtual float Prepare(Scene scene) => 1;

    public virtual void Play(Voice voice) => SoundsPlayed.Add(voice.Sound.Name);

    public void OpenLink(Uri link) => LinksOpened.Add(link);

    public void Quit() => HasQuit = true;
}
