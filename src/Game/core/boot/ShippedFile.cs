using System.Collections;
using System.Text.Json;

namespace Afterglow.Game;

/// <summary>Reads the files without which the game can't start.</summary>
public static class ShippedFile
{
    /// <summary>A routine that hands a file's text on, or stops the start when it is missing or malformed.</summary>
    public static IEnumerator Read(string path, Action<string> deliver)
    {
        var request = Web.ReadFile(path);
        yield return request;
        try
        {
            if (request.Reply.Error is { } reason)
                StartFailure.Report(Path.GetFileName(path), reason);
            else
                deliver(request.Reply.Text);
        }
        catch (JsonException malformed)
        {
            StartFailure.Report(Path.GetFileName(path), malformed.Message);
        }
    }
}
