using System.Net;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Afterglow.Engine;

/// <summary>Asynchronous posts and file reads, whose answers are collected on the main thread.</summary>
public sealed class Web : IDisposable
{
    /// <summary>Without it, every save would leave one more connection open to a server that never answers.</summary>
    static readonly TimeSpan DefaultLimit = TimeSpan.FromSeconds(100);

    /// <summary>A record is a few tens of KB; anything much larger is no answer the game can use.</summary>
    const int LargestReply = 1 << 20;

    const int MaxRedirects = 1;

    static readonly PerRun<Web> current = new(() => new());

    readonly Dictionary<string, ILocalServer> localServers = [];
    readonly Lazy<HttpClient> client;

    /// <param name="trustedRoot">Certificates are checked against this root in place of the system's.</param>
    /// <param name="proxy">Used in place of the system's proxy settings, for servers not on this machine.</param>
    public Web(X509Certificate2? trustedRoot = null, IWebProxy? proxy = null) =>
        client = new(() => MakeClient(trustedRoot, proxy ?? HttpClient.DefaultProxy));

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

        using var deadline = new CancellationTokenSource(limit);
        try
        {
            var method = HttpMethod.Post;
            for (var redirects = 0; ; redirects++)
            {
                using var request = MakeRequest(method, uri, method == HttpMethod.Post ? body : null, headers);
                using var response = await http.SendAsync(
                    request,
                    HttpCompletionOption.ResponseHeadersRead,
                    deadline.Token
                );
                if (!IsRedirect(response) || redirects == MaxRedirects)
                    return await ReadReply(response, deadline.Token);

                // Each address on the way is held to the same rule as the first.
                if (response.Headers.Location is not { } next || !IsPrivate(uri = new Uri(uri, next)))
                    return WebReply.Failed("The server redirected to an address that is not an https URL.");
                if (response.StatusCode is HttpStatusCode.SeeOther or HttpStatusCode.Moved or HttpStatusCode.Found)
                    method = HttpMethod.Get;
            }
        }
        catch (Exception fault)
            when (fault
                    is HttpRequestException
                        or OperationCanceledException
                        or ObjectDisposedException
                        or FormatException
                        or IOException
            )
        {
            return WebReply.Failed(fault.GetBaseException().Message);
        }
    }

    static HttpRequestMessage MakeRequest(
        HttpMethod method,
        Uri uri,
        string? body,
        KeyValuePair<string, string>[] headers
    )
    {
        var request = new HttpRequestMessage(method, uri);
        if (body != null)
            request.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(body));
        foreach (var (name, value) in headers)
            if (!name.StartsWith("Content-", StringComparison.OrdinalIgnoreCase))
                request.Headers.Add(name, value);
            else if (request.Content != null)
                request.Content.Headers.Add(name, value);
        return request;
    }

    static bool IsRedirect(HttpResponseMessage response) =>
        (int)response.StatusCode is >= 300 and < 400 && response.StatusCode != HttpStatusCode.NotModified;

    /// <summary>The answer's text, or no answer when it is larger than any the game expects.</summary>
    static async Task<WebReply> ReadReply(HttpResponseMessage response, CancellationToken deadline)
    {
        var tooLarge = WebReply.Failed($"The answer is larger than {LargestReply / 1024} KB.");
        if (response.Content.Headers.ContentLength > LargestReply)
            return tooLarge;

        await using var stream = await response.Content.ReadAsStreamAsync(deadline);
        using var text = new MemoryStream();
        var buffer = new byte[16 * 1024];
        for (int read; (read = await stream.ReadAsync(buffer, deadline)) > 0; )
        {
            if (text.Length + read > LargestReply)
                return tooLarge;
            text.Write(buffer, 0, read);
        }
        return new((int)response.StatusCode, Encoding.UTF8.GetString(text.GetBuffer(), 0, (int)text.Length));
    }

    /// <summary>Nothing leaves the machine in the clear.</summary>
    static bool IsPrivate(Uri uri) =>
        uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback;

    static HttpClient MakeClient(X509Certificate2? trustedRoot, IWebProxy proxy)
    {
        // Redirects are followed by hand, so that every address on the way is checked.
        var handler = new SocketsHttpHandler
        {
            AllowAutoRedirect = false,
            UseCookies = false,
            Proxy = new LoopbackDirect(proxy),
        };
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
