/*
 * Builds the hero's motions as chains of turns, moves and shows on named parts of the figure, for
 * HeroAnimation to hang on animator states. Pairs give a fraction of the clip and a value, so a
 * new length stretches a motion without retiming its keys. Stance, ThrowingArm and Bearing are
 * shared pieces: the first is built upon, the others are laid over a whole-body clip with Under.
 * Static fields are initialised from top to bottom, so a clip must stand below those it is made
 * from, as AirThrow stands below Rise and ThrowingArm.
 */
namespace Greenwarden.Content;

/// <summary>The heroes' own moves, on top of the biped's. Their art adds a hidden shield and a hidden spark at the free hand.</summary>
public static class HeroClips
{
    /// <summary>
    /// Does not loop, because the "land" state holds itself only while NormalizedTime is below 1;
    /// the length is thus how long the squash outlasts the touchdown, 0.18 s at most.
    /// </summary>
    public static readonly Clip Landing = (Biped.Idle with { Loops = false, Length = 0.18f })
        .Squash(Clip.Root, (0, 0.78f), (0.6f, 1.03f), (1, 1)).ScaleY("eyes", 1).Turn("tail", -25, 6);

    /// <summary>
    /// Also the base of AirThrow and CarryJump, so a change to the legs here shows in those too.
    /// </summary>
    public static readonly Clip Rise = new Clip(0.3f)
        .Squash(Clip.Root, (0, 1.16f), (1, 1)).Turn("body", -6).Turn("head", 10).Turn("tail", 20, 42)
        .Turn("legF", 40, 62).Turn("shinF", -50, -90).Turn("legB", -22).Turn("shinB", -25)
        .Turn("armF", -45).Turn("weapon", -100).Turn("armB", 120, 135);

    public static readonly Clip Drop = new Clip(0.36f, Loops: true)
        .Turn("body", -4).Turn("head", -6).Turn("tail", -38, -56)
        .Turn("legF", 24, 30).Turn("shinF", -24).Turn("legB", -16, -22).Turn("shinB", -48)
        .Turn("armF", -78, -88).Turn("weapon", -80).Turn("armB", 104, 116);

    /// <summary>
    /// Tumble supplies the turning and shifting of the root; the constant angles only keep the
    /// limbs tucked meanwhile.
    /// </summary>
    public static readonly Clip Somersault = Tumble(0.4f)
        .Turn("body", -20).Turn("head", -14).Turn("armF", 40).Turn("weapon", -40).Turn("armB", 50).Turn("tail", -30)
        .Turn("legF", 85).Turn("legB", 65).Turn("shinF", -110).Turn("shinB", -110);

    /// <summary>
    /// The arc shows from 0.22 to 0.72 of the clip, and HeroAnimation keeps the blade live from 0.2
    /// to 0.72. Move one and the other must follow, or blows land without a visible arc.
    /// </summary>
    public static readonly Clip Slash = Stance(0.34f)
        .Turn("armF", (0, 150), (0.16f, 185), (0.38f, 58), (0.7f, 36), (1, 24)).Turn("weapon", (0, -20), (0.38f, -62), (0.7f, -66), (1, -10))
        .Show("slash", 0.22f, 0.72f).Fade("slash", (0.4f, 1), (0.72f, 0)).Turn("slash", (0.22f, 14), (0.6f, -6));

    /// <summary>
    /// The negative ScaleY turns the arc upside down for a rising cut. Its span, 0.3 to 0.76, is
    /// matched by the blade's 0.28 to 0.76 in HeroAnimation.
    /// </summary>
    public static readonly Clip Uppercut = Stance(0.4f)
        .Turn("armF", (0, 20), (0.18f, -35), (0.44f, 140), (0.75f, 165), (1, 70)).Turn("weapon", (0, -60), (0.44f, -75), (1, -30))
        .Turn("body", (0, -18), (0.18f, -26), (0.5f, 8), (1, -2)).MoveY(Clip.Root, (0.18f, -0.05f), (0.55f, 0.16f), (1, 0))
        .Show("slash", 0.3f, 0.76f).Fade("slash", (0.45f, 1), (0.76f, 0)).ScaleY("slash", -0.9f).Turn("slash", (0.24f, -22), (0.7f, 10));

