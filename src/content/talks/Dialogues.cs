namespace Greenwarden.Content;

/// <summary>Talk points and their dialogue panels.</summary>
public static class Dialogues
{
    public const string Next = "Next Line", Exit = "End Talk";

    const float PortraitSize = 150, PortraitX = 425;

    static readonly Clip Speaking = new Clip(2.4f, Loops: true).Turn("head", 2, -2, 3, 0).ScaleY("eyes", (0.8f, 1), (0.84f, 0.1f), (0.88f, 1));
    static readonly Sound Opening = Sound.Effect("talk opens", 0.3f, Tones.Chime(0.09f, 0.14f, 587, 784));
    static readonly Template Point = new("Talk Point", point => point.Add<PointTalk>());

    /// <summary>
    /// Stops the hero for a talk, once, when he crosses a zone 2 wide and 7 high on the floor at (x, y). Time runs on, so keep
    /// enemies out of reach, and ground under the whole zone. A level may have several, at least 4 apart. The speakers' figures are
    /// the level's to place. The button that ends the talk is returned: add to its <see cref="Button.Clicked"/> what should follow.
    /// </summary>
    public static Button Dialogue(this LevelBuilder level, float x, float y, params Line[] lines)
    {
        var panel = level.Scene.Add("Dialogue").Hidden().Screen(CanvasLayers.Dialogue);
        panel.Add<Arming>();
        var dialog = panel.Add(new DialogSystem { UIDialog = panel, dialogText = [.. lines.Select(line => line.Words.Now)] });
        var exit = Furnish(dialog, lines);

        // A scene has room for one talk point at a time, so each exists only while its talk does.
        var zone = level.Zone("Talk Zone", new(x - 1, y, x + 1, y + 7), enter: () =>
        {
            var point = (dialog.pointTalking = Point.Spawn(new(x, y, 0))).Get<PointTalk>();
            point.arabicTalking = panel;
            point.onTrigger();
            Audio.Play(Opening);
        }, exit: () =>
        {
            dialog.pointTalking.Get<PointTalk>().lostTrigger();
            dialog.pointTalking.Remove();
        });
        exit.Clicked += () => zone.Active = false;
        return exit;
    }

    /// <summary>A hidden canvas with a single line, whose button closes it and calls back.</summary>
    internal static Entity LastWord(Scene scene, Line line, Action closed)
    {
        var canvas = scene.Add("Last Word").Hidden().Screen(CanvasLayers.Dialogue);
        canvas.Add<Arming>();
        canvas.Add(new AudioSource { Clip = Opening, PlaysOnEnable = true });
        var (board, name, speech) = Board(canvas);
        (name.Text, speech.Text) = (line.Who.Name.Now, line.Words.Now);
        (name.Ahead, speech.Ahead) = ([name.Text], [speech.Text]);
        Portrait(board, line.Who);
        board.TextButton(Exit, Words.Talk.Onward.Now, Ui.Icons["check"], 0, -112, closed + (() => canvas.Active = false), width: 230, isMain: true)
            .WithKey(Key.Enter, Key.Space);
        return canvas;
    }

    static Button Furnish(DialogSystem dialog, Line[] lines)
    {
        var (board, name, speech) = Board(dialog.Entity);
        dialog.textEN = speech;
        (speech.Ahead, name.Ahead) = (dialog.dialogText, [.. lines.Select(line => line.Who.Name.Now).Distinct()]);
        if (!Languages.IsEnglish) dialog.text = speech.Entity.Add<RtlText>();

        (dialog.HeroIMG, dialog.OtherIMG) = (board.Child("Hero Portrait"), board.Child("Other Portrait"));
        var faces = lines.Select(line => line.Who).Distinct()
            .ToDictionary(who => who, who => Portrait(who == Talker.Hero ? dialog.HeroIMG : dialog.OtherIMG, who));
        (dialog.HeroIMG.Active, dialog.OtherIMG.Active) = (IsHeros(0), !IsHeros(0));
        ShowSpeaker();

        var arming = dialog.Entity.Get<Arming>();
        dialog.btnNext = board.TextButton(Next, Words.Talk.Next.Now, Ui.Icons["right"], 0, -112, () =>
        {
            // The portraits take turns unless they are told whose line comes next.
            dialog.iIMG = IsHeros(dialog.i + 1) ? 1 : 0;
            dialog.talkingAR();
            ShowSpeaker();
            // Each page is read before it is turned: one that took the press after the last would be skipped unseen.
            arming.Hold();
        }, width: 230).WithKey(Key.Enter, Key.Space).Entity;
        var exit = board.TextButton(Exit, Words.Talk.Onward.Now, Ui.Icons["check"], 0, -112, dialog.exit, width: 230, isMain: true);
        dialog.btnExit = exit.WithKey(Key.Enter, Key.Space).Entity;
        // A talk of one line offers its way on at once, rather than a Next that shows the same line again.
        (dialog.btnNext.Active, dialog.btnExit.Active) = (lines.Length > 1, lines.Length == 1);
        return exit;

        Talker Who(int line) => lines[Math.Min(line, lines.Length - 1)].Who;

        bool IsHeros(int line) => Who(line) == Talker.Hero;

        void ShowSpeaker()
        {
            name.Text = Who(dialog.i).Name.Now;
            foreach (var (who, face) in faces) face.Active = who == Who(dialog.i);
        }
    }

    static (Entity Board, Label Name, Label Speech) Board(Entity canvas)
    {
        // At the top, where the bar was, so that the speakers stay in sight.
        var board = canvas.Fill("Layout", mirrored: !Languages.IsEnglish).Panel(1080, 224, y: -126);
        board.Get<Box>().At(Anchor.Top);
        var (speech, name) = (board.Text("", 0, -8, 660, 25, lines: 3), board.Text("", 0, 66, 660, 24));
        name.Color = Ui.Gold;
        return (board, name, speech);
    }

    static Entity Portrait(Entity holder, Talker who)
    {
        var (isHero, art) = (who == Talker.Hero, who.Art ?? Puppets.HeroArt);
        var window = holder.Window(isHero ? -PortraitX : PortraitX, 3, PortraitSize, PortraitSize);
        window.Add(new Image(Sprite.Solid) { Color = isHero ? "#7fc4b4" : "#8fb0d8" });
        window.Picture(Sprite.Glow, 0, 10, 220).Color = Ui.Cream;

        var (parts, facesLeft) = (Art.Load(art).Parts, isHero != Languages.IsEnglish);
        var pivot = (parts.FirstOrDefault(part => part.Name == "eyes") ?? parts.FirstOrDefault(part => part.Name == "head"))?.Pivot;
        var focus = Vector2.Transform(pivot ?? Art.Load(art).Whole.Box.Centre, Sprite.ToUnits) - new Vector2(0.1f, 0.05f) * who.Span;
        window.Boards(0, 0, PortraitSize / who.Span).Puppet(art, Speaking.Hide("weapon"), facesLeft ? focus.X : -focus.X, -focus.Y, facesLeft);
        return window.Parent!;
    }
}
