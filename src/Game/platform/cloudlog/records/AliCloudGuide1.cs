namespace Afterglow.Game;

/// <summary>A guide began on entering the game, or took over from the one before.</summary>
public sealed class AliCloudGuide1(int guideId) : AliCloudLogBase
{
    public int event_type = guideId;
}
