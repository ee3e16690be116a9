/*
 * Follows an area from being locked to being bought, counted down and opened, also across a
 * restart. GoShopping meets the condition for buying and fixes the balance at Plenty, so each test
 * can tell from the money left what was paid. Purchases are made by tapping in the window opened
 * from home, and the results are read from the save data and from the scene.
 * AssertTablesAreInBusiness gathers what must hold once the tables are open.
 */
using static Afterglow.Playtest.GameDriver;

namespace Afterglow.Tests;

public sealed class AreaOpeningTests : BusinessTest
{
    /// <summary>
    /// Looked up at each use, so it gives the row of whichever tables are loaded, also after a
    /// restart.
    /// </summary>
    static MapConfig Tables => MapConfigMgr.m_ins.Dic_Datas[AreaIds.Tables];

    /// <summary>
    /// Goes by the lock objects that stand in the scene, and so tests what the player sees and not
    /// the save data.
    /// </summary>
    static List<int> AreasForSale =>
        [.. MapConfigMgr.m_ins.Dic_Datas.Keys.Where(id => SceneObject.Find($"{id}/lock") is not null)];

    void GoShopping()
    {
        // The areas ask for a counter of level 2. The balance is set after the counter is raised,
        // so it is exactly Plenty when shopping starts.
        RaiseFurniture(FurnitureIds.MainCounter, 2);
        game.SetBalance(ItemType.Money, Plenty);
        game.OpenFromHome("earningsBtn");
    }

    [Fact]
    public void AnAreaIsPaidForOnceAndOpensWhenItsCountdownEnds()
    {
        Assert.Equal([AreaIds.Tables], AreasForSale);
        GoShopping();

        // Three quick taps must buy once, which the single price taken below confirms.
        Hammer(game.AreaButton(AreaIds.Tables), taps: 3);
        game.Run(Tables.UnlockTime / 2.0);
        Assert.Equal(Plenty - Tables.Consume, game.Money);
        // Half the time has passed, so the bar over the area stands at about 50, and the area is
        // not open yet.
        Assert.Equal(
            50,
            SceneObject.Find("PlusHeadItem")!.Require<ScenePanel>().Root.Get<ProgressBar>("n0").Value,
            5.0
        );
        Assert.False(Buildings.IsUnlock(AreaIds.Tables));
        Assert.False(IsOpenScene(ScreenCentre));

        game.Run(Tables.UnlockTime / 2.0);
        AssertTablesAreInBusiness();
        Restart();
        AssertTablesAreInBusiness();
    }

    [Fact]
    public void AnOpeningCutShortByQuittingCompletesAtTheNextStart()
    {
        GoShopping();
        game.Run(60);
        game.Tap(game.AreaButton(AreaIds.Tables));

        // The game is left right after the tap, with the countdown still to run. The next start
        // has to finish the opening and count it in the task, once.
        Restart();

        AssertTablesAreInBusiness();
        var task = TaskConfigMgr.m_ins.List_Datas.First(row =>
            row.TaskType == (int)TaskType.UnlockArea && row.Task[0] == AreaIds.Tables
        );
        Assert.Equal(1, TaskModuleData.Instance.GetTaskInfo(task.Id)!.Progress);
    }

    [Fact]
    public void AnAreaWithNoCountdownOpensInTheNextFrameAndLeavesNoMask()
    {
        // Changes the loaded row, which the purchase then reads, so that a single step is enough
        // to open the area.
        Tables.UnlockTime = 0;
        GoShopping();
        game.Tap(game.AreaButton(AreaIds.Tables));
        game.Step();

        AssertTablesAreInBusiness();
    }

    [Fact]
    public void TheCountdownStandsOverTheAreaBoughtEvenWhenACheaperOneIsLeft()
    {
        // This level makes the darts available beside the tables. While the darts count down
        // theirs is the only lock standing, and the one for the tables returns afterwards.
        game.Record.reputationLv = 10;
        GoShopping();
        game.Tap(game.AreaButton(AreaIds.Darts));
        Assert.Equal([AreaIds.Darts], AreasForSale);

        game.RunUntil(() => Buildings.IsUnlock(AreaIds.Darts), limit: 120);
        Assert.Equal([AreaIds.Tables], AreasForSale);
    }

