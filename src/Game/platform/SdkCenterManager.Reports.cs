/*
 * Sends events to the AliCloud log manager and to the SDK, and posts a signed logout report when
 * the app pauses. The event methods share CheckReportInfo as their gate, which is why they can
 * pass data on as non-null. The logout report makes its own checks and builds its own request.
 */
namespace Afterglow.Game;

public sealed partial class SdkCenterManager
{
    AliCloudLogManager? m_AliCloudLogManager;

    /// <summary>
    /// Until this is called, ReportAliCloudEvent drops its events without a message.
    /// </summary>
    public void SetAliCloudLogManager(AliCloudLogManager manager) => m_AliCloudLogManager = manager;

    public void ReportClick(AliCloudClickEvent click) =>
        ReportAliCloudEvent(AliCloudEvent.user_event, new AliCloudLogClick(click));

    public void ReportAliCloudEvent(AliCloudEvent evtId, AliCloudLogBase? data)
    {
        if (CheckReportInfo(data))
            m_AliCloudLogManager?.SendEvent(evtId, data!);
    }

    /// <summary>
    /// True means the event was handed to the SDK; it says nothing about delivery.
    /// </summary>
    public bool ReportSdkEvent<T>(CorvelSdkEvent evtId, T? data)
        where T : CorvelSdkCustomizeEventBaseInfo
    {
        if (!CheckReportInfo(data))
            return false;
        m_Cv.CustomizeEvent(evtId, data!);
        return true;
    }

    public void ReportSdkEvent177(CorvelSdkEvent evtId, CorvelSdkLoginState? data)
    {
        if (CheckReportInfo(data))
            m_Cv.CustomizeEvent177(evtId, data!);
    }

    /// <summary>
    /// An inactive SDK returns false silently, while bad data is logged. The value type test looks
    /// at T itself, so an int is refused whatever its value.
    /// </summary>
    public bool CheckReportInfo<T>(T info)
    {
        if (!IsActivity)
            return false;
        if (typeof(T).IsValueType)
            Log.Error("SDK: 日志上报不支持值类型, 请传引用类型");
        else if (info == null)
            Log.Error("SDK: 日志上报 Info is Null");
        else
            return true;
        return false;
    }

    public void SaveAliCloudLoginEventListData(AliCloudLoginEvent item) => m_Cv.SaveAliCloudLoginEventListData(item);

    public void OnAppPause(object? eventData = null)
    {
        // Requires both the SDK login and the game server login; otherwise pausing reports
        // nothing.
        if (IsLogined && NetMgr.Instance.IsLogin)
            ReportSdkLogoutEvent();
    }

    public void OnAppResume(object? eventData = null) => SdkUiVisitManager.Instance.Reset();

    /// <summary>Posts the signed logout event, provided that the settings give a host and a key.</summary>
    public void ReportSdkLogoutEvent()
    {
        if (!IsActivity)
            return;
        // Runs before the settings are checked, so the time is updated even when no report is
        // posted.
        SdkUiVisitManager.Instance.UpdateCurrentUiTime();
        var settings = AppSettings.Current;
        var host = AppConst.IsRelease ? settings.logApiHost : settings.testLogApiHost;
        if (GetUserCenterConfig()?.app_id is not { } appId || string.IsNullOrEmpty(host) || settings.signingKey == "")
            return;

        const string SignatureHeader = "x-dbsv1-sign";
        // Read once, because the signed text and the timestamp header must carry the same value.
        // For app id "ab" and timestamp "123" the signed text is "ab123".
        var timestamp = TimeDateManager.Instance.GetNowTimeSpan(true).ToString();
        var headers = new Dictionary<string, string>
        {
            [SignatureHeader] = CVSDK.Instance.GetSignature(appId + timestamp, settings.signingKey, "HmacSHA1"),
            ["x-dbsv1-timestamp"] = timestamp,
            ["x-dbsv1-appId"] = appId,
        };
        // Logs the headers for diagnosis but replaces the signature's value.
        foreach (var (name, value) in headers)
            Log.Info($"CVSDK Http Header K={name}  V={(name == SignatureHeader ? "(withheld)" : value)}");

        // Escaping keeps the id a single path segment: "a/b" becomes "a%2Fb".
        var url = $"https://{host}/v2/logs/common/{Uri.EscapeDataString(appId)}/roleLogout";
        // The single report is wrapped in an array, so the body is a JSON list with one element.
        NetMgr.Instance.PostHttp(url, Json.Write(new[] { m_Cv.GetReportLogoutInfo() }), headers);
    }
}
