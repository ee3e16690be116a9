namespace Afterglow.Game;

/// <summary>The Start button, shown when the customers stand at the bar.</summary>
public sealed class TrainWindow : Component
{
    public OverlayButton? StartBtn;

    /// <summary>Called by the next click, then cleared.</summary>
    public Action? StartGameCallBack;

    protected override void OnStart() => OnHideStartBtn();

    public void OnShowStartBtn()
    {
        Object.SetActive(true);
        StartBtn!.Object.SetActive(true);
        StartBtn.OnClick.Add(OnClickStart);
    }

    public void OnHideStartBtn()
    {
        StartBtn?.Object.SetActive(false);
        StartGameCallBack = null;
    }

    void OnClickStart()
    {
        if (StartGameCallBack is not { } callback)
            return;
        callback();
        OnHideStartBtn();
    }
}
