namespace Greenwarden.Content;

public static partial class Words
{
    public static readonly Phrase TakeOff = new("Take off", "أقلِع");
    public static readonly Phrase ManTheCannon = new("Man the cannon", "تولَّ المدفع");
    public static readonly Phrase HoldOut = new("Hold out!", "اصمد!");
}
