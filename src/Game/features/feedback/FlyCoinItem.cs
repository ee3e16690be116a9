namespace Afterglow.Game;

/// <summary>One pooled coin of a burst.</summary>
public sealed class FlyCoinItem : Panel
{
    const float SecondsBetweenPairs = 0.04f;
    const float ScatterSeconds = 0.2f;
    const float FlightSeconds = 0.6f;
    const float RestSeconds = 1;

    Vector2 endPos;
    int OpenIndex;
    bool IsEnd;

    /// <summary>In use.</summary>
    public bool show { get; private set; }

    /// <param name="index">Its place in the burst: coins leave in pairs.</param>
    /// <param name="isEnd">A burst's last coin flies unseen, and only times the end.</param>
    /// <param name="openIndex">Which of the window's bursts it belongs to.</param>
    public void Launch(ItemType type, Vector2 start, Vector2 end, int index, bool isEnd, int openIndex)
    {
        (Position, endPos, IsEnd, OpenIndex) = (start, end, isEnd, openIndex);
        (show, Visible) = (true, !isEnd);
        this.SetIcon("icon", type);
        TimerManager.Instance.DoTimer(index / 2 * SecondsBetweenPairs, Scatter, 1);
    }

    void Scatter(float elapsed)
    {
        var offset = new Vector2(Chance.Show.Range(-250, 250), Chance.Show.Range(-100, 200));
        this.MoveTo(Position + offset, ScatterSeconds).OnComplete(Fly);
    }

    void Fly() => this.MoveTo(endPos, FlightSeconds).WithEase(Ease.InOutExpo).OnComplete(Rest);

    void Rest() => TimerManager.Instance.DoTimer(RestSeconds, ClearItem, 1);

    void ClearItem(float elapsed)
    {
        Visible = show = false;
        if (IsEnd && OpenIndex == UIManager.Instance.GetWindow<FlyCoinView>()!.OpenIndex)
            UIManager.Instance.Close<FlyCoinView>();
    }
}
