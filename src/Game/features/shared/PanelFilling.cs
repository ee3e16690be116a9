/*
 * Lets callers set a label, icon or progress bar by its name in the layout, in one call.
 */
namespace Afterglow.Game;

/// <summary>Shorthands for filling the named parts of a layout.</summary>
public static class PanelFilling
{
    public static void SetText(this Panel panel, string name, string text) => panel.Get<Label>(name).Text = text;

    public static void SetText(this Panel panel, string name, int textId) =>
        panel.SetText(name, LanguageManager.GetStringById(textId));

    public static void SetIcon(this Panel panel, string name, ItemType item) =>
        panel.Get<Image>(name).Url = ResourceManager.GetItemIconPath(IconType.Earnings, item);

    /// <summary>
    /// Gives a percentage, so 1800 of 7200 sets 25; whole must not be zero.
    /// </summary>
    public static void SetPercent(this Panel panel, string name, float part, float whole) =>
        panel.Get<ProgressBar>(name).Value = part / whole * 100;
}
