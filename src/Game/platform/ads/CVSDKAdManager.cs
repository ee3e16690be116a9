/*
 * Runs the ad cycle between the game and the SDK bridge. InitAd registers the listeners; once a
 * configuration has loaded, a timer repeats CheckADCache, which asks for one interstitial or
 * rewarded video when none is ready. Answers reach OnAdStatus, which queues a fetched ad, reports
 * the step, or runs a waiting callback. ShowAd spends a queued ad, or fetches a banner on the
 * spot. There is one slot for each callback, so a new request replaces those of the one before.
 */
namespace Afterglow.Game;

/// <summary>Keeps an ad ready, shows it on request, and pays the reward when the SDK says that it was watched.</summary>
public sealed partial class CVSDKAdManager
{
    const int cacheCount = 1;
    const float cacheTime = 8;

    // The placements still to be fetched in this pass over the configuration, and the ads that are ready.
    readonly Queue<string> _ADInterCache = [];
    readonly Queue<string> _ADRewardCache = [];
    readonly Queue<string> ADInterCache = [];
    readonly Queue<string> ADRewardCache = [];

    /// <summary>
    /// Kept from ShowAd because a banner is placed only later, when its fetch succeeds.
    /// </summary>
    EmCVSDKAdBannerAdPosition m_BannerAdPosition;
    /// <summary>
    /// Remembered for the cloud log, which Reward writes once the video has been watched.
    /// </summary>
    string m_WaitShowAdPosition = "";
    Action? m_AdCallback;
    Action? m_FailAdCallback;

    static CVSDK Bridge => CVSDK.Instance;

    public void InitAd(int serverId)
    {
        Bridge.SetAdListener(OnAdStatus);
        Bridge.initAd(serverId.ToString(), OnLoadAdSuccess, OnLoadAdFail);
        foreach (var queue in new[] { _ADInterCache, _ADRewardCache, ADInterCache, ADRewardCache })
            queue.Clear();
    }

    /// <summary>
    /// Stops the repeating check that OnLoadAdSuccess started; the queues and the waiting callbacks
    /// stay as they are.
    /// </summary>
    public void Destroy() => TimerManager.Instance.Remove(CheckADCache);

    /// <summary>Whether a rewarded video is ready.</summary>
    public bool ViedoCache() => ADRewardCache.Count > 0;

    public void ShowAd(
        EmCVSDKAdType type,
        string position,
        EmCVSDKAdBannerAdPosition bannerPosition,
        Action? adCallback,
        Action? failadCallbck
    )
    {
        (m_BannerAdPosition, m_WaitShowAdPosition) = (bannerPosition, position);
        (m_AdCallback, m_FailAdCallback) = (adCallback, failadCallbck);
        // Placements are found by type first, then by position: a video is looked up under "1",
        // the number of its enum member, and then under its position id.
        if (PlacementsOf(type) is not { } placements)
            Log.Info("CVSDK AdManager ShowAd NotFind type=" + type);
        else if (!placements.TryGetValue(position, out var placement))
            Log.Info("CVSDK AdManager ShowAd NotFind position=" + position);
        else
            Show(type, position, placement.channel_ad);
    }

    /// <summary>Asks for the next ad of each type that has none ready.</summary>
    public void CheckADCache(float elapsed)
    {
        // Entries are looked through again only while no placement is valid. Once there are some,
        // they stay until the next configuration loads, even if their time runs out meanwhile.
        if (m_CurrentAdDict.Count == 0)
            RebuildPlacements();
        // Only ads that have arrived are counted, so while a fetch is under way the next check
        // asks again, for the next placement in the rotation.
        if (ADInterCache.Count < cacheCount)
            FetchNext(EmCVSDKAdType.interstitial, _ADInterCache, Bridge.fetchInterAd);
        if (!ViedoCache())
            FetchNext(EmCVSDKAdType.video, _ADRewardCache, FetchVideo);
    }

