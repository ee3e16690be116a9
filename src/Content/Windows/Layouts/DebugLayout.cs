/*
 * Builds a command panel, hidden at first, with a button above it, and a frame-rate text. Command
 * pairs an input with its OK key, and every button here is made by Key.
 */
namespace Afterglow.Content.Windows;

/// <summary>The debug panel and the frame-rate display.</summary>
public static class DebugLayout
{
    public static void Register()
    {
        var package = new Package("Debug");
        package.Window("GMView", BuildPanel);
        package.Window("Fps", BuildFps);
    }

    static void BuildPanel(Panel pane)
    {
        Key(pane, "GMBtn", "GM", 20, 300, 110);
        var commands = pane.Group("G", 20, 380, 520, 320).Skinned(Theme.Window).Blocking().Hidden();
        Command(commands, "ValueInput", "ConfirmBtn", "1.500", 20);
        Command(commands, "inputField", "InputFieldBtn", "lv.3", 96);
        string[] cameraKeys = ["R+", "H-", "R-", "H+"];
        // The names run from T1 to T4, and the texts below carry on with T5 and T6. Steps of 122
        // leave 8 between keys 114 wide, and the last ends at 386 + 114 = 500.
        foreach (var (index, title) in cameraKeys.Index())
            Key(commands, $"T{index + 1}", title, 20 + index * 122, 172, 114);
        commands.Text("T5", 20, 248, 240, 56, 28);
        commands.Text("T6", 260, 248, 240, 56, 28);
    }

    static void Command(Panel parent, string input, string button, string example, float y)
    {
        parent.Box("", Theme.Well, 20, y, 358, 64);
        parent.Place(new TextInput { Text = example }, input, 38, y, 322, 64);
        Key(parent, button, "OK", 386, y, 114);
    }

    static void Key(Panel parent, string name, string title, float x, float y, float width) =>
        parent.BlankButton(name, Hue.Violet, x, y, width, 64).Text("title", 0, 0, width, 58, 26).Text = title;

    static void BuildFps(Panel pane)
    {
        var text = pane.Text("text", 0, 80, 160, 100, 24).Left();
        Color[] fromSmoothToPoor = [Color.White, Color.Hex(0xFFFF00), Color.Hex(0xFF0000)];
        // The page is the index into the colours, so this controller can only use pages 0 to 2;
        // page 1 gives yellow.
        pane.AddController("rate").Style(page => text.Color = fromSmoothToPoor[page]);
    }
}
