/*
 * Checks furniture from purchase to scene: prices and conditions in BuildingView, levels in
 * BuildingManager, and models, seats and hang points in the map. Tests of buying open the window
 * with TapFurniture, pick an item with SelectFurniture and tap the button. Tests of models mostly
 * use RaiseFurniture to reach a level and then inspect the children of the item's slot. The slot
 * stays while the models under it are replaced, so models must be looked up again after each
 * change.
 */
using static Afterglow.Playtest.GameDriver;

namespace Afterglow.Tests;

public sealed class FurnitureTests : BusinessTest
{
    const int Counter = FurnitureIds.MainCounter;
    const int FirstStool = 101004;
    /// <summary>
    /// Must start unowned: the tests rely on its Add page, its first purchase and its preview
    /// model.
    /// </summary>
    const int UnboughtStool = 101007;

    static SceneObject Slot(int itemId) => Buildings.GetClickItem(AddressOf(itemId))!;

    /// <summary>
    /// Reads the live list on each use, so a comparison over time needs a copy of what it held
    /// earlier.
    /// </summary>
    static List<TransformInfo> BarSeats =>
        GameMap.Instance.GetArea(AreaType.barcounter).AreaTypeList[AreaType.barcounter].list;

    [Fact]
    public void AnUpgradeTakesThePriceOfTheLevelReachedAndOutlastsARestart()
    {
        // Furniture is priced by the row it reaches, not the one it leaves, so the next row is
        // fetched while the counter is still at level 1.
        var reached = Furniture(Counter).GetNextConfig()!;
        var oldModel = Assert.Single(Slot(Counter).Transform.Children).Object;
        game.SetBalance(ItemType.Money, reached.Upgrade + 7);
        game.TapFurniture(Counter);
        game.SelectFurniture(Counter);
        Assert.Equal($"{reached.Upgrade}", Text<BuildingView>("price"));
        Assert.Equal($"+{reached.Profit[0] - Furniture(Counter).GetProfit()}", Text<BuildingView>("addEarnings"));

        game.Tap<BuildingView>("upgradeBtn");

        Assert.Equal((7, 2), (game.Money, Furniture(Counter).Level));
        Assert.Equal(reached.Profit[1], game.Items.GetCurrency(ItemType.Reputation));
        // Single also proves that the old model has left the slot, not just that a new one has
        // joined it.
        Assert.NotSame(oldModel, Assert.Single(Slot(Counter).Transform.Children).Object);
        Assert.True(game.IsShown<RollMoneyView>());

        Restart();
        Assert.Equal((7, 2), (game.Money, Furniture(Counter).Level));
        Assert.Same(BuildingConfigMgr.m_ins.Dic_Datas[reached.Id], Furniture(Counter).config);
    }

    [Fact]
    public void FastTapsBuyOnlyWhatIsPaidFor()
    {
        var levels = Buildings.BuildingLevelList[UnboughtStool];
        var seats = Buildings.GetAreaHangPoint(AreaIds.MainBar);
        // Datas is indexed by level. This pays for level 1 and falls one coin short of level 2, so
        // of the four taps the first buys and the rest must be refused.
        game.SetBalance(ItemType.Money, levels.Datas[1].Upgrade + levels.Datas[2].Upgrade - 1);
        game.TapFurniture(Counter);
        game.SelectFurniture(UnboughtStool);
        Assert.Equal((int)BuildingItemState.Add, ButtonPage<BuildingView>());

        Hammer(game.Find<BuildingView, Button>("upgradeBtn"), taps: 4);

        Assert.True(Furniture(UnboughtStool) is { Level: 1, unlock: 1 });
        Assert.Equal(levels.Datas[2].Upgrade - 1, game.Money);
        Assert.Equal(seats + 1, Buildings.GetAreaHangPoint(AreaIds.MainBar));
        AssertWarns(EconomyText.NotEnoughMoney);

        // The missing coin alone must switch the button to Upgrade, with the item neither
        // reselected nor the window reopened.
        game.Grant(ItemType.Money, 1);
        Assert.Equal((int)BuildingItemState.Upgrade, ButtonPage<BuildingView>());
    }

