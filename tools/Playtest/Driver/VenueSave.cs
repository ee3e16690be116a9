/*
 * Builds a player's save from the shipped tables, part or all of the way up. Write picks the open
 * areas first, then derives areas, drinks and staff through Reached, the one place where the stage
 * makes a difference. The record is only filled in here and its caller stores it, while the staff
 * go straight to GameDataManager under a key for each type.
 */
namespace Afterglow.Playtest;

/// <summary>Writes the save of a player who is well into the game, worked out from the shipped tables.</summary>
public sealed class VenueSave(VenueStage stage)
{
    /// <summary>Fills in a record, and stores the roster beside it.</summary>
    public void Write(LoginBody record)
    {
        ShippedTables.Load();
        var open = OpenAreas();
        record.firstInit = true;
        record.reputationLv = Reached(PopularityConfigMgr.m_ins.List_Datas[^1].Id);
        record.BuildingAreaList = open.ConvertAll(Furnished);
        record.wineList = Drinks();
        record.FunctionOpenList = FunctionOpenConfigMgr.m_ins.List_Datas.ConvertAll(row => new FunctionOpenInfo
        {
            id = row.Id,
            finish = true,
        });
        foreach (var type in StaffModuleData.Types)
            GameDataManager.Instance.SetStaffData(StaffModuleData.GetKey(type), Roster(type, open));
    }

    /// <summary>
    /// Halves are rounded up, so a top of 5 gives 3 and a top of 1 still gives 1.
    /// </summary>
    int Reached(int top) => stage == VenueStage.Finished ? top : (top + 1) / 2;

    List<MapConfig> OpenAreas()
    {
        var rows = MapConfigMgr.m_ins.List_Datas;
        var forSale = rows.Where(row => row.Consume > 0).OrderBy(row => row.Consume).ToList();
        // Areas without a price stay open at both stages. Of five for sale, a half-built venue
        // leaves out the two dearest.
        return [.. rows.Except(forSale.Skip(Reached(forSale.Count)))];
    }

    BuildingArea Furnished(MapConfig area) =>
        new()
        {
            Id = area.Id,
            Type = area.Type,
            isOpen = true,
            consumeArea = area.CustomerNum != 0,
            List =
            [
                .. area.ContainItem.Select(id => new BuildingItem
                {
                    Id = id,
                    Level = Reached(BuildingConfigMgr.m_ins.List_Datas.First(row => row.Type == id).Level[1]),
                    unlock = (int)BuildingUnlock.Unlocked,
                }),
            ],
        };

    /// <summary>
    /// Drinks beyond the reached count are still listed, at level 0: of six types, a half-built
    /// venue has levels in the first three.
    /// </summary>
    List<WineInfo> Drinks()
    {
        var drinks = WineConfigMgr.m_ins.List_Datas.DistinctBy(row => row.Type).ToList();
        return
        [
            .. drinks.Select(
                (row, index) => new WineInfo(row.Type, index < Reached(drinks.Count) ? Reached(row.Level[1]) : 0)
            ),
        ];
    }

    List<StaffInfo> Roster(StaffType type, List<MapConfig> open)
    {
        var rows = RoleLvConfigMgr.m_ins.List_Datas.FindAll(row => row.RoleType == (int)type);
        var quality = Reached(rows.Max(row => row.Quality));
        // The top level is read from the row of the quality reached, not of the best quality.
        var level = Reached(rows.First(row => row.Quality == quality).Level[1]);

        List<StaffInfo> slots = [.. StaffModuleData.GetInitialInfo(type)];
        // Staff whose area is still closed keep their initial values.
        foreach (var slot in slots.Where(slot => open.Exists(area => area.Id == slot.Area)))
            (slot.Quality, slot.Level) = (quality, level);
        return slots;
    }
}
