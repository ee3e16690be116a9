namespace Afterglow.Game;

/// <summary>Draws and keeps the job offers of each staff type.</summary>
public sealed class MarketModuleData : Singleton<MarketModuleData>
{
    const int OffersPerDraw = 3;

    /// <summary>The offers at each staff type less one; null until they are first drawn.</summary>
    List<MarketData?> marketList = [];
    ILookup<StaffType, RecruitmentConfig> RecruitmentDic = null!;

    static int Now => TimeDateManager.Instance.GetNowTimeSpan(true);

    public override void Init()
    {
        RecruitmentDic = RecruitmentConfigMgr.m_ins.List_Datas.ToLookup(row => (StaffType)row.RoleType);
        var saved = GameDataManager.Instance.GetMarketDatas() ?? [];
        marketList = [.. StaffModuleData.Types.Select(type => Usable(saved.ElementAtOrDefault((int)type - 1), type))];
        SaveInfo();
    }

    /// <summary>The type's offers, drawn when first asked for.</summary>
    public MarketData GetRecruitmentList(StaffType type) => Offers(type) ?? RefreshRecruitmentList(type);

    public MarketData RefreshRecruitmentList(StaffType type)
    {
        var offers = new MarketData((int)type, Now, GetRandomList(type));
        marketList[(int)type - 1] = offers;
        SaveInfo();
        return offers;
    }

    /// <summary>Whether the countdown since the type's last draw is over.</summary>
    public bool JudgeTimer(StaffType type) => GetSecondsLeft(type) == 0;

    public int GetSecondsLeft(StaffType type) =>
        Offers(type) is { } offers
            ? Math.Max(0, offers.RefreshTime - Now + DefaultConfigMgr.m_ins.DefaultConfig.RecruitmentCountdown)
            : 0;

    /// <summary>Marks an offer as taken.</summary>
    public void ReplaceStaff(StaffType type, int index)
    {
        Offers(type)?.HireStaff(index);
        SaveInfo();
    }

    /// <summary>Saved offers that the table doesn't bear out are forgotten, and so are drawn again.</summary>
    MarketData? Usable(MarketData? offers, StaffType type)
    {
        var onFile = RecruitmentDic[type].Select(row => row.Id);
        if (
            offers is null
            || offers.List is []
            || offers.List.Count != offers.Hire.Count
            || offers.List.Except(onFile).Any()
        )
            return null;
        offers.RefreshTime = Math.Clamp(offers.RefreshTime, 0, Now);
        return offers;
    }

    MarketData? Offers(StaffType type) => marketList[(int)type - 1];

    List<int> GetRandomList(StaffType type)
    {
        var candidates = RecruitmentDic[type].Where(GetStaffUnlock).ToList();
        List<int> ids = [];
        for (int i = 0; i < OffersPerDraw; i++)
            if (WeightedDraw.Pick(candidates, row => row.Weights) is { } offer)
                ids.Add(offer.Id);
        return ids;
    }

    static bool GetStaffUnlock(RecruitmentConfig row) => Conditions.AllHold(row.UnlockType, row.Unlock);

    void SaveInfo() => GameDataManager.Instance.SetMarketDatas(marketList);
}
