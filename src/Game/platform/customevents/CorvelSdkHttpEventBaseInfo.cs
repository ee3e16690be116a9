/*
 * Adds the account and the application's ids to the role data of an event. All of it is read while
 * the object is being built, so an event shows the state at its creation.
 */
namespace Afterglow.Game;

/// <summary>The base of the signed events that go straight to the publisher's log API.</summary>
public abstract class CorvelSdkHttpEventBaseInfo : CorvelSdkRoleInfo
{
    public string? open_id = SdkCenterManager.Instance.OpenId;
    public int account_type = SdkCenterManager.Instance.AccountType;
    public string? app_id;
    public int event_time;
    public string? platform_id;
    public string? channel_id;
    public string? distributor_id;
    public string? store_name;
    public string recharge_type = "CNY";

    protected CorvelSdkHttpEventBaseInfo()
    {
        // Without a configuration the ids and the store name stay null, and the event can still be
        // built.
        if (SdkCenterManager.Instance.GetUserCenterConfig() is not { } config)
            return;
        app_id = config.app_id;
        platform_id = config.platform_id;
        channel_id = config.channel_id;
        distributor_id = config.distributor_id;
        store_name = config.store_name;
    }
}
