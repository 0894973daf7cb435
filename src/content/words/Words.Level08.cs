/*
 * Holds the hero's own thoughts underground, two of which double as warnings, about heaps of bones
 * and about fire from the floor.
 */
namespace Greenwarden.Content;

public static partial class Words
{
    public static class Level08
    {
        public static readonly Phrase Cold = new(
            "So this is where their army comes from. Someone down here is waking the dead.",
            "من هنا يأتي جيشهم إذن. هناك من يوقظ الموتى في هذه الأعماق.");

        public static readonly Phrase Bones = new("I had better not trust a heap of bones to lie still.", "لن آمَن كومةَ عظام مهما بدت ساكنة.");

        /// <summary>
        /// Names the cue, a smouldering floor, and the answer, to move, because a shield doesn't
        /// stop this fire.
        /// </summary>
        public static readonly Phrase Mage = new(
            "I can hear him chanting. If the floor smoulders under me, I must move: no shield stops grave fire.",
            "أسمع تعاويذه. إن توهجت الأرض تحتي فعليّ أن أبتعد، فالدرع لا يصدّ نار القبور.");
    }
}
