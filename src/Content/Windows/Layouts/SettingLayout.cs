/*
 * Lays out a popup with three setting rows of the same build and a login button below them. Row
 * derives the names of its parts from the setting's name.
 */
namespace Afterglow.Content.Windows;

/// <summary>The settings window: three switches.</summary>
public static class SettingLayout
{
    private const float Top = 370;

    public static void Register() => new Package("Setting").Window("SettingView", Build);

    private static void Build(Panel pane)
    {
        var view = pane.Popup(Top, 490);
        Row(view, "music", Icons.Music, Top + 74);
        Row(view, "sound", Icons.Sound, Top + 202);
        Row(view, "vibration", Icons.Vibration, Top + 330);
        // Top + 520 is 30 below the popup's lower edge, so the button stands outside the frame.
        view.Button("loginBtn", Hue.Violet, Icons.Gift, 200, Top + 520, 320, titleName: "text");
    }

    /// <summary>
    /// The prefix names the parts: "music" gives "musicText" and "musicBtn". Rows are 112 high and
    /// placed 128 apart, which leaves gaps of 16.
    /// </summary>
    private static void Row(Panel view, string setting, string icon, float y)
    {
        var row = view.Group("", 90, y, 540, 112).Skinned(Theme.Card);
        row.Box("", Theme.Well, 14, 14, 84, 84);
        row.Icon("", icon, 23, 23, 66);
        row.Text(setting + "Text", 122, 0, 240, 112, 34).Left();
        row.Switch(setting + "Btn", 386, 24);
    }
}
