namespace Afterglow.Game;

/// <summary>A task became the current one.</summary>
public sealed class AliCloudMissionStart(int taskId) : AliCloudLogBase
{
    public int mission_type = taskId;
}
