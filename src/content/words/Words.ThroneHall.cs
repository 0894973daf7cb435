/*
 * Names the bosses of the throne hall and words the king's challenge, in English and Arabic, as
 * fields read straight from Words.
 */
namespace Greenwarden.Content;

public static partial class Words
{
    public static readonly Phrase Gatekeeper = new("The Gatekeeper", "حارس البوابة");
    public static readonly Phrase CobraVizier = new("The Cobra Vizier", "الوزير الأفعى");
    public static readonly Phrase MirrorJester = new("The Mirror Jester", "مهرّج المرايا");
    public static readonly Phrase FurnaceSmith = new("The Furnace Smith", "حدّاد الأتون");
    public static readonly Phrase Earthshaker = new("The Earthshaker", "مزلزل الأرض");
    public static readonly Phrase AshenKing = new("The Ashen King", "ملك الرماد");
    public static readonly Phrase KingsChallenge = new("The king's challenge", "تحدّي الملك");
    /// <summary>
    /// The five are the names above the king's, from the Gatekeeper to the Earthshaker. The note
    /// also tells the player how the wards work, so a change to either must reach both languages.
    /// </summary>
    public static readonly Phrase KingsNote = new(
        "Five champions stand between you and my throne, little warden. No blade can pierce our wards, and they drop only when we strike.",
        "خمسة أبطال يقفون بينك وبين عرشي أيها الحارس الصغير. لا سيف يخترق هالاتنا، ولا تزول عنا إلا حين نضرب.");
    public static readonly Phrase AcceptChallenge = new("I am ready", "أنا مستعد");
}
