using System.Collections;
using System.Net.Http.Headers;
using System.Text;
using System.Text.Json;

namespace Afterglow.Game;

/// <summary>The transport of the game-server client: its request routines and the login reply.</summary>
public sealed class NetLoginMgr : Component
{
    static readonly TimeSpan BlockingLimit = TimeSpan.FromSeconds(3);
    static readonly IReadOnlyDictionary<string, string> requestHeader = new Dictionary<string, string>
    {
        ["Content-Type"] = "application/json",
    };

    public static string FormatReqStr(string json) => "{\"c\":" + json + "}";

    /// <summary>Sets a header, even one that the HTTP stack would refuse.</summary>
    public static void SetHeaderValue(HttpHeaders headers, string name, string value)
    {
        headers.Remove(name);
        headers.TryAddWithoutValidation(name, value);
    }

    public void Login() => Post(Protocol.Login, FormatReqStr(Json.Write(new LoginReqTemp())), OnLoginReply);

    /// <summary>Posts to the game server. After a failure, a new login goes out in place of any other request.</summary>
    public void Post(string path, string json, Action<string?>? callback)
    {
        if (GameDataManager.Instance.HttpError && path != Protocol.Login)
        {
            Login();
            callback?.Invoke(null);
        }
        else
            StartRoutine(PostRequest(path, json, callback));
    }

    /// <summary>Posts and waits for the answer, for at most a few seconds: the game may be about to stop.</summary>
    public static string PostJson(string url, string json, IReadOnlyDictionary<string, string> headers)
    {
        Log.Info("Http Post Url=" + url);
        Log.Info("Hppt Json=" + json);
        var reply = Web.Current.Post(url, json, WithContentType(headers), BlockingLimit).Reply;
        Log.Info(reply.Error == null ? "Http Post Response=" + reply.Text : "Http Post Error=" + reply.Error);
        return reply.Text;
    }

    /// <summary>The same post without the wait. Header values may be signatures, so only their names are logged.</summary>
    public static IEnumerator PostEvent(string url, string json, IReadOnlyDictionary<string, string> headers)
    {
        Log.Info("Post Event Json=" + json);
        foreach (var name in headers.Keys)
            Log.Info("Post Http SetRequestHeader: K=" + name);
        var request = Web.Current.Post(url, json, WithContentType(headers));
        yield return request;
        var reply = request.Reply;
        Log.Info(reply.Succeeded ? "Post Event: " + reply.Text : $"Post Event Error: {Describe(reply)} {reply.Text}");
    }

    static IEnumerator PostRequest(string path, string json, Action<string?>? callback)
    {
        var request = Web.Current.Post(NetMgr.Instance.GetUrl() + path, json, requestHeader);
        yield return request;

        var reply = request.Reply;
        var wasDown = GameDataManager.Instance.HttpError;
        GameDataManager.Instance.HttpError = !reply.Succeeded;
        if (!reply.Succeeded)
        {
            if (!wasDown)
                Log.Warning($"The game server did not answer {path}: {Describe(reply)}");
            callback?.Invoke(null);
            yield break;
        }

        if (wasDown)
            SdkCenterManager.Instance.Login();
        if (callback == null)
            yield break;
        if (Json.TryRead<LoginResTemp>(reply.Text) is { } parsed && CanReadWhole(reply.Text))
            callback(parsed.code == 0 ? reply.Text : null);
        else
            Log.Warning($"The game server's answer to {path} is unreadable.");
    }

    static void OnLoginReply(string? text)
    {
        if (text == null)
            return;

        var reply = Json.Read<LoginResTemp>(text);
        if (reply.msg == Protocol.Accepted)
        {
            var body = reply.body is { } element ? Json.Write(element) : null;
            if (GameDataManager.Parse<LoginBody>(body) is { } record && record.HasUsableTimes())
                GameDataManager.Instance.ServerDataToClient(GameDataKey.ALL_MESSAGE, body!);
            else
                Log.Warning("The game server's login reply holds no usable record.");
        }
        SdkCenterManager.Instance.InitAd();
    }

    /// <summary>
    /// Whether every name and text in the answer can be read. An escaped half of a character, such as a lone
    /// "\ud800", passes the parser, and fails only later when the text is taken out.
    /// </summary>
    static bool CanReadWhole(string json)
    {
        try
        {
            var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(json));
            while (reader.Read())
                if (reader.TokenType is JsonTokenType.String or JsonTokenType.PropertyName)
                    reader.GetString();
            return true;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            return false;
        }
    }

    static Dictionary<string, string> WithContentType(IReadOnlyDictionary<string, string> headers) =>
        requestHeader.UnionBy(headers, header => header.Key).ToDictionary();

    static string Describe(WebReply reply) => reply.Error ?? $"status {reply.Status}";
}
