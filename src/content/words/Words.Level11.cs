/*
 * Holds the hero's thoughts at the last wall: the aim of taking the cannon, a hint about arrows,
 * and the stand once it is taken.
 */
namespace Greenwarden.Content;

public static partial class Words
{
    public static class Level11
    {
        public static readonly Phrase Wall = new(
            "The last wall between me and their king. There is a cannon at the top, and I mean to take it.",
            "هذا آخر سور بيني وبين ملكهم. في أعلاه مدفع، وسأستولي عليه.");

        /// <summary>
        /// The timing matters: the sword has to meet the arrow just as it arrives.
        /// </summary>
        public static readonly Phrase Arrows = new(
            "An archer by the tower. If my sword meets his arrow as it reaches me, it flies back at him.",
            "رامٍ عند البرج. إن لاقى سيفي سهمه حين يبلغني، ارتدّ السهم إليه.");

        /// <summary>
        /// Both texts spell out thirty seconds in words, so a new duration means editing both.
        /// </summary>
        public static readonly Phrase Cannon = new(
            "The cannon is mine, and here they come! I must hold it for thirty seconds.",
            "صار المدفع لي، وها هم قادمون! عليّ أن أصمد ثلاثين ثانية.");
    }
}
