/*
 * Pairs the English and Arabic of short captions and messages, kept directly on Words so that no
 * level's class is needed to reach them. Callers read Now, which checks the language at each read,
 * so a string taken earlier keeps its old language.
 */
namespace Greenwarden.Content;

/// <summary>Everything that the game says, a file for each subject.</summary>
public static partial class Words
{
    public static readonly Phrase Paused = new("Paused", "إيقاف مؤقت");
    public static readonly Phrase Continue = new("Continue", "متابعة");
    public static readonly Phrase Replay = new("Play again", "إعادة اللعب");
    public static readonly Phrase GoHome = new("Home", "الرئيسية");
    public static readonly Phrase GameOver = new("You have fallen", "لقد سقطت");
    public static readonly Phrase Revive = new("Rise again", "انهض من جديد");
    public static readonly Phrase NotEnoughStars = new("Not enough stars", "نجومك لا تكفي");
    /// <summary>
    /// The 200 is written out in both texts, so a change of the reward means editing both.
    /// </summary>
    public static readonly Phrase WatchForStars = new("Watch a video for 200 stars", "شاهد مقطعًا واربح 200 نجمة");
    public static readonly Phrase LevelWon = new("Well done!", "أحسنت!");
    public static readonly Phrase NextLevel = new("Next level", "المرحلة التالية");
    public static readonly Phrase RedWolf = new("The Red Wolf", "الذئب الأحمر");
    /// <summary>
    /// The same in both languages. KeyCap sizes the key by the length of this text: 22 + 5 * 8 = 62
    /// units wide.
    /// </summary>
    public static readonly Phrase SpaceKey = new("Space", "Space");
}
