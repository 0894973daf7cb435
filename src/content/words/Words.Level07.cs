/*
 * Holds the story of the airship, from the news of the caged cubs to the flight in the old plane,
 * with each speech leaning on the one before.
 */
namespace Greenwarden.Content;

public static partial class Words
{
    public static class Level07
    {
        public static readonly Phrase Eagle = new("Eagle", "العُقاب");

        public static readonly Phrase Airship = new(
            "Warden! They have caged the fox cubs under an airship, and the wind is carrying it away.",
            "أيها الحارس! حبسوا صغار الثعالب في قفص تحت منطاد، والريح تحمله بعيدًا.");

        /// <summary>
        /// Raises the difficulty that OldPlane solves, so it has to come between Airship and
        /// OldPlane.
        /// </summary>
        public static readonly Phrase NoWings = new("I can climb, but I have no wings.", "أستطيع التسلق، لكن لا أجنحة لي.");

        /// <summary>
        /// Doubles as a climbing hint: ledges can be grabbed and clouds carry the hero.
        /// </summary>
        public static readonly Phrase OldPlane = new(
            "The rangers left a plane on the summit. Grab the ledges, and trust the clouds: they will carry you.",
            "ترك الكشّافون طائرة على القمة. تشبّث بالحواف، وثق بالغيوم فإنها ستحملك.");

        /// <summary>
        /// "She" is the plane of OldPlane, and "that cage" is the one in Airship.
        /// </summary>
        public static readonly Phrase StillFlies = new(
            "She still flies! Through the canyon, over the clouds, and then I'll shoot the locks off that cage.",
            "ما زالت تطير! سأعبر الوادي وأعلو الغيوم، ثم أحطّم أقفال ذلك القفص بطلقاتي.");
    }
}
