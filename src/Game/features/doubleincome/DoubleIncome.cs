namespace Afterglow.Game;

/// <summary>The period of doubled payments that videos buy, and the diamond bonus for watching several.</summary>
public static class DoubleIncome
{
    const int NormalRate = 1;
    const int DoubledRate = 2;

    static DefaultConfig Config => DefaultConfigMgr.m_ins.DefaultConfig;

    static int Now => TimeDateManager.Instance.GetNowTimeSpan(true);

    /// <summary>The saved record, with a full allowance when a day has begun since the last video.</summary>
    public static DoubleProfitInfo GetInfo()
    {
        var info = GameDataManager.Instance.GetDoubleProfitData(GameDataKey.DoubleProfitData) ?? new();
        if (TimeDateManager.Instance.IsSameDate(info.time, TimeDateManager.Instance.GetServerTimeSpan()))
            info.doubleProfitLeftTime = Config.DoubleIncomeDayTime;
        info.doubleProfitLeftTime = Math.Clamp(info.doubleProfitLeftTime, 0, Config.DoubleIncomeDayTime);
        info.doubleProfitWatchTime = Math.Clamp(info.doubleProfitWatchTime, 0, Config.DoubleIncomeCondition);

        // Stored at once, or an end too far off would be put off again at every look.
        int finish = Math.Clamp(info.doubleProfitFinishTime, 0, Now + Config.DoubleIncomeMaxTime);
        if (finish != info.doubleProfitFinishTime)
        {
            info.doubleProfitFinishTime = finish;
            SaveInfo(info);
        }
        return info;
    }

    public static void SaveInfo(DoubleProfitInfo info) =>
        GameDataManager.Instance.SetDoubleProfitData(GameDataKey.DoubleProfitData, info);

    public static int SecondsLeft(DoubleProfitInfo info) => Math.Max(0, info.doubleProfitFinishTime - Now);

    public static void Begin() => FactoryManager.Instance.mRate = DoubledRate;

    public static void End() => FactoryManager.Instance.mRate = NormalRate;

    /// <summary>
    /// Credits one video. Beyond the day's allowance it earns nothing. The lesson's grant is the host's gift and no
    /// video the player chose to watch: it gives the time whatever is left of the allowance, and counts neither
    /// towards the allowance nor towards the bonus.
    /// </summary>
    public static void Grant(DoubleProfitInfo info, bool isGift = false)
    {
        info.time = TimeDateManager.Instance.GetServerTimeSpan();
        SdkCenterManager.Instance.ReportClick(AliCloudClickEvent.income_view_reward);
        if (Now >= info.doubleProfitFinishTime)
            info.doubleProfitStartTime = info.doubleProfitFinishTime = Now;
        bool isCounted = info.doubleProfitLeftTime > 0 && !isGift;
        if (!isCounted && !isGift)
            return;

        int extended = info.doubleProfitFinishTime + Config.DoubleIncomeDuration * (int)TimeSpan.SecondsPerMinute;
        info.doubleProfitFinishTime = Math.Min(extended, Now + Config.DoubleIncomeMaxTime);
        if (isCounted)
        {
            CountTowardsBonus(info);
            info.doubleProfitLeftTime--;
        }

        SaveInfo(info);
        EventBus.Instance.FireEvent(TimerEvents.OPENDOUBLEPROFITTIMER);
        Begin();
    }

    static void CountTowardsBonus(DoubleProfitInfo info)
    {
        if (++info.doubleProfitWatchTime < Config.DoubleIncomeCondition)
            return;
        info.doubleProfitWatchTime = 0;
        Rewards.Grant(ItemType.Diamond, Config.DoubleIncomeReward, GameItemChangedReason.DoubleProfit);
        SdkCenterManager.Instance.ReportClick(AliCloudClickEvent.income_view_diamond_reward);
    }
}
