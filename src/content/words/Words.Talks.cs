/*
 * Supplies the words of conversations, lessons and adverts, one nested class for each, as pairs of
 * English and Arabic. The classes share no state, and a caller reaches a text through its group,
 * as in Words.Talk.Next.
 */
namespace Greenwarden.Content;

public static partial class Words
{
    public static class Talk
    {
        public static readonly Phrase Next = new("Next", "التالي"), Back = new("Back", "رجوع"), Close = new("Close", "إغلاق");
        public static readonly Phrase Onward = new("Let's go", "هيا بنا");
        /// <summary>
        /// Fox has the same wording as Yard.Fox, but that one also names a scene; keeping them
        /// apart lets a speaker be renamed without breaking the way to it.
        /// </summary>
        public static readonly Phrase Hero = new("The Warden", "الحارس"), Fox = new("Fox", "الثعلب"), Bear = new("Bear", "الدب");
        public static readonly Phrase Mage = new("The Mage", "الساحر");
        public static readonly Phrase TheEnd = new("The End", "النهاية");

        /// <summary>
        /// Both halves break after the first sentence, so the farewell takes the same two lines in
        /// either language.
        /// </summary>
        public static readonly Phrase Farewell = new(
            "The cages stand empty, and the forest sings again.\nThank you for playing, Warden.",
            "خلت الأقفاص، وعادت الغابة تغني من جديد.\nشكرًا لك على اللعب أيها الحارس.");
    }

    public static class Lessons
    {
        public static readonly Phrase Title = new("How to play", "طريقة اللعب"), Try = new("Try it", "جرّب");
        public static readonly Phrase Move = new("Run left and right.", "اركض يمينًا ويسارًا.");
        public static readonly Phrase Jump = new("Jump over gaps and onto ledges.", "اقفز فوق الحفر واصعد إلى الحواف.");
        public static readonly Phrase DoubleJump = new("Jump again in the air to go higher.", "اقفز ثانية في الهواء لتعلو أكثر.");
        public static readonly Phrase Sword = new("Strike. Press again for a second blow.", "اضرب، واضغط ثانية لتتبعها بضربة أخرى.");
        public static readonly Phrase Energy = new("Hit enemies from afar with an energy shot.", "أصِبِ الأعداءَ من بعيد بطلقة طاقة.");
    }

    /// <summary>
    /// Yard has a field of the same name, so code inside Yard that writes Adverts gets that phrase
    /// and not this class.
    /// </summary>
    public static class Adverts
    {
        public static readonly Phrase Title = new("A word from the forest", "كلمة من الغابة"), Skip = new("Skip", "تخطَّ");
        public static readonly Phrase Banner = new("Plant a tree. A fox will thank you.", "ازرع شجرة، وسيشكرك ثعلب.");
        public static readonly Phrase Slogan = new("Keep the forest clean. Chase out a goblin today!", "حافظ على نظافة الغابة، واطرد عفريتًا اليوم!");
    }
}
