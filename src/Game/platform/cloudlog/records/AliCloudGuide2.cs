namespace Afterglow.Game;

/// <summary>A triggered tutorial chain began.</summary>
public sealed class AliCloudGuide2(int guideId) : AliCloudLogBase
{
    public int event_type = guideId;
}
