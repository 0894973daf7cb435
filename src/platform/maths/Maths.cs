namespace Greenwarden.Platform;

/// <summary>The few number and vector operations that System.Numerics lacks.</summary>
public static class Maths
{
    public const float Radians = MathF.PI / 180;
    public const float Degrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float t) => from + (to - from) * t;

    /// <summary>Steps toward the target by at most <paramref name="step"/>, landing exactly on it.</summary>
    public static float MoveToward(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.Sign(to - from) * step;

    /// <inheritdoc cref="MoveToward(float, float, float)"/>
    public static Vector2 MoveToward(Vector2 from, Vector2 to, float step) => MoveToward(from.WithZ(0), to.WithZ(0), step).XY();

    /// <inheritdoc cref="MoveToward(float, float, float)"/>
    public static Vector3 MoveToward(Vector3 from, Vector3 to, float step)
    {
        var distance = Vector3.Distance(from, to);
        return distance <= step || distance == 0 ? to : from + (to - from) / distance * step;
    }

    /// <summary>A rotation about z, then x, then y, in degrees.</summary>
    /// <remarks>
    /// This is the framework's rotation from yaw, pitch and roll, with each sine and cosine taken on its own. The
    /// framework's takes them four at a time through generic helpers that are compiled when first called: once the
    /// callers here are optimised, that is on the main thread in play, 4 to 8 ms in one tick, where compiling ahead
    /// can't reach.
    /// </remarks>
    public static Quaternion Euler(float x, float y, float z)
    {
        var (sx, cx) = HalfSinCos(x);
        var (sy, cy) = HalfSinCos(y);
        var (sz, cz) = HalfSinCos(z);
        return new(cy * sx * cz + sy * cx * sz, sy * cx * cz - cy * sx * sz, cy * cx * sz - sy * sx * cz, cy * cx * cz + sy * sx * sz);
    }

    /// <summary>The sine and cosine of half an angle in degrees, worked out in doubles as the framework's are.</summary>
    static (float Sin, float Cos) HalfSinCos(float degrees)
    {
        var (sin, cos) = Math.SinCos(degrees * Radians * 0.5f);
        return ((float)sin, (float)cos);
    }

    /// <summary>The unit vector at an angle in degrees, counter-clockwise from +x.</summary>
    public static Vector2 Direction(float degrees) => new(MathF.Cos(degrees * Radians), MathF.Sin(degrees * Radians));

    /// <summary>The vector's angle in degrees, counter-clockwise from +x.</summary>
    public static float Angle(this Vector2 v) => MathF.Atan2(v.Y, v.X) * Degrees;

    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    public static Vector3 WithZ(this Vector2 v, float z) => new(v, z);

    /// <summary>The vector at length 1, or zero if it has no direction.</summary>
    public static Vector2 Unit(this Vector2 v) => v.LengthSquared() > 1e-10f ? Vector2.Normalize(v) : Vector2.Zero;

    /// <inheritdoc cref="Unit(Vector2)"/>
    public static Vector3 Unit(this Vector3 v) => v.LengthSquared() > 1e-10f ? Vector3.Normalize(v) : Vector3.Zero;
}
