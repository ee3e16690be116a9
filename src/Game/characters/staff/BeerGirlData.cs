namespace Afterglow.Game;

/// <summary>The record of a beer girl, whose sale doubles what a customer pays.</summary>
public sealed class BeerGirlData : StaffData
{
    public const int EVENT_STANDBY = 0;
    public const int EVENT_WORK = 1;
    public const int EVENT_FREE = 2;

    /// <summary>What <see cref="sellChance"/> is a share of.</summary>
    public const int ChanceScale = 10000;

    public BeerGirlState state;

    /// <summary>The table whose mark she holds.</summary>
    public string? tableId;
    public int sellChance;

    /// <summary>Whether the current sale doubled the payment.</summary>
    public bool success;

    /// <summary>Whom she is serving.</summary>
    public DrinkerData? Customer { get; private set; }

    public int GetTargetArea() => StaffInfo.Area;

    public void SetTargetArea(int areaId) => StaffInfo.Area = areaId;

    public void CalcSellChance() => sellChance = MainAttribute ?? sellChance;

    public void StandBy() => NotifyDataChange(EVENT_STANDBY, null, null);

    public void Work(PlayerData customer) => NotifyDataChange(EVENT_WORK, customer, null);

    public void Free()
    {
        ReleaseTable();
        NotifyDataChange(EVENT_FREE, null, null);
    }

    /// <summary>Marks the table as served. She is busy from this moment, so that no second call can pick her.</summary>
    public void TakeTable(string table, DrinkerData customer)
    {
        GameMap.Instance.RecordTableStateForBeerGirls(table);
        tableId = table;
        Customer = customer;
        state = BeerGirlState.Busy;
    }

    public void ReleaseTable()
    {
        if (tableId != null)
            GameMap.Instance.UnRecordTableStateForBeerGirls(tableId);
        tableId = null;
        Customer = null;
        state = BeerGirlState.Free;
    }

    protected override void OnSlotChanged() => CalcSellChance();
}
