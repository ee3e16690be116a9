/*
 * Exercises the drinks menu from the tap down to the saved state: paying for a level, refusing a
 * locked drink, free unlocks by reputation, and the selection when the menu reorders. Each test
 * sets money or reputation, acts through WineView, then compares WineManager's levels with the
 * window's text. Positions in winesList change as drinks unlock, so rows and drinks needed later
 * are fetched before the purchase.
 */
namespace Afterglow.Tests;

public sealed class DrinksTests : BusinessTest
{
    static WineManager Menu => WineManager.Instance;

    static WineConfig Row(int index) => Menu.GetWineConfig(Menu.winesList[index])!;

    ListView Shelf => game.Find<WineView, ListView>("list");

    [Fact]
    public void ALevelIsPaidForOnceAndIsWhatGuestsOrderAfterARestart()
    {
        // Read before buying, because Row follows the drink's current level. The row being left
        // holds both the price (Upgrade) and the reputation earned (Profit[1]).
        var left = Row(0);
        game.SetBalance(ItemType.Money, left.Upgrade - 1);
        game.OpenFromHome("wineBtn");
        Assert.Equal((0, (int)BuildingItemState.Normal), (Menu.GetWineRedTip(), ButtonPage<WineView>()));
        game.Grant(ItemType.Money, 1);
        Assert.Equal((1, (int)BuildingItemState.Upgrade), (Menu.GetWineRedTip(), ButtonPage<WineView>()));

        // There is money for exactly one level, so the first tap buys and a later one must warn.
        Hammer(game.Find<WineView, Button>("upgradeBtn"), taps: 3);
        AssertWarns(EconomyText.NotEnoughMoney);
        Restart();

        Assert.Equal((0, left.Profit[1]), (game.Money, game.Items.GetCurrency(ItemType.Reputation)));
        Assert.All(
            Enumerable.Range(0, 20).Select(_ => Menu.GetRandomWineConfig()),
            order => Assert.Equal((left.Type, 2), (order.Type, order.Level[0]))
        );
    }

    [Fact]
    public void ALockedDrinkNamesItsConditionAndTakesNoMoney()
    {
        game.SetBalance(ItemType.Money, Plenty);
        game.OpenFromHome("wineBtn");
        game.TapCell(Shelf, 1);
        game.Tap<WineView>("upgradeBtn");

        Assert.Equal(($"LV.{Row(1).Unlock[0]}", "0"), (Text<WineView>("price"), Text<WineView>("earnings")));
        Assert.True(game.Shows(UnlockConditionText.Describe(UnlockConditions.Reputation, Row(1).Unlock[0])));
        Assert.Equal((Plenty, 0), (game.Money, Menu.winesList[1].Level));
    }

    [Fact]
    public void ReputationUnlocksDrinksForFreeAndEachIsAnnouncedInTurn()
    {
        WineConfig[] due = [Row(1), Row(2)];
        var money = game.Money;
        // The level is written straight to the record; the one point granted next gives the game a
        // reputation change to react to.
        game.Record.reputationLv = due[1].Unlock[0];
        game.Grant(ItemType.Reputation, 1);

        foreach (var drink in due)
        {
            Assert.Equal(LanguageManager.GetStringById(drink.Name), Text<WineUnlockView>("wineName"));
            game.Tap<WineUnlockView>("closeBtn");
        }
        Assert.False(game.IsShown<WineUnlockView>());

        Restart();
        Assert.Equal([1, 1, 1, 0], Menu.winesList.Take(4).Select(drink => drink.Level));
        // The draw is random, so 200 orders give all three unlocked drinks room to turn up; a
        // locked fourth would make the count 4.
        Assert.Equal(3, Enumerable.Range(0, 200).Select(_ => Menu.GetRandomWineConfig()).Distinct().Count());
        Assert.Equal(money, game.Money);
    }

    [Fact]
    public void TheSelectionStaysOnADrinkBoughtWhenFreeUnlocksReorderTheMenu()
    {
        var (bought, price) = (Menu.winesList[3], Row(3).Upgrade);
        // Puts drink 1 out of reach, so only drink 2 unlocks for free. The menu then runs 0, 2,
        // bought, 1, which moves the bought drink from index 3 to 2.
        Row(1).Unlock[0] = int.MaxValue;
        game.Record.reputationLv = Row(3).Unlock[0];
        game.SetBalance(ItemType.Money, price);
        game.OpenFromHome("wineBtn");
        game.TapCell(Shelf, 3);

        game.Tap<WineView>("upgradeBtn");
        game.Tap<WineUnlockView>("closeBtn");

        Assert.Equal((0, 1), (game.Money, bought.Level));
        Assert.Equal((2, 2), (Menu.winesList.IndexOf(bought), Shelf.SelectedIndex));
    }
}
