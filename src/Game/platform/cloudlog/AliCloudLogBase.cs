using System.Globalization;

namespace Afterglow.Game;

/// <summary>What every cloud-log record says about the player.</summary>
public abstract class AliCloudLogBase
{
    public int role_create_time = -1;
    public string? version_number;
    public int active_day = -1;
    public string register_day = Format(default);
    public string only_label = "";

    protected AliCloudLogBase()
    {
        var net = NetMgr.Instance;
        if (!net.HasBody)
            return;

        // The log takes this in single precision, so it can be a minute or two off.
        role_create_time = (int)MathF.Round(net.Body.createTime / 1000f);
        version_number = SdkCenterManager.Instance.GetVersionNumber();
        active_day = net.Body.activityDay;
        register_day = Format(TimeDateManager.Instance.GetTimeDateByStamp(net.Body.createTime / 1000));
        only_label = net.GetUniquenessUUID() + TimeDateManager.Instance.GetNowTimeSpan(true);
    }

    public virtual string GetLogDataStr() => "";

    static string Format(DateTime moment) => moment.ToString(CultureInfo.InvariantCulture);
}
