namespace Greenwarden.Content;

/// <summary>
/// Clips for anything on four legs, facing right with its feet at the origin. Parts: body; head and tail on the body;
/// eyes, ear and jaw on the head; foreF, foreB, hindF and hindB for the near and far legs.
/// </summary>
public static class Quadruped
{
    public static readonly Clip Idle = new Clip(2, Loops: true)
        .MoveY("body", 0, -0.025f).Turn("head", 2, -3).Turn("tail", -8, 10, -4, 12).Turn("ear", (0.5f, 0), (0.55f, 14), (0.62f, 0))
        .ScaleY("eyes", (0.8f, 1), (0.84f, 0.1f), (0.88f, 1));

    public static readonly Clip Walk = new Clip(0.7f, Loops: true)
        .MoveY("body", 0, 0.03f, 0, 0.03f).Turn("head", 2, -2, 2, -2).Turn("tail", -8, 8)
        .Turn("foreF", 26, -26).Turn("foreB", -26, 26).Turn("hindF", -24, 24).Turn("hindB", 24, -24);

    public static readonly Clip Run = new Clip(0.42f, Loops: true)
        .MoveY(Clip.Root, 0.18f, 0.04f, 0, 0.1f).Turn("body", 2, -7, 0, 8).Turn("head", -4, 6, 0, -6).Turn("tail", 26, 8).Turn("ear", 16)
        .Turn("foreF", 62, -42).Turn("foreB", 40, 20, -52, 10).Turn("hindF", -58, 44).Turn("hindB", -36, -10, 54, 0);

    /// <summary>Crouches, then snaps at <see cref="Biped.Impact"/>.</summary>
    public static readonly Clip Bite = new Clip(0.9f)
        .MoveX(Clip.Root, (0, 0), (0.45f, -0.22f), (Biped.Impact, 0.45f), (0.72f, 0.4f), (1, 0))
        .Turn("body", (0, 0), (0.45f, -7), (Biped.Impact, 6), (1, 0)).Turn("head", (0, 0), (0.45f, 22), (Biped.Impact, -12), (1, 0))
        .Turn("jaw", (0, 0), (0.45f, -38), (Biped.Impact, 0)).Turn("tail", (0, 0), (0.45f, -24), (0.7f, 18), (1, 0))
        .Turn("foreF", (0, 0), (0.45f, 24), (Biped.Impact, 48), (1, 0)).Turn("hindF", (0, 0), (0.45f, 18), (Biped.Impact, -36), (1, 0));

    /// <summary>Sinks onto its belly and fades away; two seconds in all.</summary>
    public static readonly Clip Die = new Clip(0.7f)
        .MoveY(Clip.Root, (0, 0), (0.3f, 0.25f), (0.7f, -0.22f)).Turn("body", 0, 14, 0).Turn("head", 0, 25, -22).Turn("jaw", 0, -25, -12)
        .Turn("foreF", 0, 80).Turn("foreB", 0, 70).Turn("hindF", 0, -80).Turn("hindB", 0, -70).Turn("tail", 0, -15, 35).ScaleY("eyes", 0.12f)
        .Within(2).Fade(Clip.Root, (0.7f, 1), (1, 0));
}

/// <summary>Clips for anything with wings, facing right about its middle. Parts: body; head, tail, legs, wingB and wingF (drawn raised) on it.</summary>
public static class Flier
{
    public static readonly Clip Fly = new Clip(0.5f, Loops: true)
        .MoveY(Clip.Root, -0.06f, 0.06f).ScaleY("wingF", 1, -0.75f).ScaleY("wingB", 0.9f, -0.6f).Turn("wingF", -6, 10).Turn("wingB", -18, 16)
        .Turn("tail", -7, 7).Turn("head", 3, -3).Turn("legs", -8, 6);

    public static readonly Clip Perch = new Clip(2.2f, Loops: true)
        .ScaleY("body", 1, 1.04f).Turn("wingF", 75).Turn("wingB", 70).Scale("wingF", 0.7f).Scale("wingB", 0.7f).Turn("head", 0, 0, -14, 6).Turn("tail", 0, 8);

    /// <summary>Rears, then dives at <see cref="Biped.Impact"/>.</summary>
    public static readonly Clip Strike = new Clip(0.8f)
        .Turn(Clip.Root, (0, 0), (0.45f, 24), (Biped.Impact, -26), (1, 0)).MoveX(Clip.Root, (0, 0), (0.45f, -0.25f), (Biped.Impact, 0.45f), (1, 0))
        .ScaleY("wingF", 1, -0.7f, 1.1f, -0.7f, 1).ScaleY("wingB", 0.9f, -0.6f, 1, -0.6f, 0.9f)
        .Turn("jaw", (0, 0), (0.45f, -35), (Biped.Impact, 0)).Turn("legs", (0, 0), (0.5f, 55), (1, 0));

    public static readonly Clip Die = new Clip(1)
        .Turn(Clip.Root, 0, 200).MoveY(Clip.Root, (0, 0), (0.2f, 0.3f), (1, -1.4f)).ScaleY("eyes", 0.12f).Fade(Clip.Root, (0.55f, 1), (1, 0));
}

/// <summary>Clips for what creeps, slithers or oozes, facing right on the origin. Parts: body; head and tail on it; jaw; legsB and legsF.</summary>
public static class Crawler
{
    public static readonly Clip Idle = new Clip(1.5f, Loops: true)
        .Squash("body", (0, 1), (0.5f, 0.95f), (1, 1)).Turn("head", 4, -4).Turn("tail", -7, 7).ScaleY("eyes", (0.8f, 1), (0.85f, 0.1f), (0.9f, 1));

    public static readonly Clip Move = new Clip(0.5f, Loops: true)
        .Squash("body", (0, 1.05f), (0.5f, 0.92f), (1, 1.05f)).Turn("head", 6, -6).Turn("tail", -12, 12)
        .MoveX("legsF", 0.06f, -0.06f, 0.06f, -0.06f).MoveX("legsB", -0.06f, 0.06f, -0.06f, 0.06f);

    /// <summary>Coils, then strikes at <see cref="Biped.Impact"/>.</summary>
    public static readonly Clip Strike = new Clip(0.9f)
        .MoveX(Clip.Root, (0, 0), (0.45f, -0.18f), (Biped.Impact, 0.35f), (1, 0)).Squash("body", (0, 1), (0.45f, 1.12f), (Biped.Impact, 0.86f), (1, 1))
        .Turn("head", (0, 0), (0.45f, 26), (Biped.Impact, -30), (1, 0)).Turn("jaw", (0, 0), (0.45f, -38), (Biped.Impact, 0))
        .Turn("tail", (0, 0), (0.45f, 24), (Biped.Impact, -48), (1, 0));

    public static readonly Clip Die = new Clip(1.4f)
        .Squash(Clip.Root, (0, 1), (0.12f, 1.2f), (0.35f, 0.62f)).Turn("head", (0, 0), (0.35f, -40)).Turn("tail", (0, 0), (0.35f, 50))
        .ScaleY("eyes", 0.12f).Fade(Clip.Root, (0.6f, 1), (1, 0));
}
