namespace Afterglow.Game;

public sealed partial class StaffModuleData
{
    public StaffItemState GetStaffState(RoleLvConfig? row)
    {
        if (row is null || row.Level[0] == 0)
            return StaffItemState.Add;
        if (row.Level[0] == row.Level[1])
            return StaffItemState.Full;
        return Prices.CanPay(row.UpgradeType, row.Upgrade) ? GetStaffUnlock(row) : StaffItemState.Normal;
    }

    public StaffItemState GetStaffUnlock(RoleLvConfig row) =>
        Conditions.AllHold(row.UnlockType, row.Unlock) ? StaffItemState.Upgrade : StaffItemState.Normal;

    /// <summary>Raises a slot by one level. The price and the reputation are those of the level it leaves.</summary>
    public void StaffUpgrade(StaffType type, int index)
    {
        if (GetWorkingSlot(type, index) is not { } slot || StaffTable.GetRoleLvConfig(slot) is not { } row)
            return;

        if (GetStaffState(row) == StaffItemState.Full || GetStaffUnlock(row) != StaffItemState.Upgrade)
        {
            PriceWarning.Show((ItemType)row.UpgradeType);
            return;
        }
        if (!Prices.TryPay(row.UpgradeType, row.Upgrade))
            return;

        Main.Instance.ItemMgr.AddReputation(row.AttributesType, row.Attributes);
        UpdataStaffData(slot, isUpgrade: true, slot.Quality);
        SaveInfo(type);
    }

    /// <summary>Puts a recruit into a slot. The market has already taken the price.</summary>
    public void ReplaceStaff(StaffType type, int index, RecruitmentConfig config)
    {
        if (GetWorkingSlot(type, index) is not { } slot)
            return;

        UpdataStaffData(slot, isUpgrade: false, config.Quality);
        SaveInfo(type);
    }

    public void UpdataStaffData(StaffInfo info, bool isUpgrade, int quality)
    {
        var record = GetStaffData(info);
        if (isUpgrade)
            record?.Upgrade();
        else
            record?.Replace(quality, record);
    }

    /// <summary>The slot at that index, provided that it has a record through which a change can reach it.</summary>
    StaffInfo? GetWorkingSlot(StaffType type, int index) =>
        GetStaffList(type).ElementAtOrDefault(index) is { } slot && GetStaffData(slot) is not null ? slot : null;
}
