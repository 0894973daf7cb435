/*
 * Runs a TCP server inside the test process, so that client code meets real sockets. The
 * constructor starts a background loop that accepts connections and gives each stream to the serve
 * callback. Web supplies a callback that logs the request's lines in Heard up to the blank line,
 * then replies. Dispose closes the listener and the clients kept in the bag.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Greenwarden.Tests;

/// <summary>A real server on a free port of this machine. It keeps every connection open until it is disposed.</summary>
sealed class Loopback : IDisposable
{
    public const string Address = "127.0.0.1";

    public static readonly X509Certificate2 Certificate = SelfSigned();

    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly ConcurrentBag<TcpClient> clients = [];

    public Loopback(Func<Loopback, Stream, Task> serve)
    {
        listener.Start();
        // Port 0 lets the system pick, so the number is known only after Start.
        Port = ((IPEndPoint)listener.LocalEndpoint).Port;
        _ = Task.Run(async () =>
        {
            while (true)
            {
                var client = await listener.AcceptTcpClientAsync();
                clients.Add(client);
                // Not awaited, so a connection that is left unanswered doesn't hold up the next
                // one.
                _ = Task.Run(() => serve(this, client.GetStream()));
            }
        });
    }

    public int Port { get; }
    public string Host => $"{Address}:{Port}";
    public ConcurrentQueue<string> Heard { get; } = [];

    /// <summary>Answers every request with a body, or with nothing at all.</summary>
    public static Loopback Web(string? body, int status = 200, bool secure = true) => new(async (server, stream) =>
    {
        if (secure) await ((SslStream)(stream = new SslStream(stream))).AuthenticateAsServerAsync(Certificate);
        var reader = new StreamReader(stream);
        while (await reader.ReadLineAsync() is { Length: > 0 } line) server.Heard.Enqueue(line);
        // The connection stays open after the reply, so the client learns where the body ends from
        // Content-Length. It counts bytes, not characters: "é" is 2.
        if (body != null) await stream.WriteAsync(Encoding.UTF8.GetBytes($"HTTP/1.1 {status} X\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}"));
    });

    public void Dispose()
    {
        listener.Dispose();
        foreach (var client in clients) client.Dispose();
    }

    static X509Certificate2 SelfSigned()
    {
        var request = new CertificateRequest("CN=Loopback", ECDsa.Create(ECCurve.NamedCurves.nistP256), HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        // Clients connect by address, so the certificate has to list the IP for a host check to
        // match.
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        var made = request.CreateSelfSigned(DateTimeOffset.Now.AddDays(-1), DateTimeOffset.Now.AddDays(1));
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pfx), null);
    }
}
