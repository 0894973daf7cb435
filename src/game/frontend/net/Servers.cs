using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Greenwarden.Game;

/// <summary>Where the network clients connect. Each is a host name or an address; while it is unset, nothing connects.</summary>
public sealed record Servers
{
    public string? Testers { get; init; }

    /// <summary>Reached by HTTPS; it may carry a port.</summary>
    public string? WebHost { get; init; }

    /// <summary>Reached by plain HTTP; it may carry a port.</summary>
    public string? GeolocationHost { get; init; }

    public int ListPort { get; init; } = 100;
    public int SenderPort { get; init; } = 102;
    public TimeSpan WebTimeout { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>A root certificate to trust in place of the system's, as for a private server.</summary>
    public X509Certificate2? TrustedRoot { get; init; }

    /// <summary>Whether a text is a host with at most a port, and so can't change the rest of an address.</summary>
    public static bool IsHost(string text, bool takesPort = true) => !takesPort
        ? Uri.CheckHostName(text) != UriHostNameType.Unknown
        : text.IndexOfAny(['/', '\\', '@', '?', '#']) < 0 && Uri.TryCreate($"http://{text}", UriKind.Absolute, out _);

    /// <summary>Fetches a text, within a time and up to a size. Redirects aren't followed.</summary>
    internal async Task<string> Get(string url)
    {
        const int largestBody = 1 << 20;
        var handler = new SocketsHttpHandler { AllowAutoRedirect = false };
        if (TrustedRoot != null)
            handler.SslOptions.CertificateChainPolicy = new()
            {
                TrustMode = X509ChainTrustMode.CustomRootTrust,
                RevocationMode = X509RevocationMode.NoCheck,
                CustomTrustStore = { TrustedRoot },
            };
        using var client = new HttpClient(handler) { Timeout = WebTimeout, MaxResponseContentBufferSize = largestBody };
        return Encoding.UTF8.GetString(await client.GetByteArrayAsync(url).ConfigureAwait(false));
    }
}
