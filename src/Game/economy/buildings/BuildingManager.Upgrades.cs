namespace Afterglow.Game;

public sealed partial class BuildingManager
{
    const int ReputationStars = 10;

    /// <summary>The price of the item's next step; null at its top level.</summary>
    public ItemInfo? GetUpdateExpend(BuildingItem building) =>
        building.GetNextConfig() is { } next ? Prices.Of(next.UpgradeType, next.Upgrade) : null;

    /// <summary>Unlocks an item or raises it by one level. The caller has already paid.</summary>
    public BuildingArea? BuildingUpdateLevel(BuildingInfo info)
    {
        var area = GetBuildingArea(info.AreaId);
        if (area?.GetBuildingItemById(info.BuildingId) is { } item && item.GetNextConfig() is { } reached)
        {
            item.UpdateLevel(1);
            Main.Instance.ItemMgr.AddReputation(reached.ProfitType, reached.Profit);
            if (GetClickItem(info) is { } slot)
            {
                WorldCoins.Fly(ItemType.Reputation, slot.Transform.Position, value: 0, ReputationStars);
                PlaceModel(area, item, init: false);
                UpBuildingBeling(info);
            }
        }
        SaveInfo();
        return area;
    }
}
