/*
 * Checks the game's balances through a running game: payments, grants, the reports that the money
 * task gets, reputation levels and how amounts are written. Each test starts a GameDriver past the
 * tutorial, has Count collect an event's payloads, changes a balance through ItemMgr, and compares
 * balances with the payloads received. The list from Count fills only after it has been made, so
 * it must be set up before the change under test.
 */
namespace Afterglow.Tests;

public sealed class CurrencyTests : IDisposable
{
    readonly GameDriver game = GameDriver.StartPastTutorial();

    public void Dispose() => game.Dispose();

    [Fact]
    public void APaymentIsAllOrNothingAndAmountsStopAtTheMaximum()
    {
        var changes = Count(CommonEvents.PLAYER_INFO);
        var start = game.Money;
        Assert.Equal(DefaultConfigMgr.m_ins.DefaultConfig.InitialMoney, start);

        // One more than the balance is refused whole and, like a grant of zero, raises no event,
        // so the count is still 0.
        game.Items.SubCurrency(ItemType.Money, start + 1, GameItemChangedReason.None);
        game.Grant(ItemType.Money, 0);
        Assert.Equal((start, 0), (game.Money, changes.Count));

        game.Items.SubCurrency(ItemType.Money, start, GameItemChangedReason.None);
        Assert.Equal((0, 1), (game.Money, changes.Count));

        // The balance is 0 here, so the second grant would overflow 32 bits and has to stop at
        // int.MaxValue.
        game.Grant(ItemType.Money, int.MaxValue - 1);
        game.Grant(ItemType.Money, int.MaxValue);
        Assert.Equal(int.MaxValue, game.Money);
    }

    [Fact]
    public void OnlyWhatGuestsPayCountsForTheMoneyTask()
    {
        var reports = Count(CommonEvents.TASK_PROGRESSUPDATA);
        game.Items.AddCurrency(ItemType.Money, 7, GameItemChangedReason.Gratuity);
        game.Items.AddCurrency(ItemType.Diamond, 8, GameItemChangedReason.Consumption);
        game.Items.AddCurrency(ItemType.Money, 9, GameItemChangedReason.Consumption);
        var report = Assert.IsType<TaskUpdataData>(Assert.Single(reports));
        Assert.Equal((TaskType.EarnMoney, 9), (report.Type, report.Value));
    }

    [Theory]
    [InlineData(9, 1, 99, 1)]
    [InlineData(10, 2, 0, 1)]
    [InlineData(80, 3, 20, 3)]
    [InlineData(int.MaxValue, 4, 0, 3)]
    public void ReputationClimbsLevelByLevel(int gain, int level, int points, int announcements)
    {
        new PopularityConfigMgr().InitDatas(
            """{"PopularityConfig":[{"Id":1,"Popularity":100},{"Id":2,"Popularity":50},{"Id":3,"Popularity":200},{"Id":4,"Popularity":1}]}"""
        );
        (game.Record.reputationLv, game.Items.GetItemInfo((int)ItemType.Reputation).Count) = (1, 90);
        var gains = Count(UnlockEvents.REPUTATION__UPDATELEVEL);

        // Only the second pair reaches the points: from 90, a gain of 80 makes 170, less 100 for
        // level 1 and 50 for level 2, which leaves 20 at level 3.
        game.Items.AddReputation([1, 3], [5, gain]);

        Assert.Equal(
            (level, points, announcements),
            (game.Record.reputationLv, game.Items.GetCurrency(ItemType.Reputation), gains.Count)
        );
    }

    /// <summary>
    /// Digits past the second decimal are cut: 99,999,999 is 9999.9999万 and must not become 10000万.
    /// </summary>
    [Fact]
    public void LargeAmountsAreShownInUnitsAndNeverRoundedUp() =>
        Assert.Equal(
            ["999999", "100万", "123.45万", "9999.99万", "1.23亿", "21.47亿"],
            new[] { 999_999, 1_000_000, 1_234_567, 99_999_999, 123_456_789, int.MaxValue }.Select(n =>
                ItemMgr.GetNums(n)
            )
        );

    static List<object?> Count(int eventId)
    {
        List<object?> payloads = [];
        EventBus.Instance.AddListener(eventId, payloads.Add);
        return payloads;
    }
}
