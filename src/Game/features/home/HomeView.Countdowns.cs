namespace Afterglow.Game;

public sealed partial class HomeView
{
    Countdown doubleProfitTimer = null!;
    Countdown djBuffTimer = null!;

    public void ShowDoubleProfitLeftTime(object? data)
    {
        SetDoubleProfitVisible(true);
        doubleProfitTimer.Start(DoubleIncome.SecondsLeft(DoubleIncome.GetInfo()));
    }

    public void ShowDjBuffTime(object? seconds)
    {
        SetDjBuffVisible(true);
        djBuffTimer.Start((int)seconds!);
    }

    void InitBadges()
    {
        doubleProfitTimer = new(seconds => ShowTime("doubleProfitTime", seconds), EndDoubleProfit);
        djBuffTimer = new(seconds => ShowTime("DjBuffTime", seconds), () => SetDjBuffVisible(false));
        SetDoubleProfitVisible(false);
        SetDjBuffVisible(false);

        if (DoubleIncome.SecondsLeft(DoubleIncome.GetInfo()) > 0)
        {
            DoubleIncome.Begin();
            ShowDoubleProfitLeftTime(null);
        }
    }

    void EndDoubleProfit()
    {
        SetDoubleProfitVisible(false);
        DoubleIncome.End();
    }

    void RefreshPlacardsData(object? data)
    {
        if (data is not PlacardsData)
            return;
        Get<Panel>("noticeBtn").Controller("taskType").Page = PlacardsManager.Instance.Row.Type - 1;
        SetBulletinVisible(true);
        ShowTime("refreshTime", Math.Max(0, PlacardsManager.Instance.SecondsLeft));
    }

    void Timer(float elapsed)
    {
        var board = PlacardsManager.Instance;
        if (board.placardsData is null)
            return;
        if (board.SecondsLeft <= 0)
            board.RefreshData();
        else
            ShowTime("refreshTime", board.SecondsLeft);
    }

    void ShowTime(string label, int seconds) => ContentPane().SetText(label, TimeDateManager.Sec_to_hms(seconds));

    void SetDoubleProfitVisible(bool visible)
    {
        ContentPane().Controller("double").Page = visible ? 1 : 0;
        SetVisible(visible, "doubleProfitBG", "doubleProfitTime");
    }

    void SetDjBuffVisible(bool visible) => SetVisible(visible, "DjBuffBg", "DjBuffTime", "DJBuffIcon");

    void SetBulletinVisible(bool visible) => SetVisible(visible, "noticeBtn", "n20", "refreshTime");

    void SetVisible(bool visible, params ReadOnlySpan<string> parts)
    {
        foreach (var name in parts)
            Get<Widget>(name).Visible = visible;
    }
}
