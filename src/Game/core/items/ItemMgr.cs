/*
 * Keeps the player's balances as one list for saving and one dictionary for lookup, both holding
 * the same ItemInfo objects. Init must run first, with the login record and config tables loaded.
 * Changes pass through ChangeCurrency, which sends money and diamonds to ChangeBalance and
 * reputation to ChangeReputation; these update the record, store it and fire events so that
 * windows refresh. Reputation is split in two: the level sits in the record, and the points within
 * that level sit in an ItemInfo.
 */
using System.Globalization;

namespace Afterglow.Game;

/// <summary>The player's money, diamonds and reputation. The amounts live in the saved record.</summary>
public sealed class ItemMgr
{
    const int TenThousandText = 101;
    const int HundredMillionText = 102;

    readonly Dictionary<int, ItemInfo> m_tempDicitems = [];
    List<ItemInfo> m_itemInfos = [];

    static LoginBody Record => NetMgr.Instance.Body;

    public void Init()
    {
        m_itemInfos = Record.GameItemInfo ?? [];
        m_tempDicitems.Clear();
        foreach (var item in m_itemInfos)
        {
            // Negative saved amounts are raised to zero. If an id occurs twice, lookups use the
            // later entry.
            item.Count = Math.Max(0, item.Count);
            m_tempDicitems[item.Id] = item;
        }
        MendReputation();

        // The flag means the starting money was already granted, so it is given once per record.
        if (Record.firstInit)
            return;
        AddCurrency(ItemType.Money, DefaultConfigMgr.m_ins.DefaultConfig.InitialMoney, GameItemChangedReason.None);
        Record.firstInit = true;
        // Saves again because the flag was set after AddCurrency did its own saving.
        Save();
    }

    public ItemInfo GetItemInfo(int id)
    {
        // A missing entry is created at zero in both collections, so later changes to it get
        // saved. Even a mere query adds one.
        if (!m_tempDicitems.TryGetValue(id, out var item))
            m_itemInfos.Add(m_tempDicitems[id] = item = new() { Id = id });
        return item;
    }

    /// <summary>
    /// Other types give 0 without creating an entry.
    /// </summary>
    public int GetCurrency(ItemType type) =>
        type is ItemType.Money or ItemType.Diamond or ItemType.Reputation ? GetItemInfo((int)type).Count : 0;

    public void AddCurrency(ItemType type, int cnt, GameItemChangedReason reason)
    {
        ChangeCurrency(type, cnt, reason);
        if (type == ItemType.Diamond)
            GuideManager.Instance.Diamond(GetCurrency(type));
    }

    /// <summary>Pays a price. One that the balance can't cover is refused in silence, so ask first.</summary>
    public void SubCurrency(ItemType type, int cnt, GameItemChangedReason reason) => ChangeCurrency(type, -cnt, reason);

    public void ChangeCurrency(ItemType type, int cnt, GameItemChangedReason reason)
    {
        if (type is ItemType.Money or ItemType.Diamond)
            ChangeBalance(type, cnt, reason);
        else if (type == ItemType.Reputation)
            ChangeReputation(cnt);
        else
            Save();
    }

    public bool JudgeCurrencyEnnough(ItemInfo need) => GetItemInfo(need.Id).Count >= need.Count;

    public bool JudgeCurrencyEnnough(ItemType type, int cnt) => GetItemInfo((int)type).Count >= cnt;

    /// <summary>Grants the reputation among a table row's gains.</summary>
    public void AddReputation(int[] types, int[] values)
    {
        if (types.Length != values.Length)
            return;
        for (var i = 0; i < types.Length; i++)
            if (types[i] == (int)ItemType.Reputation)
                ChangeCurrency(ItemType.Reputation, values[i], GameItemChangedReason.UpgradeBuilding);
    }

    /// <summary>
    /// The facility target is a BuildingConfig row id, resolved to its type and level. An unlisted
    /// kind counts as met.
    /// </summary>
    public bool JudgeUnlockConditions(UnlockConditions kind, int target) =>
        kind switch
        {
            UnlockConditions.Reputation => Record.reputationLv >= target,
            UnlockConditions.area => BuildingManager.Instance.IsUnlock(target),
            UnlockConditions.facility => BuildingConfigMgr.m_ins.Dic_Datas.TryGetValue(target, out var row)
                && BuildingManager.Instance.IsUnlockBuilding(row.Type, row.Level[0]),
            UnlockConditions.game => MiniGameManager.Instance.GetCompleteNumber() >= target,
            _ => true,
        };

