namespace Afterglow.Game;

/// <summary>The ad configuration, as the SDK sends it.</summary>
public sealed class CVSDKLoadAdSuccessInfoTemp
{
    public int code;
    public bool result;
    public string? message;
    public List<CVSDKLoadAdSuccessInfo>? data;
}
