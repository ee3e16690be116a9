/*
 * Drives waiters, beer girls and bartenders through a simulated club and checks where their calls
 * leave them. Each test gets its own club from the field initialiser, and xUnit disposes of it
 * afterwards. GameMap.Instance holds the shared state: dictionaries from a staff record to its
 * figure on the floor, and two collections of tables marked as being served. Most tests end in
 * AssertAllPatrolWithNoTableMarked, which checks that no mark or busy state outlives the guest who
 * caused it.
 */
using static Afterglow.Tests.CharacterSetups;

namespace Afterglow.Tests;

public sealed class ServiceStaffTests : IDisposable
{
    readonly GameDriver game = StartEmptyClub();

    static GameMap Map => GameMap.Instance;
    static IEnumerable<Staff> Servers => [.. Map.allWaiters.Values, .. Map.allBeerGirls.Values];

    public void Dispose() => game.Dispose();

    [Fact]
    public void AWaiterServesAndABeerGirlStaysUntilTheDrinkIsFinished()
    {
        MapConfigMgr.m_ins.Dic_Datas[AreaIds.Tables].ConsumeTime = 40;
        // The chance is set one short of the scale because the rest of the test needs
        // guest.beerGirl to be set.
        foreach (var seller in Map.allBeerGirls.Keys)
            seller.sellChance = BeerGirlData.ChanceScale - 1;
        var guest = game.SeatGuest(AreaType.seat);
        // Single throws unless exactly one waiter is busy, so this also checks that one guest
        // takes up one waiter.
        var waiter = Map.allWaiters.Values.Single(one => one.waiterData.state == WaiterState.Busy);
        var girl = Map.allBeerGirls[guest.beerGirl!];

        game.RunUntil(waiter.IsIn<WaiterGiveAction>);
        Assert.InRange(Vector3.Distance(waiter.Transform.Position, guest.Transform.Position), 0.3f, 1.6f);
        // The two jobs end at different times: the waiter is back on his round and his mark is
        // gone, while the girl's table stays marked until the guest leaves.
        game.RunUntil(() => waiter.IsIn<RoundAction>() && girl.serialAction!.finished);
        Assert.Empty(Map.allTableStateForWaiters);
        Assert.Equal([guest.drinkerData.tableID!], Map.allTableStateForBeerGirls);
        Assert.True(guest.doubleProfit);

        game.RunUntil(guest.IsIn<LeaveAction>);
        AssertAllPatrolWithNoTableMarked();
    }

    [Fact]
    public void CallsFromSeveralTablesInOneFrameLeaveNoTableMarked()
    {
        var guests = Enumerable.Range(0, 16).Select(_ => SendGuest(AreaType.seat)).ToList();
        game.Step(2);
        var steps = ActionMachineManager.Instance;
        foreach (var guest in guests)
            guest.Run(steps.CreateCallWaiterAction(guest), steps.CreateCallBeerGirlAction(guest));

        game.Step(2);
        // The marks must match the number of staff, not of the 16 callers, and waiters of other
        // area types don't count.
        Assert.Equal(
            Map.allWaiters.Keys.Count(waiter => waiter.areaType == AreaType.seat),
            Map.allTableStateForWaiters.Count
        );
        Assert.Equal(Map.allBeerGirls.Count, Map.allTableStateForBeerGirls.Count);

        guests.ForEach(guest => guest.OnLeft());
        game.Run(20);
        AssertAllPatrolWithNoTableMarked();
    }

    [Fact]
    public void ACallToASeatWithNoStandPointIsTurnedDown()
    {
        foreach (var kind in new[] { AreaType.seatserver1, AreaType.allSellPoint })
        {
            // The condition asks for the points again on each pass, so the loop ends only because
            // TakeLast shortens the list that PointsOf hands out.
            while (FactoryManager.Instance.PointsOf(kind).Count > 0)
                FactoryManager.Instance.PointsOf(kind).TakeLast();
        }

        var guest = game.SeatGuest(AreaType.seat);

        Assert.Null(guest.beerGirl);
        Assert.False(guest.doubleProfit);
        AssertAllPatrolWithNoTableMarked();
    }

    [Fact]
    public void ABeerGirlSellsBetterAsSoonAsSheIsTrainedOrReplaced()
    {
        var (record, girl) = Map.allBeerGirls.First();
        var (untrained, oldModel) = (record.sellChance, girl.playerObj!);
        // This reads the table anew at each call, so it follows the record through the upgrade and
        // the replacement.
        int ChanceInTheWindow() => StaffTable.GetRoleLvConfig(record.StaffInfo)!.Attributes[0];

        record.Upgrade();
        Assert.True(record.sellChance > untrained);
        Assert.Equal(ChanceInTheWindow(), record.sellChance);

        record.Replace(record.StaffInfo.Quality + 1, record);
        Assert.Equal(ChanceInTheWindow(), record.sellChance);

        // The newcomer takes over the walk and the tray.
        Assert.Equal(StaffTable.GetRoleConfig(record.StaffInfo)!.Model, girl.playerObj!.Name);
        Assert.Equal((int)girl.AnimatorId, girl.animator!.GetInteger("Type"));
        Assert.NotNull(girl.playerObj.Transform.FindDeep("Mesh_jiupang"));
        Assert.Null(oldModel.Transform.FindDeep("Mesh_jiupang"));
    }

    [Fact]
    public void ABartenderWarmsUpOnceAndThenMixesAndServesByTurns()
    {
        var bartender = Map.allBartenders.Values.First();
        // The list starts with the current animation and grows only on a change, so five entries
        // mean four changes.
        List<AnimatorType> seen = [bartender.AnimatorId];

        while (seen.Count < 5)
        {
            game.RunUntil(() => bartender.AnimatorId != seen[^1]);
            seen.Add(bartender.AnimatorId);
        }

        const AnimatorType Mix = AnimatorType.Anim_Bartender_mixing;
        const AnimatorType Give = AnimatorType.Anim_Waiter_give;
        Assert.Equal([AnimatorType.Anim_Bartender_Twist, Mix, Give, Mix, Give], seen);
    }

    void AssertAllPatrolWithNoTableMarked()
    {
        Assert.Empty(Map.allTableStateForWaiters.Concat(Map.allTableStateForBeerGirls));
        Assert.All(Map.allWaiters.Keys, waiter => Assert.Equal(WaiterState.Free, waiter.state));
        Assert.All(Map.allBeerGirls.Keys, girl => Assert.Equal(BeerGirlState.Free, girl.state));
        // A record can be free before its figure is walking again, so the patrol is checked ten
        // seconds later.
        game.Run(10);
        Assert.All(Servers, server => Assert.True(server.IsIn<RoundAction>() && server.IsExpectingCallBack));
    }
}
