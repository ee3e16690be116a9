/*
 * Checks staff levels and their effects: price, storage, earnings, a beer girl's chance to sell,
 * and what StaffView selects and prints. Some tests go through the window, others call
 * StaffModuleData directly to show that it refuses a bad request without the window's help. The
 * slots, read through Slot, are live records, so a test can set a level or an area on them before
 * it acts.
 */
using static Afterglow.Playtest.GameDriver;

namespace Afterglow.Tests;

public sealed class StaffTests : BusinessTest
{
    static StaffModuleData Roster => StaffModuleData.Instance;

    static StaffInfo Slot(StaffType type, int index) => Roster.GetStaffList(type)[index];

    /// <summary>
    /// Gives the row of the slot's present level, so it must be read before an upgrade to get the
    /// price paid.
    /// </summary>
    static RoleLvConfig Row(StaffType type, int index) => StaffTable.GetRoleLvConfig(Slot(type, index))!;

    [Fact]
    public void ALevelTakesThePriceOfTheLevelLeftAndIsStoredUnderTheCrossedKey()
    {
        var left = Row(StaffType.bartender, 0);
        var earnings = Roster.GetAreaEarnings(AreaIds.MainBar);
        game.SetBalance(ItemType.Money, left.Upgrade + 3);
        game.Tap<HomeView>("staffBtn");
        Assert.False(IsOpenScene(ScreenCentre), "a second tap would reach the venue while the window slides in");
        // The label reads like "+5"; int.Parse accepts the leading plus sign.
        var gain = int.Parse(Text<StaffView>("addEarnings"));

        Hammer(game.Find<StaffView, Button>("upgradeBtn"), taps: 3);
        AssertWarns(EconomyText.NotEnoughMoney);
        Restart();

        Assert.Equal((3, 2), (game.Money, Slot(StaffType.bartender, 0).Level));
        Assert.Equal(left.Attributes[1], game.Items.GetCurrency(ItemType.Reputation));
        Assert.Equal(earnings + gain, Roster.GetAreaEarnings(AreaIds.MainBar));
        // The keys must match the save to the letter, including the space before BeerGirl_Datas.
        // Tidying one up would lose sight of staff already stored under it.
        string[] keys = ["Waiter_Datas", "Bartender_Datas", " BeerGirl_Datas", "Cleaner_Datas", "Securer_Datas"];
        Assert.Equal([1, 2, 3, 4, 5], keys.Select(key => GameDataManager.Instance.GetStaffDatas(key)![0].Id));
    }

    [Fact]
    public void AnEmptySlotIsNotRaisedWithoutItsPriceNorAFullOneAtAll()
    {
        var price = Row(StaffType.bartender, 1).Upgrade;
        game.SetBalance(ItemType.Money, price - 1);
        // Called without the window, so the roster itself has to check the price: one coin short
        // must leave the slot empty.
        Roster.StaffUpgrade(StaffType.bartender, 1);
        Assert.Equal(0, Slot(StaffType.bartender, 1).Level);

        game.Grant(ItemType.Money, 1);
        Roster.StaffUpgrade(StaffType.bartender, 1);
        Assert.Equal((0, 1), (game.Money, Slot(StaffType.bartender, 1).Level));

        // Level[1] of the row is the highest level; writing it to the slot saves buying every
        // step.
        var top = Slot(StaffType.bartender, 0).Level = Row(StaffType.bartender, 0).Level[1];
        game.Grant(ItemType.Money, Plenty);
        // 0 is the slot at its top level, while -1 and 99 lie outside the list. All three must be
        // ignored without an exception or a charge.
        foreach (var index in (int[])[0, -1, 99])
            Roster.StaffUpgrade(StaffType.bartender, index);
        Assert.Equal((Plenty, top), (game.Money, Slot(StaffType.bartender, 0).Level));
    }

