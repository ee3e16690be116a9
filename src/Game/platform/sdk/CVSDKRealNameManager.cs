/*
 * Keeps the latest verification state that the SDK has reported. CVSDKManager calls InitRealName
 * after a successful login; it asks for the state if needed and registers for the remaining time.
 * Answers arrive in onVerifyResult and OnRemainTime, which are the only writers of the fields they
 * fill.
 */
using System.Text.Json;

namespace Afterglow.Game;

/// <summary>What the SDK reports of the player's verification and play-time limit. The SDK enforces both itself.</summary>
public sealed class CVSDKRealNameManager
{
    public bool isNeedRealName { get; private set; }
    public bool isVerificationOpen { get; private set; }
    public bool isVerified { get; private set; }
    public bool limit_open { get; private set; }
    public bool isSupportCustomWindow { get; private set; }
    public int day_type { get; private set; }
    public int age { get; private set; }
    public int remainTime { get; private set; }
    public int holiday_limit_minute { get; private set; }
    public string? start_time { get; private set; }
    public string? end_time { get; private set; }

    static CVSDK Bridge => CVSDK.Instance;

    /// <summary>
    /// When the SDK supports push verification, isNeedRealName becomes false and no query is sent
    /// from here.
    /// </summary>
    public void InitRealName()
    {
        isNeedRealName = !Bridge.isSupportPushVerify();
        if (isNeedRealName)
            Bridge.isRealNameVerifyUseCache(onVerifyResult);
        isSupportCustomWindow = Bridge.supportCustomWindow();
        Bridge.setRemainingTimeListener(OnRemainTime);
    }

    /// <summary>
    /// The keys verification_open and verified must be present, or GetProperty throws. Optional
    /// keys that are missing leave the earlier value standing.
    /// </summary>
    public void onVerifyResult(string result)
    {
        var answer = JsonElement.Parse(result);
        isVerificationOpen = answer.GetProperty("verification_open").GetBoolean();
        isVerified = answer.GetProperty("verified").GetBoolean();
        day_type = Find("day_type")?.GetInt32() ?? day_type;
        limit_open = Find("limit_open")?.GetBoolean() ?? limit_open;
        // For {"verification_open":true,"verified":false,"age":12} the method stops here, so age
        // keeps its earlier value.
        if (!isVerified)
            return;

        age = Find("age")?.GetInt32() ?? age;
        holiday_limit_minute = Find("holiday_limit_minute")?.GetInt32() ?? holiday_limit_minute;
        if (Find("underage_service_time") is { } hours)
        {
            start_time = hours.GetProperty("start_time").ToString();
            end_time = hours.GetProperty("end_time").ToString();
        }

        JsonElement? Find(string key) => answer.TryGetProperty(key, out var value) ? value : null;
    }

    /// <summary>
    /// A null text gives 0 and "90" gives 90; text that is not a whole number throws.
    /// </summary>
    public void OnRemainTime(string? msg) => remainTime = Convert.ToInt32(msg);

    public void showIDCardView() => Bridge.showIDCardView();

    public bool isShowIDCardView() => Bridge.isShowIDCardView();

    public void startVerifyActivity() => Bridge.startVerifyActivity(static _ => { }, static _ => { });

    /// <summary>
    /// Until a result says otherwise isVerified is false, so the view is also shown before any
    /// answer.
    /// </summary>
    public void showRemainTimeView(int time)
    {
        if (!isVerified)
            Bridge.showRemainTimeView(time);
    }
}
