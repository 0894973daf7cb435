using System.Net.Sockets;
using System.Text;

namespace Greenwarden.Game;

/// <summary>One tester. The error count is kept as the text that it came as.</summary>
public sealed record TestersContent(string name, string countErrors, string account)
{
    /// <summary>Parses "name count link|name count link". A record with fewer than three fields, or a blank one among them, is skipped.</summary>
    public List<TestersContent> readContent(string text) =>
        [.. text.Split('|').Select(record => record.Split(' ')).Where(fields => fields.Length >= 3 && !fields[..3].Any(string.IsNullOrWhiteSpace))
            .Select(f => new TestersContent(f[0], f[1], f[2]))];
}

/// <summary>Listens for the testers list on a thread of its own, and shows the first list of two or more.</summary>
public sealed class SocketPort100 : Component
{
    public Servers servers = new();

    /// <summary>Kept only for its parser.</summary>
    public TestersContent ss = new("", "", "");

    public RecyclableScrollerDemo list = null!;
    public Entity showAR = null!, showEN = null!;

    /// <summary>All that the two threads share. A list is replaced whole and never changed.</summary>
    public volatile List<TestersContent> listContent = [];

    public readonly TcpClient socketConnection = new();
    public Thread? clientReceiveThread;

    /// <summary>The panel has been shown.</summary>
    public bool stop;

    volatile bool isOver;

    public void ConnectToTcpServer()
    {
        if (servers.Testers is null) return;
        try
        {
            (clientReceiveThread = new(ListenForData) { IsBackground = true }).Start();
        }
        catch (OutOfMemoryException error)
        {
            Log.Warning($"On client connect exception {error.Message}");
        }
    }

    public void ListenForData()
    {
        try
        {
            socketConnection.Connect(servers.Testers!, servers.ListPort);
            using var stream = socketConnection.GetStream();
            var (buffer, letters) = (new byte[1024], new char[Encoding.UTF8.GetMaxCharCount(1024)]);
            // Keeps the first bytes of a letter that a read cuts in two for the next one, which would otherwise show it twice as "�".
            var decoder = Encoding.UTF8.GetDecoder();
            while (stream.Read(buffer) is > 0 and var count && !isOver)
                listContent = ss.readContent(new(letters, 0, decoder.GetChars(buffer, 0, count, letters, 0, flush: false)));
        }
        catch (Exception error) when (error is SocketException or IOException or InvalidOperationException or ArgumentException)
        {
            if (!isOver) Log.Warning($"Socket exception: {error.Message}");
        }
    }

    protected override void OnStart() => ConnectToTcpServer();

    protected override void OnFrame()
    {
        if (stop || listContent is not [var first, _, ..]) return;
        (Prefs.GetString(PrefKeys.Lang) == Languages.Arabic ? showAR : showEN).Active = stop = true;
        list.InitData();
        Log.Debug(first.name);
    }

    /// <summary>Closing the socket ends the worker wherever it is waiting.</summary>
    protected override void OnRemove()
    {
        isOver = true;
        socketConnection.Client?.Dispose();
    }
}
