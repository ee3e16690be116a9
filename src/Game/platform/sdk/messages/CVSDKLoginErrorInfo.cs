namespace Afterglow.Game;

/// <summary>The SDK's answer to a login that failed.</summary>
public sealed class CVSDKLoginErrorInfo
{
    public int code;
    public string? message;
}
