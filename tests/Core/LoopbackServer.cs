using System.Collections.Concurrent;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Runtime.CompilerServices;
using System.Security.Authentication;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Afterglow.Tests;

/// <summary>A real HTTPS server on a loopback port, with a certificate of its own making; or a plain HTTP one.</summary>
public sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly bool isPlain;
    volatile StrongBox<(int Status, string Text)> reply = new((200, ""));

    public LoopbackServer(bool isPlain = false)
    {
        this.isPlain = isPlain;
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=loopback", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        using var made = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        Certificate = X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pkcs12), null);

        listener.Start();
        Host = listener.LocalEndpoint.ToString()!;
        _ = Task.Run(Accept);
    }

    public X509Certificate2 Certificate { get; }
    public string Host { get; }
    public string Url => (isPlain ? "http://" : "https://") + Host;
    public ConcurrentQueue<Request> Requests { get; } = [];

    /// <summary>The answer to every request from now on. It is swapped whole, so no request reads half of it.</summary>
    public (int Status, string Text) Reply
    {
        get => reply.Value;
        set => reply = new(value);
    }

    /// <summary>Where the answer sends the client on to, if anywhere.</summary>
    public string? Location { get; set; }

    /// <summary>No answer goes out until this has completed.</summary>
    public Task Delay { get; set; } = Task.CompletedTask;

    public void Dispose() => listener.Dispose();

    /// <summary>Waits until this many requests have been read, however slowly they come.</summary>
    public void AwaitRequests(int count) =>
        Assert.True(
            SpinWait.SpinUntil(() => Requests.Count >= count, TimeSpan.FromMinutes(1)),
            $"The server read {Requests.Count} requests, not {count}."
        );

    async Task Accept()
    {
        while (true)
            _ = Serve(await listener.AcceptTcpClientAsync());
    }

    async Task Serve(TcpClient client)
    {
        using var connection = client;
        await using var stream = isPlain ? client.GetStream() : await Secure(client.GetStream());

        // Latin-1 reads one character for each byte, which is what Content-Length counts.
        var reader = new StreamReader(stream, Encoding.Latin1);
        var path = (await reader.ReadLineAsync())!.Split(' ')[1];
        Dictionary<string, string> headers = [];
        while ((await reader.ReadLineAsync())?.Split(": ", 2) is [var name, var value])
            headers[name] = value;
        // A proxy's CONNECT has no body.
        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        Requests.Enqueue(new(path, headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body))));

        await Delay;
        var (status, text) = Reply;
        var head = $"HTTP/1.1 {status} X\r\nConnection: close\r\nContent-Length: {Encoding.UTF8.GetByteCount(text)}";
        if (Location != null)
            head += $"\r\nLocation: {Location}";
        await stream.WriteAsync(Encoding.UTF8.GetBytes($"{head}\r\n\r\n{text}"));
    }

    async Task<Stream> Secure(Stream plain)
    {
        var stream = new SslStream(plain);
        await stream.AuthenticateAsServerAsync(Certificate, false, SslProtocols.None, false);
        return stream;
    }

    public sealed record Request(string Path, Dictionary<string, string> Headers, string Body);
}
