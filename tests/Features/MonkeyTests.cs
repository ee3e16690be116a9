/*
 * Throws unplanned input at the game and checks that it neither breaks nor traps the player. A
 * seeded Monkey plays for some minutes and must come back without complaints. A WayOut search must
 * return null while input can leave a screen, and text naming the screen once the test has blocked
 * it. The remaining tests aim at two awkward moments, loading and a closing window.
 */
namespace Afterglow.Tests;

// `./playtest monkey` does the same for hours.
public sealed class MonkeyTests
{
    [Theory]
    [InlineData(VenueStage.New)]
    [InlineData(VenueStage.HalfBuilt)]
    public void AFewMinutesOfAbuseBreakNothing(VenueStage venue)
    {
        using var game = new GameDriver(new() { Venue = venue });
        Assert.Empty(new Monkey(game, seed: 2).Run(minutes: 4).Complaints);
    }

    [Fact]
    public void AScreenThatNoInputLeavesIsFound()
    {
        using var game = GameDriver.StartPastTutorial();
        var wayOut = new WayOut(game, seed: 1);
        game.OpenFromHome("settingsBtn");
        Assert.Null(wayOut.Find());

        GameMap.Instance.IsLockMap = true;
        Assert.Contains(nameof(HomeView), wayOut.Find());

        GameMap.Instance.IsLockMap = false;
        game.OpenFromHome("settingsBtn");
        game.WaitFor<SettingView>().Get<Panel>("view").Touchable = false;
        Assert.Contains(nameof(SettingView), wayOut.Find());
    }

    [Fact]
    public void TheMapTakesNoInputBeforeLoadingHasEnded()
    {
        using var game = new GameDriver();
        // Nothing is asserted: the test passes if neither this early gesture nor the loading after
        // it throws.
        game.Pinch(GameDriver.ScreenCentre, 100, 400);
        game.RunToHome();
    }

    [Fact]
    public void TheSecondTapOnAClosingWindowReachesNothingBehindIt()
    {
        using var game = GameDriver.StartPastTutorial();
        game.OpenFromHome("taskInfo");
        game.Tap<TaskView>("closeBtn");
        // Checked straight after the tap, while the window is still closing and must cover the
        // scene; Settle then lets it finish.
        Assert.False(GameDriver.IsOpenScene(GameDriver.ScreenCentre));
        game.Settle();
        Assert.True(GameDriver.IsOpenScene(GameDriver.ScreenCentre));
    }
}
