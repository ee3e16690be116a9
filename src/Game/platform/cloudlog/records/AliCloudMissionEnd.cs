namespace Afterglow.Game;

/// <summary>A task's reward was taken.</summary>
public sealed class AliCloudMissionEnd(int taskId) : AliCloudLogBase
{
    public int mission_type = taskId;
}
