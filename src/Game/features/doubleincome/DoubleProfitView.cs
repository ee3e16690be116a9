namespace Afterglow.Game;

/// <summary>Sells time of double income for videos.</summary>
public sealed class DoubleProfitView() : PopupView("DoubleProfit", "DoubleProfitView")
{
    DoubleProfitInfo info = null!;
    Countdown countdown = null!;

    static DefaultConfig Config => DefaultConfigMgr.m_ins.DefaultConfig;

    public override void OnInit()
    {
        base.OnInit();
        BindButton("cloBtn", CloseView);
        BindVideoButton("getBtn", ClickGetBtn);
        View.Get<ModelView>("effect").ShowEffect("Effect_general001");
        countdown = new(ShowTimeLeft, DoubleIncome.End);

        string duration = Stressed(Config.DoubleIncomeDuration + FeatureText.Get(FeatureText.Minutes));
        string gain = Stressed(FeatureText.Get(FeatureText.DoubleIncome));
        string videos = Stressed(Config.DoubleIncomeCondition + FeatureText.Get(FeatureText.Times));
        View.SetText("descriptionTxt", FeatureText.Format(FeatureText.DoubleIncomeDescription, duration, gain));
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
            CallBack();
        else
            SdkCenterManager.Instance.ShowAd(ADPositon.incomeDouble, CallBack);
    }

    void CallBack()
    {
        // Read afresh: a midnight may have passed since the window was opened.
        DoubleIncome.Grant(DoubleIncome.GetInfo());
        Refresh();
    }

    void CloseView()
    {
        DoubleIncome.SaveInfo(info);
        Dismiss(Close);
    }

    void Refresh()
    {
        info = DoubleIncome.GetInfo();
        int secondsLeft = DoubleIncome.SecondsLeft(info);
        View.SetText("countTxt", $"{info.doubleProfitWatchTime}/{Config.DoubleIncomeCondition}");
        View.SetText("watchCountTxt", FeatureText.Format(FeatureText.VideosLeftToday, info.doubleProfitLeftTime));
        View.SetPercent("timeProgress", secondsLeft, Config.DoubleIncomeMaxTime);
        View.SetPercent("countProgress", info.doubleProfitWatchTime, Config.DoubleIncomeCondition);
        countdown.Start(secondsLeft);
    }

    void ShowTimeLeft(int seconds) => View.SetText("timeTxt", TimeDateManager.SecTohms(seconds));

    static string Stressed(string text) => $" [color=#ff0000]{text}[/color] ";
}
