namespace Afterglow.Playtest;

/// <summary>Levels staff, fills empty slots from the market, and replaces people by better ones.</summary>
sealed class StaffShop(Hands hands, bool watchesVideos) : Shop
{
    const int Money = (int)ItemType.Money;
    const int Diamond = (int)ItemType.Diamond;

    /// <summary>The offers as they were when it last saw them. Asking for offers not yet seen would draw them.</summary>
    readonly Dictionary<StaffType, MarketData> seen = [];
    StaffInfo? marketOpenedFor;

    static StaffModuleData Roster => StaffModuleData.Instance;

    Controller Tabs => hands.Find<StaffView, StaffTag>("type").Tabs;
    ListView Slots => hands.Find<StaffView, ListView>("staffList");

    public override IEnumerable<Purchase> Purchases()
    {
        if (hands.Sees<MarketView>())
            seen[(StaffType)Tabs.Page] = MarketModuleData.Instance.GetRecruitmentList((StaffType)Tabs.Page);

        var working = Standing.Staff.Where(slot => BuildingManager.Instance.IsUnlock(slot.Area)).ToList();
        foreach (var slot in working.Where(slot => slot.IsHired()))
            if (StaffTable.GetRoleLvConfig(slot) is { } row && row.Level[0] < row.Level[1])
                yield return new($"staff {row.Id} in {IndexOf(slot)}", row.UpgradeType, row.Upgrade, () => Raise(slot));
        foreach (var job in working.GroupBy(TypeOf))
            if (Recruit(job.MinBy(Stars)!) is { } purchase)
                yield return purchase;
    }

    static StaffType TypeOf(StaffInfo slot) => (StaffType)slot.Id;

    static int IndexOf(StaffInfo slot) => Roster.GetStaffList(TypeOf(slot)).IndexOf(slot);

    static int Stars(StaffInfo slot) => slot.IsHired() ? slot.Quality : 0;

    static bool IsForVideo(RecruitmentConfig offer) => offer.RecruitmentType == (int)RecruitmentType.Video;

    Purchase? Recruit(StaffInfo slot)
    {
        var type = TypeOf(slot);
        var better = RecruitmentConfigMgr.m_ins.List_Datas.FindAll(row =>
            row.RoleType == slot.Id && row.Quality > Stars(slot) && Conditions.AllHold(row.UnlockType, row.Unlock)
        );

        // Without videos the offers never change, so they are kept for the slots that are still empty.
        var isSaving = !watchesVideos && slot.IsHired() && Roster.GetStaffList(type).Exists(other => !other.IsHired());
        if (better.Count == 0 || isSaving)
            return null;

        var usualPrice = better.Find(row => row.RecruitmentType == Money)?.Recruitment ?? 0;
        if (!seen.TryGetValue(type, out var market))
            return new($"a look at the {type}s", Money, usualPrice, () => OpenMarket(slot));
        if (BestOffer(market, better) is var (index, offer))
        {
            var currency = IsForVideo(offer) ? Money : offer.RecruitmentType;
            return new($"offer {index} for a {type}", currency, offer.Recruitment, () => Hire(slot, index));
        }
        return watchesVideos && MarketModuleData.Instance.JudgeTimer(type)
            ? new($"new offers of {type}s", Money, usualPrice, () => Refresh(slot))
            : null;
    }

    (int Index, RecruitmentConfig Offer)? BestOffer(MarketData market, List<RecruitmentConfig> better) =>
        (
            from index in Enumerable.Range(0, market.List.Count)
            where market.IsOnOffer(index)
            join offer in better on market.List[index] equals offer.Id
            where watchesVideos || !IsForVideo(offer)
            orderby Dearness(offer), offer.Recruitment
            select ((int, RecruitmentConfig)?)(index, offer)
        ).FirstOrDefault();

    /// <summary>
    /// How dear an offer's price is to the player, before its amount: a video costs nothing, nor do diamonds that the
    /// drinks will never ask for; money comes next, and diamonds that the drinks still need come last, however few
    /// of them the price asks for, since they come slowly and only bulletins bring them at the end.
    /// </summary>
    static int Dearness(RecruitmentConfig offer) =>
        offer.RecruitmentType switch
        {
            Money => 1,
            Diamond when offer.Recruitment > SpareDiamonds() => 2,
            _ => 0,
        };

    /// <summary>The diamonds held beyond what the levels of the drinks still ask for.</summary>
    static int SpareDiamonds()
    {
        var needed = 0;
        foreach (var drink in Standing.Drinks)
            for (var level = drink.Level; WineManager.Instance.GetWineConfig(drink.Id, level) is { } row; level++)
                needed += row.UpgradeType == Diamond ? row.Upgrade : 0;
        return Main.Instance.ItemMgr.GetCurrency(ItemType.Diamond) - needed;
    }

    void Raise(StaffInfo slot)
    {
        if (OpenTab(slot) && hands.Select(Slots, IndexOf(slot)))
            hands.Press<StaffView>("upgradeBtn");
    }

    void Hire(StaffInfo slot, int offer)
    {
        if (OpenMarket(slot))
            hands.Press(hands.Find<MarketView, ListView>("markeList"), offer, "hireBtn");
    }

    void Refresh(StaffInfo slot)
    {
        if (OpenMarket(slot))
            hands.Press<MarketView>("refreshBtn");
    }

    bool OpenMarket(StaffInfo slot)
    {
        if (hands.Sees<MarketView>() && marketOpenedFor == slot)
            return true;

        // A tap on an empty slot opens the market by itself.
        marketOpenedFor = OpenTab(slot) ? slot : null;
        if (marketOpenedFor != null && hands.Select(Slots, IndexOf(slot)))
            hands.Press<StaffView>("replaceBtn");
        return false;
    }

    bool OpenTab(StaffInfo slot)
    {
        if (hands.Press<MarketView>("closeBtn") || !hands.Open<StaffView>("staffBtn"))
            return false;
        if (Tabs.Page == slot.Id)
            return true;
        hands.Press(hands.Find<StaffView, ListView>("type/list"), slot.Id - 1);
        return false;
    }
}
