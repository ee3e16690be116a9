namespace Afterglow.Game;

/// <summary>The drinks menu: which drinks are sold, at which level, and which one a customer orders.</summary>
public sealed class WineManager : Singleton<WineManager>
{
    readonly List<WineStepConfig> onSale = [];

    public Dictionary<int, WineLevelInfo> WineLevelList { get; } = [];

    /// <summary>The menu, unlocked drinks first.</summary>
    public List<WineInfo> winesList { get; private set; } = [];

    public override void Init()
    {
        InitWineLvConfig();
        winesList = SavedList
            .Reconcile(NetMgr.Instance.Body.wineList, winesList, drink => drink.Id)
            .ConvertAll(drink => new WineInfo(drink.Id, WineLevelList[drink.Id].Nearest(drink.Level)));
        SortDatas();
    }

    public WineConfig? GetWineConfig(WineInfo info) => GetWineConfig(info.Id, info.Level);

    public WineConfig? GetWineConfig(int id, int level) => WineLevelList.GetValueOrDefault(id)?.GetConfig(level);

    /// <summary>Buys a drink's next level. The price and the reputation are those of the level it leaves.</summary>
    public void UpdateLevel(WineInfo info)
    {
        if (GetWineConfig(info) is not { } row || row.Level[0] == row.Level[1])
            return;

        var drink = winesList.Find(entry => entry.Id == info.Id && entry.Level == info.Level);
        if (drink is null || !Prices.TryPay(row.UpgradeType, row.Upgrade))
            return;

        drink.UpdateLevel();
        Main.Instance.ItemMgr.AddReputation(row.ProfitType, row.Profit);
        EventBus.Instance.FireEvent(RedPointEvents.REDPOINT_UPDATELEVELWINE);
        SaveInfo();
    }

    /// <summary>Whether every condition of the row holds.</summary>
    public bool JudgeUnlock(WineConfig row) => Conditions.AllHold(row.UnlockType, row.Unlock);

    /// <summary>Unlocks, for free, every locked drink whose conditions hold, and returns the rows they left.</summary>
    public List<WineConfig> JudgeUnlock()
    {
        List<WineConfig> unlocked = [];
        foreach (var drink in winesList.FindAll(drink => !drink.IsUnlocked()))
        {
            if (GetWineConfig(drink) is not { } row || !JudgeUnlock(row))
                continue;

            drink.Unlock();
            SaveInfo();
            unlocked.Add(row);
        }
        return unlocked;
    }

    public BuildingItemState JudgeBuildingState(WineConfig row)
    {
        if (row.Level.Length < 2)
            return BuildingItemState.Normal;
        if (row.Level[0] == row.Level[1])
            return BuildingItemState.Full;
        if (!JudgeUnlock(row))
            return BuildingItemState.Lock;
        if (row.Level[0] == 0)
            return BuildingItemState.Add;
        return Prices.CanPay(row.UpgradeType, row.Upgrade) ? BuildingItemState.Upgrade : BuildingItemState.Normal;
    }

    /// <summary>1 when some drink can be unlocked or upgraded, else 0.</summary>
    public int GetWineRedTip()
    {
        foreach (var drink in winesList)
            if (
                GetWineConfig(drink) is { } row
                && JudgeBuildingState(row) is BuildingItemState.Add or BuildingItemState.Upgrade
            )
                return 1;
        return 0;
    }

    /// <summary>The row of the drink that a customer orders; the table's first when nothing is on sale.</summary>
    public WineConfig GetRandomWineConfig()
    {
        var drink = GetRandomWine() is { } order ? FindDrink(order.Id) : null;
        return (drink is null ? null : GetWineConfig(drink)) ?? WineConfigMgr.m_ins.List_Datas[0];
    }

    /// <summary>Moves the unlocked drinks to the front, and keeps the order otherwise.</summary>
    public void SortDatas() => winesList = [.. winesList.OrderBy(drink => !drink.IsUnlocked())];

    void InitWineLvConfig()
    {
        WineLevelInfo? levels = null;
        foreach (var row in WineConfigMgr.m_ins.List_Datas)
        {
            if (levels?.Id != row.Type)
            {
                levels = WineLevelList[row.Type] = new WineLevelInfo(row.Type, row.Level[1]);
                winesList.Add(new WineInfo(row.Type, row.Level[0]));
            }
            levels.Datas[row.Level[0]] = row;
        }
    }

    WineStepConfig? GetRandomWine()
    {
        onSale.Clear();
        foreach (var recipe in WineStepConfigMgr.m_ins.List_Datas)
            if (FindDrink(recipe.Id) is { Level: not 0 })
                onSale.Add(recipe);
        return WeightedDraw.Pick(onSale, static recipe => recipe.Weight);
    }

    WineInfo? FindDrink(int id)
    {
        foreach (var drink in winesList)
            if (drink.Id == id)
                return drink;
        return null;
    }

    void SaveInfo()
    {
        NetMgr.Instance.Body.wineList = winesList;
        GameDataManager.Instance.ClientDataToStore();
    }
}