    [Fact]
    public void AnUnmetConditionAndTheTopLevelTakeNoMoney()
    {
        // At level 5 the counter's next row has a condition that is not met; level 6 is the
        // stool's last, so it has no next price.
        RaiseFurniture(Counter, 5);
        RaiseFurniture(FirstStool, 6);
        // Far more than is needed, so that a refusal can't be put down to the price.
        game.SetBalance(ItemType.Money, 100 * Plenty);
        game.TapFurniture(Counter);
        game.SelectFurniture(Counter);
        game.Tap<BuildingView>("upgradeBtn");
        Assert.Equal((int)BuildingItemState.Lock, ButtonPage<BuildingView>());
        Assert.Contains($"{Furniture(Counter).GetNextConfig()!.Unlock[0]}", Text<BuildingView>("lock"));

        game.SelectFurniture(FirstStool);
        // Taps the spot and not the named button, since at the top level the button need not
        // accept a tap.
        game.Tap(game.Find<BuildingView, Button>("upgradeBtn").StageCentre);
        Assert.Equal("", Text<BuildingView>("addEarnings"));
        Assert.Null(Buildings.GetUpdateExpend(Furniture(FirstStool)));
        Assert.Equal((100 * Plenty, 5, 6), (game.Money, Furniture(Counter).Level, Furniture(FirstStool).Level));
    }

    [Fact]
    public void TheArrowsStepThroughTheOpenAreasAndLeaveNoSelectionBehind()
    {
        game.TapFurniture(Counter);
        game.SelectFurniture(101015);
        game.Tap<BuildingView>("rightBtn");
        Assert.Equal(
            LanguageManager.GetStringById(Buildings.GetBuildingArea(AreaIds.Stage)!.config.Name),
            Text<BuildingView>("area")
        );
        // The stage is the last open area on this side, so there is nothing further to step to.
        Assert.False(game.Find<BuildingView, Button>("rightBtn").Visible);

        // Two steps lead from the stage past the main bar to the entrance, where the earnings
        // label shows the guest count.
        game.Tap<BuildingView>("leftBtn");
        game.Tap<BuildingView>("leftBtn");
        // Calls the handler directly with an index from far down the list; the selection must stay
        // on the first item.
        game.WaitFor<BuildingView>().ClickItem(14);
        Assert.Equal(0, game.Find<BuildingView, ListView>("list").SelectedIndex);
        Assert.Equal($"{Buildings.GetGuestCount()}", Text<BuildingView>("earnings"));
        Assert.False(game.Find<BuildingView, Button>("leftBtn").Visible);
        Assert.False(game.Find<BuildingView, Label>("areaEarnings").Visible);
    }

    [Fact]
    public void EveryItemAtTheDoorSaysWhatTheDoorIsForInPlaceOfTheAreaFigures()
    {
        game.TapFurniture(Counter);
        Assert.Equal((true, false), AreaFiguresAndDoorHint());

        game.Tap<BuildingView>("leftBtn");
        foreach (var item in Buildings.GetBuildingArea(AreaIds.Entrance)!.List)
        {
            game.SelectFurniture(item.Id);
            Assert.Equal((false, true), AreaFiguresAndDoorHint());
        }
    }

    (bool Figures, bool DoorHint) AreaFiguresAndDoorHint() =>
        (game.Find<BuildingView, Label>("areaEarnings").Visible, game.Find<BuildingView, Widget>("doorHint").Visible);

    [Fact]
    public void TheSelectedItemPulsesUntilTheWindowCloses()
    {
        game.TapFurniture(Counter);
        game.SelectFurniture(Counter);
        var material = Slot(Counter).GetInChildren<MeshRenderer>()!.Material;
        var levels = new HashSet<float>();
        // Samples the glow on each frame; the set keeps one copy of each brightness.
        game.Stepped += () => levels.Add(material.Emission.R);
        game.Step(160);
        // 81 different values topped by 80/255 are the steps 0 to 80, and 160 frames leave room
        // for 80 up and 80 down.
        Assert.Equal((81, 80 / 255f), (levels.Count, levels.Max()));

        game.SelectFurniture(UnboughtStool);
        // Selecting an unbought item stands a preview model in its empty slot, which closing the
        // window must clear away again.
        Assert.Single(Slot(UnboughtStool).Transform.Children);
        // The second tap lands where the button was, and must not reach anything behind the
        // closing window.
        Hammer(game.Find<BuildingView, Button>("closeBtn"), taps: 2);
        game.Settle();

        Assert.Equal(Color.Black, material.Emission);
        Assert.Empty(Slot(UnboughtStool).Transform.Children);
        Assert.True(game.IsShown<HomeView>() && !game.IsShown<BuildingView>() && !GameMap.Instance.isShowBuildView);
    }

