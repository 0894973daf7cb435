namespace Greenwarden.Content;

/// <summary>Follows a launcher's own timer by its shots, so as to play a wind-up before each of them.</summary>
sealed class Cadence
{
    public const float Notice = 0.7f;

    readonly Entity launcher;
    readonly Func<float> interval;
    readonly float first;
    readonly AudioSource audio;
    readonly Sound shotSound;
    double? lastShot;

    /// <param name="launcher">Gets an animator, which also fades its warning glow in.</param>
    /// <param name="interval">The seconds from the last shot to the next.</param>
    /// <param name="first">The time of the first shot.</param>
    /// <param name="windUp">Ends at the shot; its first pose is the rest.</param>
    /// <param name="shotSound">Played at each shot.</param>
    public Cadence(Entity launcher, Func<float> interval, float first, Clip windUp, Sound shotSound)
    {
        (this.launcher, this.interval, this.first, this.shotSound, audio) = (launcher, interval, first, shotSound, launcher.Speaker());
        windUp = windUp.Fade(TrapParts.Warning, 0, 0.9f);
        var anim = launcher.Add<Animator>();
        anim.Add("rest", windUp.Lasting(float.MaxValue), () => Due() > windUp.Length);
        anim.Add("wind up", windUp, () => true);
    }

    /// <summary>The seconds until the next shot.</summary>
    public float Due() => (float)((lastShot + interval() ?? first) - launcher.Scene.Time);

    /// <summary>The template that the launcher must shoot.</summary>
    public Template Timing(Template shot) => shot.With(_ =>
    {
        if (lastShot != launcher.Scene.Time) audio.PlayOnce(shotSound);
        lastShot = launcher.Scene.Time;
    });
}
