/*
 * Checks how a restart rebuilds the task chain from a save that holds a task id with no row in the
 * table. The game starts with its log captured in a list, a hand-made save is stored, and after
 * the restart the task list, the log and the screen are compared with the table.
 */
namespace Afterglow.Tests;

public sealed class TaskSaveTests : IDisposable
{
    readonly List<string> log = [];
    readonly GameDriver game;

    public TaskSaveTests() =>
        game = FeatureSetups.StartEmptyClub(new() { Prepare = () => Log.Written += entry => log.Add(entry.Message) });

    public void Dispose() => game.Dispose();

    [Fact]
    public void ASavedTaskThatTheTableNoLongerHasIsDroppedWithALogLineAndTheChainGoesOnFromTheFirstUnclaimed()
    {
        const int Gone = 9_999;
        var rows = TaskConfigMgr.m_ins.List_Datas;
        TaskInfo Claimed(int id) =>
            new()
            {
                Id = id,
                Progress = 1,
                Target = 1,
                GetAward = 1,
            };
        // The second task is one that the table gained after the save: the player has claimed those around it.
        TaskInfo[] saved = [Claimed(rows[0].Id), Claimed(Gone), Claimed(rows[2].Id)];
        GameDataManager.Instance.Store(GameDataKey.TaskData, saved);

        // The save has no entry for rows[1], so that task comes back unclaimed between two claimed
        // ones and becomes the current one.
        game.Restart();

        var tasks = TaskModuleData.Instance.taskDatas;
        Assert.Contains(log, line => line.Contains($"Saved task {Gone} ") && line.Contains("dropped"));
        Assert.Equal(rows.Select(row => row.Id), tasks.Select(task => task.Id));
        Assert.Equal([true, false, true], tasks.Take(3).Select(task => task.IsClaimed()));
        Assert.Same(tasks[1], TaskModuleData.Instance.GetCurrentTask());
        Assert.True(game.Shows(tasks[1].Name()));
    }
}