    /// <summary>
    /// The arm comes forward and the spark peaks at 0.42, just after HeroAnimation.Release lets the
    /// shot go at 0.4, which is 0.144 s into a clip of 0.36 s. Retime these together.
    /// </summary>
    static readonly Clip ThrowingArm = new Clip(0.36f)
        .Turn("armB", (0, -20), (0.22f, -75), (0.42f, 104), (0.8f, 98), (1, 40)).Show("spark", 0.15f, 0.6f).Scale("spark", (0.15f, 0.4f), (0.42f, 1.3f), (0.6f, 0.3f));

    public static readonly Clip Throw = Stance(0.36f).Turn("armF", -40).Turn("weapon", -100).Under(ThrowingArm);
    public static readonly Clip RunningThrow = (Biped.Run with { Loops = false, Length = 0.36f }).Under(ThrowingArm);
    /// <summary>
    /// The single squash key of 1 cancels the stretch that Rise opens with, so a throw in mid-air
    /// does not look like a second take-off.
    /// </summary>
    public static readonly Clip AirThrow = Rise.Lasting(0.36f).Squash(Clip.Root, (0, 1)).Under(ThrowingArm);

    public static readonly Clip Guard = new Clip(0.9f, Loops: true)
        .MoveY(Clip.Root, -0.06f).Turn("body", -10, -12).Turn("head", 4).Turn("tail", 4, -8).Turn("armB", 80).Turn("armF", -30).Turn("weapon", 60)
        .Turn("legF", 42).Turn("shinF", -46).Turn("legB", -30).Show("shield").Scale("shield", 1, 1.04f);

    /// <summary>
    /// The root pivots at the feet, so leaning back 68 degrees would leave the middle 0.83 behind
    /// and only 0.34 up. The moves bring it to 0.13 behind and 0.48 up, close to the centre of the
    /// 0.9 high collider that Duck leaves.
    /// </summary>
    public static readonly Clip Slide = new Clip(0.4f, Loops: true)
        .Turn(Clip.Root, 68).MoveX(Clip.Root, 0.7f).MoveY(Clip.Root, 0.14f).Turn("head", -34).Turn("tail", -50, -66)
        .Turn("legF", 20).Turn("legB", 44).Turn("shinB", -60).Turn("armF", -20).Hide("weapon").Turn("armB", 40);

    /// <summary>
    /// Each arm goes opposite to the other and to the leg on its own side. HeroAnimation sounds a
    /// rung at 0.25 and 0.75, one for each hand.
    /// </summary>
    public static readonly Clip Climb = new Clip(0.56f, Loops: true)
        .Turn("head", 16).Turn("tail", 50, 62).Turn("armF", 160, 95).Turn("armB", 95, 160).Hide("weapon")
        .Turn("legF", 15, 80).Turn("shinF", -15, -95).Turn("legB", 80, 15).Turn("shinB", -95, -15);

    public static readonly Clip Hang = new Clip(1.4f, Loops: true)
        .Turn("head", 18).Turn("tail", 55, 68).Turn("armF", 138).Turn("armB", 146).Hide("weapon").MoveY("armF", 0.1f).MoveY("armB", 0.1f)
        .Turn("legF", 22, 10).Turn("shinF", -34).Turn("legB", -6, 6).Turn("shinB", -14);

    /// <summary>Hauls the picture up and over; the hero himself is moved at the end.</summary>
    public static readonly Clip Mantle = new Clip(0.42f)
        .MoveY(Clip.Root, (0, 0), (0.7f, 1.5f), (1, 1.45f)).MoveX(Clip.Root, (0.35f, 0), (1, 0.85f)).Turn("body", 0, -38, -8).Hide("weapon")
        .Turn("armF", 138, 30, 22).Turn("armB", 146, 40, -16).Turn("legF", 20, 95, 12).Turn("shinF", -30, -100, -12).Turn("legB", 0, -20, -10).Turn("tail", 55, 6);

    public static readonly Clip WallSlide = new Clip(0.3f, Loops: true)
        .Turn("body", 8).Turn("head", -10).Turn("tail", -30, -48).Turn("armB", 130).Turn("armF", -55).Turn("weapon", -70)
        .Turn("legF", 72).Turn("shinF", -70).Turn("legB", 34).Turn("shinB", -30);

    /// <summary>
    /// Holds only constant angles and leaves the legs alone, so it can lie over standing, walking
    /// or jumping.
    /// </summary>
    static readonly Clip Bearing = new Clip(1).Turn("armF", 82).Turn("armB", 92).Hide("weapon").Turn("body", 5);

