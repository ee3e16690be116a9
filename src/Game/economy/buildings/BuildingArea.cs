namespace Afterglow.Game;

/// <summary>One area of the venue with its furniture, as it is saved.</summary>
public sealed class BuildingArea
{
    public int Id;

    /// <summary>A <see cref="BuildingType"/> value.</summary>
    public int Type;

    /// <summary>The furniture, in display order; empty until the area opens.</summary>
    public List<BuildingItem> List = [];
    public MapConfig config = new();
    public bool isOpen;

    /// <summary>Whether customers are admitted here.</summary>
    public bool consumeArea;

    /// <summary>The engine time at which a paid opening completes; 0 when none was paid.</summary>
    public float unlockTime;

    public BuildingArea() { }

    public BuildingArea(int id)
    {
        Id = id;
        if (!MapConfigMgr.m_ins.Dic_Datas.TryGetValue(id, out var row))
            return;

        FitTo(row);
        if (isOpen)
            AddMissingItems(isAreaUnlock: false);
    }

    /// <summary>Takes from the row what is the table's to say, and keeps of the furniture what the row allows.</summary>
    public void FitTo(MapConfig row)
    {
        config = row;
        Type = row.Type;
        isOpen |= row.Consume == 0;
        consumeArea = row.CustomerNum != 0;
        List = [.. List.Where(item => row.ContainItem.Contains(item.Id)).DistinctBy(item => item.Id)];
        List.ForEach(item => item.FitToTable());
    }

    /// <summary>Whether the area has been paid for and has yet to open.</summary>
    public bool IsOpening() => !isOpen && unlockTime != 0;

    public BuildingItem? GetBuildingItemById(int id)
    {
        foreach (var item in List)
            if (item.Id == id)
                return item;
        return null;
    }

    public void UnlockArea()
    {
        isOpen = true;
        AddMissingItems(isAreaUnlock: true);
        TaskModuleData.Instance.UnlockArea(Id);
    }

    /// <summary>Creates every item of the area's row that the list lacks, at its place in the display order.</summary>
    public void AddMissingItems(bool isAreaUnlock)
    {
        for (int i = 0; i < config.ContainItem.Length; i++)
        {
            int itemId = config.ContainItem[i];
            if (GetBuildingItemById(itemId) is null)
                List.Insert(Math.Min(i, List.Count), new BuildingItem(itemId, isAreaUnlock));
        }
    }
}
