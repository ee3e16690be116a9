namespace Afterglow.Game;

/// <summary>A main tutorial chain began.</summary>
public sealed class AliCloudGuide1(int guideId) : AliCloudLogBase
{
    public int event_type = guideId;
}