    public static readonly Clip CarryIdle = Biped.Idle.Under(Bearing), CarryWalk = Biped.Walk.Under(Bearing), CarryJump = Rise.Under(Bearing);
    /// <summary>
    /// Negative turns lean forward; the root is set back 0.25 to make up for the reach of the lean.
    /// </summary>
    public static readonly Clip Push = Biped.Walk.Under(Bearing.Turn("body", -24).Turn("head", 16).Turn("armF", 108).Turn("armB", 116).MoveX(Clip.Root, -0.25f));

    public static readonly Clip Skate = new Clip(1.1f, Loops: true)
        .MoveY(Clip.Root, -0.05f).Turn("body", -14, 4).Turn("head", 10, -2).Turn("tail", -10, 12, -10, 12)
        .Turn("armF", -70, -105).Turn("weapon", -70).Turn("armB", 110, 70).Turn("legF", 38).Turn("shinF", -34).Turn("legB", -32);

    /// <summary>The swimmer's whole body is turned, so his "up" is the way he goes.</summary>
    public static readonly Clip Swim = new Clip(0.9f, Loops: true)
        .Turn("head", 42).Turn("tail", 62, 82).Turn("armF", 160, 20).Turn("armB", 30, 165).Hide("weapon")
        .Turn("legF", 20, -20, 20, -20).Turn("legB", -20, 20, -20, 20).Turn("shinF", -5, -35, -5, -35).Turn("shinB", -35, -5, -35, -5);

    public static readonly Clip Tread = new Clip(1.5f, Loops: true)
        .MoveY(Clip.Root, 0.06f, -0.06f).Turn("tail", -24, 10).Turn("armF", -60, -20).Turn("armB", 80, 45).Hide("weapon")
        .Turn("legF", 28, -8).Turn("legB", -14, 22).Turn("shinF", -40).Turn("shinB", -40);

    /// <summary>
    /// The arm's turn comes after Under so that it takes the place of ThrowingArm's, while the
    /// spark is kept. The "with" makes a copy, so Tread itself goes on looping.
    /// </summary>
    public static readonly Clip TreadingThrow = (Tread with { Loops = false, Length = 0.36f }).Under(ThrowingArm).Turn("armB", 40, 20, 170, 160);
    public static readonly Clip SwimmingThrow = (Swim with { Loops = false, Length = 0.36f }).Under(ThrowingArm).Turn("armB", 40, 20, 170, 160);

    /// <summary>A forward turn of the whole figure about its middle, though the root pivots at the feet.</summary>
    static Clip Tumble(float seconds)
    {
        const float middle = 0.9f;
        // Steps of 15 degrees with both 0 and 360 included, hence 25 and not 24: the turn ends in
        // the pose it began with.
        var steps = Enumerable.Range(0, 25).Select(step => step * MathF.Tau / 24).ToArray();
        // The moves undo the swing of the middle about the feet. At 90 degrees the root is at -0.9
        // across and 0.9 up; at 180 it is at 0 and 1.8, with the feet on top. The middle stays at
        // 0.9 throughout.
        return new Clip(seconds).Turn(Clip.Root, [.. steps.Select(angle => -angle * Maths.Degrees)])
            .MoveX(Clip.Root, [.. steps.Select(angle => -middle * MathF.Sin(angle))])
            .MoveY(Clip.Root, [.. steps.Select(angle => middle * (1 - MathF.Cos(angle)))]);
    }

    /// <summary>
    /// The body's part of Slash, Uppercut and Throw: a lean back until 0.16, then a lunge that is
    /// deepest at 0.4. The callers add the weapon arm and may replace any of these tracks, as
    /// Uppercut does with the body.
    /// </summary>
    static Clip Stance(float seconds) => new Clip(seconds)
        .Turn("body", (0, 4), (0.16f, 10), (0.4f, -20), (1, -5)).Turn("head", (0, 0), (0.4f, 14), (1, 3)).Turn("tail", (0, 20), (0.45f, -22), (1, 4))
        .MoveX(Clip.Root, (0.16f, -0.03f), (0.4f, 0.16f), (1, 0.02f)).MoveY(Clip.Root, 0, -0.05f, 0).Turn("armB", -10, -62, -20)
        .Turn("legF", 20, 46, 18).Turn("shinF", -20, -46, -16).Turn("legB", -14, -38, -14);
}
