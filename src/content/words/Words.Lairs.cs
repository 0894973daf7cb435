/*
 * Puts four boss names directly on Words as English and Arabic pairs, so no other member of Words
 * may take their names.
 */
namespace Greenwarden.Content;

public static partial class Words
{
    public static readonly Phrase TreeBossName = new("Old Cinderbark", "شجرة الجمر العتيقة");
    public static readonly Phrase StoneBossName = new("The Heart of the Mine", "قلب المنجم");
    public static readonly Phrase MageBossName = new("The Bone Sorcerer", "ساحر العظام");
    public static readonly Phrase WarriorBossName = new("The Frozen King", "الملك المتجمّد");
}
