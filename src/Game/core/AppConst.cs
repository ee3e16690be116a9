namespace Afterglow.Game;

/// <summary>The build switches, which settings.json may override.</summary>
public static class AppConst
{
    public static bool IsRelease => AppSettings.Current.IsRelease;

    /// <summary>The device SDK starts at boot, and loading waits for its login.</summary>
    public static bool IsSdk => AppSettings.Current.IsSdk;

    /// <summary>When off, whatever a video would earn is granted at once.</summary>
    public static bool IsAd => AppSettings.Current.IsAd;

    /// <summary>Tables that were downloaded into the player's folder are preferred to the shipped ones.</summary>
    public static bool IsSeverJson => AppSettings.Current.IsSeverJson;

    public static bool ShowFps => AppSettings.Current.ShowFps ?? !IsRelease;
}
