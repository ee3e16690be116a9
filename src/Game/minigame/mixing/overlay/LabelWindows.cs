namespace Afterglow.Game;

/// <summary>A window of one label, which starts empty and hidden.</summary>
public abstract class LabelWindow : Component
{
    public OverlayLabel? TipsTxt;

    protected override void OnStart()
    {
        if (!IsShowing)
            Hide();
    }

    bool IsShowing { get; set; }

    protected void Show(string text, Color? color = null)
    {
        IsShowing = true;
        Object.SetActive(true);
        TipsTxt!.Text = text;
        if (color is { } shade)
            TipsTxt.Color = shade;
    }

    protected void Hide()
    {
        IsShowing = false;
        if (TipsTxt != null)
            TipsTxt.Text = "";
        Object.SetActive(false);
    }
}

/// <summary>How much has come from the bottle in hand, coloured by how near it is to the recipe's share.</summary>
public sealed class DrinkListWindow : LabelWindow
{
    public void OnUpdateTipsTxt(string value, float percent) => Show(value + "CL", getColor(percent));

    public void OnHideTipsTxt() => Hide();

    public static Color getColor(float percent) =>
        percent switch
        {
            > 0.3f and < 0.69f => Bytes(208, 229, 148, 255),
            > 0.7f and < 1.2f => Bytes(12, 106, 48, 255),
            > 1.2f => Bytes(255, 30, 13, 255),
            _ => Bytes(255, 255, 255, 255),
        };

    static Color Bytes(int r, int g, int b, int a) => new(r / 255f, g / 255f, b / 255f, a / 255f);
}

/// <summary>The shaking progress.</summary>
public sealed class MixWindow : LabelWindow
{
    public void OnShowWindow(string percent) => Show(percent);

    public void OnHideWindow() => Hide();
}

/// <summary>A line of advice; nothing in the game uses it yet.</summary>
public sealed class TipsWindow : LabelWindow
{
    public void OnUpdateTipsTxt(string value) => Show(value);

    public void OnHideTipsTxt() => Hide();
}
