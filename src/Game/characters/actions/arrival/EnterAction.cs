/*
 * Secures a place in the area, finds the matching seat and walks the character to a point beside
 * it, leaving the sitting itself to SitDownAction. When there is no area, free place or seat,
 * OnStart returns false, and SerialAction then swaps the remaining steps for a LeaveAction. On
 * arrival a customer's order and consumption time are set, which SitDownAction later passes to the
 * time bar.
 */
namespace Afterglow.Game;

/// <summary>Walks to a seat, taking one first unless the queue has done so on a first entry.</summary>
public sealed class EnterAction : CharacterAction<Player>
{
    readonly AreaType areaType;
    readonly bool fristEnter;

    public EnterAction(Player p, AreaType areaType, bool fristEnter)
        : base(p)
    {
        (this.areaType, this.fristEnter) = (areaType, fristEnter);
        // The order is drawn again on arrival, but an emoji drawn now is kept unless another replaces it.
        if (p is Drinker)
            p.UpdateDrinkItem(areaType);
    }

    public override bool OnStart()
    {
        if (p is Drinker customer)
        {
            customer.waitBeerGirl = false;
            customer.SetDoubleProfit(false);
            customer.drinkerData.SetTargetArea(areaType, TeamType.Left);
        }

        var record = p.GetData();
        var seats = MapData.Current.GetAreaDataByType(areaType);
        // TakeSeat runs only on a later entry; a first entry relies on a place recorded
        // beforehand, which GetSelfSitPos looks up next.
        if (seats == null || (!fristEnter && !TakeSeat(seats)))
            return false;

        if (GameMap.Instance.GetArea(areaType).GetSelfSitPos(record, areaType) is not { } seat)
        {
            // The place is given back here because a failed start clears the queue, along with any
            // StandUpAction that would have freed it.
            seats.RemovePlayerData(record);
            return false;
        }

        if (record is DrinkerData drinker)
            drinker.tableID = GameMap.Instance.CalcTableId(record, areaType);
        p.TargetPos(StandPoints.Beside(seat.Position.OnFloor(), areaType), Done, AnimatorType.Anim_share_walk);
        return true;
    }

    public override void OnFinish()
    {
        if (p is not Drinker customer)
            return;
        customer.UpdateDrinkItem(areaType);
        customer.drinkerData.CalcConsumeTime();
    }

    bool TakeSeat(AreaData seats)
    {
        if (seats.GetEmptyPos() < 0)
            return false;

        seats.AddPlayerData(p.GetData());
        if (p is Drinker customer)
            customer.drinkerData.areaNum = FactoryManager.Instance.GetAreaTypeID(areaType);
        return true;
    }
}
