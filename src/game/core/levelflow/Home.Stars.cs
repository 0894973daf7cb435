namespace Greenwarden.Game;

// The stars store. The total has no lower bound: callers that must not overspend look first.
public sealed partial class Home
{
    /// <summary>Adds to the total and returns it; 0 only reads.</summary>
    public static int saveScoreStar(int amount) => StoredNumber.Stars.Write(StoredNumber.Stars.Read() + amount);

    /// <summary>Spends from the total and returns it; 0 only reads.</summary>
    public static int saveScoreStarDiscount(int amount) => saveScoreStar(-amount);

    public static void setNewScore(int value) => StoredNumber.Stars.Write(value);
}
