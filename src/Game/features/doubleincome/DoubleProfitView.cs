/*
 * Sells periods of doubled income and shows how much is left. DoubleIncome keeps the rules and the
 * saved record; the window holds the record it last read, and Refresh reads it again, repaints the
 * figures and restarts the countdown. A click leads through a video, or directly while the guide
 * plays, to CallBack, which grants and then refreshes.
 */
namespace Afterglow.Game;

/// <summary>Sells time of double income for videos.</summary>
public sealed class DoubleProfitView() : PopupView("DoubleProfit", "DoubleProfitView")
{
    /// <summary>
    /// Filled by Refresh at each show, so HasAllowance and AllowanceText cannot be used before the
    /// first one.
    /// </summary>
    DoubleProfitInfo info = null!;
    Countdown timer = null!;
    Button getBtn = null!;

    static DefaultConfig Config => DefaultConfigMgr.m_ins.DefaultConfig;
    bool HasAllowance => info.doubleProfitLeftTime > 0;
    string AllowanceText => FeatureText.Format(FeatureText.VideosLeftToday, info.doubleProfitLeftTime);

    public override void OnInit()
    {
        base.OnInit();
        BindButton("cloBtn", CloseView);
        getBtn = BindVideoButton("getBtn", ClickGetBtn);
        View.Get<ModelView>("effect").ShowEffect("Effect_general001");
        timer = new(Timer);

        string duration = Stressed(Config.DoubleIncomeDuration + FeatureText.Get(FeatureText.Minutes));
        string gain = Stressed(FeatureText.Get(FeatureText.DoubleIncome));
        string videos = Stressed(Config.DoubleIncomeCondition + FeatureText.Get(FeatureText.Times));
        View.SetText("descriptionTxt", FeatureText.Format(FeatureText.DoubleIncomeDescription, duration, gain));
        // The cap is held in seconds, though the duration above is in minutes. Whole-number
        // division drops part hours: 5400 would read as 1.
        View.SetText(
            "upperLimitTxt",
            FeatureText.Format(FeatureText.HoursAtMost, Config.DoubleIncomeMaxTime / TimeSpan.SecondsPerHour)
        );
        View.SetText("accumulateTxt", FeatureText.Format(FeatureText.DoubleIncomeBonus, videos));
        View.SetText("moneyTxt", "x" + ItemMgr.GetNums(Config.DoubleIncomeReward));
    }

    public override void OnShown()
    {
        base.OnShown();
        Refresh();
    }

    public override void Close()
    {
        if (IsVisible())
            UIManager.Instance.Close<DoubleProfitView>();
    }

    void ClickGetBtn()
    {
        if (GuideManager.Instance.IsPlaying)
        {
            // The guide's grant needs no video and skips the allowance check, because a gift gives
            // its time whatever is left.
            CallBack();
            return;
        }

        // Read afresh, as a midnight may have renewed the allowance. Without any, a video would pay nothing.
        info = DoubleIncome.GetInfo();
        if (HasAllowance)
            SdkCenterManager.Instance.ShowAd(ADPositon.incomeDouble, CallBack);
        else
            WarningView.Toast(AllowanceText);
    }

    void CallBack()
    {
        // Grants on a newly read record, as info may have gone stale while the video ran. Whether
        // it is a gift depends on the guide at this moment, not at the click.
        DoubleIncome.Grant(DoubleIncome.GetInfo(), isGift: GuideManager.Instance.IsPlaying);
        Refresh();
    }

    void CloseView()
    {
        // CallBack has replaced info after its grant, so this does not write back the record from
        // before it.
        DoubleIncome.SaveInfo(info);
        Dismiss(Close);
    }

    void Refresh()
    {
        info = DoubleIncome.GetInfo();
        int secondsLeft = DoubleIncome.SecondsLeft(info);
        View.SetText("countTxt", $"{info.doubleProfitWatchTime}/{Config.DoubleIncomeCondition}");
        View.SetText("watchCountTxt", AllowanceText);
        // Stays lit during the guide even with no allowance, which a gift does not need.
        getBtn.Greyed = !HasAllowance && !GuideManager.Instance.IsPlaying;
        View.SetPercent("timeProgress", secondsLeft, Config.DoubleIncomeMaxTime);
        View.SetPercent("countProgress", info.doubleProfitWatchTime, Config.DoubleIncomeCondition);
        timer.Start(secondsLeft);
    }

    void Timer(int seconds)
    {
        View.SetText("timeTxt", TimeDateManager.SecTohms(seconds));
        // The home screen's countdown calls End too; it only sets the rate to 1, so a second call
        // changes nothing.
        if (seconds == 0)
            DoubleIncome.End();
    }

    static string Stressed(string text) => $" [color=#ff0000]{text}[/color] ";
}
