namespace Afterglow.Content.Venue;

/// <summary>The names under which the tables ask for the venue's models and icons.</summary>
public static class VenueNames
{
    public static string Model(PlanItem item, int level) => $"{item.Kind}_{item.AreaId}_{item.Variant}_{level}";

    public static string Icon(PlanItem item, int level) => $"{item.Kind}_{item.Variant}_{level}";

    public static string AreaIcon(int areaId) => $"area_{areaId}";

    /// <summary>The sort of an area, which picks the folder of its models.</summary>
    public static BuildingType TypeOf(int areaId) =>
        areaId switch
        {
            AreaIds.Entrance => BuildingType.Door,
            AreaIds.MainBar or AreaIds.TapRoom or AreaIds.LongBar => BuildingType.BarCounter,
            AreaIds.Tables => BuildingType.Seat,
            AreaIds.Stage => BuildingType.Stage,
            AreaIds.Darts => BuildingType.Darts,
            AreaIds.Bowling => BuildingType.Bowling,
            AreaIds.Toilets => BuildingType.Toilet,
            AreaIds.StaffRoom => BuildingType.Logistics,
            AreaIds.GameCorner => BuildingType.Game,
            AreaIds.Billiards => BuildingType.Billiards,
            _ => BuildingType.Sofa,
        };
}
