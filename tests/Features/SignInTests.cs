/*
 * Checks the daily gift across restarts on a simulated clock and in the player's own time zone.
 * ComeBack makes the absence and clears the offline earnings out of the way; the test then claims
 * the gift or checks that none is offered.
 */
using static Afterglow.Tests.FeatureSetups;

namespace Afterglow.Tests;

public sealed class SignInTests : IDisposable
{
    // 23:58 where the player lives, and the middle of the afternoon in Greenwich.
    readonly GameDriver game = StartEmptyClub(
        new()
        {
            StartTime = new(2026, 3, 6, 15, 58, 0, TimeSpan.Zero),
            Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(8), "East", "East"),
        }
    );

    static SignInData Record => SignInManager.Instance.data;

    public void Dispose() => game.Dispose();

    [Fact]
    public void EachNewDayOffersTheNextGiftOnceAndMissedDaysAreNotSkipped()
    {
        ComeBack(TimeSpan.Zero);
        Assert.False(game.IsShown<SignInView>());
        game.OpenFeature(FunctionType.Sign);

        // The 0.04 hours are 2.4 minutes, enough to pass midnight for the player but not in
        // Greenwich. The eighth return has index 7, and 7 % 7 + 1 = 1 gives the first gift again,
        // now in the next cycle.
        double[] hoursAway = [0, 0.04, 24, 24, 7 * 24, 24, 24, 24];
        foreach (var (index, hours) in hoursAway.Index())
        {
            ComeBack(TimeSpan.FromHours(hours));
            var gift = SignConfigMgr.m_ins.Dic_Datas[index % 7 + 1];
            var before = game.Items.GetCurrency((ItemType)gift.Type);
            game.Hammer<SignInView>("getBtn");
            Assert.Equal(gift.TriggerTime, game.Items.GetCurrency((ItemType)gift.Type) - before);

            ComeBack(TimeSpan.Zero);
            Assert.False(game.IsShown<SignInView>());
        }
        Assert.Equal((2, 1), (Record.currentSignDay, Record.cycleCount));
    }

    [Fact]
    public void TheLastGiftOfTheLastCycleCanBeDoubledAndNoneFollows()
    {
        game.OpenFeature(FunctionType.Sign);
        (Record.currentSignDay, Record.cycleCount) = (7, Defaults.SignCycleTime - 1);
        // Saved because the restart that follows reads the record back.
        SignInManager.Instance.SaveInfo();
        ComeBack(TimeSpan.FromHours(1));

        game.Tap<SignInView>("doubleGetBtn");
        game.WatchVideo();
        Assert.Equal(2 * SignConfigMgr.m_ins.Dic_Datas[7].TriggerTime, game.Diamonds);

        ComeBack(TimeSpan.FromDays(1));
        Assert.False(game.IsShown<SignInView>());
    }

    void ComeBack(TimeSpan away)
    {
        game.Restart(away);
        // The earnings come first and cover the gift; callers note their balance after this, so it
        // does not count.
        if (game.IsShown<OfflineEarView>())
            game.Tap<OfflineEarView>("getBtn");
        game.Run(0.5);
    }
}
