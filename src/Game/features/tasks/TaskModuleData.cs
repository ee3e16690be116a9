namespace Afterglow.Game;

/// <summary>The chain of tasks: counts what the player does, and pays the rewards in order.</summary>
public sealed class TaskModuleData : Singleton<TaskModuleData>
{
    /// <summary>One for each row of the table, in its order.</summary>
    public List<TaskInfo> taskDatas = [];

    static List<TaskConfig> Rows => TaskConfigMgr.m_ins.List_Datas;

    public override void Init()
    {
        InitData();
        StartListener();
    }

    public void InitData()
    {
        var saved = GameDataManager.Instance.Load<List<TaskInfo>>(GameDataKey.TaskData);
        // A task that has gone from the table keeps its id to itself, so what was saved for it is of no further use.
        // The chain goes on from the first task not yet claimed.
        foreach (
            var gone in saved?.Where(task => task != null && !TaskConfigMgr.m_ins.Dic_Datas.ContainsKey(task.Id)) ?? []
        )
            Log.Warning($"Saved task {gone.Id} is no longer in the task table, and its progress was dropped.");
        taskDatas = Rows.ConvertAll(row =>
        {
            var task = saved?.Find(task => task?.Id == row.Id) ?? new TaskInfo { Id = row.Id };
            task.Target = TargetOf(row);
            task.Progress = Math.Clamp(task.Progress, 0, task.Target);
            return task;
        });
        if (saved is null)
            ReportCurrentTaskStarted();
    }

    /// <summary>
    /// Credits what the venue already has. Nothing is bought twice, so a count that was lost, or that the table has
    /// since gained, would otherwise hold up the chain for good.
    /// </summary>
    public void CatchUpWith(List<BuildingArea> areas)
    {
        var purchases = areas.Where(area => area.isOpen).SelectMany(PurchasesOf).ToList();
        foreach (var (row, task) in Rows.Zip(taskDatas).Where(pair => pair.First.IfAdvance != 0))
            task.Progress = Math.Clamp(purchases.Count(purchase => Matches(row, purchase)), task.Progress, task.Target);
    }

    public void StartListener() => EventBus.Instance.AddListener(CommonEvents.TASK_PROGRESSUPDATA, UpdataTaskProgress);

    /// <summary>The first task not yet claimed; the last one when all are.</summary>
    public TaskInfo GetCurrentTask() => taskDatas.Find(static task => !task.IsClaimed()) ?? taskDatas[^1];

    public TaskInfo? GetTaskInfo(int id) => taskDatas.Find(task => task.Id == id);

    /// <summary>In percent.</summary>
    public float GetTaskProgress(TaskInfo task) => (float)task.Progress / task.Target * 100;

    /// <summary>Pays a task that is complete and unclaimed, and does nothing for any other.</summary>
    public void GetTaskAward(TaskInfo task, int multiple)
    {
        if (GetTaskInfo(task.Id) is not { } held || !held.IsComplete() || held.IsClaimed())
            return;
        held.GetAward = 1;
        var row = held.Row();
        Main.Instance.ItemMgr.AddCurrency(
            (ItemType)row.RewardType,
            multiple * row.Reward,
            GameItemChangedReason.TaskAward
        );
        EventBus.Instance.FireEvent(CommonEvents.TASK_UPDATA);
        SdkCenterManager.Instance.ReportClick(AliCloudClickEvent.task_reward_finish);
        SaveInfo();
    }

    public void UpdataTaskProgress(object? data)
    {
        if (data is not TaskUpdataData report)
            return;
        var current = GetCurrentTask();
        bool counted = false;
        for (int i = 0; i < taskDatas.Count; i++)
        {
            var (row, task) = (Rows[i], taskDatas[i]);
            if (!Matches(row, report) || (row.IfAdvance == 0 && task != current))
                continue;
            counted = true;
            task.Progress = (int)Math.Min(task.Target, (long)task.Progress + report.Value);
            if (task.IsComplete())
                SdkCenterManager.Instance.ReportClick(AliCloudClickEvent.task_finish);
            if (task == current)
                EventBus.Instance.FireEvent(CommonEvents.TASK_UPDATA);
        }
        if (counted)
            SaveInfo();
    }

    public void UnlockArea(int areaId) => Report(new(TaskType.UnlockArea, 1, areaId));

    /// <summary>
    /// Reports an item that is about to be bought or upgraded, or, when <paramref name="isUpgrade"/> is false, one
    /// that came with its area.
    /// </summary>
    public void UnlockBuilding(BuildingItem item, bool isUpgrade)
    {
        int condition = item.config!.Condition;
        if (!isUpgrade)
        {
            Report(new(TaskType.UnlockBuilding, 1, condition, item.Level));
            Report(new(TaskType.UpgradeBuilding, 1, condition, item.Level));
        }
        else if (item.IsUnlocked())
            Report(new(TaskType.UpgradeBuilding, 1, condition, item.Level + 1));
        else
            Report(new(TaskType.UnlockBuilding, 1, condition, 1));
    }

    public void ReceptionGuests() => Report(new(TaskType.ReceptionGuests, 1));

    public void PlayMiniGame() => Report(new(TaskType.PlayGame, 1));

    public void ArrestThief() => Report(new(TaskType.ArrestThief, 1));

    public void ReturnGoods() => Report(new(TaskType.ReturnGoods, 1));

    public void ReportCurrentTaskStarted() =>
        SdkCenterManager.Instance.ReportAliCloudEvent(
            AliCloudEvent.mission_start,
            new AliCloudMissionStart(GetCurrentTask().Id)
        );

    public void SaveInfo() => GameDataManager.Instance.Store(GameDataKey.TaskData, taskDatas);

    static void Report(TaskUpdataData report) => EventBus.Instance.FireEvent(CommonEvents.TASK_PROGRESSUPDATA, report);

    static IEnumerable<TaskUpdataData> PurchasesOf(BuildingArea area)
    {
        yield return new(TaskType.UnlockArea, 1, area.Id);
        foreach (var item in area.List)
        {
            if (!item.IsUnlocked() || item.config is not { } row)
                continue;
            yield return new(TaskType.UnlockBuilding, 1, row.Condition, 1);
            for (int level = 2; level <= item.Level; level++)
                yield return new(TaskType.UpgradeBuilding, 1, row.Condition, level);
        }
    }

    static int TargetOf(TaskConfig row) => row.TaskType == (int)TaskType.UnlockArea ? 1 : row.Task[0];

    static bool Matches(TaskConfig row, TaskUpdataData report) =>
        row.TaskType == (int)report.Type
        && report.Type switch
        {
            TaskType.UnlockBuilding => row.Task[1] == report.Condition,
            TaskType.UpgradeBuilding => row.Task[1] == report.Condition && row.Task[2] == report.Level,
            TaskType.UnlockArea => row.Task[0] == report.Condition,
            _ => report.Type is >= TaskType.ReceptionGuests and <= TaskType.ReturnGoods,
        };
}
