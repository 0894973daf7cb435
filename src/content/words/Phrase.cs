namespace Greenwarden.Content;

/// <summary>A text in both languages.</summary>
public sealed record Phrase(string English, string Arabic)
{
    /// <summary>The text in the stored language.</summary>
    public string Now => In(Languages.IsEnglish);

    public string In(bool english) => english ? English : Arabic;
}
