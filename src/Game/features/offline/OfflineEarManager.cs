namespace Afterglow.Game;

/// <summary>Measures an absence and offers what the bar earned during it.</summary>
public sealed class OfflineEarManager : Singleton<OfflineEarManager>
{
    /// <summary>Holds the seconds that have been offered and not yet claimed, so that they outlast a quit.</summary>
    const string UnclaimedKey = "UnclaimedOfflineTime";

    bool hasJudged;

    static DefaultConfig Config => DefaultConfigMgr.m_ins.DefaultConfig;

    /// <summary>Opens the offer, or the sign-in when there is nothing to offer.</summary>
    public void JudgeOfflineTime()
    {
        hasJudged = true;
        if (GuideManager.Instance.GuideIng)
            return;

        int away = GetOfflineEarTime();
        long owed = Math.Max(0, Read(UnclaimedKey)) + (away >= Config.OfflineMinTime ? (long)away : 0);
        if (owed == 0)
        {
            SignInManager.Instance.OpenSignInView();
            return;
        }

        int seconds = (int)Math.Min(owed, Config.OfflineMaxRevenue);
        Write(UnclaimedKey, seconds);
        SetOfflineTime();
        UIManager.Instance.Show<OfflineEarView>(new[] { GetOfflineProfit(seconds / 60f), seconds });
    }

    /// <summary>Stamps the time, except while loading: the last absence has not been measured by then.</summary>
    public void SetOfflineTime()
    {
        if (hasJudged)
            Write(GameDataKey.LastOfflineTime, TimeDateManager.Instance.GetNowTimeSpan(false));
    }

    /// <summary>Seconds since the stamp; 0 without one.</summary>
    public int GetOfflineEarTime() =>
        Read(GameDataKey.LastOfflineTime) is var stamp and not 0
            ? TimeDateManager.Instance.GetNowTimeSpan(false) - stamp
            : 0;

    public int GetOfflineProfit(float minutes)
    {
        float online = BuildingManager.Instance.GetOfflineProfit() * minutes;
        return int.CreateSaturating(Math.Round(online * Config.OfflineModulus));
    }

    public void MarkClaimed() => Write(UnclaimedKey, 0);

    static int Read(string key) => int.CreateSaturating(GameDataManager.Instance.LoadNumber(key) ?? 0);

    static void Write(string key, int seconds) => GameDataManager.Instance.P_StorageSetString(key, seconds.ToString());
}
