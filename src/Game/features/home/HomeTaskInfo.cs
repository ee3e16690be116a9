/*
 * Mirrors the current task of TaskModuleData, and hides once that task is claimed. Refresh also
 * sets or cancels the wait for the hint, which ends in ShowFinger. A tap hides the hint and opens
 * the task window.
 */
namespace Afterglow.Game;

/// <summary>The home screen's bar with the current task, and the finger that points at it after a while.</summary>
public sealed class HomeTaskInfo : Panel
{
    /// <summary>
    /// In a task row's Guide this turns the hint off; other values are its delay in seconds.
    /// </summary>
    const int NoHint = -1;

    ProgressBar taskProgress = null!;
    Widget finger = null!;
    ModelView holderModel = null!;
    int hintDelay;

    protected override void OnBuilt()
    {
        taskProgress = Get<ProgressBar>("progress");
        finger = Get<Widget>("n3");
        holderModel = Get<ModelView>("n2");
        holderModel.ShowEffect("Effect_general003");
        CloseFinger();
        Clicked.Add(OpenTaskView);
    }

    public void Refresh(object? data)
    {
        var task = TaskModuleData.Instance.GetCurrentTask();
        Visible = !task.IsClaimed();
        if (!Visible)
            return;

        taskProgress.SetText("taskName", task.Name());
        taskProgress.SetText("progress", task.Count());
        taskProgress.Value = TaskModuleData.Instance.GetTaskProgress(task);
        Get<Panel>("taskBtn").Controller("taskState").Page = task.IsComplete() ? 1 : 0;

        hintDelay = task.Row().Guide;
        if (hintDelay == NoHint)
            TimerManager.Instance.Remove(ShowFinger);
        else
            WaitToHint();
    }

    /// <summary>
    /// Only hides the hint: a wait already running is left alone, so the finger can still appear
    /// later.
    /// </summary>
    public void CloseFinger() => finger.Visible = holderModel.Visible = false;

    void WaitToHint() => TimerManager.Instance.DoTimer(hintDelay, ShowFinger, 1);

    void ShowFinger(float elapsed)
    {
        // While the guide plays, the hint is put off by another full delay and the question asked
        // again.
        if (GuideManager.Instance.IsPlaying)
            WaitToHint();
        else
            finger.Visible = holderModel.Visible = true;
    }

    void OpenTaskView()
    {
        // Asks again, since the task may have been claimed after the last Refresh.
        if (TaskModuleData.Instance.GetCurrentTask().IsClaimed())
            return;
        CloseFinger();
        UIManager.Instance.Show<TaskView>();
        SdkCenterManager.Instance.ReportClick(AliCloudClickEvent.task_view);
    }
}
