/*
 * Holds the golem's poses and moves as clips, each a set of tracks that name a part and give its
 * values over time. A pair such as (0.4f, -95) sets a value at that fraction of the clip, here
 * 0.56 s into the 1.4 s Bowl. StoneBoss.Animate makes an animator state from each clip and hangs
 * sounds and shots on the same fractions, so a key moved here may need its event moved there. The
 * five attack moves start and end with the arms at 4 and 10, where Idle begins, so that they join
 * without a jump.
 */
namespace Greenwarden.Content;

/// <summary>The golem's moves. Beside a biped's parts it has a core in its belly, and a hidden flare and shell.</summary>
static class GolemClips
{
    /// <summary>
    /// Shared by Asleep, Wake, Glare and Shell, so that the body sinks to one depth in all four.
    /// </summary>
    const float Crouch = -0.75f;

    public static readonly Clip Idle = new Clip(2.4f, Loops: true)
        .MoveY("body", 0, -0.08f).Turn("head", 0, -3).Turn("armF", 4, 9).Turn("armB", 10, 5).Scale("core", 1, 1.12f);

    public static readonly Clip Asleep = new Clip(1)
        .MoveY("body", Crouch).MoveY("head", -0.5f).Turn("head", -16).Turn("armF", 38).Turn("armB", 44).Hide("eyes").Fade("core", 0.25f);

    /// <summary>
    /// The first keys repeat Asleep's pose: body at Crouch, head at -0.5 and turned -16, arms at 38
    /// and 44, core at 0.25. Change both clips together, or the golem jerks as it wakes.
    /// </summary>
    public static readonly Clip Wake = new Clip(2)
        .MoveY("body", (0.1f, Crouch), (0.4f, 0.1f), (1, 0)).MoveY("head", (0.1f, -0.5f), (0.4f, 0)).Turn("head", -16, 10, 18, 10, 18, 0)
        .Turn("armF", 38, 60, 150, 150, 4).Turn("armB", 44, 60, 140, 140, 10).Fade("core", (0, 0.25f), (0.2f, 1));

    /// <summary>Swings one arm far back and bowls along the floor.</summary>
    public static readonly Clip Bowl = new Clip(1.4f)
        .Turn("armF", (0, 4), (0.4f, -95), (0.47f, -100), (Biped.Impact, 55), (0.75f, 75), (1, 4)).Turn("armB", 10, 60, -10, 10)
        .Turn("body", (0, 0), (0.45f, 10), (Biped.Impact, -12), (1, 0)).MoveY("body", 0, -0.3f, 0);

    /// <summary>Crouches while its core charges.</summary>
    public static readonly Clip Glare = new Clip(1.8f)
        .MoveY("body", (0, 0), (0.25f, Crouch), (0.8f, Crouch), (1, 0)).Turn("armF", 4, -50, -55, -50, 4).Turn("armB", 10, 110, 115, 110, 10)
        .MoveX("body", (0.54f, 0), (0.6f, -0.25f), (0.9f, 0)).Show("flare", 0.1f, 0.7f).Scale("flare", (0.1f, 0.2f), (Biped.Impact, 1.5f), (0.7f, 0.2f));

    /// <summary>Pounds the floor with one fist and then the other.</summary>
    public static readonly Clip Drum = new Clip(2.6f)
        .Turn("armF", (0, 4), (0.18f, 165), (0.25f, 175), (0.3f, 45), (0.5f, 30), (1, 4))
        .Turn("armB", (0.4f, 10), (0.64f, 165), (0.73f, 175), (0.78f, 40), (1, 10))
        .Turn("body", (0, 0), (0.25f, 9), (0.3f, -14), (0.73f, 9), (0.78f, -14), (1, 0));

    /// <summary>Shuts itself in a shell of crystal and shakes the roof.</summary>
    public static readonly Clip Shell = new Clip(3.4f)
        .MoveY("body", (0, 0), (0.1f, Crouch), (0.92f, Crouch), (1, 0)).MoveY("head", (0, 0), (0.1f, -0.5f), (0.92f, -0.5f), (1, 0))
        .Turn("armF", (0, 4), (0.1f, 60), (0.92f, 60), (1, 4)).Turn("armB", (0, 10), (0.1f, -40), (0.92f, -40), (1, 10))
        .Show("shell").ScaleY("shell", (0, 0.2f), (0.05f, 1), (0.95f, 1), (1, 0.1f));

    public static readonly Clip Roar = new Clip(1.8f)
        .Turn("armF", 4, 170, 160, 170, 160, 4).Turn("armB", 10, 155, 165, 155, 165, 10).Turn("head", 0, 22, 16, 22, 16, 0).Turn("body", 0, 8, 8, 0);

    /// <summary>
    /// The flare swells until 0.5, 1 s in, which is when the die state calls for the death bomb.
    /// The figure fades only in the last 0.4 s, after the head has finished falling at 0.75.
    /// </summary>
    public static readonly Clip Collapse = new Clip(2)
        .MoveX(Clip.Root, 0, 0.1f, -0.1f, 0.1f, -0.1f, 0.1f, -0.1f, 0, 0, 0, 0, 0).MoveY("body", (0.4f, 0), (0.6f, -1.3f))
        .MoveY("head", (0.4f, 0), (0.5f, 0.6f), (0.75f, -2.4f)).MoveX("head", (0.4f, 0), (0.75f, 1.6f)).Turn("head", (0.4f, 15), (0.75f, -80))
        .Turn("armF", 4, 150, 140, -70, -75).Turn("armB", 10, 140, 150, 80, 80).Show("flare", 0, 0.5f).Scale("flare", (0, 0.5f), (0.5f, 2.4f))
        .Fade("eyes", 1, 1, 0, 0).Fade(Clip.Root, (0.8f, 1), (1, 0));
}
