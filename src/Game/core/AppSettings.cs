namespace Afterglow.Game;

/// <summary>The player's optional settings.json: hosts, keys and overrides of the build switches.</summary>
public sealed class AppSettings
{
    public const string FileName = "settings.json";

    const long MostBytes = 1 << 20;

    static readonly PerRun<AppSettings> current = new(() => new());

    /// <summary>The game server's base URL. Without one, the built-in server answers.</summary>
    public string? gameServer;

    /// <summary>Used in place of <see cref="gameServer"/> when <see cref="IsRelease"/> is off.</summary>
    public string? testGameServer;

    /// <summary>The host of the publisher's log API. Without one, the signed logout event is not sent.</summary>
    public string? logApiHost;
    public string? testLogApiHost;
    public string signingKey = "";

    public string cloudLogEndpoint = "";
    public string cloudLogAccessKeyId = "";
    public string cloudLogAccessKeySecret = "";

    public bool IsRelease = true;
    public bool IsSdk = true;
    public bool IsAd = true;
    public bool IsSeverJson;
    public bool? ShowFps;

    public static AppSettings Current
    {
        get => current.Value;
        set => current.Value = value;
    }

    /// <summary>The folder's settings. A file that can't be read is logged and counts as none.</summary>
    public static AppSettings Read(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            return Disk.ReadText(path, MostBytes) is { } text ? Json.Read<AppSettings>(text) : new();
        }
        catch (Exception fault) when (fault is System.Text.Json.JsonException || Disk.IsFault(fault))
        {
            Log.Error($"{FileName} is ignored: {fault.Message}");
            return new();
        }
    }
}
