namespace Afterglow.Game;

/// <summary>Measures an absence and offers what the bar earned during it.</summary>
public sealed class OfflineEarManager : Singleton<OfflineEarManager>
{
    /// <summary>Holds the seconds that have been offered and not yet claimed, so that they outlast a quit.</summary>
    const string UnclaimedKey = "UnclaimedOfflineTime";

    static DefaultConfig Config => DefaultConfigMgr.m_ins.DefaultConfig;
    static GameDataManager Store => GameDataManager.Instance;
    static int Now => TimeDateManager.Instance.GetNowTimeSpan(false);

    /// <summary>Opens the offer, or the sign-in when there is nothing to offer.</summary>
    public void JudgeOfflineTime()
    {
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
        Store.StoreNumber(UnclaimedKey, seconds);
        SetOfflineTime();
        UIManager.Instance.Show<OfflineEarView>(new[] { GetOfflineProfit(seconds / 60f), seconds });
    }

    public void SetOfflineTime() => Store.StoreNumber(GameDataKey.LastOfflineTime, Now);

    /// <summary>Seconds since the stamp; 0 without one.</summary>
    public int GetOfflineEarTime() => Read(GameDataKey.LastOfflineTime) is var stamp and not 0 ? Now - stamp : 0;

    public int GetOfflineProfit(float minutes)
    {
        float online = BuildingManager.Instance.GetOfflineProfit() * minutes;
        return int.CreateSaturating(Math.Round(online * Config.OfflineModulus));
    }

    public void MarkClaimed() => Store.StoreNumber(UnclaimedKey, 0);

    static int Read(string key) => int.CreateSaturating(Store.LoadNumber(key) ?? 0);
}
