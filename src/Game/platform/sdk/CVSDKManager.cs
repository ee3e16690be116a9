/*
 * Starts the SDK, follows the login and sends custom events for the rest of the game. InitSdk must
 * run before Login, since it registers the handlers that receive the outcome. A successful login
 * stores the account, tells the game through OnLoginSuccessCallBack and then starts the real-name
 * check. Device queries parse JSON that the bridge returns at once, and custom events leave
 * through Send.
 */
using System.Text.Json.Nodes;

namespace Afterglow.Game;

/// <summary>The account side of the publisher's SDK: its start, the login, device queries and custom events.</summary>
public sealed class CVSDKManager : SdkBase
{
    readonly List<AliCloudLoginEvent> AliCloudLoginEventList = [];
    CVSDKLoginSuccessInfo? m_LoginInfo;

    public Action? OnLoginSuccessCallBack { get; set; }
    public Action<int, string?>? OnLoginErrorCallBack { get; set; }
    public CVSDKAdManager AdManager { get; } = new();
    public CVSDKRealNameManager RealNameManager { get; } = new();

    static CVSDK Bridge => CVSDK.Instance;

    /// <summary>
    /// The bridge is initialised first, and then the listeners for login, logout and exit are set.
    /// </summary>
    public override void InitSdk()
    {
        Bridge.Init();
        Bridge.SetListener(OnLoginSuccess, OnLogoutSuccess, OnLoginError);
        Bridge.setExitWindowListen(OnExitWindow);
    }

    public void Login() => Bridge.showLogin();

    public void Logout() => Bridge.logout();

    public void showPrivacyAgreement(string privacyName) => Bridge.showPrivacyAgreement(privacyName);

    public void InitAd() => AdManager.InitAd(NetMgr.ServerId);

    /// <summary>
    /// The account is stored before the callback runs, so the callback can already use
    /// GetPlayerOpenId and GetAccountType. The real-name check comes last, and an exception from
    /// the callback would keep it from starting.
    /// </summary>
    public void OnLoginSuccess(string result)
    {
        m_LoginInfo = Json.Read<CVSDKLoginSuccessInfo>(result);
        OnLoginSuccessCallBack?.Invoke();
        RealNameManager.InitRealName();
    }

    public void OnLoginError(string result)
    {
        var error = Json.Read<CVSDKLoginErrorInfo>(result);
        OnLoginErrorCallBack?.Invoke(error.code, error.message);
    }

    public void OnLogoutSuccess(string result) { }

    public void OnExitWindow(string result) { }

    /// <summary>
    /// Overwrites data.event_id with the number of evtId, so the id in the JSON matches the one
    /// sent beside it. The caller's object is changed.
    /// </summary>
    public void CustomizeEvent<T>(CorvelSdkEvent evtId, T data)
        where T : CorvelSdkCustomizeEventBaseInfo
    {
        data.event_id = (int)evtId;
        Send(evtId, data);
    }

    public void CustomizeEvent177(CorvelSdkEvent evtId, CorvelSdkLoginState data)
    {
        data.event_id = (int)evtId;
        Send(evtId, data);
    }

    public string? GetPlayerOpenId() => m_LoginInfo?.open_id;

    /// <summary>
    /// Gives 0 before the first login, which looks the same as an account whose type is 0.
    /// </summary>
    public int GetAccountType() => m_LoginInfo?.account_type ?? 0;

    // These are asked in the middle of purchases and rewards, so an answer that makes no sense counts as none.

    public CVSDKUserCenterConfig? GetUserCenterConfig() => Json.TryRead<CVSDKUserCenterConfig>(Bridge.getConfigKeys());

    public CVSDKPhoneNotchInfo? GetCVSDKPhoneNotchInfo() =>
        Json.TryRead<CVSDKPhoneNotchInfo>(Bridge.getPhoneNotchInfo());

    public string GetVersionNumber() => AskDevice("android_version_name", "");

    /// <summary>
    /// The value must be a JSON number that fits an int: {"platform_id":3} gives 3, while
    /// {"platform_id":"3"} or a missing key gives 1.
    /// </summary>
    public int GetPlatformId() => AskDevice("platform_id", 1);

    public string GetPhoneModel() => AskDevice("model", "");

    public int GetPlayVideoCount() => 0;

    public int GetOnlineTime() => 0;

    /// <summary>
    /// Takes the online time and the visited windows as they stand at the moment of the call, so
    /// ask for it when the logout is reported.
    /// </summary>
    public CorvelSdkLogoutInfo GetReportLogoutInfo() =>
        new()
        {
            event_id = (int)CorvelSdkEvent.Logout,
            online_time = TimeDateManager.Instance.TotalOnlineTime,
            last_operation = (int)SdkUiVisitManager.Instance.GetCurrentUi(),
            sys_op_count = SdkUiVisitManager.Instance.GetUiVisitList(),
            page_visit_count = SdkUiVisitManager.Instance.GetReportLogUiVisitTotal(),
        };

    public void SaveAliCloudLoginEventListData(AliCloudLoginEvent item) => AliCloudLoginEventList.Add(item);

    public void SendAliCloudLoginEventList() =>
        AliCloudLoginEventList.ForEach(item =>
            SdkCenterManager.Instance.ReportAliCloudEvent(AliCloudEvent.loginevent, item)
        );

    /// <summary>One value of the device's information; one that is missing or of another kind counts as none.</summary>
    static T AskDevice<T>(string key, T none) =>
        Json.TryRead<JsonObject>(Bridge.getPhoneMessages())?[key] is JsonValue value && value.TryGetValue(out T? answer)
            ? answer
            : none;

    /// <summary>
    /// The second log line means only that the call returned; customizeEvent gives back no result
    /// to check.
    /// </summary>
    static void Send(CorvelSdkEvent evtId, object data)
    {
        Log.Warning("CVSDK CustomizeEvent: evtId=" + evtId);
        var json = Json.Write(data);
        Bridge.customizeEvent((int)evtId, json);
        Log.Warning("CVSDK CustomizeEvent Success: json=" + json);
    }
}
