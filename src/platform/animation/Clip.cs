namespace Greenwarden.Platform;

enum Channel { Turn, X, Y, ScaleX, ScaleY, Opacity, Show }

/// <summary>
/// A piece of animation: curves on named targets, keyed by the fraction of the clip that has played.
/// A target is a part of the animator's rig, posed relative to its rest; or else a descendant entity of that name
/// (<see cref="Self"/> for the animator's own), whose local values are set outright. Unknown targets are ignored,
/// so one clip serves every rig of a build. Clips never change: each method returns a new one.
/// </summary>
public sealed record Clip(float Length, bool Loops = false)
{
    /// <summary>The whole rig, pivoting at its origin.</summary>
    public const string Root = "root";

    public const string Self = "";

    /// <summary>Holds the rest pose.</summary>
    public static readonly Clip Still = new(1, Loops: true);

    internal Curve[] Curves { get; private init; } = [];

    /// <summary>Degrees, counter-clockwise as the art is drawn. Plain values are spread evenly over the clip.</summary>
    public Clip Turn(string target, params float[] values) => With(target, Channel.Turn, Spread(values));

    public Clip Turn(string target, params (float At, float Value)[] keys) => With(target, Channel.Turn, keys);

    /// <summary>Whole turns at an even speed.</summary>
    public Clip Spin(string target, float turns = 1) => With(target, Channel.Turn, [(0, 0), (1, turns * 360)], Ease.Linear);

    public Clip MoveX(string target, params float[] values) => With(target, Channel.X, Spread(values));

    public Clip MoveX(string target, params (float At, float Value)[] keys) => With(target, Channel.X, keys);

    public Clip MoveY(string target, params float[] values) => With(target, Channel.Y, Spread(values));

    public Clip MoveY(string target, params (float At, float Value)[] keys) => With(target, Channel.Y, keys);

    public Clip ScaleX(string target, params float[] values) => With(target, Channel.ScaleX, Spread(values));

    public Clip ScaleX(string target, params (float At, float Value)[] keys) => With(target, Channel.ScaleX, keys);

    public Clip ScaleY(string target, params float[] values) => With(target, Channel.ScaleY, Spread(values));

    public Clip ScaleY(string target, params (float At, float Value)[] keys) => With(target, Channel.ScaleY, keys);

    public Clip Scale(string target, params float[] values) => Scale(target, Spread(values));

    public Clip Scale(string target, params (float At, float Value)[] keys) => ScaleX(target, keys).ScaleY(target, keys);

    /// <summary>Scales the height, and the width the other way.</summary>
    public Clip Squash(string target, params (float At, float Value)[] keys) =>
        ScaleY(target, keys).ScaleX(target, [.. keys.Select(key => (key.At, 1 / key.Value))]);

    public Clip Fade(string target, params float[] values) => With(target, Channel.Opacity, Spread(values));

    public Clip Fade(string target, params (float At, float Value)[] keys) => With(target, Channel.Opacity, keys);

    /// <summary>Shows a part, or switches an entity on, between two fractions and at no other time of this clip.</summary>
    public Clip Show(string target, float from = 0, float to = 2) =>
        With(target, Channel.Show, [(from - 1e-4f, 0), (from, 1), (to, 1), (to + 1e-4f, 0)]);

    public Clip Hide(string target) => With(target, Channel.Show, [(0, 0)]);

    public Clip Lasting(float seconds) => this with { Length = seconds };

    /// <summary>The same motion at the same speed, holding its last pose until a longer clip ends.</summary>
    public Clip Within(float seconds) => this with
    {
        Length = seconds,
        Curves = [.. Curves.Select(curve => curve with { Keys = [.. curve.Keys.Select(key => (key.At * Length / seconds, key.Value))] })],
    };

    /// <summary>This clip with another's curves laid over it, replacing those on the same target and channel.</summary>
    public Clip Under(Clip top) => top.Curves.Aggregate(this, (clip, curve) => clip.With(curve.Target, curve.Channel, curve.Keys, curve.Ease));

    /// <summary>The fraction to sample at a normalised time that may have run past 1.</summary>
    internal float Phase(float time) => Loops ? time - MathF.Floor(time) : Maths.Clamp01(time);

    /// <summary>A looping clip returns to its first value by itself.</summary>
    (float, float)[] Spread(float[] values)
    {
        if (Loops) values = [.. values, values[0]];
        return [.. values.Select((value, i) => (i / MathF.Max(1, values.Length - 1), value))];
    }

    Clip With(string target, Channel channel, (float, float)[] keys, Ease ease = Ease.Smooth) => this with
    {
        Curves = [.. Curves.Where(curve => curve.Target != target || curve.Channel != channel), new(target, channel, keys, ease)],
    };
}

sealed record Curve(string Target, Channel Channel, (float At, float Value)[] Keys, Ease Ease)
{
    public float At(float phase)
    {
        if (phase <= Keys[0].At) return Keys[0].Value;
        for (var i = 1; i < Keys.Length; i++)
        {
            if (phase >= Keys[i].At) continue;
            var (from, to) = (Keys[i - 1], Keys[i]);
            return Maths.Lerp(from.Value, to.Value, Ease.Apply((phase - from.At) / (to.At - from.At)));
        }
        return Keys[^1].Value;
    }
}
