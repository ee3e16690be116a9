namespace Afterglow.Game;

/// <summary>The base of the custom events that go through the SDK.</summary>
public abstract class CorvelSdkCustomizeEventBaseInfo : CorvelSdkRoleInfo
{
    public string server_name = "";
    public int from_share_point_id = -1;
    public string origin_open_id = "";
    public int origin_register_time;
}
