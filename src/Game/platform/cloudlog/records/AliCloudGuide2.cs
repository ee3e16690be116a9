namespace Afterglow.Game;

/// <summary>A guide began after a task, a mishap or a gain of diamonds.</summary>
public sealed class AliCloudGuide2(int guideId) : AliCloudLogBase
{
    public int event_type = guideId;
}
