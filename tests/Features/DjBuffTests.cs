/*
 * Accepts the DJ offer and follows its countdown on the home screen's badge until the buff ends.
 * The settings window is open for most of that time, which shows that the countdown does not
 * depend on the home screen being on top.
 */
using static Afterglow.Tests.FeatureSetups;

namespace Afterglow.Tests;

public sealed class DjBuffTests
{
    [Fact]
    public void TheHomeScreenCountsTheAcceptedBuffDownEvenWhileAWindowCoversIt()
    {
        using var game = StartEmptyClub(new() { Settings = new() { IsAd = false } });
        // Other random events are stopped first, so that cell 0 of the list is the DJ's offer.
        game.StopRandomEvents();
        game.BringOffer(RandomEventType.DJ);
        var seconds = GameDriver.EventRow(RandomEventType.DJ).TypeCondition[1];
        var badge = game.Find<HomeView, Label>("DjBuffTime");
        Assert.False(badge.Visible);

        game.TapCell(game.Find<HomeView, ListView>("n18"), 0);
        game.Tap<EventView>("n17");
        game.Run(0.5);
        Assert.True(FactoryManager.Instance.djBuff);
        Assert.True(badge.Visible);
        Assert.Equal(TimeDateManager.Sec_to_hms(seconds), badge.Text);

        game.Tap<HomeView>("settingsBtn");
        game.Run(seconds / 2.0);
        // With 120 seconds the badge reads 60 here.
        Assert.Equal(TimeDateManager.Sec_to_hms(seconds - seconds / 2), badge.Text);

        game.Run(seconds / 2.0 + 1);
        game.Tap<SettingView>("closeBtn");
        game.Run(0.5);
        Assert.True(game.IsShown<HomeView>());
        Assert.False(FactoryManager.Instance.djBuff);
        Assert.False(badge.Visible);
    }
}
