/*
 * Holds the talk before the iceberg, the hero's thoughts about swimming under it, and one swimming
 * lesson worded for two kinds of control. Phrase chooses only between languages, so the caller has
 * to choose between ByMouse and ByStick.
 */
namespace Greenwarden.Content;

public static partial class Words
{
    public static class Level06
    {
        public static readonly Phrase Warning = new(
            "The mage has woken the old king from his ice, Warden. Now the winter will not end.",
            "أيقظ الساحر الملك القديم من جليده أيها الحارس، ولم يعد للشتاء نهاية.");

        /// <summary>
        /// Ends with a question that the first words of Advice answer, so the two belong together
        /// in this order.
        /// </summary>
        public static readonly Phrase Question = new("Then I will put him back to sleep. Where is he?", "سأعيده إلى نومه إذن. أين أجده؟");

        /// <summary>
        /// Gives two rules of the ice, no standing still and no sword, which should change along
        /// with the way ice plays.
        /// </summary>
        public static readonly Phrase Advice = new(
            "Beyond the iceberg. And mind the ice: you can neither stand still on it nor swing a sword.",
            "خلف الجبل الجليدي. واحذر الجليد، فلن تثبت عليه قدمك ولن تضرب فوقه بسيفك.");

        public static readonly Phrase Dive = new(
            "There is no way over that iceberg. I'll have to swim under it.",
            "لا طريق فوق هذا الجبل الجليدي. عليّ أن أسبح من تحته.");

        /// <summary>
        /// Prepares for the lesson in ByMouse or ByStick: under water the shot goes where the hero
        /// is heading.
        /// </summary>
        public static readonly Phrase Harpoon = new(
            "A sword is no use down there, but I can still shoot wherever I'm heading.",
            "لا ينفع السيف تحت الماء، لكنني أستطيع الرمي حيثما اتجهت.");

        public static readonly Phrase ByMouse = new(
            "Point with the mouse to swim, and right-click to shoot.", "وجّه الفأرة لتسبح، وانقر بزرها الأيمن لترمي.");

        public static readonly Phrase ByStick = new("Swim with the stick, and tap the button to shoot.", "اسبح بعصا التحكم، والمس الزر لترمي.");
    }
}
