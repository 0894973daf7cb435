/*
 * Words the call to flee to the lit house, in both languages.
 */
namespace Greenwarden.Content;

public static partial class Words
{
    public static readonly Phrase EscapeToHome = new("Run back to the lit house!", "اهرب إلى البيت المضيء!");
}
