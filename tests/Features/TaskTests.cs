/*
 * Drives the task chain through a running game: from the home screen to the task window and the
 * furniture, through counted takings and claimed rewards, and over a reload from a save. xUnit
 * builds a new instance for each test, so every test starts its own empty club and disposes it
 * afterwards. Chain reads the singleton again at each use, so nothing is held over from before a
 * restart.
 */
namespace Afterglow.Tests;

public sealed class TaskTests : IDisposable
{
    readonly GameDriver game = FeatureSetups.StartEmptyClub();

    static TaskModuleData Chain => TaskModuleData.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void GoLeadsToTheFurnitureAndTheRewardIsPaidOnlyWhenDoneAndOnce()
    {
        var task = Chain.GetCurrentTask();
        var money = game.Money;
        // Claiming a task that is not yet done must leave the money as it was.
        Chain.GetTaskAward(task, 1);
        Assert.Equal(money, game.Money);

        game.Tap<HomeView>("taskInfo");
        game.Tap<TaskView>("goBtn");
        game.Tap<BuildingView>("upgradeBtn");
        game.Tap<BuildingView>("closeBtn");
        game.Restart();
        // The baseline is taken again after the upgrade and the restart, so that the difference
        // checked below is the reward alone.
        money = game.Money;
        game.Tap<HomeView>("taskInfo");
        game.Hammer<TaskView>("getBtn");
        // The window has already paid this task, so the direct call must add nothing.
        Chain.GetTaskAward(task, 1);

        Assert.Equal(money + task.Row().Reward, game.Money);
        Assert.True(game.Shows(Chain.taskDatas[1].Name()));
    }

    [Fact]
    public void OnlyTheCurrentTaskCountsTakingsAndAVideoDoublesItsReward()
    {
        static bool IsTakings(TaskConfig row) => row.TaskType == (int)TaskType.EarnMoney;
        // Takings that arrive before the takings task is current are not credited to it, so it
        // starts at 0.
        game.Items.AddCurrency(ItemType.Money, 350, GameItemChangedReason.Consumption);
        var task = game.SkipToTask(IsTakings);
        Assert.Equal(0, task.Progress);

        game.Items.AddCurrency(ItemType.Money, 350, GameItemChangedReason.Consumption);
        Assert.True(game.Shows($"[color=#ff936d]350[/color]/{task.Target}"));
        // With 350 already counted, the sum is now 350 above the target, yet progress stops at the
        // target.
        game.Items.AddCurrency(ItemType.Money, task.Target, GameItemChangedReason.Consumption);
        Assert.Equal(task.Target, task.Progress);

        var currency = (ItemType)task.Row().RewardType;
        var before = game.Items.GetCurrency(currency);
        game.Tap<HomeView>("taskInfo");
        game.Tap<TaskView>("doubleBtn");
        game.WatchVideo();
        Assert.Equal(before + 2 * task.Row().Reward, game.Items.GetCurrency(currency));
    }

    [Fact]
    public void BuyingWhatEachTaskPointsAtCompletesItAndTheLastClaimEndsTheChain()
    {
        Assert.True(Chain.taskDatas.Count >= 80);
        var buildings = BuildingManager.Instance;
        foreach (var task in Chain.taskDatas)
        {
            var row = task.Row();
            switch ((TaskType)row.TaskType)
            {
                case TaskType.UnlockArea:
                    game.OpenArea(row.Task[0]);
                    break;
                case TaskType.UnlockBuilding or TaskType.UpgradeBuilding:
                    // Only completion ends this loop; IsType fails the test if the signpost finds
                    // no furniture for the row.
                    while (!task.IsComplete())
                        buildings.BuildingUpdateLevel(Assert.IsType<BuildingInfo>(TaskSignpost.FindFurniture(row)));
                    break;
                case var counted:
                    Assert.NotEqual(TaskType.PlayGame, counted);
                    Assert.True(counted < TaskType.ArrestThief || PlacardsManager.Instance.placardsData != null);
                    // The remaining kinds are completed by a single report of the whole target.
                    Chain.UpdataTaskProgress(new TaskUpdataData(counted, task.Target));
                    break;
            }
            Assert.True(task.IsComplete(), row.备注1);
            // The last task is left unclaimed here so that its claim goes through the window,
            // which must then close and take the task widget off the home screen.
            if (task != Chain.taskDatas[^1])
                Chain.GetTaskAward(task, 1);
        }

        UIManager.Instance.Show<TaskView>();
        game.Tap<TaskView>("getBtn");
        Assert.False(game.IsShown<TaskView>());
        Assert.False(game.Find<HomeView, Widget>("taskInfo").Visible);
    }

    [Fact]
    public void ASaveFromAnotherTableKeepsItsProgressAndTakesTheNewTargets()
    {
        var second = Chain.taskDatas[1];
        // One saved id has no row and is dropped; the other keeps its progress of 1, while its
        // target of 99 gives way to the one in the table.
        TaskInfo[] saved =
        [
            new() { Id = -5 },
            new()
            {
                Id = second.Id,
                Progress = 1,
                Target = 99,
            },
        ];
        GameDataManager.Instance.Store(GameDataKey.TaskData, saved);

        Chain.InitData();

        Assert.Equal(TaskConfigMgr.m_ins.List_Datas.Select(row => row.Id), Chain.taskDatas.Select(task => task.Id));
        Assert.Equal((1, second.Target), (Chain.taskDatas[1].Progress, Chain.taskDatas[1].Target));
    }
}
