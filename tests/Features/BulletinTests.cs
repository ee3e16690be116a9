/*
 * Plays the bulletin board through GameDriver: opening its area posts a notice and puts one target
 * on the map, and tapping the target earns a reward that the award window pays. The tests follow
 * that state through claims, expiry, videos and restarts. BulletinSaveTests does the same on a
 * copied set of tables, which it edits before a restart to see how a saved notice copes with
 * changed data.
 */
using static Afterglow.Tests.FeatureSetups;

namespace Afterglow.Tests;

public sealed class BulletinTests : IDisposable
{
    readonly GameDriver game = StartEmptyClub();

    /// <summary>
    /// Board and Target look up their object on each use, so they keep up with restarts. Target
    /// also fails unless exactly one thief is on the map.
    /// </summary>
    static PlacardsManager Board => PlacardsManager.Instance;
    static Thief Target => Assert.Single(GameMap.Instance.allThiefs).Value;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(PlacardsType.FindPeople, TaskType.ArrestThief)]
    [InlineData(PlacardsType.FindGoods, TaskType.ReturnGoods)]
    public void TappingTheTargetPaysOnceAndCountsForItsTasks(PlacardsType kind, TaskType counted)
    {
        OpenBoard();
        // The kind of notice is drawn at random, so the board is refreshed until the wanted one
        // comes up.
        while (Board.Row.Type != (int)kind)
        {
            Board.RefreshData();
            game.Step();
        }
        var currency = (ItemType)Board.Row.RewardType;
        var before = game.Items.GetCurrency(currency);

        TapTarget();
        game.Hammer<PlacardsAwardView>("getBtn");

        // The balance may rise by one reward only, however the button is worked.
        Assert.Equal(Board.Row.Reward, game.Items.GetCurrency(currency) - before);
        // Of the tasks from ArrestThief upwards, only those of the matching type may advance. The
        // others must stay at 0.
        var tasks = TaskModuleData.Instance.taskDatas.Where(task => task.Row().TaskType >= (int)TaskType.ArrestThief);
        Assert.All(tasks, task => Assert.Equal(task.Row().TaskType == (int)counted ? 1 : 0, task.Progress));
        // The restart shows that the claim was saved: the notice stays fulfilled, its target does
        // not return and the award is not offered again.
        game.Restart();
        Assert.Equal(PlacardsTask.Fulfil, Board.placardsData!.State);
        Assert.Empty(GameMap.Instance.allThiefs);
        Assert.False(game.IsShown<PlacardsAwardView>());
    }

    [Fact]
    public void AnAwardLeftUnclaimedIsOfferedAgainEvenAfterItsBulletinHasExpired()
    {
        OpenBoard();
        // The row is kept because the notice will have been replaced after a day, while the reward
        // owed is still that of the old one.
        var earned = Board.Row;
        TapTarget();
        game.WaitFor<PlacardsAwardView>();
        game.Restart(TimeSpan.FromDays(1));
        var before = game.Items.GetCurrency((ItemType)earned.RewardType);

        game.Tap<PlacardsAwardView>("doubleBtn");
        game.WatchVideo();

        // Checked before the offline earnings are collected below, so that they do not count as
        // part of the doubled reward.
        Assert.Equal(2 * earned.Reward, game.Items.GetCurrency((ItemType)earned.RewardType) - before);
        game.Tap<OfflineEarView>("getBtn");
        game.Restart();
        Assert.True(UIManager.Instance.IsOnlyHomeView());
    }

    [Fact]
    public void ABulletinOutlastsARestartAndIsReplacedWhenItExpiresOrForAVideo()
    {
        Assert.Null(Board.placardsData);
        Assert.False(game.Find<HomeView, Widget>("noticeBtn").Visible);
        OpenBoard();
        var posted = Json.Write(Board.placardsData!);
        game.Restart(TimeSpan.FromSeconds(30));
        Assert.Equal(posted, Json.Write(Board.placardsData!));

        // SecondsLeft is read inside the callback, after the old notice has been noted. Expiry is
        // tried first on the home screen, then with the board's window open, and last across a
        // restart of seven days.
        AssertReplacedBy(() => game.MoveClock(TimeSpan.FromSeconds(Board.SecondsLeft)));
        game.Tap<HomeView>("noticeBtn");
        AssertReplacedBy(() => game.MoveClock(TimeSpan.FromSeconds(Board.SecondsLeft)));
        AssertReplacedBy(() =>
        {
            game.Tap<PlacardsView>("refreshBtn");
            game.WatchVideo();
        });
        Assert.True(game.Shows(FeatureText.Get(Board.Row.Desc2)));
        AssertReplacedBy(() => game.Restart(TimeSpan.FromDays(7)));
    }

    /// <summary>
    /// With weights 1, 0, 2 the last row has one chance against one for the first, so fifty draws
    /// almost surely show both. With 1, 1 the last has none left. A single row of weight 1 is still
    /// drawn, and no weight at all gives null, shown as -1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1 }, new[] { 0 })]
    [InlineData(new[] { 1, 1 }, new[] { 0 })]
    [InlineData(new[] { 1, 0, 2 }, new[] { 0, 2 })]
    [InlineData(new[] { 0 }, new[] { -1 })]
    public void TheLastRowIsDrawnWithOneChanceLessThanItsWeight(int[] weights, int[] drawn)
    {
        var rows = weights.Select((weight, id) => new BulletinConfig { Id = id, Weight = weight }).ToList();
        Assert.Equal(
            drawn,
            Enumerable.Range(0, 50).Select(_ => PlacardsManager.Draw(rows)?.Id ?? -1).Distinct().Order()
        );
    }

    void OpenBoard() => game.OpenArea(FunctionOpenConfigMgr.m_ins.Dic_Datas[(int)FunctionType.Bulletin].Param);

    /// <summary>
    /// The position is passed as a function, so that it can be read when needed. The tap is aimed
    /// 0.4 above the target's own position.
    /// </summary>
    void TapTarget() => game.GoAndTap(() => Target.Transform.Position + Vector3.UnitY * 0.4f);

    void AssertReplacedBy(Action cause)
    {
        // Both must be taken before the cause runs, since the check is that a later notice and a
        // different target object have replaced them.
        var (before, target) = (Board.placardsData, Target);
        cause();
        game.Run(1.1);
        Assert.True(Board.placardsData!.Time > before!.Time);
        Assert.NotSame(target, Target);
    }
}

