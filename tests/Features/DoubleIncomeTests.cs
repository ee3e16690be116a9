/*
 * Checks the doubled income bought with videos: its length, daily allowance, ceiling, end and
 * display. Each test opens the window from the home screen and calls Watch, then compares the rate
 * and the seconds left, which are read afresh on each use.
 */
using Afterglow.Services;
using static Afterglow.Tests.FeatureSetups;

namespace Afterglow.Tests;

public sealed class DoubleIncomeTests : IDisposable
{
    readonly GameDriver game = StartEmptyClub();

    static int Rate => FactoryManager.Instance.mRate;
    static int SecondsLeft => DoubleIncome.SecondsLeft(DoubleIncome.GetInfo());

    public void Dispose() => game.Dispose();

    [Fact]
    public void VideosAddTimeUpToTheCeilingAndCountUpToTheDaysAllowance()
    {
        // One video adds 60 durations, so a ceiling of 150 is reached by the third: 180 is cut to
        // 150. Later videos add no time but still count towards the diamond bonuses.
        Defaults.DoubleIncomeMaxTime = 150 * Defaults.DoubleIncomeDuration;
        game.Tap<HomeView>("videoBtn");
        Watch();
        Assert.Equal(2, Rate);
        Assert.Equal(60 * Defaults.DoubleIncomeDuration, SecondsLeft, 1.0);

        // Starts at 1 because one video has already been watched.
        for (var i = 1; i < Defaults.DoubleIncomeDayTime; i++)
            Watch();
        var bonuses = Defaults.DoubleIncomeDayTime / Defaults.DoubleIncomeCondition;
        Assert.Equal(bonuses * Defaults.DoubleIncomeReward, game.Diamonds);
        Assert.Equal(Defaults.DoubleIncomeMaxTime, SecondsLeft, 1.0);

        // With the allowance used up, the button must bring a warning and no video. The next day
        // restores the allowance, and by then the doubling has run out.
        game.Tap<DoubleProfitView>("getBtn");
        Assert.Null(DeviceSdk.Current.Video);
        Assert.True(game.IsShown<WarningView>());

        game.Restart(TimeSpan.FromDays(1));
        Assert.Equal((1, Defaults.DoubleIncomeDayTime), (Rate, DoubleIncome.GetInfo().doubleProfitLeftTime));
    }

    [Fact]
    public void APeriodRunsOnThroughARestartAndEndsBehindAWindow()
    {
        game.Tap<HomeView>("videoBtn");
        Watch();
        // Leaves about 20 seconds after the restart. After 15 the rate is still 2, and after 21 it
        // is back to 1, with the offline window still open.
        game.Restart(TimeSpan.FromSeconds(SecondsLeft - 20));
        Assert.Equal(2, Rate);
        Assert.True(game.IsShown<OfflineEarView>());
        var badge = game.Find<HomeView, Label>("doubleProfitTime");
        Assert.True(badge.Visible);

        game.Run(15);
        Assert.Equal(2, Rate);
        game.Run(6);
        Assert.Equal(1, Rate);
        Assert.False(badge.Visible);
    }

    [Fact]
    public void WhileIncomeIsDoubledTheWindowsShowTheDoubledEarnings()
    {
        var buildings = BuildingManager.Instance;
        // Taken before the video, so these are the plain earnings to double.
        var (venue, bar) = (
            buildings.GetAllProfit(),
            buildings.GetBuildingProfit(buildings.GetBuildingArea(AreaIds.MainBar)!)
        );
        // With zero earnings the doubled and plain amounts would look the same, and the test would
        // prove nothing.
        Assert.True(venue > 0 && bar > 0);
        game.Tap<HomeView>("videoBtn");
        Watch();
        game.Tap<DoubleProfitView>("cloBtn");
        game.OpenFromHome("earningsBtn");

        string PerMinute(int money) => EconomyText.Format(EconomyText.PerMinute, money);
        Assert.Equal(PerMinute(2 * venue), game.Find<ManageView, Label>("n1/n12").Text);
        var row = game.AreaButton(AreaIds.MainBar).Parent!;
        Assert.Equal(PerMinute(2 * bar), row.Get<Label>("n12").Text);
        // Offline profit stays at the plain rate while the windows show twice as much.
        Assert.Equal(venue, buildings.GetOfflineProfit());
    }

    /// <summary>
    /// Needs the double profit window open. It stays open after a video, so calls can follow one
    /// another.
    /// </summary>
    void Watch()
    {
        game.Run(0.5);
        game.Tap<DoubleProfitView>("getBtn");
        game.WatchVideo();
    }
}
