namespace Afterglow.Game;

/// <summary>Why there is no ad configuration.</summary>
public sealed class CVSDKLoadAdFailInfo
{
    public int code;
    public string? message;
}