/// <summary>A board played on tables that a later version can change: a copy of the shipped files.</summary>
public sealed class BulletinSaveTests : IDisposable
{
    readonly TempFolder shipped = TempFolder.WithShippedFiles();
    readonly List<string> log = [];
    readonly GameDriver game;

    public BulletinSaveTests() =>
        game = StartEmptyClub(
            new() { ShippedDir = shipped.Path, Prepare = () => Log.Written += entry => log.Add(entry.Message) }
        );

    public void Dispose()
    {
        // The game goes first because it runs on the files in the folder.
        game.Dispose();
        shipped.Dispose();
    }

    static PlacardsManager Board => PlacardsManager.Instance;

    /// <summary>
    /// The next version withdraws the notice whose reward is owed, and which is still posted, or (by a table that Bake
    /// would refuse) no longer has it. Either way another is posted; a withdrawn one's reward is still paid.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ANoticeThatIsWithdrawnIsPaidForButPostedNoMore(bool kept)
    {
        game.OpenArea(FunctionOpenConfigMgr.m_ins.Dic_Datas[(int)FunctionType.Bulletin].Param);
        var gone = Board.Row;
        game.GoAndTap(() => Assert.Single(GameMap.Instance.allThiefs).Value.Transform.Position + Vector3.UnitY * 0.4f);
        game.WaitFor<PlacardsAwardView>();

        // The edit has to be on disk before the restart that reads it. Weight 0 keeps the row, so
        // its reward can still be looked up, but takes it out of the draw; removing the row leaves
        // nothing to pay from.
        var path = shipped["DataTable/BulletinConfig.json"];
        var table = Json.Read<Dictionary<string, List<BulletinConfig>>>(File.ReadAllText(path));
        var rows = table[nameof(BulletinConfig)];
        if (kept)
            rows.Single(row => row.Id == gone.Id).Weight = 0;
        else
            rows.RemoveAll(row => row.Id == gone.Id);
        File.WriteAllText(path, Json.Write(table));
        game.Restart();

        Assert.NotEqual(gone.Id, Board.Row.Id);
        Assert.Equal(PlacardsTask.UnFinished, Board.placardsData!.State);
        Assert.Single(GameMap.Instance.allThiefs);
        // The currency comes from the old row, because the board now shows another notice.
        var currency = (ItemType)gone.RewardType;
        var before = game.Items.GetCurrency(currency);
        if (kept)
            game.Hammer<PlacardsAwardView>("getBtn");
        else
            Assert.Contains(log, line => line.Contains($"bulletin {gone.Id} was dropped"));
        // A dropped notice pays 0 and leaves a line in the log instead.
        Assert.Equal(kept ? gone.Reward : 0, game.Items.GetCurrency(currency) - before);

        // Nothing is owed any more, and the withdrawn notice is never drawn.
        game.Restart();
        Assert.False(game.IsShown<PlacardsAwardView>());
        for (var draw = 0; draw < 200; draw++)
            Assert.NotEqual(gone.Id, PlacardsManager.Draw(BulletinConfigMgr.m_ins.List_Datas)?.Id);
    }
}
