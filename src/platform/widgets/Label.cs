namespace Greenwarden.Platform;

/// <summary>Start is the side on which the text's own script begins.</summary>
public enum Align { Centre, Left, Right, Start }

/// <summary>Text for the host to set: wrapped to its box, and shrunk until it fits.</summary>
public sealed record TextBlock(string Text, Vector2 Box, float FontSize, Align Align, float Outline, bool RightToLeft);

/// <summary>Text in a box.</summary>
public sealed class Label(string text = "", float fontSize = 28) : Graphic
{
    TextBlock? block;

    public string Text { get; set; } = text;
    public float FontSize { get; set; } = fontSize;

    /// <summary>Left and right change places in a mirrored layout.</summary>
    public Align Align { get; set; }

    /// <summary>The width of an ink line round the letters.</summary>
    public float Outline { get; set; }

    /// <summary>
    /// Texts that the label will be given in play, as the lines of a talk, or that it holds while hidden, as a note. The
    /// host sets them while the scene begins, off the frame, so that the first showing of each costs no more than its
    /// later ones.
    /// </summary>
    public IReadOnlyList<string> Ahead { get; set; } = [];

    internal override bool IsBlank => Text.Length == 0 || base.IsBlank;

    internal override void Draw(DrawList list, in Layout layout)
    {
        if (Text.Length == 0) return;
        if (block is null || block.Text != Text || block.Box != layout.Area.Size || block.FontSize != FontSize || block.Align != AlignIn(layout))
            block = BlockOf(Text, layout);
        list.AddText(block, Matrix3x2.CreateTranslation(layout.Area.Centre) * layout.Pose, layout.Tint(Color));
    }

    /// <summary>The block that the label shows for a text in a layout.</summary>
    internal TextBlock BlockOf(string text, in Layout layout) =>
        new(text, layout.Area.Size, FontSize, AlignIn(layout), Outline, TextRuns.StartsRightToLeft(text));

    Align AlignIn(in Layout layout) => (layout.Mirrored, Align) switch { (true, Align.Left) => Align.Right, (true, Align.Right) => Align.Left, _ => Align };
}

/// <summary>Right-to-left text for the label beside it, written there while this is enabled. The host joins and orders the letters.</summary>
public sealed class RtlText : Component
{
    public string Text
    {
        get;
        set
        {
            field = value;
            if (Enabled && Entity != null) Apply();
        }
    } = "";

    /// <summary>Writes the text to the label now.</summary>
    public void Apply() => Entity.Get<Label>().Text = Text;

    protected override void OnEnable()
    {
        if (Text != "") Apply();
    }
}
