/*
 * Registers the tutorial window and two portraits, and layers the window from back to front: a
 * quiet button over the whole pane, a hidden spotlight layer, then the talk panel. Names such as
 * n1 and n2 occur again inside the layers, so a part has to be looked up through its own layer.
 */
namespace Afterglow.Content.Windows;

/// <summary>The tutorial's overlay: the host with her speech bubble, and the spotlight with its finger.</summary>
public static class GuideLayout
{
    private const float BubbleTop = 990;
    private const float BubbleHeight = 220;

    public static void Register()
    {
        // Talk fetches both portraits by address, so the package and picture names must match the
        // ones written there.
        var package = new Package("Guide1");
        package.Window("GuideView", Build);
        package.Picture("host", () => HostArt.Portrait(isWinking: false));
        package.Picture("host_winking", () => HostArt.Portrait(isWinking: true));
    }

    private static void Build(Panel pane)
    {
        pane.Place(new Button { IsQuiet = true }, "n2", 0, 0, pane.Width, pane.Height);
        Highlight(pane.Group("n1").Hidden());
        Talk(pane.Group("n0"));
    }

    private static void Highlight(Panel layer)
    {
        // Starts without a size. The ring is drawn from the current Size, so it follows the hole
        // when that changes.
        layer.Place(new RingedSpotlight { Shade = Theme.Ink.WithAlpha(0.45f) }, "n1", 0, 0, 0, 0);
        layer.Model("n3", 0, 0);
        layer.Finger("n2", 0, 0);
    }

    /// <summary>The panel is as large as the screen, so a tap anywhere goes on.</summary>
    private static void Talk(Panel talk)
    {
        var dusk = new Skin(Theme.Ink.WithAlpha(0), Theme.Ink.WithAlpha(0.9f));
        var shade = talk.Box("", dusk, 0, BubbleTop - 260, talk.Width, talk.Height - BubbleTop + 260);

        // The lower edge comes to 990 + 24 = 1014, tucked behind the bubble, which is added later.
        // Both portraits share this group, so "appear" moves them as one while each keeps its own
        // bobbing.
        var host = talk.Group("", 0, BubbleTop - HostArt.Height + 24, HostArt.Width, HostArt.Height);
        host.Picture("n12", "ui://Guide1/host", 0, 0, host.Width, host.Height).Bobbing(4, 2.6f);
        host.Picture("n18", "ui://Guide1/host_winking", 0, 0, host.Width, host.Height).Bobbing(6, 1.1f).Hidden();

        var bubble = talk.Group("", 22, BubbleTop, talk.Width - 44, BubbleHeight);
        bubble.Skin = Theme.Paper with { Radius = 34, Rim = Theme.Pink, RimWidth = 5, ShadowBlur = 18 };
        bubble.Badge("n11", Hue.Pink, 300, -28, 150, 54).FontSize = 32;
        bubble.Text("n9", 36, 36, bubble.Width - 72, BubbleHeight - 76, 32).Left().Inked().Wrapped();
        bubble.Finger("", bubble.Width - 74, BubbleHeight - 50).Scale = new(0.7f);

        talk.AddTransition("appear")
            .Key(shade, Channel.Alpha, (0, 0), (0.15f, 1))
            .Key(host, Channel.Alpha, (0, 0), (0.12f, 1))
            .Key(host, Channel.X, (0, -40), (0.18f, 0))
            .Key(bubble, Channel.Scale, (0, 0.9f), (0.12f, 1.02f), (0.2f, 1));
    }
}
