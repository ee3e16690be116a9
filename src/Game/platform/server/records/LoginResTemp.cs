using System.Text.Json;

namespace Afterglow.Game;

/// <summary>The outer shape of every reply. A login's body is the server's copy of the record.</summary>
public sealed class LoginResTemp
{
    /// <summary>0 when the request was accepted.</summary>
    public required int code;
    public string? msg;
    public JsonElement? body;
}
