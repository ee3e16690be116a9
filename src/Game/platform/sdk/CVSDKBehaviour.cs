using System.Text;

namespace Afterglow.Game;

/// <summary>Takes the SDK's messages, hands it the game's errors, and captures the screen when it asks.</summary>
public sealed partial class CVSDKBehaviour : SceneSingleton<CVSDKBehaviour>
{
    const int MostLogBytes = 10240;

    LogEntry lastLine = new(Severity.Info, "", "");

    static CVSDK Bridge => CVSDK.Instance;

    /// <summary>Saves the screen as a PNG file in the player's folder. Any name that leads elsewhere is refused.</summary>
    public void getCapture(string? fileName)
    {
        if (!IsCaptureName(fileName))
        {
            Log.Error($"CVSDK getCapture refused the name \"{fileName}\"");
            return;
        }

        var path = Path.Combine(Folders.Player, fileName!);
        ScreenCapture.Request(png =>
        {
            File.WriteAllBytes(path, png);
            Bridge.screenshot(path);
        });
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Log.Written += Forward;
    }

    // The ending matters too: the saved game lives in the same folder.
    static bool IsCaptureName(string? name) =>
        name != null
        && name.EndsWith(".png", StringComparison.OrdinalIgnoreCase)
        && name.All(letter => char.IsLetterOrDigit(letter) || letter is '.' or '-' or '_' or ' ');

    void Forward(LogEntry line)
    {
        if (!Bridge.bIsCollcetLog || line is { Message: null or "", StackTrace: null or "" } || line == lastLine)
            return;
        lastLine = line;
        if (line.Severity < Severity.Error)
            return;

        var kind = line.Severity == Severity.Exception ? "nException" : "Error";
        var bytes = Encoding.UTF8.GetBytes($"{kind}: {line.Message}\nstack trace: {line.StackTrace}");
        Bridge.postErrorLog(Encoding.UTF8.GetString(bytes, 0, Math.Min(bytes.Length, MostLogBytes)));
    }
}
