namespace Afterglow.Game;

/// <summary>A step in the life of an ad: fetched, shown, clicked or watched to the end.</summary>
public sealed class CorvelSdkADState(string style, string placement) : CorvelSdkCustomizeEventBaseInfo
{
    public string? cp_open_id = SdkCenterManager.Instance.OpenId;
    public string costomize_ad_vertising = "今日头条";
    public string costomize_style = style;
    public string costomize_ad_position_id = placement;
}
