/*
 * Checks what the club pays for time away, in a club without guests so that the balance moves only
 * by the offer. Each test notes the money, makes an absence by pausing, restarting or killing the
 * game, claims the offer and compares the gain with Worth.
 */
using static Afterglow.Tests.FeatureSetups;

namespace Afterglow.Tests;

public sealed class OfflineEarningsTests : IDisposable
{
    readonly GameDriver game = StartEmptyClub();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnAbsencePaysFromTheMinimumUpToTheCap()
    {
        var (least, most) = (Defaults.OfflineMinTime, Defaults.OfflineMaxRevenue);
        Assert.False(game.IsShown<OfflineEarView>());
        // A clock set back and one second under the minimum count as nothing, the minimum counts
        // in full, and twice the cap counts as the cap.
        foreach (
            var (away, counted) in new[] { (-3600, 0), (least - 1, 0), (least, least), (3600, 3600), (2 * most, most) }
        )
        {
            var before = game.Money;
            game.PauseFor(TimeSpan.FromSeconds(away));
            Assert.Equal(counted > 0, game.IsShown<OfflineEarView>());
            if (counted > 0)
                game.Hammer<OfflineEarView>("getBtn");
            Assert.Equal(Worth(counted), game.Money - before);
        }
    }

    [Fact]
    public void AnOfferOutlastsPausesQuitsAndPowerCutsAndGrowsWithAFurtherAbsence()
    {
        var before = game.Money;
        game.PauseFor(TimeSpan.FromMinutes(30));
        game.PauseFor(TimeSpan.FromSeconds(5));
        game.Restart();
        game.Run(1);
        game.Kill();
        game.Restart();
        game.PauseFor(TimeSpan.FromMinutes(10));

        game.Tap<OfflineEarView>("doubGetBtn");
        game.WatchVideo();
        // 30 and 10 minutes add up to 40; the five-second pause adds nothing, and the video
        // doubles the sum.
        Assert.Equal(2 * Worth(40 * 60), game.Money - before);

        game.Restart();
        Assert.False(game.IsShown<OfflineEarView>());
    }

    [Fact]
    public void BeingMinimisedWhileLoadingDoesNotWipeTheAbsence()
    {
        game.Relaunch(TimeSpan.FromDays(7));
        // Few enough frames that the game is still loading when it is paused.
        game.Step(30);
        game.PauseFor(TimeSpan.FromSeconds(1));
        game.RunToHome();

        var before = game.Money;
        game.Tap<OfflineEarView>("getBtn");
        Assert.Equal(Worth(Defaults.OfflineMaxRevenue), game.Money - before);
    }

    /// <summary>
    /// Profit is per minute, hence the division by 60; rounding comes last.
    /// </summary>
    static int Worth(int seconds) =>
        (int)Math.Round(BuildingManager.Instance.GetAllProfit() * seconds / 60.0 * Defaults.OfflineModulus);
}
