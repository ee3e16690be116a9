/*
 * Answers questions about the player, the device and real-name checks from the SDK. Most members
 * go through Active or RealName, which are null while the SDK is inactive, so they return a fixed
 * fallback or do nothing instead of calling it. The members at the end call m_Cv directly.
 */
namespace Afterglow.Game;

public sealed partial class SdkCenterManager
{
    public string? OpenId => IsActivity ? m_Cv.GetPlayerOpenId() : "";
    public int AccountType => Active?.GetAccountType() ?? 0;
    public string AppId => GetUserCenterConfig()?.app_id ?? "";
    public string PlatformId => GetUserCenterConfig()?.platform_id ?? "";

    public int Age => RealName?.age ?? 0;
    /// <summary>
    /// Falls back to -1, so a missing real-name manager can be told from a remaining time of 0.
    /// </summary>
    public int remainTime => RealName?.remainTime ?? -1;
    public bool limit_open => RealName?.limit_open ?? false;
    public string start_time => RealName?.start_time ?? "";
    public string end_time => RealName?.end_time ?? "";
    public int day_type => RealName?.day_type ?? 0;
    public bool VerificationOpen => RealName?.isVerificationOpen ?? false;
    public bool isVerified => RealName?.isVerified ?? false;

    CVSDKManager? Active => IsActivity ? m_Cv : null;
    /// <summary>
    /// Null when the SDK is inactive and also when it has no real-name manager, so one null test
    /// covers both.
    /// </summary>
    CVSDKRealNameManager? RealName => Active?.RealNameManager;

    /// <summary>
    /// The fallback is 1 here, unlike the 0 of the other numeric queries.
    /// </summary>
    public int GetPlatformId() => Active?.GetPlatformId() ?? 1;

    /// <summary>
    /// Returns null while inactive, which lets ReportSdkLogoutEvent detect a missing app_id that
    /// AppId would turn into "".
    /// </summary>
    public CVSDKUserCenterConfig? GetUserCenterConfig() => Active?.GetUserCenterConfig();

    public int GetPlayVideoCount() => Active?.GetPlayVideoCount() ?? 0;

    /// <summary>
    /// Missing notch information gives a zero size, the same as an inactive SDK.
    /// </summary>
    public Vector2 GetNotchScreenSize() =>
        Active?.GetCVSDKPhoneNotchInfo() is { } notch ? new(notch.notch_width, notch.notch_height) : Vector2.Zero;

    public bool isShowIDCardView() => RealName?.isShowIDCardView() ?? false;

    public void showIDCardView() => RealName?.showIDCardView();

    public void showRemainTimeView(int time) => RealName?.showRemainTimeView(time);

    public void startVerifyActivity() => RealName?.startVerifyActivity();

    // The rest work before the login too.

    public bool IsNotchScreen() => m_Cv.GetCVSDKPhoneNotchInfo()?.is_notch_screen ?? false;

    public string GetVersionNumber() => m_Cv.GetVersionNumber();

    public string GetPhoneModel() => m_Cv.GetPhoneModel();

    public int GetOnlineTime() => m_Cv.GetOnlineTime();

    public void showPrivacyAgreement(string name) => m_Cv.showPrivacyAgreement(name);
}
