namespace Greenwarden.Content;

/// <summary>
/// Clips for anything on two legs. The art faces right with its feet at the origin, arms and legs hanging straight
/// down and the weapon pointing ahead. Parts: body (pivot at the hips); head, tail, armB and armF on the body; eyes on the
/// head; weapon on armF; legB and legF, each perhaps with a shinB or shinF; and a hidden slash.
/// </summary>
public static class Biped
{
    /// <summary>The fraction of <see cref="Chop"/>, <see cref="Thrust"/> and <see cref="Slam"/> at which the blow lands.</summary>
    public const float Impact = 0.56f;

    public static readonly Clip Idle = new Clip(1.9f, Loops: true)
        .MoveY("body", 0, -0.035f).Turn("body", -2, -4).Turn("head", 1, 4).Turn("tail", 6, -8, 10, -4)
        .Turn("armF", 22, 28).Turn("weapon", 12, 6).Turn("armB", -16, -22)
        .Turn("legF", 12).Turn("shinF", -12).Turn("legB", -10)
        .ScaleY("eyes", (0.86f, 1), (0.9f, 0.1f), (0.94f, 1));

    public static readonly Clip Walk = new Clip(0.7f, Loops: true)
        .MoveY(Clip.Root, 0, 0.06f, 0, 0.06f).Turn("body", -6, -3, -6, -3).Turn("head", 4, 1, 4, 1).Turn("tail", -12, 8, -12, 8)
        .Turn("legF", 30, -30).Turn("legB", -30, 30).Turn("shinF", -5, -5, -20, -55).Turn("shinB", -20, -55, -5, -5)
        .Turn("armF", 10, 42).Turn("weapon", 25, 10).Turn("armB", 25, -30);

    public static readonly Clip Run = new Clip(0.46f, Loops: true)
        .MoveY(Clip.Root, 0.1f, -0.01f, 0.1f, -0.01f).Turn("body", -15, -19, -15, -19).Turn("head", 10, 13, 10, 13).Turn("tail", -8, 16, -12, 14)
        .Turn("legF", 58, -52).Turn("legB", -52, 58).Turn("shinF", -20, -12, -45, -105).Turn("shinB", -45, -105, -20, -12)
        .Turn("armF", -58, -30).Turn("weapon", -115, -128).Turn("armB", 70, -40);

    /// <summary>An overhead blow with a long wind-up.</summary>
    public static readonly Clip Chop = Blow(1)
        .Turn("armF", (0, 22), (0.36f, 175), (0.47f, 190), (Impact, 55), (0.72f, 40), (1, 22))
        .Turn("weapon", (0, 12), (0.4f, -15), (Impact, -62), (0.72f, -60), (1, 12))
        .Turn("armB", (0, -16), (0.42f, 55), (Impact, -55), (1, -16));

    /// <summary>Draws back, then lunges straight ahead.</summary>
    public static readonly Clip Thrust = Blow(1).Hide("slash")
        .Turn("armF", (0, 22), (0.36f, -55), (0.47f, -65), (Impact, 92), (0.74f, 86), (1, 22))
        .Turn("weapon", (0, 12), (0.36f, 58), (0.47f, 68), (Impact, -86), (0.74f, -82), (1, 12))
        .Turn("armB", (0, -16), (0.42f, 70), (Impact, -60), (1, -16))
        .MoveX(Clip.Root, (0, 0), (0.46f, -0.16f), (Impact, 0.36f), (0.74f, 0.32f), (1, 0));

    /// <summary>Rears up and brings both arms down on the ground.</summary>
    public static readonly Clip Slam = Chop.Lasting(1.2f)
        .Turn("armB", (0, -16), (0.36f, 165), (0.47f, 180), (Impact, 62), (0.72f, 50), (1, -16))
        .MoveY(Clip.Root, (0.3f, 0), (0.47f, 0.28f), (Impact, 0))
        .Squash(Clip.Root, (0, 1), (0.28f, 0.93f), (0.47f, 1.08f), (0.6f, 0.88f), (0.85f, 1));

    /// <summary>Raises both arms and throws them forward, for spells and missiles.</summary>
    public static readonly Clip Cast = Blow(1).Hide("slash")
        .Turn("armF", (0, 22), (0.42f, 150), (Impact, 88), (0.78f, 84), (1, 22)).Turn("weapon", (0, 12), (0.42f, -60), (Impact, -30), (1, 12))
        .Turn("armB", (0, -16), (0.42f, 140), (Impact, 96), (0.78f, 90), (1, -16));

    public static readonly Clip Hurt = new Clip(0.3f)
        .Turn("body", (0, 0), (0.25f, 16), (1, -2)).Turn("head", (0, 0), (0.3f, 14), (1, 1)).Turn("armF", 22, 70, 22).Turn("armB", -16, 50, -16)
        .ScaleY("eyes", 0.2f, 0.2f, 1).Turn("legF", 12).Turn("legB", -10);

    /// <summary>Reels, falls on its back, and lies there.</summary>
    public static readonly Clip Fall = new Clip(0.8f)
        .Turn(Clip.Root, (0, 0), (0.2f, 14), (0.55f, 92), (0.7f, 82), (0.85f, 88))
        .MoveY(Clip.Root, (0, 0), (0.3f, 0.5f), (0.55f, 0.22f), (0.68f, 0.34f), (0.85f, 0.25f)).MoveX(Clip.Root, (0, 0), (0.55f, 0.35f))
        .Turn("head", (0, 0), (0.3f, -18), (0.65f, 6)).ScaleY("eyes", 0.12f).Turn("tail", (0, 0), (0.6f, 70))
        .Turn("armF", (0, 22), (0.35f, 120), (0.75f, -8)).Turn("weapon", (0, 12), (0.75f, -75)).Turn("armB", (0, -16), (0.35f, 140), (0.8f, 12))
        .Turn("legF", (0, 12), (0.45f, 55), (0.8f, 8)).Turn("legB", (0, -10), (0.5f, 35), (0.9f, -6));

    /// <summary><see cref="Fall"/>, and then fades away; two seconds in all.</summary>
    public static readonly Clip Die = Fall.Within(2).Fade(Clip.Root, (0.7f, 1), (1, 0));

    public static readonly Clip Cheer = new Clip(0.7f, Loops: true)
        .MoveY(Clip.Root, 0, 0.25f).Turn("armF", 140, 165).Turn("weapon", -60, -75).Turn("armB", -140, -160).Turn("head", 4, 12)
        .Turn("legF", 10, 24).Turn("legB", -10, -24).Turn("tail", 14, -14);

    static Clip Blow(float seconds) => new Clip(seconds)
        .Turn("body", (0, -2), (0.45f, 14), (Impact, -22), (0.74f, -18), (1, -2)).Turn("head", (0, 1), (0.45f, -6), (0.6f, 12), (1, 1))
        .MoveX(Clip.Root, (0, 0), (0.45f, -0.08f), (Impact, 0.2f), (0.74f, 0.18f), (1, 0))
        .Turn("legF", (0, 12), (0.45f, 20), (Impact, 34), (1, 12)).Turn("shinF", (0, -12), (Impact, -34), (1, -12))
        .Turn("legB", (0, -10), (Impact, -32), (1, -10)).Turn("tail", (0, 6), (0.45f, 22), (0.62f, -24), (1, 6))
        .Show("slash", 0.51f, 0.7f).Fade("slash", (Impact, 1), (0.7f, 0));
}
