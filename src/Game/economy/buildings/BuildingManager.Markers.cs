/*
 * Dresses each area's scene object as open or closed and places one purchase marker.
 * UpdateMapBuildIng chooses the cheapest closed area present in the scene, while an opening passes
 * ShowMarkers the area just paid for; null matches no row, so the marker is hidden everywhere.
 */
namespace Afterglow.Game;

public sealed partial class BuildingManager
{
    const string OpenLook = "normal";
    const string ClosedLook = "normal1";
    const string PurchaseMarker = "lock";

    /// <summary>Dresses each area as open or closed, and puts the purchase marker on the cheapest closed one.</summary>
    public void UpdateMapBuildIng() =>
        ShowMarkers(forSale: AreaRows.Where(IsClosedInScene).MinBy(row => row.Consume)?.Id);

    bool IsClosedInScene(MapConfig row) => IsAreaLock(row.Id) && FindNumbered(row.Id) is not null;

    void ShowMarkers(int? forSale)
    {
        foreach (var row in AreaRows)
        {
            if (FindNumbered(row.Id) is not { } area)
                continue;

            // IsAreaLock also requires consumeArea, so a closed area that takes no customers still
            // gets the open look.
            bool isClosed = IsAreaLock(row.Id);
            area.Child(OpenLook)?.SetActive(!isClosed);
            area.Child(ClosedLook)?.SetActive(isClosed);
            area.Child(PurchaseMarker)?.SetActive(row.Id == forSale);
        }
    }
}
