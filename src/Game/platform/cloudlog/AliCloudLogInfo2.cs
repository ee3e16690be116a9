namespace Afterglow.Game;

/// <summary>The envelope of a cloud-log event.</summary>
public sealed class AliCloudLogInfo2
{
    public required string topic;
    public required string source;
    public required int app_id;
    public required int distributor_id;
    public required int platform_id;
    public required int channel_id;
    public required int event_id;
    public required string event_date;
    public required string event_time;
    public string? open_id = SdkCenterManager.Instance.OpenId;
    public int server_id = NetMgr.ServerId;
    public string role_id = NetMgr.Instance.RoleId;
    public string role_name = "";
    public int role_level = 1;

    /// <summary>Untyped, so that the record's own fields are written along with the common ones.</summary>
    public required object log_data;
    public int is_test = AppConst.IsRelease ? 0 : 1;
    public int version_number;
}
