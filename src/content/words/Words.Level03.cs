/*
 * Holds three speeches at the mouth of the old mine, declared in the order in which they make
 * sense: the tracks, the decision to go down, and a warning.
 */
namespace Greenwarden.Content;

public static partial class Words
{
    public static class Level03
    {
        public static readonly Phrase Tracks = new(
            "The cage wagons' tracks end at this old mine. They took our friends through the mountain.",
            "تنتهي آثار عربات الأقفاص عند هذا المنجم القديم. لقد عبروا بأصدقائنا جوف الجبل.");

        public static readonly Phrase GoingDown = new(
            "Then down I go. Meet me on the far side.",
            "سأنزل خلفهم إذن. انتظرني في الجانب الآخر.");

        /// <summary>
        /// Hints at two uses of a crate, to climb on and to weigh something down, so a new wording
        /// must keep both.
        /// </summary>
        public static readonly Phrase Beware = new(
            "Take care. The miners fled when the rock itself woke up. And look about you: a crate can be a step, or a weight.",
            "كن حذرًا، فقد فرّ عمّال المنجم حين استيقظ الصخر نفسه. وانظر حولك، فالصندوق يصلح درجةً تصعد عليها، وثِقلًا أيضًا.");
    }
}
