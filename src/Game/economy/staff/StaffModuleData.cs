namespace Afterglow.Game;

/// <summary>The roster: every staff slot of the venue, hired or not.</summary>
public sealed partial class StaffModuleData
{
    const int StartingQuality = 1;

    static readonly PerRun<StaffModuleData> instance = new(() => new StaffModuleData());

    static readonly StaffType[] types =
    [
        StaffType.bartender,
        StaffType.waiter,
        StaffType.beerGirl,
        StaffType.securer,
        StaffType.cleaner,
    ];

    readonly List<StaffInfo> bartenderList = [];
    readonly List<StaffInfo> waiterList = [];
    readonly List<StaffInfo> beerGirlList = [];
    readonly List<StaffInfo> securerList = [];
    readonly List<StaffInfo> cleanerList = [];

    public static StaffModuleData Instance => instance.Value;

    public static IReadOnlyList<StaffType> Types => types;

    /// <summary>Loads the roster and gives the world a record for each slot.</summary>
    public void Init()
    {
        StaffTable.InitDatas();
        InitList();

        var world = GameModuleData.Instance;
        bartenderList.ForEach(slot => world.AddBartenderData(new BartenderData { StaffInfo = slot }));
        waiterList.ForEach(slot => world.AddWaiterData(new WaiterData { StaffInfo = slot }));
        beerGirlList.ForEach(slot => world.AddBeerGirlDatas(new BeerGirlData { StaffInfo = slot }));
        securerList.ForEach(slot => world.AddSecurerDatas(new SecurerData { StaffInfo = slot }));
        cleanerList.ForEach(slot => world.AddCleanerDatas(new CleanerData { StaffInfo = slot }));
    }

    public List<StaffInfo> GetStaffList(StaffType type) =>
        type switch
        {
            StaffType.bartender => bartenderList,
            StaffType.waiter => waiterList,
            StaffType.beerGirl => beerGirlList,
            StaffType.securer => securerList,
            _ => cleanerList,
        };

    /// <summary>The staff types that have a slot in an open area.</summary>
    public List<int> GetUnlcokStaffType() =>
        [
            .. types
                .SelectMany(GetStaffList)
                .Where(slot => BuildingManager.Instance.IsUnlock(slot.Area))
                .Select(slot => slot.Id)
                .Distinct(),
        ];

    /// <summary>The world's record of this very slot.</summary>
    public StaffData? GetStaffData(StaffInfo info)
    {
        var world = GameModuleData.Instance;
        IEnumerable<StaffData> records = (StaffType)info.Id switch
        {
            StaffType.bartender => world.bartenderDatas,
            StaffType.waiter => world.waiterDatas,
            StaffType.beerGirl => world.beerGirlDatas,
            StaffType.securer => world.securerDatas,
            StaffType.cleaner => world.cleanerDatas,
            _ => [],
        };
        return records.FirstOrDefault(record => record.StaffInfo == info);
    }

    /// <summary>The money that the area's staff add to each customer's payment.</summary>
    public int GetAreaEarnings(int areaId)
    {
        int sum = 0;
        foreach (var type in types)
        foreach (var slot in GetStaffList(type))
            if (slot.Area == areaId && StaffTable.GetRoleLvConfig(slot) is { } row)
                sum += Gains.Money(row.AttributesType, row.Attributes);
        return sum;
    }

    void InitList()
    {
        foreach (var type in types)
        {
            var stored = GameDataManager.Instance.GetStaffDatas(GetKey(type)) ?? [];
            GetStaffList(type).AddRange(GetInitialInfo(type).Select(slot => Staffed(slot, stored)));
            SaveInfo(type);
        }
    }

    /// <summary>The table says which slots there are. Each takes the next person whom the save has in its area.</summary>
    static StaffInfo Staffed(StaffInfo slot, List<StaffInfo> stored)
    {
        // The world posts beer girls to areas of its own choosing, and those are saved, so they go by their order.
        bool isPosted = slot.Id == (int)StaffType.beerGirl;
        if (stored.Find(person => isPosted || person.Area == slot.Area) is not { } person)
            return slot;

        stored.Remove(person);
        if (StaffTable.GetRoleLvConfig(slot.Id, person.Quality, 1) is not null)
            slot.Quality = person.Quality;
        if (StaffTable.GetRoleLvConfig(slot.Id, slot.Quality, 1) is { Level: [_, var top] })
            slot.Level = Math.Clamp(person.Level, slot.Level, top);
        return slot;
    }

    public static List<StaffInfo> GetInitialInfo(StaffType type)
    {
        List<StaffInfo> list = [];
        foreach (var area in MapConfigMgr.m_ins.List_Datas)
            for (int group = 0; group < area.RoleType.Length; group++)
                if (area.RoleType[group] == (int)type)
                    AddList(list, area.Id, type, area.RoleNum[group], area.IfUnlock[group]);
        return list;
    }

    /// <summary>Appends <paramref name="num"/> slots, of which the first <paramref name="unlockNum"/> are hired.</summary>
    static void AddList(List<StaffInfo> list, int area, StaffType type, int num, int unlockNum)
    {
        for (int i = 0; i < num; i++)
            list.Add(new StaffInfo(area, (int)type, i < unlockNum ? 1 : 0, StartingQuality));
    }

    void SaveInfo(StaffType type) => GameDataManager.Instance.SetStaffData(GetKey(type), GetStaffList(type));

    // The keys are crossed, and saved games depend on it.
    public static string GetKey(StaffType type) =>
        type switch
        {
            StaffType.waiter => GameDataKey.BartenderDatas,
            StaffType.beerGirl => GameDataKey.BeerGirlDatas,
            StaffType.securer => GameDataKey.CleanerDatas,
            StaffType.cleaner => GameDataKey.SecurerDatas,
            _ => GameDataKey.WaiterDatas,
        };
}
