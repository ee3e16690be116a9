namespace Afterglow.Game;

/// <summary>The SDK's answer to a login that worked.</summary>
public sealed class CVSDKLoginSuccessInfo
{
    public int code;
    public string? message;
    public string? mode;
    public string? account_name;
    public int account_type;
    public string? open_id;
    public string? access_token;
    public string? user_id;
}
