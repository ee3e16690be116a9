/*
 * Drives the home screen's times for double income, the DJ buff and the bulletin. The first two
 * run on Countdown objects that InitBadges makes, so it must come before any call that starts
 * them. The bulletin's time is polled instead: Timer asks PlacardsManager, and has it draw anew on
 * expiry.
 */
namespace Afterglow.Game;

public sealed partial class HomeView
{
    Countdown doubleProfitTimer = null!;
    Countdown djBuffTimer = null!;

    public void ShowDoubleProfitLeftTime(object? data) =>
        doubleProfitTimer.Start(DoubleIncome.SecondsLeft(DoubleIncome.GetInfo()));

    /// <summary>
    /// The event must carry an int: null or another type would throw here.
    /// </summary>
    public void ShowDjBuffTime(object? seconds) => djBuffTimer.Start((int)seconds!);

    void InitBadges()
    {
        doubleProfitTimer = new(UpdataDoubleProfitLeftTime);
        djBuffTimer = new(UpdateDjBuffTime);
        // Zero hides the DJ parts until a countdown starts.
        UpdateDjBuffTime(0);

        // A period that an earlier run bought goes on from here.
        if (DoubleIncome.SecondsLeft(DoubleIncome.GetInfo()) > 0)
            DoubleIncome.Begin();
        ShowDoubleProfitLeftTime(null);
    }

    void UpdataDoubleProfitLeftTime(int seconds)
    {
        ContentPane().Controller("double").Page = seconds > 0 ? 1 : 0;
        SetVisible(seconds > 0, "doubleProfitBG", "doubleProfitTime");
        ShowTime("doubleProfitTime", seconds);
        // Ends the doubled rate from here, so that it does not depend on the shop window being
        // open.
        if (seconds == 0)
            DoubleIncome.End();
    }

    void UpdateDjBuffTime(int seconds)
    {
        SetVisible(seconds > 0, "DjBuffBg", "DjBuffTime", "DJBuffIcon");
        ShowTime("DjBuffTime", seconds);
    }

    void RefreshPlacardsData(object? data)
    {
        // The payload only tells that a bulletin exists. Its row comes from the manager, which
        // sets placardsData before it fires the event.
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
        // If nothing is drawn, the time stays at or below 0 and the next tick tries again.
        if (board.SecondsLeft <= 0)
            board.RefreshData();
        else
            ShowTime("refreshTime", board.SecondsLeft);
    }

    void ShowTime(string label, int seconds) => ContentPane().SetText(label, TimeDateManager.Sec_to_hms(seconds));

    void SetBulletinVisible(bool visible) => SetVisible(visible, "noticeBtn", "n20", "refreshTime");

    void SetVisible(bool visible, params ReadOnlySpan<string> parts)
    {
        foreach (var name in parts)
            Get<Widget>(name).Visible = visible;
    }
}
