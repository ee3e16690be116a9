namespace Afterglow.Game;

/// <summary>The record of a staff member: a saved roster slot plus the role's working state.</summary>
public class StaffData : PlayerData
{
    public const int EVENT_LEVELUPGRADE = 101;
    public const int EVENT_UNLOCK = 102;
    public const int EVENT_REPLACE = 103;

    /// <summary>The roster's own object, so a change here is a change to the saved slot. The DJ has none.</summary>
    public StaffInfo StaffInfo = null!;

    /// <summary>What the slot's level gives: a sell chance or a working time, by role.</summary>
    protected int? MainAttribute => LevelRow is { Attributes: [var first, ..] } ? first : null;

    RoleLvConfig? LevelRow => StaffInfo == null ? null : StaffTable.GetRoleLvConfig(StaffInfo);

    public void Upgrade()
    {
        if (StaffInfo == null)
            return;

        StaffInfo.Upgrade();
        OnSlotChanged();
        if (StaffInfo.Level == 1)
            AnnounceHire();
        else if (LevelRow is { } row)
            SdkCenterManager.Instance.ReportAliCloudEvent(
                AliCloudEvent.waiter_levelup,
                new AliCloudWaiterLevelUp(row.Id)
            );
    }

    /// <summary>Puts someone of another quality in the slot, at the level that the slot has reached.</summary>
    public void Replace(int quality, object data)
    {
        if (StaffInfo == null)
            return;

        var wasHired = StaffInfo.IsHired();
        StaffInfo.Replace(quality);
        OnSlotChanged();

        if (wasHired)
        {
            NotifyDataChange(EVENT_REPLACE, null, null);
            return;
        }
        AnnounceHire();
        MapData.Current.UnlockStaff(data);
    }

    /// <summary>The slot's level or quality has changed.</summary>
    protected virtual void OnSlotChanged() { }

    void AnnounceHire()
    {
        if (LevelRow is { } row)
            SdkCenterManager.Instance.ReportAliCloudEvent(
                AliCloudEvent.waiter_unlock,
                new AliCloudWaiterUnlock(row.Id)
            );
        NotifyDataChange(EVENT_UNLOCK, null, null);
    }
}
