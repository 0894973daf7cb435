/*
 * Holds a note left by people who fled and the thanks for beating the red wolf, one looking ahead
 * to the danger and the other back on it.
 */
namespace Greenwarden.Content;

public static partial class Words
{
    public static class Level04
    {
        /// <summary>
        /// The pieces join with nothing between them, so the space that ends the first one keeps
        /// the sentences apart. The advice relies on the lit house having a tunnel.
        /// </summary>
        public static readonly Phrase Note = new(
            "To whoever finds this: we have all fled. A red wolf guards the forest road, and at dusk a burning fog rolls in from the wall. "
            + "If the fog finds you, run back to the lit house. There is a tunnel under its floor.",
            "إلى من يجد هذه الرسالة: لقد رحلنا جميعًا. ذئب أحمر يحرس طريق الغابة، وعند الغروب يزحف من السور ضباب حارق. "
            + "إن أدركك الضباب فارجع مسرعًا إلى البيت المضيء، ففي أسفله نفق.");

        /// <summary>
        /// Speaks of the wolf as beaten, so it fits only after that fight.
        /// </summary>
        public static readonly Phrase Thanks = new(
            "You beat the red wolf! Now the villagers can come home. The wagons went on into the deep forest. Hurry, night is falling!",
            "لقد هزمت الذئب الأحمر! الآن يستطيع أهل القرية أن يعودوا. مضت العربات إلى أعماق الغابة، فأسرع قبل أن يحلّ الليل!");
    }
}
