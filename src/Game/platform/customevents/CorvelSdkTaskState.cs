/*
 * Describes one task's status and time for the SDK, shifting the game's task types to start at 4.
 */
namespace Afterglow.Game;

/// <summary>The start or end of a task.</summary>
public sealed class CorvelSdkTaskState(int status, int type, int time) : CorvelSdkCustomizeEventBaseInfo
{
    const int FirstGameTaskType = 4;

    public int task_id;
    public string task_name = "";
    public int task_used_time = time;
    public int task_status = status;
    /// <summary>
    /// Type 0 is sent as 4, and type 2 as 6.
    /// </summary>
    public int task_type = FirstGameTaskType + type;
}
