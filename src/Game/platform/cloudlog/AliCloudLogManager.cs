/*
 * Sends game events to the cloud log through the device SDK. On creation the component gives the
 * SDK its log settings and then registers with SdkCenterManager. SendEvent puts a record into an
 * envelope with the configured ids and the local time, writes it as JSON and passes it to the
 * bridge.
 */
using System.Globalization;

namespace Afterglow.Game;

/// <summary>Wraps cloud-log records in their envelope and hands them to the device SDK.</summary>
public sealed class AliCloudLogManager : Component
{
    const string Project = "lkspm-dpgq";

    protected override void OnCreate()
    {
        var settings = AppSettings.Current;
        CVSDK.Instance.initAliyunParameter(
            settings.cloudLogEndpoint,
            settings.cloudLogAccessKeyId,
            settings.cloudLogAccessKeySecret
        );
        // Comes after the settings, so that nothing sent through SdkCenterManager can reach the
        // SDK before them.
        SdkCenterManager.Instance.SetAliCloudLogManager(this);
    }

    /// <summary>An event is dropped when the SDK's configuration is missing or its ids aren't numbers.</summary>
    public void SendEvent(AliCloudEvent evtId, AliCloudLogBase data)
    {
        Log.Info("SDK AliCloudLog2: evtId =" + evtId);
        // A null or empty id fails to parse as well, so every id in the envelope is a real number.
        if (
            SdkCenterManager.Instance.GetUserCenterConfig() is not { } config
            || !int.TryParse(config.app_id, out var app)
            || !int.TryParse(config.distributor_id, out var distributor)
            || !int.TryParse(config.platform_id, out var platform)
            || !int.TryParse(config.channel_id, out var channel)
        )
            return;

        // Read once, so that the date and the time can't fall on different sides of midnight.
        var now = TimeDateManager.Instance.GetNowTimeDate(isUtc: false);
        var envelope = new AliCloudLogInfo2
        {
            topic = evtId.ToString(),
            source = "app_" + config.app_id,
            app_id = app,
            distributor_id = distributor,
            platform_id = platform,
            channel_id = channel,
            event_id = (int)evtId,
            event_date = now.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture),
            event_time = now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture),
            log_data = data,
        };
        var json = Json.Write(envelope);
        // The application id goes out in two spellings, which aren't interchangeable: 7 gives
        // "app-7" and "app_7".
        CVSDK.Instance.sendAliyun(Project, $"app-{app}", envelope.topic, $"app_{app}", json);
        Log.Info("SDK AliCloudLog2 data =" + json);
    }
}
