/*
 * Drives the home screen and the windows that open over it through a scripted game, and checks
 * what the player would see. xUnit builds a new instance of the class for each test, so each one
 * gets its own driver, already at the home screen in a club without guests, and Dispose ends it.
 * Tests act by taps or by showing windows directly, let game time run, then read widgets back;
 * times are chosen to fall just before and just after a change.
 */
using Afterglow.Services;
using static Afterglow.Tests.FeatureSetups;

namespace Afterglow.Tests;

public sealed class HomeScreenTests : IDisposable
{
    readonly GameDriver game = StartEmptyClub();

    public void Dispose() => game.Dispose();

    [Fact]
    public void SettingsActAtOnceAndAreThereAfterARestart()
    {
        game.Tap<HomeView>("settingsBtn");
        Assert.False(game.Find<SettingView, Widget>("loginBtn").Visible);
        game.Tap<SettingView>("soundBtn");
        Assert.Equal(0, Stage.SoundVolume);

        game.Restart();
        game.Tap<HomeView>("settingsBtn");

        // Only the sound was switched off, so the pattern proves that the change outlived the
        // restart and that its two neighbours kept their state.
        string[] switches = ["musicBtn", "soundBtn", "vibrationBtn"];
        Assert.Equal([true, false, true], switches.Select(name => game.Find<SettingView, Button>(name).Selected));
    }

    [Fact]
    public void TheFingerPointsAtAnEarlyTaskAfterItsDelayAndGoesWhenTheTaskIsOpened()
    {
        var finger = game.Find<HomeView, Widget>("taskInfo/n3");
        var delay = TaskModuleData.Instance.GetCurrentTask().Row().Guide;
        // The two waits put the checks 0.5 before and 0.5 after the delay in the current task's
        // row.
        game.Run(delay - 0.5);
        Assert.False(finger.Visible);
        game.Run(1);
        Assert.True(finger.Visible);
        game.Tap<HomeView>("taskInfo");
        Assert.False(finger.Visible);
    }

    [Fact]
    public void ANotchMovesTheTopControlsDownOnce()
    {
        float[] Heights() => [game.Find<HomeView, Widget>("settingsBtn").Y, game.Find<TopView, Widget>("moneyDi").Y];
        var plain = Heights();
        game.Options = game.Options with { Prepare = () => DeviceSdk.Current.HasNotch = true };
        game.Restart();

        // Both windows are shown again because an offset added at each showing would move them by
        // 140; one shift of 70 is the rule.
        UIManager.Instance.Show<HomeView>();
        UIManager.Instance.Show<TopView>();

        Assert.Equal(plain.Select(y => y + 70), Heights());
    }

    [Fact]
    public void OverlappingBurstsShareAPoolAndTheLaterOneClosesTheWindow()
    {
        // Counts the coin items under the window whether or not they are flying, so it measures
        // the size of the pool.
        int Coins() => game.Find<FlyCoinView, Widget>("addCoin").Parent!.Children.Count(child => child is FlyCoinItem);
        FlyCoinView.Burst(ItemType.Money, GameDriver.ScreenCentre, 5);
        game.Run(1);
        FlyCoinView.Burst(ItemType.Diamond, GameDriver.ScreenCentre, 5);
        // The second burst started at 1, so the window must still be there at 3 and be gone by
        // 3.5.
        game.Run(2);
        Assert.True(game.IsShown<FlyCoinView>());
        game.Run(0.5);
        Assert.False(game.IsShown<FlyCoinView>());

        FlyCoinView.Burst(ItemType.Money, GameDriver.ScreenCentre, 5);
        // The two overlapping bursts left two full sets of items; a third burst on its own must
        // reuse them and add none.
        Assert.Equal(2 * FlyCoinView.FullBurst, Coins());
    }

    [Fact]
    public void ASecondUpgradeAddsToTheIncomeThatIsStillBeingCounted()
    {
        UIManager.Instance.Show<RollMoneyView>(new RollMoneyInfo(ItemType.Money, 100, 45));
        var figure = game.Find<RollMoneyView, Label>("earnings");
        game.Run(0.2);
        // Arrives 0.2 into the first count, which ends at 100 + 45 = 145; the figure must finish
        // at 145 + 1000 = 1145.
        UIManager.Instance.Show<RollMoneyView>(new RollMoneyInfo(ItemType.Money, 145, 1000));

        game.RunUntil(() => !game.IsShown<RollMoneyView>(), 3);

        Assert.Equal(FeatureText.Format(FeatureText.PerMinute, 1145), figure.Text);
    }

    [Fact]
    public void ToastsPlaySideBySideAndATipHidesByItself()
    {
        WarningView.Toast("first");
        // An empty message is shown as the fallback text that the check below looks for.
        WarningView.Toast("");
        game.Tap<TopView>("diamondDi");
        Assert.True(game.Shows("first") && game.Shows("未知错误"));
        Assert.True(game.Shows(FeatureText.Get(FeatureText.DiamondTip)));

        game.Run(2.1);

        Assert.False(game.Shows("first") || game.Shows(FeatureText.Get(FeatureText.DiamondTip)));
    }
}
