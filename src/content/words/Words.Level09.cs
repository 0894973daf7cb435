/*
 * Holds the lines of the burnt meadow, from what happened there, through the search for the old
 * gate, to the sight of the cages.
 */
namespace Greenwarden.Content;

public static partial class Words
{
    public static class Level09
    {
        public static readonly Phrase Burnt = new(
            "This was all meadow once. The bone army burnt it, and drove the herds off to the far side.",
            "كانت هذه الأرض كلها مروجًا. أحرقها جيش العظام، وساق القطعان إلى طرفها البعيد.");

        /// <summary>
        /// Answers the bone army of Burnt, and SeekTheGate answers this question in turn.
        /// </summary>
        public static readonly Phrase OneSword = new("One sword against an army?", "سيف واحد في وجه جيش؟");
        public static readonly Phrase SeekTheGate = new("Find the old gate. It remembers the wardens.", "ابحث عن البوابة القديمة، فهي تذكر الحرّاس.");

        /// <summary>
        /// The text speaks of the gate and of fire, not of sleep, so go by it when placing the
        /// line.
        /// </summary>
        public static readonly Phrase DragonSleeps = new(
            "The dragon's gate… If fire is what they want, they shall have it.",
            "بوابة التنين… إن كانوا يريدون النار فلهم ما أرادوا.");

        /// <summary>
        /// Fits only once the hero has his own shape back.
        /// </summary>
        public static readonly Phrase Myself = new(
            "My own hands again. And there are the cages: I'll break every one.",
            "عدتُ كما كنت. وها هي الأقفاص، سأحطمها كلها.");
    }
}
