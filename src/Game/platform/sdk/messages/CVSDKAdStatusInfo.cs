namespace Afterglow.Game;

/// <summary>News of one ad; the texts are those of <see cref="CVSDKAdConst"/>.</summary>
public sealed class CVSDKAdStatusInfo
{
    public string ad_status = "";
    public string ad_type = "";
    public bool is_complete;
    public string? ad_view_config;
    public string ad_position_id = "";
    public string? ad_errcode;
    public string? ad_errmsg;
}
