namespace Afterglow.Game;

/// <summary>The root of the world's data: a record for every staff slot, and the registry of what is live.</summary>
public sealed class GameModuleData : BaseData
{
    static readonly PerRun<GameModuleData> current = new(() => new GameModuleData());

    public readonly List<WaiterData> waiterDatas = [];
    public readonly List<BartenderData> bartenderDatas = [];
    public readonly List<BeerGirlData> beerGirlDatas = [];
    public readonly List<CleanerData> cleanerDatas = [];
    public readonly List<SecurerData> securerDatas = [];
    public readonly MapData mapData = new();

    public static GameModuleData Instance => current.Value;

    /// <summary>Has the roster append a record for each of its slots. Once per run.</summary>
    public void InitStaffDatas() => StaffModuleData.Instance.Init();

    public MapData GetMapData() => mapData;

    public List<WaiterData> GetWaiterDatas() => waiterDatas;

    public List<BartenderData> GetBartenderDatas() => bartenderDatas;

    public List<BeerGirlData> GetBeerGirlDatas() => beerGirlDatas;

    public List<CleanerData> GetCleanerDatas() => cleanerDatas;

    public List<SecurerData> GetSecurerDatas() => securerDatas;

    public void AddWaiterData(WaiterData? data) => waiterDatas.AddIfPresent(data);

    public void AddBartenderData(BartenderData? data) => bartenderDatas.AddIfPresent(data);

    public void AddBeerGirlDatas(BeerGirlData? data) => beerGirlDatas.AddIfPresent(data);

    public void AddCleanerDatas(CleanerData? data) => cleanerDatas.AddIfPresent(data);

    public void AddSecurerDatas(SecurerData? data) => securerDatas.AddIfPresent(data);
}
