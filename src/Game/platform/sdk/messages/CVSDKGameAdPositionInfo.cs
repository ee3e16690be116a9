namespace Afterglow.Game;

/// <summary>One placement: its type as decimal text, and the ad network's unit.</summary>
public sealed class CVSDKGameAdPositionInfo
{
    public string ad_type = "";
    public string channel_ad = "";
}
