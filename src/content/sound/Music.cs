/*
 * Holds the music as text that Score turns into tones: Loop makes a repeating piece, Flourish a
 * single effect. A tune needs eight characters, spaces aside, for each character of its bass. Loop
 * counts its length and the start of each section from the bass alone, so a tune that is too long
 * would run into the next section.
 */
namespace Greenwarden.Content;

public static class Music
{
    /// <summary>
    /// Two sections of 4 bars, each played twice, make 16 bars of 8 steps at 0.3 seconds: a loop of
    /// 38.4 seconds.
    /// </summary>
    public static readonly Sound Home = new Score("home", 293.7f, Score.Nahawand, 0.3f, "D..k.kt.").Loop(
        ("1-345--- 65434--- 3-454-32 1-2a1---", "1431"), ("5-878--- 7-656--- 5-654-34 5-321---", "6431"));

    public static readonly Sound Forest = new Score("forest", 293.7f, Score.Nahawand, 0.2f, "Dt.tD.tk").Loop(
        ("1.135-43 4.342-1. 3.357-65 6545---. 4.465-43 21231---", "1a3541"), ("8-785-67 8987-65. 6-564-56 7876-54. 345-432a 1--.a21.", "164a31"));

    public static readonly Sound Cave = new Score("cave", 220, Score.Kurd, 0.34f, "D.....k.") { Room = 0.9f }.Loop(
        ("1--.23-. 4-321--. ..34-5-. 43-21--.", "1a21"), ("5--.65-. 7-654--. ..43-2-. 3-2-1--.", "4621"));

    public static readonly Sound Night = new Score("night", 246.9f, Score.Hijaz, 0.3f, "D..k..t.") { Room = 0.7f }.Loop(
        ("1-23--21 4--32--. 3-45--43 2-321--.", "1a41"), ("5-65-4-5 8--76-5. 4-54-3-2 32a-1--.", "44a1"));

    /// <summary>
    /// The first bass walks down: in this mode a lies two semitones under the tonic and b four.
    /// </summary>
    public static readonly Sound Snow = new Score("snow", 392, Score.Nahawand, 0.31f, "k...t..k") { Room = 0.85f }.Loop(
        ("5--31-2- 3--2a--. 1--34-5- 4-3-2--.", "1ab5"), ("6--54-6- 5--43--. 4--32-4- 3-2-1--.", "43a1"));

    public static readonly Sound Sky = new Score("sky", 311.1f, Score.Ajam, 0.18f, "D.tkDkt.").Loop(
        ("1-35-8-- 76567-5. 6-46-8-- 76545--. 4-56-432 3-21---.", "154541"), ("8-9-8-5- 6-8-6-4. 5-8-5-3- 4-6-5--. 65456-7- 8---5-3.", "141541"));

    public static readonly Sound Fortress = new Score("fortress", 220, Score.Hijaz, 0.21f, "DD.tD.tk").Loop(
        ("1.1.23-2 1.1.a-1. 3.3.45-4 3232-1-. 45654-32 1-2-1--.", "1a12a1"), ("5.5.65-4 5-8-765. 6.6.76-5 4-6-543. 4-32-3-4 32121--.", "414621"));

    public static readonly Sound Boss = new Score("boss", 246.9f, Score.Hijaz, 0.16f, "DktDDktk") { Room = 0.3f }.Loop(
        ("11211.43 21211.a. 11211.54 65432-3. 44544.65 43211-..", "1a1241"), ("8-878-65 6-656-43 45654345 8765432. 1235-432 1.1.2.1.", "164a21"));

    /// <summary>
    /// The 8 is the tonic an octave up, 587.4 hertz; the last one is held for 6 steps, 0.72
    /// seconds.
    /// </summary>
    public static readonly Sound Fanfare = new Score("fanfare", 293.7f, Score.Ajam, 0.12f, "D.tkD.tk").Flourish("1358-5-6 7-8-----", "51");
}
