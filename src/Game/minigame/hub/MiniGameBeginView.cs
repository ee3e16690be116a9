/*
 * Runs the page from which a game is started. InitView takes the window's drink and the manager's
 * stamina record, fills the labels and starts a repeating tick; Timer then redraws the count and
 * hands back a point when its time has passed. Spending a point, closing the page and the window's
 * OnHide each stop the tick, and only another InitView starts it again.
 */
namespace Afterglow.Game;

/// <summary>The hub's first page: the drink to mix, the stamina, and when the next point comes back.</summary>
public sealed class MiniGameBeginView : Panel
{
    MiniGameView window = null!;
    Label count = null!;
    Widget timeBack = null!;
    Label time = null!;

    public WineStepConfig currentWine { get; private set; } = null!;
    public MiniGameStamina staminaData { get; private set; } = null!;

    static int Limit => DefaultConfigMgr.m_ins.DefaultConfig.WineGameLimit;
    static int Recover => DefaultConfigMgr.m_ins.DefaultConfig.WineGameRecover;

    protected override void OnBuilt()
    {
        Get<Button>("closeBtn").Clicked.Add(CloseView);
        var beginBtn = Get<Button>("beginBtn");
        beginBtn.Clicked.Add(ClickBegin);
        count = beginBtn.Get<Label>("count");
        timeBack = Get<Widget>("n12");
        time = Get<Label>("time");
    }

    /// <summary>Fills the page for the window's drink, and starts the countdown.</summary>
    public void InitView(MiniGameView view)
    {
        window = view;
        // Shares the manager's record, so a point spent or regained here is what the manager
        // saves.
        staminaData = MiniGameManager.Instance.staminaData;
        currentWine =
            view.GetData() as WineStepConfig
            ?? throw new ArgumentException("The mixing window is shown with the drink to mix.");
        var bubble = Get<Panel>("bubble");
        bubble.Get<Image>("wineIcon").Url = Packages.Url(ResoucesPath.COMPATH, currentWine.Icon);
        bubble.SetText("name", LanguageManager.GetStringById(currentWine.Name));
        ShowLockHint();
        RefreshCount();
        Timer(0);
        TimerManager.Instance.DoTimer(1, Timer, TimerManager.Forever);
    }

    public void StopCountdown() => TimerManager.Instance.Remove(Timer);

    /// <summary>What unlocks the first drink that is still locked, if any.</summary>
    void ShowLockHint()
    {
        var hint = GetLockWine();
        Get<Widget>("n8").Visible = Get<Widget>("desc").Visible = hint != null;
        if (hint != null)
            this.SetText("desc", hint);
    }

    /// <summary>
    /// Null, which hides the hint, when no drink has a NextUnlock of 0, or when its row is missing
    /// or lists no unlock kind. Only the first kind is used.
    /// </summary>
    static string? GetLockWine()
    {
        var locked = WineManager.Instance.winesList.Find(wine => wine.NextUnlock == 0);
        if (locked == null || WineManager.Instance.GetWineConfig(locked) is not { UnlockType: [var kind, ..] } row)
            return null;
        // The cast boxes each value, so that string.Format fills {0}, {1} and so on separately; an
        // array of plain numbers would count as a single argument.
        var requirement = string.Format(
            ItemMgr.GetUnlockingDesc((UnlockConditions)kind),
            row.Unlock.Cast<object>().ToArray()
        );
        return $"{requirement} {LanguageManager.GetStringById(MiniGameText.ToUnlock)} {LanguageManager.GetStringById(row.Name)}";
    }

    void RefreshCount() => count.Text = $"({staminaData.Count}/{Limit})";

    /// <summary>
    /// Pays back at most one point a tick, and only once the due second is past: with Time at 1000,
    /// a tick at 1000 has 0 seconds left, and one at 1001 adds the point and starts a full period
    /// again. The count, drawn before that, catches up on the next tick.
    /// </summary>
    void Timer(float elapsed)
    {
        RefreshCount();
        if (staminaData.Count < Limit)
        {
            long remaining = staminaData.Time - MiniGameManager.Now;
            if (remaining < 0)
            {
                staminaData.AddStamina();
                remaining = Recover;
            }
            time.Text = TimeDateManager.Sec_to_hms(remaining);
            timeBack.Visible = time.Visible = true;
        }
        else
            timeBack.Visible = time.Visible = false;
    }

    /// <summary>Spends a point. The game itself is played elsewhere, so the page stays as it is.</summary>
    void ClickBegin()
    {
        if (staminaData.Count <= 0)
            return;
        StopCountdown();
        staminaData.ReduceStamina();
    }

    void CloseView()
    {
        StopCountdown();
        window.CloseView();
    }
}
