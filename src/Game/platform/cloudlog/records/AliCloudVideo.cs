namespace Afterglow.Game;

/// <summary>A rewarded video was watched to its end.</summary>
public sealed class AliCloudVideo(int placement) : AliCloudLogBase
{
    public int ad_type = placement;
}
