/*
 * Runs the game's network scenes against small servers on this machine: the list of testers, the
 * sender, the web readers and the geolocation helper. Each test starts a server with a set reply,
 * opens a scene pointed at its port, and waits in real time until a label, a log line or a field
 * shows the outcome. The class is itself the log's sink, so failures that the game only logs can
 * be checked too.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Xml;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Greenwarden.Tests;

public sealed class NetworkTests : ILogger, IDisposable
{
    /// <summary>
    /// The Arabic name reaches the screen intact only if the reply is read as UTF-8.
    /// </summary>
    const string GoodFile = """{"Name":"غابة","Users":[{"name":"Amal","count_errors":3}]}""";

    /// <summary>
    /// Lines may come from the workers' threads while the test reads them.
    /// </summary>
    readonly ConcurrentQueue<string> lines = [];

    /// <summary>
    /// xUnit makes a new instance for each test, so each starts with no lines; Dispose then takes
    /// the sink away again.
    /// </summary>
    public NetworkTests() => Log.Sink = this;

    public void Dispose() => Log.Sink = NullLogger.Instance;

    IDisposable? ILogger.BeginScope<TState>(TState state) => null;

    bool ILogger.IsEnabled(LogLevel level) => true;

    void ILogger.Log<TState>(LogLevel level, EventId id, TState state, Exception? error, Func<TState, Exception?, string> format) => lines.Enqueue(format(state, error));

    static Session Open(string scene, Servers servers, string language = Languages.English) =>
        new(new LaunchOptions { Scene = scene, Servers = servers }, new() { Language = language });

    /// <summary>Servers take real time, not ticks.</summary>
    static void Await(Session session, Func<bool> condition) => session.WaitFor(condition, timeout: 100, meanwhile: () => Thread.Sleep(2));

    /// <summary>
    /// Matches the whole text of a label that is running, so hidden labels don't count.
    /// </summary>
    static bool Shows(Session session, string text) => session.Scene.All<Label>().Any(label => label.IsRunning && label.Text == text);

    static Loopback Listing(string text) => new((_, stream) => stream.WriteAsync(Encoding.UTF8.GetBytes(text)).AsTask());

    bool Logged(string text) => lines.Any(line => line.Contains(text, StringComparison.Ordinal));

    /// <summary>One line says what is missing, and a button that can't be pressed shows no key.</summary>
    [Theory]
    [InlineData("Testers", Languages.English), InlineData("Testers", Languages.Arabic)]
    [InlineData("Sender", Languages.English), InlineData("Sender", Languages.Arabic)]
    public void WithNoServerTheScreenSaysSoOnceAndLeadsHome(string scene, string language)
    {
        using var session = Open(scene, new(), language);
        session.Tick(3);
        Phrase[] words = scene == "Testers" ? [Words.Menu.Testers, Words.Menu.NoTesters, Words.Yard.ReadWeb] : [Words.Yard.Sender, Words.Yard.NoServer];
        var english = language == Languages.English;
        string[] shown = [.. session.Scene.All<Label>().Where(label => label.IsRunning && label.Text != "").Select(label => label.Text).Order()];
        // Both sides are sorted, since only the set of labels matters. The one key shown is Esc,
        // for going home, so the button for reading the web shows none.
        Assert.Equal([.. words.Append(Words.GoHome).Select(phrase => phrase.In(english)).Append("Esc").Order()], shown);
        session.Press(LevelInterface.GoHome);
        Assert.Equal(SceneNames.Home, session.Scene.Name);
    }

    [Theory, InlineData(Languages.English), InlineData(Languages.Arabic)]
    public void TheListSkipsBadRecordsRecyclesItsRowsAndOpensOnlyWebLinks(string language)
    {
        var others = string.Join("|", Enumerable.Range(0, 20).Select(i => $"t{i} {i} file:///t{i}"));
        // Records are parted by bars, and their name, count and link by spaces. A surplus field
        // does no harm, so the first record counts; the short, empty, nameless and blank ones are
        // skipped. With the twenty made above, that leaves 21.
        using var server = Listing($"أمل 3 https://example.org/amal extra|short 1|| 4 https://example.org/nameless|   |{others}|");
        using var session = Open("Testers", new() { Testers = "localhost", ListPort = server.Port }, language);
        var client = session.Scene.Find<SocketPort100>()!;
        Await(session, () => Shows(session, "أمل"));
        Assert.Equal((language == Languages.Arabic, language == Languages.English, 21), (client.showAR.Active, client.showEN.Active, client.list.GetItemCount()));
        session.Click(NetworkScenes.OpenAccount);

        // A drag up the list: down near the foot, up to the top, then let go, with a tick after
        // each move so that it is seen.
        session.Touch("List", true, new(0, -0.9f));
        session.Tick();
        session.Touch("List", true, new(0, 0.9f));
        session.Tick();
        session.Touch("List", false);
        Assert.True(Shows(session, "t7") && !Shows(session, "أمل"));
        // The row now under the click has a file link, which must be logged and not opened, so the
        // only link opened is the one clicked before the drag.
        session.Click(NetworkScenes.OpenAccount);
        Assert.True(Logged("Not a web link"));
        Assert.Equal([new Uri("https://example.org/amal")], session.Host.LinksOpened);
    }

    [Fact]
    public void ALetterSplitBetweenTwoReadsIsWholeInTheListThatTheSecondReplacesTheFirstWith()
    {
        var (whole, halves) = (Encoding.UTF8.GetBytes("Amal 3 https://a|Badr 1 https://b|سلمى 2 https://c|Dana 4 https://d"), new TaskCompletionSource());
        // The first bar is at byte 16, so a search from 20 finds the second, at 33. Two more makes
        // a cut after 35 bytes, which sends that bar and only the first of the two bytes of the
        // Arabic letter.
        var cut = Array.IndexOf(whole, (byte)'|', 20) + 2;
        using var server = new Loopback(async (_, stream) =>
        {
            await stream.WriteAsync(whole.AsMemory(0, cut));
            // Holds the rest back until the test has seen the first list; otherwise both parts
            // might arrive in one read.
            await halves.Task;
            await stream.WriteAsync(whole.AsMemory(cut));
        });
        using var session = Open("Testers", new() { Testers = Loopback.Address, ListPort = server.Port });
        var client = session.Scene.Find<SocketPort100>()!;
        Await(session, () => client.listContent.Count == 2);
        halves.SetResult();
        // The second read replaces Amal and Badr, and the split letter must be whole.
        Await(session, () => client.listContent is [{ name: "سلمى" }, { name: "Dana" }]);
    }

    [Theory, InlineData(true), InlineData(false)]
    public void OneRecordShowsNoListAndTheWorkerEndsWithItsServerOrItsScene(bool serverCloses)
    {
        using var server = Listing("Amal 3 https://example.org");
        using var session = Open("Testers", new() { Testers = Loopback.Address, ListPort = server.Port });
        var client = session.Scene.Find<SocketPort100>()!;
        Await(session, () => client.listContent.Count == 1);
        session.Tick(2);
        // A single record doesn't stop the worker, so what ends it below is the closed server or
        // the scene left behind.
        Assert.False(client.stop);
        if (serverCloses) server.Dispose();
        else session.Press(LevelInterface.GoHome);
        Assert.True(client.clientReceiveThread!.Join(5000));
    }

    [Fact]
    public void TheSenderWritesItsOneMessage()
    {
        // ReadToEndAsync returns only when the other side closes, so this also shows that the
        // sender ends its connection.
        using var server = new Loopback(async (self, stream) => self.Heard.Enqueue(await new StreamReader(stream).ReadToEndAsync()));
        using var session = Open("Sender", new() { Testers = Loopback.Address, SenderPort = server.Port });
        Await(session, () => !server.Heard.IsEmpty && Shows(session, Words.Yard.Sent.English));
        // Two fields vary with the run and are matched only as words; the rest is fixed, and there
        // must be exactly one message.
        Assert.Matches(@"^JsonComing\|\w+\|\{'country':'USA','deviceType':'\w+','winlevel01':1,'winLevel02':4\}$", Assert.Single(server.Heard));
    }

    [Fact]
    public void TheSenderGivesUpOnAServerThatNeverAnswersWhileTheGameGoesOn()
    {
        // A listener whose queue is full leaves further callers waiting.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start(backlog: 0);
        var address = (IPEndPoint)listener.LocalEndpoint;
        // This caller takes up the queue, so that the game's own connection is left waiting.
        using var first = new TcpClient();
        first.Connect(address);

        using var session = Open("Sender", new() { Testers = Loopback.Address, SenderPort = address.Port });
        session.Tick(2);
        Assert.True(Shows(session, Words.Yard.Sending.English));
        Await(session, () => Shows(session, Words.Yard.NotSent.English));
        Assert.True(Logged("wasn't sent"));
    }

    [Fact]
    public void AnAbsentServerIsOnlyLogged()
    {
        // Opening and closing a server gives a port on which nobody listens any more.
        var gone = Listing("");
        gone.Dispose();
        Servers servers = new() { Testers = Loopback.Address, ListPort = gone.Port, SenderPort = gone.Port, WebHost = gone.Host };
        using (var session = Open("Testers", servers))
        {
            session.Press(NetworkScenes.ReadWeb);
            // The first line comes from the list's client, the second from the web reader behind
            // the button.
            Await(session, () => Logged("Socket exception: ") && Logged("- ERROR -"));
        }
        using (var session = Open("Sender", servers)) Await(session, () => Shows(session, Words.Yard.NotSent.English));
    }

    /// <summary>
    /// Two readers fetch the file, one as the scene opens and one at the press, and each has its
    /// own line to log. The good file counts 2 for its two top-level members, Name and Users.
    /// </summary>
    [Theory]
    [InlineData("good", "Amal Name ", "jsonData.Count:2")]
    [InlineData("not json", "isn't the JSON expected", "- NO DATA -")]
    [InlineData("no users", "has no users", "jsonData.Count:0")]
    [InlineData("missing", "404", "- ERROR -")]
    [InlineData("huge", "buffer", "- ERROR -")]
    [InlineData("slow", "timed out", "- ERROR -")]
    [InlineData("untrusted", "certificate", "- ERROR -")]
    public void TheWebReadersShowAGoodFileAndLogAnyOther(string kind, string atStart, string onPress)
    {
        // The missing and untrusted kinds send the good file too, so only the status or the
        // certificate can make them fail. The huge body is 2,097,152 spaces, and the slow one has
        // none to send.
        var body = kind switch { "not json" => "<html>", "no users" => "{}", "huge" => new(' ', 2 << 20), "slow" => null, _ => GoodFile };
        using var server = Loopback.Web(body, kind == "missing" ? 404 : 200);
        using var session = Open("Testers", new()
        {
            WebHost = server.Host,
            TrustedRoot = kind == "untrusted" ? null : Loopback.Certificate,
            WebTimeout = TimeSpan.FromSeconds(kind == "slow" ? 0.3 : 10),
        });
        Await(session, () => Logged(atStart));
        session.Press(NetworkScenes.ReadWeb);
        Await(session, () => Logged(onPress));
        Assert.Equal(kind == "good", Shows(session, "غابة"));
        if (kind == "good") Assert.Contains("GET /index.json HTTP/1.1", server.Heard);
        // The connection is refused at the certificate, before any request is sent.
        if (kind == "untrusted") Assert.Empty(server.Heard);
    }

    [Fact]
    public void GeolocationTakesOnlyAddressesAndPlainXml()
    {
        static string Ask(Loopback server, string address) => new IPHelper(new() { GeolocationHost = server.Host }).GetCountryByIP(address);
        using var good = Loopback.Web("<query><status>success</status><country>Oman</country><code>OM</code></query>", secure: false);
        // Text that is no address must throw before anything is sent, as the server's empty record
        // shows.
        Assert.Throws<FormatException>(() => Ask(good, "../admin"));
        Assert.Empty(good.Heard);
        Assert.Equal("Oman", Ask(good, "192.0.2.1"));
        Assert.Contains("GET /xml/192.0.2.1 HTTP/1.1", good.Heard);

        // A reply with a document type must be refused outright, and its entity, which names a
        // local file, never expanded.
        using var hostile = Loopback.Web("""<!DOCTYPE query [<!ENTITY e SYSTEM "file:///etc/hostname">]><query><a/><b>&e;</b><c/></query>""", secure: false);
        Assert.Throws<XmlException>(() => Ask(hostile, "192.0.2.1"));
    }

    /// <summary>
    /// A port passes only where one is allowed; a path, a user part or an empty text fails even
    /// there.
    /// </summary>
    [Theory]
    [InlineData("example.org:8443", true, true), InlineData("example.org:8443", false, false), InlineData("192.0.2.1", false, true)]
    [InlineData("example.org/path", true, false), InlineData("me@example.org", true, false), InlineData("", true, false)]
    public void AHostIsANameWithAtMostAPort(string text, bool takesPort, bool isHost) => Assert.Equal(isHost, Servers.IsHost(text, takesPort));
}
