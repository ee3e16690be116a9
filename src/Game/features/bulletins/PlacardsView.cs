/*
 * Shows the bulletin that PlacardsManager holds, reading its row and state afresh at every
 * repaint. While the board is open, a one-second timer rewrites the remaining time or, once that
 * has run out, has the manager draw again and repaints everything. The video button ends in the
 * same redraw. A bulletin must have been drawn before the board is shown, as painting reads
 * placardsData.
 */
namespace Afterglow.Game;

/// <summary>The board that shows the posted bulletin, and draws another for a video.</summary>
public sealed class PlacardsView() : PopupView("Placards", "PlacardsView")
{
    static readonly Vector2 figureFeet = new(60, -220);
    static readonly Vector3 figureScale = new(200);

    static PlacardsManager Board => PlacardsManager.Instance;

    public override void OnInit()
    {
        base.OnInit();
        BindButton("closeBtn", CloseView);
        BindVideoButton("refreshBtn", ClickRefresh).SetText("title", FeatureText.BulletinRedraw);
        View.SetText("title", FeatureText.BulletinTitle);
        View.SetText("title1", FeatureText.BulletinHeading);
        View.SetText("nameTitle", FeatureText.BulletinName);
        View.SetText("intro", FeatureText.BulletinDetails);
    }

    public override void OnShown()
    {
        base.OnShown();
        ShowBulletin();
        TimerManager.Instance.DoTimer(1, Tick, TimerManager.Forever);
    }

    public override void OnHide()
    {
        base.OnHide();
        // The timer repeats forever, so without this it would go on drawing bulletins for a hidden
        // board.
        TimerManager.Instance.Remove(Tick);
    }

    void ShowBulletin()
    {
        var (row, state) = (Board.Row, Board.placardsData!.State);
        View.Get<ModelView>("player").ShowTarget(row, figureFeet, figureScale, state == PlacardsTask.Fulfil);
        // The transition may still be looping for the row shown before, and a wanted row must not
        // inherit it.
        View.Transition("move").Stop();
        if (!row.IsWanted())
            KeepMoving();

        // Pages count from 0 and the enum from 1: UnFinished (1) gives page 0, Fulfil (2) page 1.
        View.Controller("taskState").Page = (int)state - 1;
        View.Controller("taskType").Page = row.Type - 1;
        View.SetText("name", row.Name);
        View.SetText("contactTitle", row.IsWanted() ? FeatureText.WantedContact : FeatureText.GoodsContact);
        View.SetText("contact", row.Desc1);
        View.SetText("desc", row.Desc2);
        View.SetIcon("awardIcon", (ItemType)row.RewardType);
        View.SetText("count", "x" + row.Reward);
        ShowTimeLeft();
    }

    /// <summary>
    /// Passes itself as the completion callback, which makes the transition loop.
    /// </summary>
    void KeepMoving() => View.Transition("move").Play(KeepMoving);

    /// <summary>
    /// When a refresh draws nothing, the expired bulletin stays and its remainder goes negative,
    /// hence the floor of 0.
    /// </summary>
    void ShowTimeLeft() =>
        View.SetText(
            "time",
            FeatureText.Format(FeatureText.BulletinTimeLeft, TimeDateManager.Sec_to_hms(Math.Max(0, Board.SecondsLeft)))
        );

    void Tick(float elapsed)
    {
        if (Board.SecondsLeft <= 0)
            RefreshData();
        else
            ShowTimeLeft();
    }

    void RefreshData()
    {
        Board.RefreshData();
        ShowBulletin();
    }

    void ClickRefresh() => SdkCenterManager.Instance.ShowAd(ADPositon.resetWanted, RefreshData);

    void CloseView()
    {
        SdkCenterManager.Instance.ReportClick(AliCloudClickEvent.bulletinView_close);
        Dismiss(UIManager.Instance.Close<PlacardsView>);
    }
}
