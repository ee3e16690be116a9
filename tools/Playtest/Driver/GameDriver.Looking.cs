namespace Afterglow.Playtest;

public sealed partial class GameDriver
{
    public ItemMgr Items => Main.Instance.ItemMgr;
    public int Money => Items.GetCurrency(ItemType.Money);
    public int Diamonds => Items.GetCurrency(ItemType.Diamond);
    public LoginBody Record => NetMgr.Instance.Body;

    public bool IsShown<TWindow>()
        where TWindow : UIBase => UIManager.Instance.IsShown<TWindow>();

    /// <summary>Steps until a window is on screen.</summary>
    public TWindow WaitFor<TWindow>(double limit = ReachLimit)
        where TWindow : UIBase
    {
        RunUntil(IsShown<TWindow>, limit, typeof(TWindow).Name);
        return UIManager.Instance.GetWindow<TWindow>()!;
    }

    /// <summary>
    /// A widget of a window that is, or is about to be, on screen. Each name of the path "taskInfo/btn" is looked for
    /// at any depth below the one before, and one that is on stage is preferred.
    /// </summary>
    public TWidget Find<TWindow, TWidget>(string path)
        where TWindow : UIBase
        where TWidget : Widget
    {
        Widget? found = WaitFor<TWindow>().ContentPane();
        foreach (var name in path.Split('/'))
            found = found is Panel panel ? FindBelow(panel, name) : null;
        return found as TWidget
            ?? throw new GameFault($"{typeof(TWindow).Name} has no {typeof(TWidget).Name} \"{path}\".");
    }

    /// <summary>Whether some label on screen contains the text.</summary>
    public bool Shows(string text) =>
        Stage.Root.Descendants().OfType<Label>().Any(label => label.IsOnStage && label.Text.Contains(text));

    /// <summary>Gives the player an amount from nowhere: for setting a test up, never for the bot.</summary>
    public void Grant(ItemType type, int amount) => Items.AddCurrency(type, amount, GameItemChangedReason.GM);

    static Widget? FindBelow(Panel panel, string name) =>
        panel.Find(name) is { IsOnStage: true } child
            ? child
            : panel
                .Descendants()
                .Where(widget => widget.Name == name)
                .OrderBy(widget => !widget.IsOnStage)
                .FirstOrDefault();
}
