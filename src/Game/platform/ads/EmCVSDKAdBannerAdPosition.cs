namespace Afterglow.Game;

/// <summary>Where a banner stands on the screen.</summary>
public enum EmCVSDKAdBannerAdPosition
{
    Default = 0,
    TopLeft = 1,
    TopCenter = 2,
    TopRight = 3,
    MiddleLeft = 4,
    MiddleCenter = 5,
    MiddleRight = 6,
    BottomLeft = 7,
    BottomCenter = 8,
    BottomRight = 9,
}
