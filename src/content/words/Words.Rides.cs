namespace Greenwarden.Content;

public static partial class Words
{
    public static readonly Phrase TakeOff = new("Take off", "أقلِع");
    public static readonly Phrase ManTheCannon = new("Man the cannon", "تولَّ المدفع");
    public static readonly Phrase HoldOut = new("Hold out!", "اصمد!");

    /// <summary>The unit after a number of seconds, as in "1.5 s".</summary>
    public static readonly Phrase Seconds = new("s", "ث");
}