    [Fact]
    public void ABeerGirlSellsBetterAsSoonAsSheIsLevelledOrReplaced()
    {
        // The girl's data is fetched once and kept, so the upgrade and the replacement must both
        // update this same object.
        var girl = (BeerGirlData)Roster.GetStaffData(Slot(StaffType.beerGirl, 0))!;
        FixOffers(StaffType.beerGirl, (3, RecruitmentType.Money));
        game.SetBalance(ItemType.Money, Plenty);
        game.OpenFromHome("staffBtn");
        game.TapStaffTab(StaffType.beerGirl);

        game.Tap<StaffView>("upgradeBtn");
        Assert.Equal(StaffTable.GetRoleLvConfig((int)StaffType.beerGirl, 1, 2)!.Attributes[0], girl.sellChance);
        game.Tap<StaffView>("replaceBtn");
        game.Tap(game.HireButton(0));
        // Quality becomes 3 while level 2 is kept, so the row for quality 3 and level 2 sets the
        // chance.
        Assert.Equal(StaffTable.GetRoleLvConfig((int)StaffType.beerGirl, 3, 2)!.Attributes[0], girl.sellChance);
    }

    [Fact]
    public void ABeerGirlKeepsHerLevelWhereverTheWorldHasPostedHer()
    {
        // Moves her to an area of the world's choosing before the upgrade; the level must still
        // come back to her slot after the restart.
        Slot(StaffType.beerGirl, 0).Area = AreaIds.Stage;
        game.SetBalance(ItemType.Money, Plenty);
        Roster.StaffUpgrade(StaffType.beerGirl, 0);

        Restart();

        Assert.Equal(2, Slot(StaffType.beerGirl, 0).Level);
    }

    [Fact]
    public void ATabWithNobodyHiredSelectsNobodyWhateverWasSelectedBefore()
    {
        // Fills the third bartender place so that index 2 can be selected, an index that must not
        // carry over to the next tab.
        Roster.ReplaceStaff(StaffType.bartender, 2, OfferRow(StaffType.bartender, 1, RecruitmentType.Money));
        Slot(StaffType.beerGirl, 0).Level = 0;
        game.SetBalance(ItemType.Money, Plenty);
        game.OpenFromHome("staffBtn");
        game.TapStaffSlot(2);

        // No area with waiters is open yet, so the arrow passes over them.
        game.Tap<StaffView>("rightBtn");
        // Arriving at a tab with nobody hired has brought up the market, which has to go before
        // the staff window can be tapped.
        game.Tap<MarketView>("closeBtn");
        game.Settle();
        game.Tap(game.Find<StaffView, Button>("upgradeBtn").StageCentre);
        // A change of money gives the window cause to refresh, which must not select anyone. The
        // final Plenty + 1 shows that the tap before it cost nothing.
        game.Grant(ItemType.Money, 1);

        Assert.Equal((int)StaffType.beerGirl, game.Find<StaffView, StaffTag>("type").Tabs.Page);
        Assert.Equal(-1, game.Find<StaffView, ListView>("staffList").SelectedIndex);
        Assert.Equal(Plenty + 1, game.Money);
    }

    [Fact]
    public void ChangesAreShownInEachJobsUnitAndSetbacksAreColoured()
    {
        (int Change, StaffType Type, string Text)[] cases =
        [
            (5, StaffType.waiter, "+5"),
            (-5, StaffType.bartender, "[color=#ffe232]-5[/color]"),
            (1250, StaffType.beerGirl, "+12.5%"),
            (-2, StaffType.securer, "-2s"),
            (2, StaffType.cleaner, "[color=#ffe232]+2s[/color]"),
            (0, StaffType.cleaner, ""),
        ];
        // Beer girl figures are hundredths of a percent, so 1250 reads 12.5%. Securers and
        // cleaners are measured in seconds, where less is better: -2 is plain and +2 is coloured.
        // No change gives an empty text.
        Assert.All(cases, it => Assert.Equal(it.Text, Roster.GetEarningsChange(it.Change, it.Type)));
    }
}
