namespace Afterglow.Engine;

/// <summary>How a request ended: a status and a text, or the reason why there was no answer.</summary>
public sealed record WebReply(int Status, string Text, string? Error = null)
{
    const int FirstErrorStatus = 400;

    /// <summary>False after a network error or an error status.</summary>
    public bool Succeeded => Error == null && Status < FirstErrorStatus;

    public static WebReply Ok(string text) => new(200, text);

    public static WebReply Failed(string reason) => new(0, "", reason);
}
