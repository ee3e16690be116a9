namespace Afterglow.Game;

/// <summary>Staff who deal with a mishap, and whose first job the tutorial shows as a lesson.</summary>
public abstract class OrderStaff : Staff
{
    /// <summary>Whether the lesson about this role is waiting for the job to be done.</summary>
    protected abstract bool IsInLesson { get; set; }

    /// <summary>How long a job lasts: the lesson's own whole seconds while the tutorial shows it.</summary>
    public float GetJobSeconds(float workTime) =>
        IsInLesson ? (int)DefaultConfigMgr.m_ins.DefaultConfig.GuideConsumeTime : workTime;

    /// <summary>Gives the camera back and moves the lesson on, when it is running.</summary>
    public void FinishLesson()
    {
        if (!IsInLesson)
            return;
        IsInLesson = false;
        GameMap.Instance.MoveTransForm = null;
        GuideManager.Instance.FinishStep();
    }

    protected void LeadCameraInLesson()
    {
        if (IsInLesson)
            GameMap.Instance.MoveTransForm = Transform;
    }
}
