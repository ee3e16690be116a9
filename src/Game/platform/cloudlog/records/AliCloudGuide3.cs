namespace Afterglow.Game;

/// <summary>A tutorial step was played.</summary>
public sealed class AliCloudGuide3(int stepId) : AliCloudLogBase
{
    public int event_type = stepId;
}
