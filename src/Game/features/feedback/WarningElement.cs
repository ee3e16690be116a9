namespace Afterglow.Game;

/// <summary>A pooled toast, and whether it is busy.</summary>
public sealed class WarningElement(WarningItem item, bool isShow)
{
    public WarningItem Item => item;
    public bool IsShow { get; private set; } = isShow;

    public void SetShow(bool value) => IsShow = value;
}
