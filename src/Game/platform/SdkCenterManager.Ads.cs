/*
 * Starts the SDK's ads and decides whether an ad request may go ahead. ShowAd tests its conditions
 * in order and takes the first branch that fits: reward at once, refuse with a toast, or hand both
 * callbacks to the ad manager.
 */
namespace Afterglow.Game;

public sealed partial class SdkCenterManager
{
    const int VideoNotReadyText = 10005;

    /// <summary>The ad configuration has been loaded.</summary>
    public bool IsAdLogined { get; set; }

    /// <summary>
    /// Does nothing before the SDK is active or once IsAdLogined is set; the flag is not set here.
    /// </summary>
    public void InitAd()
    {
        if (IsActivity && !IsAdLogined)
            m_Cv.InitAd();
    }

    /// <summary>Offers a video, and runs the reward once it has been watched to the end.</summary>
    public void ShowAd(ADPositon position, Action? videoCallback) =>
        ShowAd(EmCVSDKAdType.video, ((int)position).ToString(), videoCallback);

    /// <summary>
    /// With ads switched off the reward runs immediately, without an ad. The cache test applies to
    /// videos alone, so other types skip it.
    /// </summary>
    public void ShowAd(
        EmCVSDKAdType type,
        string position,
        Action? videoCallback,
        Action? failadCallbck = null,
        EmCVSDKAdBannerAdPosition bannerPosition = EmCVSDKAdBannerAdPosition.Default
    )
    {
        const string Offline = "网络未连接，无法播放";
        if (!AppConst.IsAd)
            videoCallback?.Invoke();
        else if (GameDataManager.Instance.HttpError)
            Refuse(Offline, Offline, failadCallbck);
        else if (!IsActivity)
            Refuse("SDK，没初始化", "网络未连接，没法播放", null);
        else if (type == EmCVSDKAdType.video && !m_Cv.AdManager.ViedoCache())
            Refuse("当前广告没准备好", LanguageManager.GetStringById(VideoNotReadyText), failadCallbck);
        else
        {
            Log.Info($"type, position, bannerPosition{type}，{position}，{bannerPosition}");
            m_Cv.AdManager.ShowAd(type, position, bannerPosition, videoCallback, failadCallbck);
        }
    }

    /// <summary>
    /// The log line and the toast may differ; the failure callback runs last and may be null.
    /// </summary>
    static void Refuse(string logLine, string toast, Action? onFailure)
    {
        Log.Info(logLine);
        WarningView.Toast(toast);
        onFailure?.Invoke();
    }
}
