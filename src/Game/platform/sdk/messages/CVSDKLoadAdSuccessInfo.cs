namespace Afterglow.Game;

/// <summary>A set of placements (JSON text in <see cref="ad_position"/>), and when and where it holds.</summary>
public sealed class CVSDKLoadAdSuccessInfo
{
    public int start_time;
    public int end_time;
    public string? platform_id;
    public string? ad_position;
    public List<string>? server_id;
    public string? app_id;
}
