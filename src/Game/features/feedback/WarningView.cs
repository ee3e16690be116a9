namespace Afterglow.Game;

/// <summary>Short messages that rise and fade. Its data is the text, and it is never closed.</summary>
public sealed class WarningView() : UIBase("Warning", "WarningView", UIType.Alert)
{
    const float BusySeconds = 1.5f;

    readonly List<WarningElement> ItemList = [];

    public static void Toast(string text) => UIManager.Instance.Show<WarningView>(text);

    public override void OnShown()
    {
        var toast = ItemList.Find(static element => !element.IsShow) ?? AddToast();
        toast.SetShow(true);
        toast.Item.Init(mData as string);
        TimerManager.Instance.DoTimer(BusySeconds, _ => toast.SetShow(false), 1);
    }

    WarningElement AddToast()
    {
        ItemList.Add(new(ContentPane().Add((WarningItem)Packages.Create("ui://Warning/WarningItem")), true));
        return ItemList[^1];
    }
}
