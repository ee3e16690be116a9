/*
 * Keeps the lists of live records and tells listeners when they change. The public Add and Remove
 * methods mostly hand a list, a record and an event number to the two private helpers, which alter
 * the list and then notify. Raise sends events that carry at most one object, and the command
 * methods use it too. The lists are public for reading, but a change made directly on one raises
 * no event, so the scene would not follow it.
 */
namespace Afterglow.Game;

/// <summary>
/// The registry of everything live in the venue. Each change alters its list first and then tells the scene.
/// </summary>
public sealed partial class MapData : BaseData
{
    public readonly List<AreaData> areaDatas = [];
    public readonly List<TeamData> teamDatas = [];
    public readonly List<DrinkerData> playerDatas = [];
    public readonly List<WaiterData> waiterDatas = [];
    public readonly List<BartenderData> bartenderDatas = [];
    public readonly List<BeerGirlData> beerGirlDatas = [];
    public readonly List<CleanerData> cleanerDatas = [];
    public readonly List<SecurerData> securerDatas = [];
    public readonly List<VomitData> vomitDatas = [];
    public readonly List<DJData> djDatas = [];
    public readonly List<StarData> starDatas = [];
    public readonly List<RichManData> richManDatas = [];
    public readonly List<DJDancerData> djDancerDatas = [];
    public readonly List<ThiefData> thiefDatas = [];
    public readonly List<PoleDancerData> poleDancerDatas = [];
    public readonly List<AirDancerData> airDancerDatas = [];
    public readonly List<FollowRichManData> followManDatas = [];

    /// <summary>
    /// Resolved through the current run's GameModuleData on each access; a caller that stores the
    /// result keeps that one registry.
    /// </summary>
    public static MapData Current => GameModuleData.Instance.mapData;

    public void AddAreaData(AreaData? data) => areaDatas.AddIfPresent(data);

    public void AddTeamData(TeamData? data) => teamDatas.AddIfPresent(data);

    /// <summary>
    /// Swaps the record of the same area type in place, keeping its position, and raises no event.
    /// A null record matches no type, and a type that isn't listed is not added.
    /// </summary>
    public void UpdateAreaData(AreaData? data)
    {
        for (var i = 0; i < areaDatas.Count; i++)
        {
            if (areaDatas[i].areaType == data?.areaType)
                areaDatas[i] = data;
        }
    }

    public void AddDrinkerData(DrinkerData? data) => Add(playerDatas, data, EVENT_ADD);

    public void RemoveDrinkerData(DrinkerData? data) => Remove(playerDatas, data, EVENT_REMOVE);

    /// <summary>
    /// The position is sent beside the record, whose own fields name only an area and an index.
    /// </summary>
    public void AddVomitData(VomitData? data, Vector3 pos) => Add(vomitDatas, data, EVENT_ADD_VOMIT, pos);

    public void RemoveVomitData(VomitData? data) => Remove(vomitDatas, data, EVENT_REMOVE_VOMIT);

    public void AddCleanerData(CleanerData? data) => Add(cleanerDatas, data, EVENT_ADD_CLEANER);

    /// <summary>
    /// GameModuleData has a method of the same name that fills the staff slots. This one lists a
    /// waiter as live and raises the event.
    /// </summary>
    public void AddWaiterData(WaiterData? data) => Add(waiterDatas, data, EVENT_ADD_WAITER);

    public void AddBartenderData(BartenderData? data) => Add(bartenderDatas, data, EVENT_ADD_BARTENDER);

    public void AddBeerGirlData(BeerGirlData? data) => Add(beerGirlDatas, data, EVENT_ADD_BEERGIRL);

    public void AddSecurerData(SecurerData? data) => Add(securerDatas, data, EVENT_ADD_SECURER);

    public void AddDJData(DJData? data) => Add(djDatas, data, EVENT_ADD_DJ);

    public void AddStarData(StarData? data) => Add(starDatas, data, EVENT_ADD_STAR);

    public void RemoveStarData(StarData? data) => Remove(starDatas, data, EVENT_REMOVE_STAR);

    public void AddRichManData(RichManData? data) => Add(richManDatas, data, EVENT_ADD_RICHMAN);

    public void RemoveRichManData(RichManData? data) => Remove(richManDatas, data, EVENT_REMOVE_RICHMAN);

    public void AddFollowMan(FollowRichManData? data) => Add(followManDatas, data, EVENT_ADD_FOLLOWMAN);

    public void RemoveFollowMan(FollowRichManData? data) => Remove(followManDatas, data, EVENT_REMOVE_FOLLOWMAN);

    public void AddDjDancerData(DJDancerData? data) => Add(djDancerDatas, data, EVENT_ADD_DJDANCER);

    public void RemoveDjDancerData(DJDancerData? data) => Remove(djDancerDatas, data, EVENT_REMOVE_DJDANCER);

    /// <summary>
    /// The bulletin id is not kept in the list; it only travels with the event so that the map can
    /// choose a model.
    /// </summary>
    public void AddThiefData(ThiefData? data, int bulletinId) => Add(thiefDatas, data, EVENT_ADD_THIEF, bulletinId);

    public void RemoveThiefData(ThiefData? data) => Remove(thiefDatas, data, EVENT_REMOVE_THIEF);

    public void AddPoleDancerData(PoleDancerData? data) => Add(poleDancerDatas, data, EVENT_ADD_POLEDANCER);

    public void AddAirDancerData(AirDancerData? data) => Add(airDancerDatas, data, EVENT_ADD_AIRDANCER);

    void Add<T>(List<T> list, T? data, int index, object? detail = null)
        where T : class
    {
        // The event depends on the list having accepted the record, so a null record is neither
        // stored nor announced.
        if (list.AddIfPresent(data))
            NotifyDataChange(index, data, detail);
    }

    void Remove<T>(List<T> list, T? data, int index)
        where T : class
    {
        // Without a record there is nothing for listeners to look up, so no event goes out.
        if (data == null)
            return;
        // The record leaves the list first, so a listener that queries the registry during the
        // event no longer finds it. The event is raised whether or not the record was listed; the
        // map's view helpers ignore a record that has no view.
        list.Remove(data);
        Raise(index, data);
    }

    /// <summary>
    /// The second object is null here, so an event that needs a detail, such as a puddle's
    /// position, has to go through Add.
    /// </summary>
    void Raise(int index, object? payload = null) => NotifyDataChange(index, payload, null);
}
