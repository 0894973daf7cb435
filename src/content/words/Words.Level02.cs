/*
 * Holds the goal of the river level and the lines about a rider hunted by a hyena, from the news
 * of the chase to his call for help.
 */
namespace Greenwarden.Content;

public static partial class Words
{
    public static class MillRiver
    {
        public static readonly Phrase Intro = new("Follow the river to the old mill", "اتبع النهر إلى الطاحونة القديمة");

        public static readonly Phrase Chase = new(
            "A rider saw where the goblins were taking their cages. They've set a hyena on his trail, down past the mill!",
            "رأى فارسٌ أين تأخذ العفاريت أقفاصها، فأطلقت ضبعًا في أثره خلف الطاحونة!");

        /// <summary>
        /// "Him" is the rider of Chase, so the line makes sense only after that one.
        /// </summary>
        public static readonly Phrase Haste = new("Then I must reach him first.", "عليّ إذن أن أصل إليه أولًا.");

        /// <summary>
        /// The opposite of the ogre's lesson in ForestEdge: a shield doesn't stop this lunge, so
        /// the player is told to strike first.
        /// </summary>
        public static readonly Phrase Cornered = new(
            "Warden, help! The beast has me cornered. No shield will stop its lunge, so strike first!",
            "النجدة أيها الحارس! لقد حاصرني الوحش. لا درع يصدّ وثبته، فبادره بالضرب!");

        public static readonly Phrase Rider = new("Rider", "الفارس");
    }
}
