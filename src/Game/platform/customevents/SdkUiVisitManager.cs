/*
 * Keeps one entry per visited screen, with its visits and seconds. SwitchUi closes the time of the
 * old screen and opens the new one; the totals grow until Reset.
 */
namespace Afterglow.Game;

/// <summary>Counts the visits to each screen, for the logout event.</summary>
public sealed class SdkUiVisitManager : Singleton<SdkUiVisitManager>
{
    readonly List<SdkUiVisitInfo> m_UiLogList = [];
    SdkUiVisitType m_CurrentUi;
    int m_LastSwitchUiTime;

    static int Now => TimeDateManager.Instance.GetNowTimeSpan(true);

    public void SwitchUi(SdkUiVisitType logUi)
    {
        // Must come before the current screen changes, or the time would go to the new one.
        UpdateCurrentUiTime();
        m_CurrentUi = logUi;
        m_LastSwitchUiTime = Now;
        if (logUi == SdkUiVisitType.None)
            return;

        if (GetReportLogUiInfo(logUi) is not { } visits)
            m_UiLogList.Add(visits = new(logUi));
        visits.num++;
    }

    /// <summary>Adds the time since the last switch to the current screen.</summary>
    public void UpdateCurrentUiTime() => GetReportLogUiInfo(m_CurrentUi)?.cost_time += Now - m_LastSwitchUiTime;

    public void Reset()
    {
        m_UiLogList.Clear();
        // The screen still open starts afresh with one visit and no time.
        SwitchUi(m_CurrentUi);
    }

    public SdkUiVisitType GetCurrentUi() => m_CurrentUi;

    /// <summary>
    /// This is the live list, so Reset empties it for the caller too.
    /// </summary>
    public List<SdkUiVisitInfo> GetUiVisitList() => m_UiLogList;

    public int GetReportLogUiVisitTotal() => m_UiLogList.Sum(visits => visits.num);

    public SdkUiVisitInfo? GetReportLogUiInfo(SdkUiVisitType logUi) =>
        m_UiLogList.Find(visits => visits.sys_id == (int)logUi);
}
