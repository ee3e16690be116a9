/*
 * Opens the window or moves the camera that suits a task's type. LeadTo asks FindFurniture for an
 * item to show, and turns to ManageView when it gets none. A type with no matching case, such as
 * EarnMoney, leads nowhere.
 */
namespace Afterglow.Game;

/// <summary>Takes the player to where a task can be done.</summary>
public static class TaskSignpost
{
    public static void LeadTo(TaskConfig task)
    {
        switch ((TaskType)task.TaskType)
        {
            case TaskType.UnlockBuilding or TaskType.UpgradeBuilding when FindFurniture(task) is { } furniture:
                UIManager.Instance.Show<BuildingView>(furniture);
                GameMap.Instance.MoveCameraPos(furniture);
                break;
            // The furniture types get here only when the guarded case above found no item, so that
            // case must stay first.
            case TaskType.UnlockBuilding or TaskType.UpgradeBuilding or TaskType.UnlockArea:
                UIManager.Instance.Show<ManageView>();
                break;
            case TaskType.ReceptionGuests:
                GameMap.Instance.MoveCameraPos(new BuildingInfo(AreaIds.Entrance, FurnitureIds.Door));
                break;
            case TaskType.PlayGame:
                UIManager.Instance.GetWindow<HomeView>()?.OpenMixedDrinkView();
                break;
            case TaskType.ArrestThief or TaskType.ReturnGoods when PlacardsManager.Instance.placardsData != null:
                UIManager.Instance.Show<PlacardsView>();
                break;
        }
    }

    /// <summary>The first item of an open area that would bring the task on.</summary>
    public static BuildingInfo? FindFurniture(TaskConfig task)
    {
        // An upgrade task with 3 in Task[2] accepts an item at level 2 but not one at level 3. An
        // item without a config is passed by.
        bool Helps(BuildingItem item) =>
            item.config?.Condition == task.Task[1]
            && (task.TaskType == (int)TaskType.UnlockBuilding ? !item.IsUnlocked() : item.Level < task.Task[2]);

        foreach (var area in BuildingManager.Instance.GetAllBuildingList())
            if (area.List.Find(Helps) is { } item)
                return new BuildingInfo(area.Id, item.Id);
        return null;
    }
}
