namespace Greenwarden.Content;

public static class Notes
{
    public const string Close = "Close Note";

    static readonly Sound Rustle = Sound.Effect("note unrolls", 0.2f, [Tones.Whoosh(0.3f, 3200, 1800, 0.12f), .. Tones.Chime(0.08f, 0.1f, 880, 1175)]);

    /// <summary>
    /// A glowing scroll at chest height over the floor at (x, y), with room for about 280 letters. The hero stands still while he
    /// reads, and time runs on. He can jump over it, so hang nothing on it that the level needs. Reading it closes the way at
    /// <paramref name="barrierAt"/> for good, if that is given; a checkpoint must then lie between the two.
    /// </summary>
    public static Paper Note(this LevelBuilder level, float x, float y, Phrase text, float? barrierAt = null)
    {
        var art = Art.Load("talks/note.svg");
        var note = level.Scene.Add("Note", x, y + 1).Marked(layer: Layers.Sensor);
        note.Add(new CircleCollider(0.6f) { IsTrigger = true });
        note.Halo("#ffe9a070", 2.2f, Orders.Glow);
        note.Show(art["scroll"], Orders.Glow + 1).Bob = 0.08f;

        var barrier = level.Scene.Add("Note Barrier", barrierAt ?? x, level.Bounds.Centre.Y).Hidden();
        if (barrierAt != null) barrier.Add(new BoxCollider(1, level.Bounds.Height * 2));

        var canvas = level.Scene.Add("Note Canvas").Hidden().Screen(CanvasLayers.Dialogue);
        canvas.Add<Arming>();
        canvas.Add(new AudioSource { Clip = Rustle, PlaysOnEnable = true });
        var paper = note.Add(new Paper { cavasPaperContent = canvas, limitCollider = barrier });
        var sheet = canvas.Shade("Shade", mirrored: !Languages.IsEnglish).Picture(art["sheet"], 0, 30, 740).Entity;
        sheet.Widget("Text", 0, 20, 560, 280).Add(new Label(text.Now, 28) { Color = "#4a2a24", Ahead = [text.Now] });
        sheet.TextButton(Close, Words.Talk.Close.Now, Ui.Icons["check"], 0, -226, paper.exitPaper, width: 240, isMain: true).WithKey(Key.Enter, Key.Escape);
        return paper;
    }
}
