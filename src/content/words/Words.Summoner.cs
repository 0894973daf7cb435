/*
 * Names the Summoner in both languages, directly on Words for short access.
 */
namespace Greenwarden.Content;

public static partial class Words
{
    public static readonly Phrase Summoner = new("The Summoner", "مستحضر الأرواح");
}
