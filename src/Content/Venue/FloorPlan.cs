using Afterglow.Content.Furniture;

namespace Afterglow.Content.Venue;

/// <summary>
/// The one plan of the club, from which the scene, the walkable grid and the layout files are all made.
/// <code>
///   -z    bowling | staff | toilets | long bar |
///                 |    billiards    |          |___________________
///         royal   |  tap room  |     rose      |      stage        |
///         games     |   darts    |             |       |           |
///         amber     |   lagoon   |   tables    | lobby | main bar  |
///   +z    ------------------------------------- gate ---------------   +x
/// </code>
/// </summary>
public static partial class FloorPlan
{
    public const float West = -15.5f;
    public const float East = 15;
    public const float Front = 11;
    public const float Back = -17;

    /// <summary>The inner corner of the L: the wall behind the stage meets the wall behind the long bar.</summary>
    public const float WingEast = 4;
    public const float StageBack = -7;

    public const float GateX = 8.5f;
    public const float StageX = 9.5f;
    public const float RiserHeight = 0.4f;

    public const float StreetLevel = -0.22f;
    public const float QueueZ = 13;
    public const float Kerb = 15.6f;

    public static readonly Vector2 TipBag = new(9.7f, 7.6f);
    public static readonly Vector2 StaffDoor = new(-8.6f, -13.2f);
    public static readonly Vector3 CarStop = new(GateX, StreetLevel, 17);
    public static readonly Patch Riser = new(5.3f, StageBack, 13.7f, -4.4f);

    /// <summary>The areas that are closed at first, cheapest first.</summary>
    public static readonly IReadOnlyList<int> BuyingOrder =
    [
        AreaIds.Tables,
        AreaIds.RoseBooths,
        AreaIds.Darts,
        AreaIds.LagoonBooths,
        AreaIds.TapRoom,
        AreaIds.GameCorner,
        AreaIds.LongBar,
        AreaIds.AmberBooths,
        AreaIds.Billiards,
        AreaIds.Bowling,
        AreaIds.RoyalBooths,
    ];

    /// <summary>All areas, by id.</summary>
    public static readonly IReadOnlyList<PlanArea> Areas =
    [
        Entrance(),
        MainBar(),
        Tables(),
        RoseBooths(),
        LagoonBooths(),
        AmberBooths(),
        RoyalBooths(),
        TapRoom(),
        Stage(),
        Darts(),
        LongBar(),
        Bowling(),
        Toilets(),
        StaffRoom(),
        GameCorner(),
        Billiards(),
    ];

    public static IEnumerable<PlanItem> Items => Areas.SelectMany(area => area.Items);

    public static PlanArea Area(int id) => Areas.First(area => area.Id == id);

    public static PlanItem Item(int id) => Items.First(item => item.Id == id);

    /// <summary>Where an area's purchase marker stands.</summary>
    public static Vector2 Marker(int areaId) => Area(areaId).Floor.Centre;
}
