using Afterglow.Content.Furniture;
using Afterglow.Content.Venue;

namespace Afterglow.Playtest;

public sealed partial class GameDriver
{
    /// <summary>
    /// Restarts in a club that has its first few closed areas bought, every item at a level and all its staff hired.
    /// For setting a test or a picture up, never for the bot.
    /// </summary>
    public void Furnish(int areasBought = int.MaxValue, int level = FurnitureSpec.TopLevel)
    {
        var buildings = BuildingManager.Instance;
        foreach (var area in FloorPlan.BuyingOrder.Take(areasBought).Select(id => buildings.GetBuildingArea(id)!))
        {
            area.isOpen = true;
            area.AddMissingItems(isAreaUnlock: false);
        }
        foreach (var item in buildings.GetAllBuildingList().SelectMany(area => area.List))
            (item.unlock, item.Level) = ((int)BuildingUnlock.Unlocked, Math.Min(level, item.config!.Level[1]));
        buildings.SaveInfo();

        var staff = StaffModuleData.Instance;
        var quality = (level * 2 + 1) / 3;
        foreach (var type in StaffModuleData.Types)
            for (var slot = 0; slot < staff.GetStaffList(type).Count; slot++)
                staff.ReplaceStaff(type, slot, new RecruitmentConfig { Quality = quality });
        Restart();
    }
}
