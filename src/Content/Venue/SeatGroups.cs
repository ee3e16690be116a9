using Afterglow.Content.Furniture;

namespace Afterglow.Content.Venue;

/// <summary>Which of the rules' seat groups each area owns, and which of them a piece of furniture adds places to.</summary>
public static class SeatGroups
{
    private static readonly Dictionary<int, AreaType[]> owned = new()
    {
        [AreaIds.Entrance] = [],
        [AreaIds.MainBar] = [AreaType.barcounter, AreaType.btbartender],
        [AreaIds.Tables] = [AreaType.seat],
        [AreaIds.RoseBooths] = [AreaType.safa1, AreaType.steeldance1],
        [AreaIds.LagoonBooths] = [AreaType.shafa2],
        [AreaIds.AmberBooths] = [AreaType.shafa3],
        [AreaIds.RoyalBooths] = [AreaType.safa4],
        [AreaIds.TapRoom] = [AreaType.dbt, AreaType.dbtbartender],
        [AreaIds.Stage] = [AreaType.stage, AreaType.wtbartender, AreaType.dj, AreaType.Leaddancer],
        [AreaIds.Darts] = [AreaType.Darts],
        [AreaIds.LongBar] = [AreaType.cbt, AreaType.cbtbartender],
        [AreaIds.Bowling] = [AreaType.Bowling],
        [AreaIds.Toilets] = [AreaType.wc, AreaType.wash],
        [AreaIds.StaffRoom] = [AreaType.office],
        [AreaIds.GameCorner] = [AreaType.game],
        [AreaIds.Billiards] = [AreaType.Billiards],
    };

    /// <summary>The area's main group comes first, and the one for the other use of its furniture second.</summary>
    public static IReadOnlyList<AreaType> Of(int areaId) => owned[areaId];

    public static AreaType Of(PlanItem item) =>
        owned[item.AreaId][item.Measures.Use is PlaceUse.Customer or PlaceUse.Cleaner ? 0 : 1];

    /// <summary>The places that are in the scene before any furniture is.</summary>
    public static IEnumerable<Place> FixedPlaces(AreaType group) =>
        group switch
        {
            AreaType.dj => [OnRiser(0, -5.85f)],
            AreaType.Leaddancer => new[] { -3.6f, -2.7f, -1.8f, 2, 3.2f }.Select(x => OnRiser(x, -4.95f)),
            // The earnings of the darts area count these rather than the furniture's.
            AreaType.Darts => FloorPlan.Area(AreaIds.Darts).Items.SelectMany(item => item.Places),
            _ => [],
        };

    private static Place OnRiser(float x, float z) =>
        new(new Vector3(FloorPlan.StageX + x, FloorPlan.RiserHeight, z), 0, new Vector2(FloorPlan.StageX + x, z));
}
