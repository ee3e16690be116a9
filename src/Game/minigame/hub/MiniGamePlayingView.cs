namespace Afterglow.Game;

/// <summary>The hub's second page, while a drink is being mixed: how far it has got.</summary>
public sealed class MiniGamePlayingView : Panel
{
    MiniGameView? window;

    public MiniGameView? Window => window;

    protected override void OnBuilt()
    {
        var accomplish = Get<Button>("accomplishBtn");
        accomplish.Visible = false;
        accomplish.Clicked.Add(() => accomplish.Visible = false);
    }

    public void InitView(MiniGameView view) => window = view;

    public void SetProgress(float value) => Get<ProgressBar>("progress").Value = value;

    public void SetDragCom(bool show) => Get<Widget>("drag").Visible = show;
}
