using System.Net.Sockets;
using System.Text;

namespace Greenwarden.Game;

/// <summary>Sends one test message when its scene starts, without holding the game up.</summary>
public sealed class SocketPort101 : Component
{
    const string country = "USA", deviceType = "Handset1";
    const int winlevel01 = 1, winLevel02 = 4;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);

    public Servers servers = new();

    /// <summary>Ends with whether the message went out; null while no server is set.</summary>
    public Task<bool>? Sending { get; private set; }

    protected override void OnStart()
    {
        if (servers.Testers is not { } host) return;
        var text = $"JsonComing|{Device.Identifier}|{{'country':'{country}','deviceType':'{deviceType}','winlevel01':{winlevel01},'winLevel02':{winLevel02}}}";
        Sending = Task.Run(() => Send(host, text));
    }

    async Task<bool> Send(string host, string text)
    {
        using var deadline = new CancellationTokenSource(Patience);
        using var client = new TcpClient();
        try
        {
            await client.ConnectAsync(host, servers.SenderPort, deadline.Token);
            Log.Debug("OK");
            await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes(text), deadline.Token);
            return true;
        }
        catch (Exception error) when (error is SocketException or IOException or OperationCanceledException or ArgumentException)
        {
            Log.Warning($"The test message wasn't sent: {error.Message}");
            return false;
        }
    }
}

/// <summary>Marks the entity that holds a scene's sockets.</summary>
public sealed class ClientSocket : Component;
