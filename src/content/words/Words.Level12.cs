/*
 * Holds the lines of the palace and of the ending in two classes. Palace runs from the king's
 * decree to the hero's vow and explains how to beat the warded champions; Homecoming then tells
 * the outcome in the past tense.
 */
namespace Greenwarden.Content;

public static partial class Words
{
    public static class Palace
    {
        /// <summary>
        /// Ties the curse to the wearing of the crown, which is why the breaking of it in
        /// Homecoming.Crown ends the spell.
        /// </summary>
        public static readonly Phrase Decree = new(
            "By order of the Ashen King: the forest shall be ash, and its beasts shall be caged, for as long as he wears the crown.",
            "بأمر ملك الرماد: تصير الغابة رمادًا، وتبقى حيواناتها في الأقفاص، ما دام التاج على رأسه.");

        public static readonly Phrase Wards = new(
            "I have been watching the king's champions. Each stands in a glowing ward that no sword or shot can pierce.",
            "راقبتُ أبطال الملك. كل واحد منهم تحيط به هالة متوهجة لا يخترقها سيف ولا طلقة.");

        /// <summary>
        /// Asks about the wards described in Wards, and Opening gives the answer, so the three need
        /// this order.
        /// </summary>
        public static readonly Phrase How = new("Then how do I beat them?", "فكيف أهزمهم إذن؟");

        /// <summary>
        /// The ward goes out as a blow lands on the shield, so blocking comes before striking, and
        /// the shield goes up again afterwards.
        /// </summary>
        public static readonly Phrase Opening = new(
            "Hold up your shield and let them swing. As the blow lands, the ward goes out: strike then, and shield again!",
            "ارفع درعك ودعهم يضربون. ما إن تقع الضربة حتى تنطفئ الهالة: اضرب حينها، ثم ارفع درعك من جديد!");

        public static readonly Phrase Vow = new("Shield, then sword. For the forest!", "الدرع ثم السيف. من أجل الغابة!");
    }

    /// <summary>
    /// The Arabic of each line after Crown begins with "and", so Crown has to come first and the
    /// others read as its continuation.
    /// </summary>
    public static class Homecoming
    {
        public static readonly Phrase Crown = new("The ashen crown was broken, and its spell broke with it.", "انكسر تاج الرماد، وانكسر معه سحره.");
        public static readonly Phrase Road = new("The Warden took the long road home.", "وسلك الحارس طريق العودة الطويل.");
        public static readonly Phrase Green = new("Out of the ashes, the forest rose green again.", "ومن تحت الرماد نهضت الغابة خضراء من جديد.");
        public static readonly Phrase Animals = new("The last cages opened, and everyone came home.", "وانفتحت آخر الأقفاص، وعاد الجميع إلى ديارهم.");
        public static readonly Phrase Thanks = new("And the forest never forgot who had saved it.", "ولم تنسَ الغابة يومًا من أنقذها.");
    }
}
