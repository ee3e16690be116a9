/*
 * Passes ad requests to the SDK and keeps the callbacks for its later news. Apart from
 * SetAdListener and closeBannerAd, the operations go through Forward, which sends the C# member
 * name, so overloads reach Call under one name and differ there only in their arguments. Answers
 * come back as messages to CVSDKBehaviour, which invokes the fields set here.
 */
namespace Afterglow.Game;

// Advertisements.
public partial class CVSDKBase
{
    public Action<string>? onadFeedBackAction;
    public Action<string>? onLoad_ad_config_success;
    public Action<string>? onLoad_ad_config_fail;

    public void SetAdListener(Action<string> action) => onadFeedBackAction = action;

    /// <summary>
    /// Both callbacks are stored before the call, so a reply that arrives while the call is still
    /// running finds them. They stay on this side; only serverId is sent.
    /// </summary>
    public void initAd(string serverId, Action<string> onLoad_ad_success, Action<string> onLoad_ad_fail)
    {
        onLoad_ad_config_success = onLoad_ad_success;
        onLoad_ad_config_fail = onLoad_ad_fail;
        Forward([serverId]);
    }

    public void initAd() => Forward([]);

    public void fetchBannerAd() => Forward([]);

    public void fetchBannerAd(string adPositionId, string adId) => Forward([adPositionId, adId]);

    public void fetchBannerAd(string adPositionId, string adId, int width, int height) =>
        Forward([adPositionId, adId, width, height]);

    public void fetchInterAd() => Forward([]);

    public void fetchInterAd(string adPositionId, string adId) => Forward([adPositionId, adId]);

    public void fetchRewardAd() => Forward([]);

    public void fetchRewardAd(string adPositionId, string adId) => Forward([adPositionId, adId]);

    /// <summary>
    /// A null answer, or one that is not a bool, counts as false.
    /// </summary>
    public bool isOpeningAd(string adPositionId) => Forward([adPositionId]) is true;

    public void isShowBannerAd(bool isShow) => Forward([isShow]);

    public void isShowBannerAd(bool isShow, string adPositionId) => Forward([isShow, adPositionId]);

    public void showBannerAd(int location) => Forward([location]);

    public void showBannerAd(int location, string adPositionId) => Forward([location, adPositionId]);

    public void showBannerAd(int pixX, int pixY) => Forward([pixX, pixY]);

    public void showBannerAd(int pixX, int pixY, string adPositionId) => Forward([pixX, pixY, adPositionId]);

    public void showInterAd() => Forward([]);

    public void showInterAd(string adPositionId) => Forward([adPositionId]);

    public void showRewardAd() => Forward([]);

    public void showRewardAd(string adPositionId) => Forward([adPositionId]);

    public void closeBannerAd() { }
}
