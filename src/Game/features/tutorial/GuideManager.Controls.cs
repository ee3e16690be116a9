namespace Afterglow.Game;

public sealed partial class GuideManager
{
    /// <summary>The windows that open by themselves, and the button that gets each out of the way.</summary>
    static readonly (string View, string Button)[] interruptions =
    [
        ("WineUnlockView", "closeBtn"),
        ("OfflineEarView", "getBtn"),
        ("signInPanel", "getBtn"),
        ("PlacardsAward", "getBtn"),
    ];

    Vector2? controlWasAt;

    /// <summary>The control whose click ends the step.</summary>
    public Widget? GuideCom { get; private set; }

    public void ClickUINext() => FinishStep();

    /// <summary>Lights the step's control up once it has come to rest. False while it cannot be tapped.</summary>
    bool PointAtControl(GuideStepConfig step)
    {
        // A main guide plays without the home screen, until it has something to show there.
        if (GuideIng && step.UIView == nameof(HomeView) && !UIManager.Instance.IsShown<HomeView>())
            UIManager.Instance.Show<HomeView>();

        var holder = FindControl(step.UIView, step.UIObject);
        var entry = step.UIPos == 0 ? holder : BringCellIntoView(holder, step.UIPos - 1);
        var control = step.UIChildName == "" ? entry : (entry as Panel)?.Find(step.UIChildName);
        if (control is null || !CanBeTapped(control))
            return false;

        if (GuideCom is null)
        {
            var seller = entry as ISeller ?? UIManager.Instance.FindView(step.UIView) as ISeller;
            if (!HasComeToRest(control) || !MakeAffordable(seller, control))
                return false;
            GuideCom = step.UIPos == 0 ? control : holder!;
            GuideCom.Clicked.Add(ClickUINext);
        }
        Highlight(control);
        return true;
    }

    bool HasComeToRest(Widget control)
    {
        (var before, controlWasAt) = (controlWasAt, control.LocalToStage(Vector2.Zero));
        return before == controlWasAt;
    }

    /// <summary>Leads the player past a window that has opened over the step's target. The step goes on.</summary>
    static bool PointAtInterruption()
    {
        foreach (var (view, button) in interruptions)
        {
            if (FindControl(view, button) is not { } control || !CanBeTapped(control))
                continue;
            Highlight(control);
            return true;
        }
        return false;
    }

    /// <summary>The house makes up what the player lacks. False when money cannot buy what the control sells.</summary>
    static bool MakeAffordable(ISeller? seller, Widget control)
    {
        if (seller?.BuyButton != control)
            return true;
        if (seller.Price is not { } price)
            return false;
        int lacking = price.Count - Main.Instance.ItemMgr.GetCurrency((ItemType)price.Id);
        if (lacking > 0)
            Rewards.Grant((ItemType)price.Id, lacking, GameItemChangedReason.None);
        return true;
    }

    /// <summary>Unlike <see cref="UIManager.GetObjByView"/> it never throws: the window may be yet to open.</summary>
    static Widget? FindControl(string view, string name) =>
        UIManager.Instance.FindView(view)?.ContentPane() is { } pane
            ? (pane.Find("view") as Panel ?? pane).Find(name)
            : null;

    static Panel? BringCellIntoView(Widget? holder, int index)
    {
        if (holder is not ListView list || index >= list.Count)
            return null;
        list.ScrollTo(index);
        return list[index];
    }

    static bool CanBeTapped(Widget control)
    {
        var hit = control.IsOnStage ? Overlay.HitTestBelow(control.StageCentre) : null;
        while (hit != null && hit != control)
            hit = hit.Parent;
        return hit != null;
    }

    static void Highlight(Widget control)
    {
        var corner = control.LocalToStage(Vector2.Zero);
        var size = control.LocalToStage(control.Size) - corner;
        Overlay.ShowUI(corner.X, corner.Y, size.X, size.Y, true);
    }

    void ReleaseControl()
    {
        GuideCom?.Clicked.Remove(ClickUINext);
        (GuideCom, controlWasAt) = (null, null);
    }
}