    [Fact]
    public void SeatsAreMovedAndNotDuplicatedAsFurnitureGrows()
    {
        // ConvertAll makes a separate list of names, so seats added or renamed later can't alter
        // what is compared.
        var names = BarSeats.ConvertAll(seat => seat.name);
        var bartenderPosts = GameMap.Instance.GetArea(AreaType.btbartender).AreaTypeList[AreaType.btbartender].list;
        var freePosts = bartenderPosts.Count;

        RaiseFurniture(Counter, 6);
        RaiseFurniture(FirstStool, 6);

        Assert.Equal(names, BarSeats.ConvertAll(seat => seat.name));
        Assert.Equal(freePosts, bartenderPosts.Count);
        Assert.Equal(
            new Vector3(FactoryManager.Instance.GetBuildingItemInfo(6, FirstStool)!.pos),
            Slot(FirstStool).Transform.LocalPosition
        );
        // The model's own hang point and the map's seat must coincide after the stool has moved,
        // or guests would sit beside it. The tolerance allows for float error.
        var onStool = Slot(FirstStool).GetInChildren<HangPoint>()!.HangPointList[0].Position;
        Assert.True(
            Vector3.Distance(
                onStool,
                BarSeats.Single(seat => seat.name.StartsWith($"{FirstStool}")).obj.Transform.Position
            ) < 0.001f
        );
    }

    [Fact]
    public void TheSignRidesOnTheBackBarWhicheverOfThemIsReplaced()
    {
        // Measures the sign's current model, not its slot, and looks it up each time because
        // raising the sign replaces it.
        static float SignHeight() => Slot(FurnitureIds.BarSign).Transform.GetChild(0).Position.Y;
        RaiseFurniture(FurnitureIds.BackBar, 1);
        RaiseFurniture(FurnitureIds.BarSign, 1);
        game.Step(3);
        var low = SignHeight();

        RaiseFurniture(FurnitureIds.BackBar, 6);
        // The new back bar brings its own signPos, higher than the old one, and the sign must
        // follow it.
        var top = Slot(FurnitureIds.BackBar).Transform.FindDeep("signPos")!.Position.Y;
        Assert.True(top > low);
        Assert.Equal(top, SignHeight(), 0.001f);

        RaiseFurniture(FurnitureIds.BarSign, 2);
        game.Step(3);
        Assert.Equal(top, SignHeight(), 0.001f);
    }

    [Fact]
    public void ALaneOutlivesTheModelsAroundItAndTheConsoleChangesOnlyTheModel()
    {
        const int Lane = 111001;
        game.OpenArea(AreaIds.Bowling);
        RaiseFurniture(Lane, 1);
        // The lane's balls are not there at once, so frames are run until the map knows the lane.
        game.RunUntil(() => GameMap.Instance.GetBowling($"{Lane}") != null);
        var balls = GameMap.Instance.GetBowling($"{Lane}")!.Object;

        RaiseFurniture(Lane, 2);
        // Shows the level 5 model without buying it: the owned level must still read 2 at the end.
        ChangeBuildingItem.Instance.UpdateModel(Lane, 5);

        Assert.True(balls is { IsDestroyed: false, ActiveSelf: true });
        // Exactly two children in this order: the balls kept from before, then the new model. A
        // leftover level 1 or 2 model would make the list longer.
        Assert.Equal(
            [balls.Name, Buildings.BuildingLevelList[Lane].Datas[5].Model],
            Slot(Lane).Transform.Children.Select(child => child.Name)
        );
        Assert.Equal(2, Furniture(Lane).Level);
    }

    [Fact]
    public void EachBoothAreaGetsTheSeatsOfItsOwnBooths()
    {
        game.OpenArea(AreaIds.AmberBooths);

        Assert.True(Buildings.GetAreaHangPoint(AreaIds.AmberBooths) > 0);
        // Only this area's own seat type may be registered here; the unopened rose booths must
        // count no seats from it.
        Assert.Equal([AreaType.shafa3], GameMap.Instance.GetArea(AreaType.shafa3).AreaTypeList.Keys);
        Assert.Equal(0, Buildings.GetAreaHangPoint(AreaIds.RoseBooths));
    }
}
