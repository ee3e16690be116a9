/*
 * Shows the first unclaimed task of TaskModuleData and offers either the way to it or its reward.
 * OnShown picks the task and draws it, and TASK_UPDATA redraws the progress while the window is
 * shown. Both claim buttons end in GetTaskAward, which pays and then moves the window on to the
 * next task. The go and close buttons both tell GuideManager the FinishId, and go then leads the
 * player to the task.
 */
namespace Afterglow.Game;

/// <summary>The current task: claims its reward, or leads the player to where it can be done.</summary>
public sealed class TaskView() : PopupView("Task", "TaskView")
{
    Button goBtn = null!;
    Button getBtn = null!;
    Button doubleBtn = null!;
    TaskInfo taskInfo = null!;

    /// <summary>The task last claimed here, which the tutorial hears of at every close.</summary>
    public int FinishId { get; private set; }

    public override void OnInit()
    {
        base.OnInit();
        BindButton("closeBtn", CloseView);
        goBtn = BindButton("goBtn", GoView);
        getBtn = BindButton("getBtn", HaploidGetAward);
        doubleBtn = BindVideoButton("doubleBtn", DoubleGetAward);
    }

    public override void OnShown()
    {
        base.OnShown();
        // Paired with the removal in OnHide, so that a hidden window is not redrawn and showing it
        // again does not add a second listener.
        EventBus.Instance.AddListener(CommonEvents.TASK_UPDATA, RefreshTaskProgress);
        RefreshStr();
        GetCurrentTaskInfo();
        RefreshView();
    }

    public override void OnHide()
    {
        base.OnHide();
        EventBus.Instance.RemoveListener(CommonEvents.TASK_UPDATA, RefreshTaskProgress);
    }

    void RefreshStr()
    {
        View.SetText("titleText", FeatureText.TaskTitle);
        View.SetText("awardDescText", FeatureText.Get(FeatureText.TaskReward) + ":");
        doubleBtn.Title = FeatureText.Get(FeatureText.ClaimDouble);
        getBtn.Title = FeatureText.Get(FeatureText.Claim);
    }

    void GetCurrentTaskInfo()
    {
        // When all tasks are claimed this returns the last one, so a claimed task here means that
        // the chain is over. The field is set even then, which lets RefreshView run after the
        // close.
        taskInfo = TaskModuleData.Instance.GetCurrentTask();
        if (taskInfo.IsClaimed())
            UIManager.Instance.Close<TaskView>();
    }

    void RefreshView()
    {
        var row = taskInfo.Row();
        View.SetText("awardCountText", "x" + row.Reward);
        View.SetIcon("awardIcon", (ItemType)row.RewardType);
        RefreshTaskProgress(null);
    }

    void RefreshTaskProgress(object? data)
    {
        View.SetText("taskDescText", $"{taskInfo.Name()}    {taskInfo.Count()}");
        // In percent: progress 3 of target 4 puts the bar at 75.
        View.Get<ProgressBar>("progress").Value = TaskModuleData.Instance.GetTaskProgress(taskInfo);
        goBtn.Visible = !taskInfo.IsComplete();
        getBtn.Visible = doubleBtn.Visible = taskInfo.IsComplete();
    }

    void HaploidGetAward() => GetTaskAward(Rewards.Single);

    void DoubleGetAward()
    {
        // The video pays for the task it was started on, and not for one that has taken its place since.
        var watchedFor = taskInfo;
        SdkCenterManager.Instance.ShowAd(
            ADPositon.taskDouble,
            () =>
            {
                if (taskInfo == watchedFor)
                    GetTaskAward(Rewards.Doubled);
            }
        );
    }

    void GetTaskAward(int multiple)
    {
        // After the last task is claimed, taskInfo can still be that same task, so a late video
        // passes the identity check in DoubleGetAward and is stopped here.
        if (!taskInfo.IsComplete() || taskInfo.IsClaimed())
            return;
        var row = taskInfo.Row();
        var type = (ItemType)row.RewardType;
        int coins = type == ItemType.Money ? FlyCoinView.FullBurst : FlyCoinView.SmallBurst;
        FlyCoinView.Burst(type, View.Get<Widget>("awardIcon").StageCentre, row.Reward, coins);

        FinishId = taskInfo.Id;
        SdkCenterManager.Instance.ReportAliCloudEvent(AliCloudEvent.mission_end, new AliCloudMissionEnd(FinishId));
        // This fires TASK_UPDATA while taskInfo is still the claimed task; only the calls below it
        // switch the window to the next one.
        TaskModuleData.Instance.GetTaskAward(taskInfo, multiple);

        GetCurrentTaskInfo();
        RefreshView();
        TaskModuleData.Instance.ReportCurrentTaskStarted();
    }

    void CloseView() => Dismiss(CloseAndOfferGuide);

    void GoView() => Dismiss(ClickGo);

    void CloseAndOfferGuide()
    {
        UIManager.Instance.Close<TaskView>();
        GuideManager.Instance.FinishTask(FinishId);
    }

    void ClickGo()
    {
        CloseAndOfferGuide();

        // A lesson that waited for the player may take the moment the window closes: the way is shown after it.
        var task = taskInfo;
        // The callback may run later, so it keeps its own reference to the task and checks again
        // whether there is anything left to do.
        GuideManager.Instance.AfterSideLesson(() =>
        {
            if (!task.IsComplete())
                TaskSignpost.LeadTo(task.Row());
        });
    }
}
