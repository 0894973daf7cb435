/*
 * Holds a warning, its answer and some advice about the burning tree, then two remarks on the
 * dark. Names such as Warning and Advice recur in other levels, and the class around them keeps
 * them apart.
 */
namespace Greenwarden.Content;

public static partial class Words
{
    public static class Level05
    {
        /// <summary>
        /// The Arabic carries the article, as in "the wolf", where the English has none.
        /// </summary>
        public static readonly Phrase Wolf = new("Wolf", "الذئب");

        public static readonly Phrase Warning = new(
            "Turn back, Warden. The mage has set a fire in the heart of the oldest tree, and at night it walks.",
            "ارجع أيها الحارس. أشعل الساحر نارًا في قلب أقدم الأشجار، فصارت الشجرة تمشي في الليل.");

        /// <summary>
        /// "That fire" is the one in Warning, so this must follow it.
        /// </summary>
        public static readonly Phrase Answer = new("Then I must put that fire out.", "عليّ إذن أن أطفئ تلك النار.");

        public static readonly Phrase Advice = new(
            "Keep out of the brambles, and trust no cracked stone. If you see the eagle, set her free.",
            "ابتعد عن الأشواك، ولا تأمن حجرًا متصدعًا. وإن رأيت العُقاب فأطلق سراحها.");

        public static readonly Phrase Dark = new("Night, so soon? Even the trees are hiding.", "أحلّ الليل بهذه السرعة؟ حتى الأشجار تختبئ.");
        /// <summary>
        /// Begins with "And" in both languages, so it continues Dark and can't come first.
        /// </summary>
        public static readonly Phrase Watched = new("And something is following me…", "وهناك شيء يتبعني…");
    }
}
