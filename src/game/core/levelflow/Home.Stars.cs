namespace Greenwarden.Game;

// The stars store. The total has no lower bound: callers that must not overspend look first.
public sealed partial class Home
{
    /// <summary>Adds to the total and returns it; 0 only reads.</summary>
    public static int saveScoreStar(int amount) => Store(amount);

    /// <summary>Spends from the total and returns it; 0 only reads.</summary>
    public static int saveScoreStarDiscount(int amount) => Store(-(long)amount);

    public static void setNewScore(int value) => StoredNumber.Stars.Write(value);

    /// <summary>A total with an amount added, held at the ends of the integer's range instead of wrapping round.</summary>
    public static int Plus(int total, long amount) => (int)Math.Clamp(total + amount, int.MinValue, int.MaxValue);

    static int Store(long amount) => StoredNumber.Stars.Write(Plus(StoredNumber.Stars.Read(), amount));
}
