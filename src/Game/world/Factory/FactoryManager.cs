namespace Afterglow.Game;

/// <summary>
/// Makes the record of every actor, runs the customer waves, and answers every question about the floor plan.
/// </summary>
public sealed partial class FactoryManager : Singleton<FactoryManager>
{
    // Destinations that a draw of the darts area fans out to. They are not the toilets and the staff room, whose
    // row ids they share.
    const int DartsDestination = 112;
    const int BilliardsDestination = 113;

    /// <summary>The income multiplier: 2 while double income runs.</summary>
    public int mRate = 1;

    static MapData Map => MapData.Current;

    public void DoubleIncome(int rate) => mRate = rate;

    /// <summary>What the furniture of an area earns from one consumption.</summary>
    public int Consumption(int areaId)
    {
        if (areaId is DartsDestination or BilliardsDestination)
            areaId = AreaIds.Darts;
        var buildings = BuildingManager.Instance;
        var money = 0;
        foreach (var item in buildings.GetBuildingArea(areaId)?.List ?? [])
        {
            if (item.IsUnlocked())
                money += buildings.BuildingLevelList[item.Id].Datas[item.Level].Profit[0] * mRate;
        }
        return money;
    }

    /// <summary>Draws a destination among the areas that are open to customers.</summary>
    public int GetRandonId()
    {
        var open = BuildingManager.Instance.GetUnLockAreaList(false);
        if (open.Count == 0)
            return AreaIds.MainBar;
        var id = open[Chance.Rules.Range(0, open.Count)];
        if (id != AreaIds.Darts)
            return id;
        return Chance.Rules.Range(1, 4) switch
        {
            1 => DartsDestination,
            2 => BilliardsDestination,
            _ => id,
        };
    }

    /// <summary>The seat group of a destination. Not the inverse of <see cref="GetAreaTypeID"/>.</summary>
    public AreaType CreatAreaType(int num) =>
        num switch
        {
            AreaIds.Tables => AreaType.seat,
            AreaIds.RoseBooths => AreaType.safa1,
            AreaIds.LagoonBooths => AreaType.shafa2,
            AreaIds.AmberBooths => AreaType.shafa3,
            AreaIds.RoyalBooths => AreaType.safa4,
            AreaIds.TapRoom => AreaType.dbt,
            AreaIds.Stage => AreaType.stage,
            AreaIds.Darts => AreaType.game,
            AreaIds.LongBar => AreaType.cbt,
            AreaIds.Bowling => AreaType.Bowling,
            AreaIds.GameCorner => AreaType.game,
            AreaIds.Billiards => AreaType.Billiards,
            DartsDestination => AreaType.Darts,
            BilliardsDestination => AreaType.Billiards,
            _ => AreaType.barcounter,
        };

    /// <summary>The area whose opening, time and prices apply to a seat group; 0 when there is none.</summary>
    public int GetAreaTypeID(AreaType type) =>
        type switch
        {
            AreaType.barcounter => AreaIds.MainBar,
            AreaType.seat => AreaIds.Tables,
            AreaType.safa1 => AreaIds.RoseBooths,
            AreaType.shafa2 => AreaIds.LagoonBooths,
            AreaType.shafa3 => AreaIds.AmberBooths,
            AreaType.safa4 => AreaIds.RoyalBooths,
            AreaType.dbt => AreaIds.TapRoom,
            AreaType.stage => AreaIds.Stage,
            AreaType.Darts => AreaIds.Darts,
            AreaType.cbt => AreaIds.LongBar,
            AreaType.Bowling => AreaIds.Bowling,
            AreaType.wc => AreaIds.Toilets,
            AreaType.game => AreaIds.GameCorner,
            AreaType.Billiards => AreaIds.Billiards,
            _ => 0,
        };
}
