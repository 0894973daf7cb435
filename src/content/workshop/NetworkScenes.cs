/*
 * Builds two screens around sockets: one lists the testers and reads a file from the web, the
 * other reports how a test message fared. Both start from Page, which returns the mirrored page
 * for the controls and a separate entity that already carries the ClientSocket, to which each adds
 * its own ports. A missing address is a normal case, so the texts and buttons are chosen from what
 * the Servers object holds.
 */
namespace Greenwarden.Content;

/// <summary>The two screens that talk to servers.</summary>
public static class NetworkScenes
{
    public const string ReadWeb = "Read Web", OpenAccount = "Open Account";

    const float BoardWidth = 860, BoardHeight = 500, BoardY = 50, RowHeight = 68, AnswerWidth = 280;

    /// <summary>
    /// The strip is eight units shorter than its row, which leaves a gap between neighbours while
    /// the row's box still fills the full height. The labels start empty and are handed to the cell
    /// to fill.
    /// </summary>
    static readonly Template Row = new("Tester", row =>
    {
        row.Add(new Box(740, RowHeight));
        var strip = row.Pill("Strip", 0, 0, 740, RowHeight - 8);
        row.Add(new DemoCell
        {
            nameLabel = strip.Text("", -170, 0, 340, 28),
            ErrorTest = strip.Text("", 150, 0, 200, 28),

            // Only the row's end is the button, so that a finger can drag the list by the rest.
            btn = strip.RoundButton(OpenAccount, Ui.Icons["play"], -40, 0, 56, Anchor.Right),
        });
    });

    public static ScenePlan Testers(Servers servers) => new(Words.Menu.Testers.English, scene =>
    {
        var (page, sockets) = Page(scene);
        // The message lies on a board of the same size and place as the two hidden lists, so a
        // list that is shown covers it.
        page.Panel(BoardWidth, BoardHeight, Words.Menu.Testers.Now, y: BoardY)
            .Text((servers.Testers is null ? Words.Menu.NoTesters : Words.Yard.Waiting).Now, 0, 0, 700, 34);

        var client = sockets.Add(new SocketPort100 { servers = servers, showEN = ListPanel(page, true), showAR = ListPanel(page, false) });
        // Both panels exist, but the rows go into just the one that matches the saved language.
        var shown = Prefs.GetString(PrefKeys.Lang) == Languages.Arabic ? client.showAR : client.showEN;
        var rows = shown.Widget("List", 0, -36, 760, 5 * RowHeight).Add(new RecyclingList(Row, RowHeight));
        // The client and the scroller refer to each other, so the client is made first and
        // receives its list last.
        client.list = sockets.Add(new RecyclableScrollerDemo { ss = client, _recyclableScrollRect = rows });

        // With no host the greyed button says all there is to say: it has no key to offer, and no answer will come, so
        // the row is the two buttons alone, in the middle.
        var hasHost = servers.WebHost != null;
        // Without a host both buttons move right by 280 / 2 + 7.5 = 147.5: home from -325 to
        // -177.5, and the reader from -30 to 117.5.
        var shift = hasHost ? 0 : AnswerWidth / 2 + 7.5f;
        var answer = page.Pill("Answer", 290, -270, AnswerWidth, 52);
        answer.Active = hasHost;
        var reader = sockets.Add(new NetworkJson { servers = servers, countryTxt = answer.Text("", 0, 0, AnswerWidth - 30, 24) });
        sockets.Add(new Test { servers = servers });
        var read = page.TextButton(ReadWeb, Words.Yard.ReadWeb.Now, Ui.Icons["down"], -30 + shift, -270, reader.GetJsonData);
        if (hasHost) read.WithKey(Key.Enter);
        read.Interactable = hasHost;
        HomeButton(page, -325 + shift, -270);
    });

    public static ScenePlan Sender(Servers servers) => new(Words.Yard.Sender.English, scene =>
    {
        var (page, sockets) = Page(scene);
        var sender = sockets.Add(new SocketPort101 { servers = servers });
        // Leaves room under the status text for the home button at -65.
        var board = page.Panel(660, 300, Words.Yard.Sender.Now);
        var status = board.Text("", 0, 25, 560, 32);
        // The still clip is there to carry Drive, which refreshes the text as the task goes on.
        // The unfinished case must come before the one that reads Result, because reading it from
        // a running task would block. False, failure and cancelling all fall through to the last
        // case.
        board.Plays(Clip.Still).Drive(_ => status.Text = (sender.Sending switch
        {
            null => Words.Yard.NoServer,
            { IsCompleted: false } => Words.Yard.Sending,
            { IsCompletedSuccessfully: true, Result: true } => Words.Yard.Sent,
            _ => Words.Yard.NotSent,
        }).Now);
        HomeButton(board, 0, -65);
    });

    /// <summary>
    /// The page is mirrored for Arabic here, so callers give one set of positions for both
    /// languages.
    /// </summary>
    static (Entity Page, Entity Sockets) Page(Scene scene)
    {
        Forest.Dawn.Backdrop(scene.Add("Backdrop"));
        var page = scene.Add("Screen").Screen(CanvasLayers.Hud).Fill("Page", mirrored: !Languages.IsEnglish);
        return (page, scene.Add("Sockets").Add<ClientSocket>().Entity);
    }

    /// <summary>
    /// Takes its words by the given language and not the current one, since both versions are built
    /// at once. The headings stand at -170 and 150, the same places as the labels in Row, and must
    /// move with them.
    /// </summary>
    static Entity ListPanel(Entity page, bool english)
    {
        var panel = page.Panel(BoardWidth, BoardHeight, Words.Menu.Testers.In(english), y: BoardY).Hidden();
        panel.Text(Words.Yard.Tester.In(english), -170, 165, 300, 24).Color = Ui.Gold;
        panel.Text(Words.Yard.Errors.In(english), 150, 165, 260, 24).Color = Ui.Gold;
        return panel;
    }

    static void HomeButton(Entity parent, float x, float y) => parent
        .TextButton(LevelInterface.GoHome, Words.GoHome.Now, Ui.Icons["home"], x, y, () => Scenes.Load(SceneNames.Home), width: 220, isMain: true)
        .WithKey(Key.Escape);
}
