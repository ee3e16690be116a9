/*
 * Tests the mini-game hub: the points spent to begin a game, the countdown that returns them, the
 * draw of the next drink and the award page. The game starts directly in the hub's scene, and the
 * tests tap its pages and compare the labels with the shared stamina data. Time is moved in two
 * ways, by moving the clock under a running hub and by restarting after a gap, and the two set the
 * next due time differently.
 */
using static Afterglow.Tests.FeatureSetups;

namespace Afterglow.Tests;

public sealed class MiniGameHubTests : IDisposable
{
    readonly GameDriver game = StartEmptyClub(new() { Scene = MiniGameHubOpener.SceneName });

    static MiniGameStamina Stamina => MiniGameManager.Instance.staminaData;
    static int Limit => Defaults.WineGameLimit;
    static int Recover => Defaults.WineGameRecover;
    /// <summary>
    /// Unix time cut to whole seconds, the unit in which Stamina.Time holds the moment when the
    /// next point is due.
    /// </summary>
    static int Now => (int)Clock.UtcNow.ToUnixTimeSeconds();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheHubOpensOnItsFirstPageWithAFullCountAndNoCountdown()
    {
        var hub = game.WaitFor<MiniGameView>();
        Assert.Equal(MiniGameViewIndex.begin, hub.Page);
        // With a full count no point is due, and Time is then 0.
        Assert.Equal((Limit, 0), (Stamina.Count, Stamina.Time));
        Assert.Equal($"({Limit}/{Limit})", CountText);
        Assert.False(game.Find<MiniGameView, Label>("beginView/time").IsOnStage);

        var drink = game.Find<MiniGameView, MiniGameBeginView>("beginView").currentWine;
        Assert.Equal(drink.Id, Stamina.CurrentId);
        Assert.Equal(Packages.Url("Common", drink.Icon), game.Find<MiniGameView, Image>("beginView/wineIcon").Url);
        Assert.Contains(LanguageManager.GetStringById(MiniGameText.ToUnlock), HintText);

        game.Tap<MiniGameView>("beginView/closeBtn");
        game.WaitFor<HomeView>();
        Assert.False(game.IsShown<MiniGameView>());
        // Leaving the hub without playing keeps the drink that was drawn.
        Assert.Equal(drink.Id, MiniGameManager.Instance.GetWine().Id);
    }

    [Fact]
    public void BeginSpendsAPointUntilNoneAreLeftAndTheCountdownGivesThemBackOneAtATime()
    {
        // The bound is inclusive, so there is one tap more than there are points; the extra tap
        // must not take the count below 0.
        for (var tap = 0; tap <= Limit; tap++)
            game.Tap<MiniGameView>("beginView/beginBtn");
        Assert.Equal(0, Stamina.Count);
        Assert.Equal(Now + Recover, Stamina.Time);

        Reopen();
        Assert.Equal(TimeDateManager.Sec_to_hms(Recover), TimeText);
        // The point comes back at the first tick at which its time has passed, not at the tick that reaches it.
        var due = Stamina.Time;
        // Jumps to about three seconds before the due time and then goes on step by step, so that
        // the very tick that pays the point can be examined.
        game.MoveClock(TimeSpan.FromSeconds(Recover - 3));
        while (Stamina.Count == 0)
        {
            Assert.True(Now <= due + 1, "The point is late.");
            game.Step();
        }
        Assert.True(Now > due);
        // In a running hub the next period starts at the tick that paid, not at the old due time.
        Assert.Equal(Now + Recover, Stamina.Time);
        game.Run(0.1);
        Assert.Equal(TimeDateManager.Sec_to_hms(Recover), TimeText);
        game.Run(1);
        Assert.Equal($"(1/{Limit})", CountText);
    }

    [Fact]
    public void ARestartPaysThePointsThatCameBackOnceAndKeepsTheRestOfThePeriod()
    {
        for (var tap = 0; tap < 4; tap++)
            game.Tap<MiniGameView>("beginView/beginBtn");
        var due = Stamina.Time;

        game.Restart(TimeSpan.FromSeconds(Recover * 3.5));
        // The due time was one period ahead, so a gap of 3.5 periods ends about 2.5 periods past
        // it. Two whole periods are paid, and the due time moves on by the same two instead of
        // starting again from now.
        Assert.Equal((Limit - 4 + 2, due + 2 * Recover), (Stamina.Count, Stamina.Time));

        game.Restart(TimeSpan.FromSeconds(Recover * 0.2));
        Assert.Equal(Limit - 2, Stamina.Count);

        // Thirty periods are far more than the two missing points need, so the count stops at the
        // limit.
        game.Restart(TimeSpan.FromSeconds(Recover * 30));
        Assert.Equal(Limit, Stamina.Count);
    }

