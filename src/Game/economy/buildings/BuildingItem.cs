namespace Afterglow.Game;

/// <summary>One furniture item of an open area, as it is saved.</summary>
public sealed class BuildingItem
{
    public int Id;

    /// <summary>The current level; 1 while the item is still locked.</summary>
    public int Level;

    /// <summary>A <see cref="BuildingUnlock"/> value.</summary>
    public int unlock;

    /// <summary>The row of the current level; null when the table has none.</summary>
    public BuildingConfig? config;

    public BuildingItem() { }

    public BuildingItem(int id, bool isAreaUnlock)
    {
        Id = id;
        config = GetConfig(1);
        if (config is null)
            return;

        Level = config.Level[0];
        unlock = config.IfUnlock;
        if (!IsUnlocked())
            return;

        TaskModuleData.Instance.UnlockBuilding(this, false);
        if (isAreaUnlock)
            ReportUnlock(config);
    }

    /// <summary>Brings a saved item to a level that the table has, and takes that level's row.</summary>
    public void FitToTable()
    {
        if (!BuildingManager.Instance.BuildingLevelList.TryGetValue(Id, out var levels))
            return;

        bool isOwned = unlock != (int)BuildingUnlock.None || Level > 1 || levels.GetConfig(1) is { IfUnlock: not 0 };
        unlock = (int)(isOwned ? BuildingUnlock.Unlocked : BuildingUnlock.None);
        Level = levels.Nearest(Level);
        config = levels.GetConfig(Level);
    }

    public bool IsUnlocked() => unlock == (int)BuildingUnlock.Unlocked;

    /// <summary>What the item yields now: money from each customer, or for the door, customers in each wave.</summary>
    public int GetProfit() => IsUnlocked() && config is not null ? config.Profit[0] : 0;

    /// <summary>The row that the next purchase reaches; null at the top level.</summary>
    public BuildingConfig? GetNextConfig() => IsUnlocked() ? GetConfig(Level + 1) : config;

    /// <summary>Raises the item by <paramref name="level"/> levels, or unlocks it at level 1.</summary>
    public void UpdateLevel(int level)
    {
        // The task chain tells an unlock from an upgrade by the state before the change.
        TaskModuleData.Instance.UnlockBuilding(this, true);

        bool wasUnlocked = IsUnlocked();
        Level = wasUnlocked ? Level + level : 1;
        unlock = (int)BuildingUnlock.Unlocked;
        config = GetConfig(Level);
        if (config is null)
            return;

        if (wasUnlocked)
            ReportLevelUp(config);
        else
            ReportUnlock(config);
    }

    BuildingConfig? GetConfig(int level) =>
        BuildingManager.Instance.BuildingLevelList.GetValueOrDefault(Id)?.GetConfig(level);

    static void ReportUnlock(BuildingConfig row) =>
        SdkCenterManager.Instance.ReportAliCloudEvent(
            AliCloudEvent.building_unlock,
            new AliCloudBuildingUnlock(row.Id)
        );

    static void ReportLevelUp(BuildingConfig row) =>
        SdkCenterManager.Instance.ReportAliCloudEvent(
            AliCloudEvent.building_levelup,
            new AliCloudBuildingLevelUp(row.Id)
        );
}
