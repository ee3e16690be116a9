namespace Afterglow.Game;

/// <summary>A bubble that explains what was tapped. Any press closes it.</summary>
public sealed class TipsView() : UIBase("Tips", "TipsView", UIType.Alert)
{
    /// <summary>Flipped by the map at every touch.</summary>
    public bool isOpen;

    TipsMsgItem msgItem = null!;

    public static void Bubble(Vector2 pos, string text) =>
        UIManager.Instance.Show<TipsView>(new TipsData(pos.X, pos.Y, text));

    public override void OnInit()
    {
        msgItem = Get<TipsMsgItem>("msgItem");
        msgItem.Visible = false;
        ContentPane().Clicked.Add(CloseView);
    }

    public override void OnShown()
    {
        if ((TipsData)mData! is { Type: TipsType.Message } tip)
            msgItem.Show(tip);
    }

    public void CloseView() => UIManager.Instance.Close<TipsView>();
}
