/*
 * Holds the talk at the forest's edge: news of the raid, directions, a promise and a hint for a
 * fight. The Arabic follows the sense and not the wording.
 */
namespace Greenwarden.Content;

public static partial class Words
{
    public static class ForestEdge
    {
        public static readonly Phrase RangerName = new("Ranger", "الكشّاف");

        public static readonly Phrase Raid = new(
            "Warden, you're awake! Goblins came in the night and carried off Fox and the others in cages.",
            "استيقظت أخيرًا أيها الحارس! جاءت العفاريت ليلًا، وحملت الثعلب ورفاقه في أقفاص.");

        public static readonly Phrase Directions = new(
            "Their camp lies beyond the falls. Follow the stars, and keep out of the river: it's bitterly cold.",
            "معسكرهم خلف الشلالات. اتبع النجوم، وابتعد عن ماء النهر فهو قارس البرودة.");

        /// <summary>
        /// Two sentences in English but one in Arabic, so the languages can't be paired sentence by
        /// sentence.
        /// </summary>
        public static readonly Phrase Promise = new("I'll bring them home. Every one.", "سأعيدهم إلى ديارهم جميعًا.");

        /// <summary>
        /// Teaches an order, shield first and strike after the blow, which has to match how the
        /// ogre fights.
        /// </summary>
        public static readonly Phrase Ogre = new(
            "Careful, there's an ogre ahead! Raise your shield when he winds up, and strike once his blow has fallen.",
            "احذر، أمامك غول! ارفع درعك حين يهمّ بالضرب، ثم اهجم بعد أن تهوي ضربته.");
    }
}