    [Fact]
    public void NoSecondAreaIsSoldWhileOneCountsDown()
    {
        game.Record.reputationLv = 10;
        GoShopping();
        // Opened directly and not through the window, so no money is taken and the balance is
        // still Plenty. The darts remain on offer, but tapping them neither charges nor starts
        // anything.
        Buildings.UnlockArea(Tables);

        var darts = game.AreaButton(AreaIds.Darts);
        game.Tap(darts);

        Assert.Equal(((int)AreaOffer.Buy, Plenty), (darts.Controller("c1").Page, game.Money));
        game.RunUntil(() => Buildings.IsUnlock(AreaIds.Tables));
        Assert.False(Buildings.IsOpeningArea);
    }

    [Fact]
    public void ALockedOrDearAreaSaysWhyAndAnOpenOneIsOnlyVisited()
    {
        game.SetBalance(ItemType.Money, Plenty);
        game.OpenFromHome("earningsBtn");
        // False sorts before true, so closed areas come first, cheapest first, and then the open
        // ones by Id.
        Assert.Equal(
            Buildings
                .GetAllBuildingList()
                .OrderBy(area => area.isOpen)
                .ThenBy(area => area.isOpen ? area.Id : area.config.Consume),
            Buildings.GetAllBuildingList()
        );

        var button = game.AreaButton(AreaIds.Tables);
        game.Tap(button);
        Assert.Equal((int)AreaOffer.Locked, button.Controller("c1").Page);
        Assert.True(game.Shows("需要吧台达到2级"));
        Assert.True(game.IsShown<WarningView>());
        Assert.Equal(Plenty, game.Money);

        RaiseFurniture(FurnitureIds.MainCounter, 2);
        // One coin short of the price, the closest case that must be refused.
        game.SetBalance(ItemType.Money, Tables.Consume - 1);
        game.Tap(button);
        AssertWarns(EconomyText.NotEnoughMoney);

        game.Tap(game.AreaButton(AreaIds.Stage));
        // Tapping an open area closes the window to show it, and starts no opening.
        Assert.False(game.IsShown<ManageView>() || Buildings.IsOpeningArea);
        Assert.Equal(Tables.Consume - 1, game.Money);
    }

    [Fact]
    public void ASaveFromBeforeAnAreaOrItemExistedGainsThem()
    {
        RaiseFurniture(FurnitureIds.MainCounter, 2);
        // Makes the save look older by taking out two areas and one item and writing it back. The
        // restart must fill the gaps from the tables.
        Buildings.BuildingAreaList.RemoveAll(area => area.Id is AreaIds.Darts or AreaIds.Stage);
        Buildings.GetBuildingArea(AreaIds.MainBar)!.List.RemoveAll(item => item.Id == FurnitureIds.BackBar);
        Buildings.SaveInfo();

        Restart();

        var bar = Buildings.GetBuildingArea(AreaIds.MainBar)!;
        // Compares the order as well, so the missing item has to come back in its place in the
        // table.
        Assert.Equal(bar.config.ContainItem, bar.List.Select(item => item.Id));
        Assert.Equal(2, Furniture(FurnitureIds.MainCounter).Level);
        // A restored area gets the state it has in a new game: the stage is open and the darts are
        // locked.
        Assert.True(Buildings.IsUnlock(AreaIds.Stage) && Buildings.IsAreaLock(AreaIds.Darts));
        Assert.Equal(0, Buildings.GetBuildingProgress(MapConfigMgr.m_ins.Dic_Datas[AreaIds.Darts]));
    }

    /// <summary>
    /// Holds after the opening and again after a restart: the price was paid once, the furniture
    /// matches the table in order, a single waiter is at work, and the next area is on sale.
    /// </summary>
    void AssertTablesAreInBusiness()
    {
        Assert.Equal(Plenty - Tables.Consume, game.Money);
        Assert.Equal(Tables.ContainItem, Buildings.GetBuildingArea(AreaIds.Tables)!.List.Select(item => item.Id));
        Assert.True(Buildings.GetAreaHangPoint(AreaIds.Tables) > 0);
        Assert.Single(GameMap.Instance.allWaiters);
        Assert.Equal([AreaIds.RoseBooths], AreasForSale);
        Assert.False(game.IsShown<GuideView>());
    }
}