    [Fact]
    public void TheDrinkIsDrawnByWeightKeptUntilAGameEndsAndAnUnknownOneIsAnError()
    {
        // The running totals of the weights are 0, 5 and 10, and the first row whose total reaches
        // the roll is drawn: 5 gives Id 8, 6 gives Id 9. A roll of 0 takes the row of weight 0,
        // and 11, past the last total, falls back to the first row.
        WineStepConfig[] rows =
        [
            new() { Id = 7, Weight = 0 },
            new() { Id = 8, Weight = 5 },
            new() { Id = 9, Weight = 5 },
        ];
        (int Roll, int Id)[] cases = [(0, 7), (1, 8), (5, 8), (6, 9), (10, 9), (11, 7)];
        foreach (var (roll, id) in cases)
            Assert.Equal(id, MiniGameManager.Draw(rows, roll).Id);

        var table = WineStepConfigMgr.m_ins.List_Datas;
        MiniGameManager.Instance.SetCurrentWineId(table[^1].Id);
        Assert.Equal(table[^1].Id, MiniGameManager.Instance.GetWine().Id);

        // An id without a row is not replaced by a new draw: GetWine throws.
        MiniGameManager.Instance.SetCurrentWineId(-5);
        Assert.Throws<KeyNotFoundException>(() => MiniGameManager.Instance.GetWine());
    }

    [Theory]
    [InlineData("getBtn", 1)]
    [InlineData("doubleBtn", 2)]
    public void TheAwardPagePaysOnceHoweverFastTheTapsAndOpensTheNextDrink(string button, int times)
    {
        var hub = game.WaitFor<MiniGameView>();
        var (money, diamonds) = (game.Money, game.Diamonds);
        hub.FinishGame(
            [new() { Staps = 2, Grade = 3 }, new() { Staps = 6, Grade = 1 }, new() { Staps = 9, Grade = 2 }],
            [new() { Id = (int)ItemType.Money, Count = 300 }, new() { Id = (int)ItemType.Diamond, Count = 7 }]
        );
        // 0 means that no drink is held: finishing the game has let go of it, and the claim below
        // must bring a new one.
        Assert.Equal(0, Stamina.CurrentId);
        Assert.True(game.IsShown<TopView>());
        var steps = game.Find<MiniGameView, ListView>("awardView/stepsList");
        string[] icons = ["icon_qingxie_UI_TEX", "icon_yaohuang_UI_TEX", "icon_zaobing_UI_TEX"];
        Assert.Equal(
            icons,
            Enumerable.Range(0, steps.Count).Select(i => steps[i].Get<Image>("step").Url!["ui://MiniGame/".Length..])
        );
        Assert.Equal("300", game.Find<MiniGameView, Label>("awardView/money").Text);

        // However often the button is hit, the award is paid once: 300 and 7 with getBtn, 600 and
        // 14 with doubleBtn.
        game.Hammer<MiniGameView>("awardView/" + button);
        Assert.Equal((300 * times, 7 * times), (game.Money - money, game.Diamonds - diamonds));
        Assert.Equal(MiniGameViewIndex.begin, hub.Page);
        Assert.NotEqual(0, Stamina.CurrentId);

        // An empty award adds nothing to the totals above, but its button must still lead back to
        // the first page.
        hub.FinishGame([], []);
        game.Tap<MiniGameView>("awardView/getBtn");
        Assert.Equal((300 * times, 7 * times), (game.Money - money, game.Diamonds - diamonds));
        Assert.Equal(MiniGameViewIndex.begin, hub.Page);
    }

    string CountText => game.Find<MiniGameView, Label>("beginView/beginBtn/count").Text;
    string TimeText => game.Find<MiniGameView, Label>("beginView/time").Text;
    string HintText => game.Find<MiniGameView, Label>("beginView/desc").Text;

    /// <summary>
    /// Closes the hub and shows it again with the drink already held, so that its labels are filled
    /// anew from the stamina data.
    /// </summary>
    void Reopen()
    {
        game.Tap<MiniGameView>("beginView/closeBtn");
        game.WaitFor<HomeView>();
        UIManager.Instance.Show<MiniGameView>(MiniGameManager.Instance.GetWine());
        game.Run(0.5);
    }
}
