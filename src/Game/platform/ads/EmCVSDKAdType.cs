namespace Afterglow.Game;

/// <summary>The kinds of advertisement.</summary>
public enum EmCVSDKAdType
{
    video = 1,
    banner = 2,
    interstitial = 3,
    splash = 4,
    native = 5,
}
