/*
 * Names the texts that an ad status message carries, so that CVSDKAdManager can match them in its
 * switches; the match is exact, so each value must stay spelled as the message has it.
 */
namespace Afterglow.Game;

/// <summary>The statuses and types that an ad status message can carry.</summary>
public static class CVSDKAdConst
{
    public const string AD_FETCH_SUCCESS = "adFetchSuccess";
    public const string AD_FETCH_FAIL = "adFetchFail";
    public const string AD_SHOW_SUCCESS = "adShowSuccess";
    public const string AD_SHOW_FAIL = "adShowFail";
    public const string AD_CLOSE = "adClose";
    public const string AD_CLICK = "adClick";
    public const string AD_SHOW_COMPLETE = "adShowCmplete";
    public const string AD_INTERSTITIAL = "interstitial";
    public const string AD_BANNER = "banner";
    public const string AD_REWARD = "reward";
}
