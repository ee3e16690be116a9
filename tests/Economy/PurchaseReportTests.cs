/*
 * Checks which events and row ids are reported when furniture, areas, staff and drinks are bought.
 * Each test plays a fixed series of taps, then compares the click ids in order and the config ids
 * sent with each event. The id expected is that of the row reached by the purchase, not of the row
 * that was paid from.
 */
using static Afterglow.Playtest.GameDriver;

namespace Afterglow.Tests;

/// <summary>What the publisher is told of each purchase. The numbers are the publisher's.</summary>
public sealed class PurchaseReportTests : BusinessTest
{
    const int Stool = 101007;

    /// <summary>
    /// Runs after the base constructor has started the club, so no test here is held up by a price.
    /// </summary>
    public PurchaseReportTests() => game.SetBalance(ItemType.Money, Plenty);

    /// <summary>Without those of the tasks that a purchase happens to finish.</summary>
    IEnumerable<int> Clicks => game.Clicks().Where(id => id != (int)AliCloudClickEvent.task_finish);

    [Fact]
    public void FurnitureAndAreasAreReportedByTheRowsReached()
    {
        var rows = Buildings.BuildingLevelList[Stool].Datas;
        game.TapFurniture(FurnitureIds.MainCounter);
        game.SelectFurniture(Stool);
        game.Tap<BuildingView>("upgradeBtn");
        game.Tap<BuildingView>("upgradeBtn");
        game.Tap<BuildingView>("rightBtn");
        game.Tap<BuildingView>("closeBtn");

        // Only the last seven count, as opening the window may have reported clicks before them.
        // Their order is checked too.
        Assert.Equal([10004, 10002, 10004, 10003, 10003, 10004, 10005], Clicks.TakeLast(7));
        Assert.Equal([rows[1].Id], game.Reported(AliCloudEvent.building_unlock));
        Assert.Equal([rows[2].Id], game.Reported(AliCloudEvent.building_levelup));

        RaiseFurniture(FurnitureIds.MainCounter, 2);
        game.OpenFromHome("earningsBtn");
        game.Tap(game.AreaButton(AreaIds.Tables));
        game.RunUntil(() => Buildings.IsUnlock(AreaIds.Tables));

        Assert.Equal([10022, 10040], Clicks.TakeLast(2));
        // An area arrives with some items already unlocked, and each is reported by its own row in
        // list order. Skip(1) drops the stool bought earlier in this test.
        var included = Buildings.GetBuildingArea(AreaIds.Tables)!.List.Where(item => item.IsUnlocked());
        Assert.Equal(included.Select(item => item.config!.Id), game.Reported(AliCloudEvent.building_unlock).Skip(1));
    }

    [Fact]
    public void StaffAndDrinksAreReportedByTheRowsReached()
    {
        const StaffType Job = StaffType.bartender;
        FixOffers(Job, (2, RecruitmentType.Money));
        game.OpenFromHome("staffBtn");
        game.Tap<StaffView>("upgradeBtn");
        game.TapStaffSlot(1);
        game.Settle();
        game.Tap(game.HireButton(0));
        game.Settle();
        game.TapStaffTab(StaffType.cleaner);

        Assert.Equal([10031, 10033, 10037, 10032, 10030], Clicks.TakeLast(5));
        // The arguments are type, quality and level: the upgrade reaches level 2 at quality 1,
        // while the hire below starts at level 1 with the offer's quality 2.
        Assert.Equal([StaffTable.GetRoleLvConfig((int)Job, 1, 2)!.Id], game.Reported(AliCloudEvent.waiter_levelup));
        Assert.Equal([StaffTable.GetRoleLvConfig((int)Job, 2, 1)!.Id], game.Reported(AliCloudEvent.waiter_unlock));

        game.Tap<StaffView>("closeBtn");
        game.OpenFromHome("wineBtn");
        game.Tap<WineView>("upgradeBtn");

        var menu = WineManager.Instance;
        Assert.Equal(10028, Clicks.Last());
        // Level 2 is named outright, the row that the first drink has reached with this one
        // purchase.
        Assert.Equal([menu.GetWineConfig(menu.winesList[0].Id, 2)!.Id], game.Reported(AliCloudEvent.winlist_levelup));
    }
}
