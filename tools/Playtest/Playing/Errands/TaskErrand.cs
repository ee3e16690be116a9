/*
 * Takes several Advance calls: Hands.Open taps towards the task window and returns true only once
 * it shows, then the button is pressed.
 */
namespace Afterglow.Playtest;

/// <summary>Claims the task that is done.</summary>
sealed class TaskErrand(Hands hands, bool watchesVideos) : Errand
{
    public override bool IsDue() =>
        TaskModuleData.Instance.GetCurrentTask() is var task && task.IsComplete() && !task.IsClaimed();

    public override void Advance()
    {
        if (hands.Open<TaskView>("taskInfo"))
            hands.Press<TaskView>(watchesVideos ? "doubleBtn" : "getBtn");
    }
}
