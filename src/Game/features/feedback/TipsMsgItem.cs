namespace Afterglow.Game;

/// <summary>The tip bubble itself, which hides after a moment.</summary>
public sealed class TipsMsgItem : Panel
{
    const float ShownSeconds = 2;

    public void Show(TipsData tip)
    {
        (Visible, Position) = (true, tip.Pos);
        this.SetText("text", tip.Msg);
        TimerManager.Instance.DoTimer(ShownSeconds, Hide, 1);
    }

    void Hide(float elapsed) => Visible = false;
}
