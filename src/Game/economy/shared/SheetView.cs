namespace Afterglow.Game;

/// <summary>A window that slides up over the lower part of the screen, and follows the balances while it is shown.</summary>
public abstract class SheetView(string package, string component) : UIBase(package, component, UIType.Pop)
{
    const float SlideSeconds = 0.2f;

    bool isLeaving;

    /// <summary>The part of the window that slides.</summary>
    protected virtual Widget Sheet => ContentPane();

    public override void OnShown()
    {
        StopSliding();
        Sheet.Position = new Vector2(0, Stage.Size.Y);
        Slide(0);
        EventBus.Instance.AddListener(CommonEvents.PLAYER_INFO, RefreshItemState);
    }

    public override void OnHide()
    {
        StopSliding();
        EventBus.Instance.RemoveListener(CommonEvents.PLAYER_INFO, RefreshItemState);
    }

    /// <summary>A balance has changed.</summary>
    protected abstract void RefreshItemState(object? data);

    /// <summary>Slides the window away, once however often it is asked, and deaf to taps on the way.</summary>
    protected void SlideOut(Action then)
    {
        if (isLeaving)
            return;

        StopSliding();
        isLeaving = true;
        Sheet.Touchable = false;
        Slide(Stage.Size.Y).OnComplete(then);
    }

    /// <summary>Gives the camera back at once, and the home screen when the window has slid away.</summary>
    protected void ReturnHome<TSelf>()
        where TSelf : SheetView
    {
        GameMap.Instance.ResetCameraViewSize();
        SlideOut(() =>
        {
            UIManager.Instance.Close<TSelf>();
            UIManager.Instance.Show<HomeView>();
        });
    }

    /// <summary>Shows a bubble that explains an icon.</summary>
    protected static void Explain(Widget icon, Vector2 offset, int textId)
    {
        if (EconomyText.Get(textId) is { Length: > 0 } text)
            TipsView.Bubble(icon.LocalToStage(offset), text);
    }

    Tween Slide(float y) => Tween.To(Sheet.Y, y, SlideSeconds, value => Sheet.Y = value, Sheet);

    void StopSliding()
    {
        Tween.KillAll(Sheet);
        isLeaving = false;
        Sheet.Touchable = true;
    }
}
