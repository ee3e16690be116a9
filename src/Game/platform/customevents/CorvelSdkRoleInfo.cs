namespace Afterglow.Game;

/// <summary>What the publisher's events, through the SDK or over HTTP, all say about the player.</summary>
public abstract class CorvelSdkRoleInfo
{
    public int event_id;
    public int server_id = NetMgr.ServerId;
    public int role_create_time = NetMgr.Instance.HasBody ? (int)(NetMgr.Instance.Body.createTime / 1000) : 0;
    public string role_id = NetMgr.Instance.RoleId;
    public string? role_name;
    public int role_level;
    public int party_id;
    public int vip_type;
    public int vip_level;
    public int vip_remain;
    public int svip_remain;
    public int history_recharge;
    public List<CorvelSdkCurrencyInfo> currency_balance_info = CorvelSdkCurrencyInfo.EmptyBalances();
}
