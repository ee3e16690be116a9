namespace Afterglow.Game;

/// <summary>The game-server client: it logs in, holds the core record, and posts the few commits there are.</summary>
public sealed class NetMgr : Singleton<NetMgr>
{
    public const int ServerId = 1;

    /// <summary>Where the built-in server answers; nothing under it reaches a network.</summary>
    public const string BuiltInUrl = "local://game-server";

    const string DeviceIdPrefix = "qzn10112";
    const float CommitPeriod = 3;

    readonly Dictionary<string, object> mCommintDict = [];
    NetLoginMgr? m_netMgr;
    LoginBody? m_body;
    long serverSecondsThen;
    double serverTimeArrivedAt;

    public LoginBody Body => m_body ?? throw new InvalidOperationException("There is no record before the login.");
    public bool HasBody => m_body != null;
    public bool IsLogin { get; private set; }

    /// <summary>The role id as the analytics want it: as text, and empty without a record.</summary>
    public string RoleId => m_body?.roleId.ToString() ?? "";
    public int LoginTimeDate { get; private set; }
    public Action? OnLoginComplete { get; set; }

    /// <summary>The server's time by the record when it was installed, plus the real time since; 0 without one.</summary>
    internal int ServerSeconds =>
        m_body == null ? 0 : TimeDateManager.Fit(serverSecondsThen + (long)(Time.SinceStartup - serverTimeArrivedAt));

    NetLoginMgr Transport => m_netMgr ?? throw new InvalidOperationException("InitNet has not run.");

    public void InitNet()
    {
        var main = SceneObject.Find(Main.ObjectName) ?? throw new InvalidOperationException("There is no main object.");
        if (main.Get<NetLoginMgr>() != null)
            return;
        m_netMgr = main.Add<NetLoginMgr>();
        TimerManager.Instance.DoTimer(CommitPeriod, FireAction, TimerManager.Forever);
    }

    /// <summary>Starts on the stored record, or a fresh one, and posts the login. A record in play stays.</summary>
    public bool Login()
    {
        if (!HasBody && !GameDataManager.Instance.GetDataByStore())
            InitBody(new() { serverTime = DeviceMilliseconds, deviceTime = DeviceMilliseconds });
        Transport.Login();
        return true;
    }

    public void InitBody(LoginBody body)
    {
        var before = ServerSeconds;
        m_body = body;
        OnServerTimeArrived(before);
    }

    /// <summary>Installs the record of a login reply, whose server time is now.</summary>
    public void TakeServerBody(LoginBody server)
    {
        server.deviceTime = DeviceMilliseconds;
        InitBody(server);
    }

    /// <summary>Takes the server's id and times into the record in memory, and nothing else.</summary>
    public void TakeIdentity(LoginBody server)
    {
        var before = ServerSeconds;
        Body.roleId = server.roleId;
        Body.createTime = server.createTime;
        Body.serverTime = server.serverTime;
        Body.deviceTime = DeviceMilliseconds;
        OnServerTimeArrived(before);
    }

    public string GetUrl()
    {
        var settings = AppSettings.Current;
        var url = (AppConst.IsRelease ? null : settings.testGameServer) ?? settings.gameServer;
        return string.IsNullOrEmpty(url) ? BuiltInUrl : url.TrimEnd('/');
    }

    public string GetUniquenessUUID() =>
        AppConst.IsSdk && SdkCenterManager.Instance.OpenId is { Length: > 0 } openId
            ? openId
            : DeviceIdPrefix + Installation.Id;

    public static string FormatReqStr(string json) => NetLoginMgr.FormatReqStr(json);

    public void PostForHttp(string path, string json, Action<string?>? callback = null) =>
        Transport.Post(path, json, callback);

    public void PostForRank(string path, string json, Action<string?>? callback = null) =>
        PostForHttp(path, json, callback);

    public void PostHttp(string url, string json, IReadOnlyDictionary<string, string> headers) =>
        NetLoginMgr.PostJson(url, json, headers);

    /// <summary>Commits one value. The name and icon are the only kind that this game's server keeps.</summary>
    public void SaveToServer<T>(UpdateType type, T value, Action<string?>? callback = null)
    {
        if (type != UpdateType.PlayerNameAndIcon)
            return;
        var envelope = UpdateTemp<PlayerInfoTmp>.GetIns();
        envelope.update.PlayerInfo = Body.PlayerInfo = value as PlayerInfo;
        Commit(envelope, callback);
    }

    /// <summary>Queues a list for the next periodic commit, in place of an earlier one of its kind.</summary>
    public void SaveToServer<T>(UpdateType type, List<T> list, Action<string?>? callback = null) =>
        mCommintDict[type.ToString()] = list.ToArray();

    public void CommitActivityDay()
    {
        var envelope = UpdateTemp<ActivityDayTemp>.GetIns();
        envelope.update.activityDay = Body.activityDay = 1;
        Commit(envelope);
    }

    public void FireAction(float elapsed)
    {
        if (mCommintDict.Count == 0)
            return;
        var envelope = UpdateTemp<Dictionary<string, object>>.GetIns();
        envelope.update = mCommintDict;
        Commit(envelope);
        mCommintDict.Clear();
    }

    void Commit(object envelope, Action<string?>? callback = null) =>
        PostForHttp(Protocol.CommitInfo, FormatReqStr(Json.Write(envelope)), callback);

    static long DeviceMilliseconds => TimeDateManager.DeviceSeconds * 1000L;

    /// <summary>
    /// The server's time now, by the record: its last server time plus what the device clock has run since, so that
    /// days go on turning while the server doesn't answer. A device clock set back doesn't take it back. A record
    /// from before the device's time was kept goes by the device clock, though never to before its server time.
    /// </summary>
    static long ServerSecondsNow(LoginBody body)
    {
        var deviceThen = body.deviceTime is > 0 and < int.MaxValue * 1000L ? body.deviceTime : body.serverTime;
        return (body.serverTime + Math.Max(0, DeviceMilliseconds - deviceThen)) / 1000;
    }

    void OnServerTimeArrived(int secondsBefore)
    {
        serverSecondsThen = ServerSecondsNow(Body);
        serverTimeArrivedAt = Time.SinceStartup;
        LoginTimeDate = TimeDateManager.Instance.GetNowTimeSpan(true);
        if (secondsBefore != 0)
            TimeDateManager.Instance.OnClockCorrected(LoginTimeDate - secondsBefore);
        OnLoginComplete?.Invoke();
        IsLogin = true;
    }
}
