using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Afterglow.Engine;

/// <summary>Asynchronous posts and file reads, whose answers are collected on the main thread.</summary>
public sealed class Web : IDisposable
{
    /// <summary>Without it, every save would leave one more connection open to a server that never answers.</summary>
    static readonly TimeSpan DefaultLimit = TimeSpan.FromSeconds(100);

    static readonly PerRun<Web> current = new(() => new());

    readonly Dictionary<string, ILocalServer> localServers = [];
    readonly Lazy<HttpClient> client;

    /// <param name="trustedRoot">Certificates are checked against this root in place of the system's.</param>
    public Web(X509Certificate2? trustedRoot = null) => client = new(() => MakeClient(trustedRoot));

    public static Web Current
    {
        get => current.Value;
        set => current.Value = value;
    }

    public static WebRequest ReadFile(string path) => new(Task.Run(() => Read(path)), isLocal: true);

    /// <summary>From now on, posts under this base URL stay in the process.</summary>
    public void Serve(string baseUrl, ILocalServer server) => localServers[baseUrl] = server;

    public WebRequest Post(string url, string body, IReadOnlyDictionary<string, string> headers, TimeSpan? limit = null)
    {
        foreach (var (baseUrl, server) in localServers)
            if (url.StartsWith(baseUrl + "/", StringComparison.Ordinal))
                return new(Task.FromResult(server.Answer(url[baseUrl.Length..], body)), isLocal: true);

        var http = client.Value;
        var headersNow = headers.ToArray();
        return new(Task.Run(() => Send(http, url, body, headersNow, limit ?? DefaultLimit)), isLocal: false);
    }

    /// <summary>Abandons whatever is still under way.</summary>
    public void Dispose()
    {
        if (client.IsValueCreated)
            client.Value.Dispose();
    }

    static WebReply Read(string path)
    {
        try
        {
            return WebReply.Ok(File.ReadAllText(path));
        }
        catch (Exception fault) when (Disk.IsFault(fault))
        {
            return WebReply.Failed(
                fault is FileNotFoundException or DirectoryNotFoundException ? "The file is missing." : fault.Message
            );
        }
    }

    static async Task<WebReply> Send(
        HttpClient http,
        string url,
        string body,
        KeyValuePair<string, string>[] headers,
        TimeSpan limit
    )
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || !IsPrivate(uri))
            return WebReply.Failed("The address is not an https URL.");

        using var request = new HttpRequestMessage(HttpMethod.Post, uri);
        request.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(body));
        using var deadline = new CancellationTokenSource(limit);
        try
        {
            foreach (var (name, value) in headers)
                if (name.StartsWith("Content-", StringComparison.OrdinalIgnoreCase))
                    request.Content.Headers.Add(name, value);
                else
                    request.Headers.Add(name, value);

            using var response = await http.SendAsync(request, deadline.Token);
            return new(
                (int)response.StatusCode,
                Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync())
            );
        }
        catch (Exception fault)
            when (fault
                    is HttpRequestException
                        or OperationCanceledException
                        or ObjectDisposedException
                        or FormatException
            )
        {
            return WebReply.Failed(fault.GetBaseException().Message);
        }
    }

    /// <summary>Nothing leaves the machine in the clear.</summary>
    static bool IsPrivate(Uri uri) =>
        uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback;

    static HttpClient MakeClient(X509Certificate2? trustedRoot)
    {
        var handler = new SocketsHttpHandler { MaxAutomaticRedirections = 1, UseCookies = false };
        if (trustedRoot != null)
            handler.SslOptions.CertificateChainPolicy = new()
            {
                TrustMode = X509ChainTrustMode.CustomRootTrust,
                CustomTrustStore = { trustedRoot },
                RevocationMode = X509RevocationMode.NoCheck,
            };
        return new(handler) { Timeout = Timeout.InfiniteTimeSpan };
    }
}
