namespace Greenwarden.Game;

/// <summary>A text and its word in each language. Both components are on the same entity.</summary>
public sealed record LangModel(Label textEN, string wordEN, RtlText textAR, string wordAR);

/// <summary>Writes the words of the stored language into texts.</summary>
public sealed class langCtrl : Component
{
    public List<LangModel> ListWords = [];

    public void changeLang()
    {
        var isArabic = Languages.IsArabic;
        foreach (var entry in ListWords)
        {
            entry.textAR.Enabled = isArabic;
            if (isArabic) entry.textAR.Text = entry.wordAR;
            else entry.textEN.Text = entry.wordEN;
        }
    }

    protected override void OnStart() => changeLang();
}

/// <summary>Shows one of two prepared entities, by the stored language.</summary>
public sealed class Lang : Component
{
    public Entity AR = null!, EN = null!;

    protected override void OnStart() => (AR.Active, EN.Active) = (Languages.IsArabic, !Languages.IsArabic);
}
