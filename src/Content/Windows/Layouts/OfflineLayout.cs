/*
 * Lays out the popup for offline earnings from top to bottom: description, a showcase with the
 * money, the amount, a time gauge with its limit, and the claim buttons. Heights are counted from
 * Top, so the window moves as a whole.
 */
namespace Afterglow.Content.Windows;

/// <summary>The offer of what the club earned during an absence.</summary>
public static class OfflineLayout
{
    private const float Top = 280;
    private const float Left = RewardParts.Left;
    private const float Width = RewardParts.Width;
    private const float Middle = RewardParts.Middle;

    public static void Register() => new Package("OfflineEar").Window("OfflineEarView", Build);

    private static void Build(Panel pane)
    {
        var view = pane.Popup(Top, 730, closeName: null, hue: Hue.Cyan);
        view.Text("desc", Left, Top + 60, Width, 48);

        view.Showcase(Theme.Gold, Top + 276, 310);
        view.Model("effect", Middle, Top + 240);
        // The coins overlap the sides of the bag, which spans Middle - 100 to Middle + 100. They
        // are added first so that they lie behind it.
        view.Icon("", Icons.Coins, Middle - 170, Top + 226, 110);
        view.Icon("", Icons.Coins, Middle + 62, Top + 236, 100);
        view.Icon("", Icons.MoneyBag, Middle - 100, Top + 140, 200).Pulsing(0.05f, 1.4f);
        view.Text("moneyText", Left, Top + 348, Width, 70, 54).Coloured(Theme.Gold);

        // The gauge gives up 50 of its width on the left, where the moon overlaps its end, and
        // still finishes at the right edge.
        view.Gauge("progress", "timeText", Hue.Cyan, Left + 50, Top + 470, Width - 50);
        view.Icon("", Icons.Moon, Left - 2, Top + 454, 76);
        view.Text("limit", Left, Top + 526, Width, 36, 24).Muted();

        view.ClaimButtons("doubGetBtn", Top + 594);
    }
}