    public void OnAdStatus(string msg)
    {
        var info = Json.Read<CVSDKAdStatusInfo>(msg);
        Log.Warning("CVSDK AdManager AdStatus :" + msg);
        // The SDK says "reward" where the enum says video. Translating it gives the events sent
        // here the same style as the Adfetch event, which uses the enum's name; other types pass
        // unchanged.
        var style = info.ad_type == CVSDKAdConst.AD_REWARD ? nameof(EmCVSDKAdType.video) : info.ad_type;
        switch (info.ad_status)
        {
            case CVSDKAdConst.AD_FETCH_SUCCESS:
                OnAdFetchSuccess(info);
                Report(CorvelSdkEvent.AdfetchSuccess, style, info.ad_position_id);
                break;
            case CVSDKAdConst.AD_SHOW_SUCCESS:
                Report(CorvelSdkEvent.AdShow, style, info.ad_position_id);
                break;
            case CVSDKAdConst.AD_CLICK:
                Report(CorvelSdkEvent.AdClick, style, info.ad_position_id);
                break;
            case CVSDKAdConst.AD_SHOW_COMPLETE:
                Report(CorvelSdkEvent.AdDone, style, info.ad_position_id);
                Reward();
                break;
            // A failure sends no event. Taking the callback empties its slot, so a second failure
            // message for the same request runs nothing.
            case CVSDKAdConst.AD_FETCH_FAIL or CVSDKAdConst.AD_SHOW_FAIL:
                Take(ref m_FailAdCallback)?.Invoke();
                break;
        }
    }

    public void OnAdFetchSuccess(CVSDKAdStatusInfo info)
    {
        switch (info.ad_type)
        {
            case CVSDKAdConst.AD_REWARD:
                ADRewardCache.Enqueue(info.ad_position_id);
                Log.Warning("我拉取广告成功了！！！！！！！");
                break;
            case CVSDKAdConst.AD_BANNER:
                // A banner is never queued: it is fetched on request and shown as soon as it
                // arrives, at the place the latest ShowAd gave.
                Bridge.showBannerAd((int)m_BannerAdPosition, info.ad_position_id);
                break;
            case CVSDKAdConst.AD_INTERSTITIAL:
                ADInterCache.Enqueue(info.ad_position_id);
                break;
        }
    }

    static void Report(CorvelSdkEvent step, string style, string placement) =>
        SdkCenterManager.Instance.ReportSdkEvent(step, new CorvelSdkADState(style, placement));

    static void FetchVideo(string position, string unit)
    {
        Bridge.fetchRewardAd(position, unit);
        Log.Warning("我拉取广告了！！！！");
    }

    /// <summary>Empties a slot before its callback runs, so that one that fails halfway cannot run twice.</summary>
    static Action? Take(ref Action? slot)
    {
        (var taken, slot) = (slot, null);
        return taken;
    }

    void Reward()
    {
        // A repeated completion message finds the slot empty, so it neither pays nor writes to the
        // cloud log again.
        if (Take(ref m_AdCallback) is not { } reward)
            return;
        // Copied before the callback runs, because the callback may itself call ShowAd and
        // overwrite the field.
        var position = m_WaitShowAdPosition;
        reward();
        // The cloud log takes the position as a number: "103" is logged as 103, while a position
        // that isn't a number is paid but not logged.
        if (int.TryParse(position, out var placement))
            SdkCenterManager.Instance.ReportAliCloudEvent(AliCloudEvent.player_video, new AliCloudVideo(placement));
    }

    // A ready ad is only a token: what is shown is the placement that was asked for.
    void Show(EmCVSDKAdType type, string position, string unit)
    {
        // The dequeue is part of the case's condition: with an empty queue the case doesn't match,
        // and nothing but the log line below happens. Splash and native ads have no case at all.
        switch (type)
        {
            case EmCVSDKAdType.interstitial when ADInterCache.TryDequeue(out _):
                Bridge.showInterAd(position);
                // Asks for a replacement at once instead of waiting for the timer's next turn.
                CheckADCache(0);
                break;
            case EmCVSDKAdType.video when ADRewardCache.TryDequeue(out _):
                Bridge.showRewardAd(position);
                CheckADCache(0);
                break;
            case EmCVSDKAdType.banner:
                Bridge.fetchBannerAd(position, unit);
                Report(CorvelSdkEvent.Adfetch, type.ToString(), position);
                break;
        }
        Log.Info($"CVSDK AdManager ShowAd FetchBannerAd Type={type}  Position={position}  AdId={unit}");
    }

    void FetchNext(EmCVSDKAdType type, Queue<string> rotation, Action<string, string> fetch)
    {
        if (PlacementsOf(type) is not { } placements)
            return;
        // Refills in the order of the configuration, so with placements A and B successive calls
        // fetch A, B, A, B.
        if (rotation.Count == 0)
            foreach (var id in placements.Keys)
                rotation.Enqueue(id);

        // There is something to dequeue even after a refill, since AddValidPlacements creates a
        // type's dictionary only to put a placement in it.
        var position = rotation.Dequeue();
        // The rotation outlives a reload of the configuration, so an id from the earlier one may
        // be gone. It is dropped, and a later check takes the next.
        if (!placements.TryGetValue(position, out var placement))
            return;
        fetch(position, placement.channel_ad);
        Report(CorvelSdkEvent.Adfetch, type.ToString(), position);
    }
}