    /// <summary>The requirement's text, with {0} standing for its target.</summary>
    public static string GetUnlockingDesc(UnlockConditions kind) =>
        LanguageManager.GetStringById(ResourceManager.GetLockStrId(kind));

    /// <summary>An amount as it is shown: from a million on, in ten thousands or hundred millions, rounded down.</summary>
    public static string GetNums(double n) =>
        n switch
        {
            < 1_000_000 => ((float)n).ToString(CultureInfo.InvariantCulture),
            < 100_000_000 => InUnits(n, 10_000, TenThousandText),
            _ => InUnits(n, 100_000_000, HundredMillionText),
        };

    /// <summary>
    /// Keeps two decimals by flooring in hundredths of the unit: 1,234,567 in ten thousands gives
    /// floor(12345.67) / 100 = 123.45.
    /// </summary>
    static string InUnits(double n, int unit, int unitText) =>
        (Math.Floor(n / (unit / 100)) / 100).ToString(CultureInfo.InvariantCulture)
        + LanguageManager.GetStringById(unitText);

    /// <summary>A level that the table lacks could never be left.</summary>
    void MendReputation()
    {
        var levels = PopularityConfigMgr.m_ins.List_Datas;
        // Takes the last row not above the saved level, relying on ascending ids: with rows 1 to
        // 5, a saved 7 becomes 5. If none fits, the first row is used.
        var level = levels.FindLast(row => row.Id <= Record.reputationLv) ?? levels[0];
        Record.reputationLv = level.Id;
        if (m_tempDicitems.TryGetValue((int)ItemType.Reputation, out var points))
            points.Count = Math.Min(points.Count, level.Popularity);
    }

    void ChangeBalance(ItemType type, int cnt, GameItemChangedReason reason)
    {
        var item = GetItemInfo((int)type);
        // Adding as long avoids int overflow; 2,000,000,000 + 200,000,000 is then capped at
        // 2,147,483,647 below. A payment that leaves exactly zero is allowed.
        var total = (long)item.Count + cnt;
        if (cnt == 0 || cnt < 0 && total < 0)
            return;

        item.Count = int.CreateSaturating(total);
        Save();
        EventBus.Instance.FireEvent(CommonEvents.PLAYER_INFO);
        // Only money from consumption feeds the earning task, not gifts, rewards or spending.
        if (cnt > 0 && type == ItemType.Money && reason == GameItemChangedReason.Consumption)
            EventBus.Instance.FireEvent(CommonEvents.TASK_PROGRESSUPDATA, new TaskUpdataData(TaskType.EarnMoney, cnt));
    }

    void ChangeReputation(int cnt)
    {
        var points = GetItemInfo((int)ItemType.Reputation);
        // Gains may climb levels; losses touch only the points and never lower the level.
        if (cnt > 0)
        {
            UpdateLevel(points, cnt);
            return;
        }

        Save();
        if (points.Count + cnt <= 0)
            return;
        points.Count += cnt;
        EventBus.Instance.FireEvent(CommonEvents.PLAYER_INFO);
    }

    /// <summary>Adds points, level by level. What is left over at the top level is dropped.</summary>
    void UpdateLevel(ItemInfo points, long gain)
    {
        var levels = PopularityConfigMgr.m_ins;
        // Stops at the top level, which also ends the recursion below.
        if (!levels.Dic_Datas.TryGetValue(Record.reputationLv, out var level) || level.Id >= levels.List_Datas[^1].Id)
            return;

        var total = points.Count + gain;
        if (total < level.Popularity)
            points.Count = (int)total;
        else
        {
            // Cleared before recursing, or the old points would count twice. With 80 points, a
            // need of 100 and a gain of 50, the level rises and 30 carries over.
            points.Count = 0;
            // Stepping by one relies on consecutive level ids.
            var reached = new AliCloudPraiseLevel(++Record.reputationLv);
            SdkCenterManager.Instance.ReportAliCloudEvent(AliCloudEvent.praise_level, reached);
            if (total > level.Popularity)
                UpdateLevel(points, total - level.Popularity);
        }

        // Runs after any recursive call, so a gain spanning several levels fires these events more
        // than once, each time with the final state.
        Save();
        EventBus.Instance.FireEvent(CommonEvents.PLAYER_INFO);
        EventBus.Instance.FireEvent(UnlockEvents.REPUTATION__UPDATELEVEL);
    }

    void Save()
    {
        // Reattaches the list, since Init may have started a new one when the record had none.
        Record.GameItemInfo = m_itemInfos;
        GameDataManager.Instance.ClientDataToStore();
    }
}
