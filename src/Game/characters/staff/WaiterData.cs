namespace Afterglow.Game;

/// <summary>The record of a waiter.</summary>
public sealed class WaiterData : StaffData
{
    public const int EVENT_FREE = 1;
    public const int EVENT_BUSY = 2;

    /// <summary>The seat or sofa area served.</summary>
    public AreaType areaType;
    public WaiterState state;

    /// <summary>The table whose mark this waiter holds.</summary>
    public string? tableId;

    public void Busy(PlayerData customer) => NotifyDataChange(EVENT_BUSY, customer, null);

    public void StandBy() => NotifyDataChange(EVENT_FREE, null, null);

    /// <summary>Marks the table as served. He is busy from this moment, so that no second call can pick him.</summary>
    public void TakeTable(string table)
    {
        GameMap.Instance.RecordTableStateForWaiter(table);
        tableId = table;
        state = WaiterState.Busy;
    }

    public void ReleaseTable()
    {
        if (tableId != null)
            GameMap.Instance.UnRecordTableStateForWaiter(tableId);
        tableId = null;
    }
}
