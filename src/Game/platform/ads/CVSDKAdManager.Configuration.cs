using System.Text.Json;
using Placements = System.Collections.Generic.OrderedDictionary<string, Afterglow.Game.CVSDKGameAdPositionInfo>;

namespace Afterglow.Game;

public sealed partial class CVSDKAdManager
{
    // The valid placements, by their ad type as decimal text.
    readonly Dictionary<string, Placements> m_CurrentAdDict = [];
    List<CVSDKLoadAdSuccessInfo> m_AdList = [];

    /// <summary>Whether an entry of the configuration is for this application, on this platform, now.</summary>
    public static bool CheckAdInfo(CVSDKLoadAdSuccessInfo info)
    {
        var now = TimeDateManager.Instance.GetNowTimeSpan(true);
        var sdk = SdkCenterManager.Instance;
        return info.start_time <= now
            && now <= info.end_time
            && info.app_id == sdk.AppId
            && info.platform_id == sdk.PlatformId;
    }

    public void OnLoadAdSuccess(string msg)
    {
        Log.Warning("CVSDK AdManager LoadAdSuccess :" + msg);
        m_AdList =
            Json.Read<CVSDKLoadAdSuccessInfoTemp>(msg).data
            ?? throw new JsonException("The ad configuration has no data.");
        m_CurrentAdDict.Clear();
        AddValidPlacements();
        CheckADCache(0);
        TimerManager.Instance.DoTimer(cacheTime, CheckADCache, TimerManager.Forever);
        SdkCenterManager.Instance.IsAdLogined = true;
    }

    public void OnLoadAdFail(string msg)
    {
        // Read only so that a message that makes no sense is reported as an error.
        Json.Read<CVSDKLoadAdFailInfo>(msg);
        Log.Warning("CVSDK AdManager LoadAdFail :" + msg);
    }

    Placements? PlacementsOf(EmCVSDKAdType type) => m_CurrentAdDict.GetValueOrDefault(((int)type).ToString());

    /// <summary>Looks again for entries whose time has come. A faulty set of them is left out whole.</summary>
    void RebuildPlacements()
    {
        try
        {
            AddValidPlacements();
        }
        catch (JsonException fault)
        {
            m_CurrentAdDict.Clear();
            Log.Warning("CVSDK AdManager skips the configuration: " + fault.Message);
        }
    }

    void AddValidPlacements()
    {
        foreach (var entry in m_AdList.Where(entry => entry != null && CheckAdInfo(entry)))
        foreach (var (position, placement) in Json.Read<Placements>(entry.ad_position ?? ""))
        {
            var type = placement?.ad_type ?? throw new JsonException($"The placement {position} is empty.");
            if (!m_CurrentAdDict.TryGetValue(type, out var ofType))
                m_CurrentAdDict[type] = ofType = [];
            if (!ofType.TryAdd(position, placement))
                throw new JsonException($"The placement {position} is configured twice.");
            Log.Info("CVSDK AdManager Add AdInfo To Dict Postion=" + position);
        }
    }
}
