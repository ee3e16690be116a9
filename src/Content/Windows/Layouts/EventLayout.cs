namespace Afterglow.Content.Windows;

/// <summary>The offer of a special guest: the visitor in a spotlight, what they say, and what they bring.</summary>
public static class EventLayout
{
    private const float Top = 190;
    private const float Left = RewardParts.Left;
    private const float Width = RewardParts.Width;
    private const float Middle = RewardParts.Middle;
    private const int RichMan = 1;

    public static void Register() => new Package("Event").Window("EventView", Build);

    private static void Build(Panel pane)
    {
        var view = pane.Popup(Top, 930, "n15", closeName: null);
        var kind = view.AddController("type");
        foreach (var (page, light) in new[] { Theme.Cyan, Theme.Gold, Theme.Pink }.Index())
            view.Showcase(light, Top + 428, 470).On(kind, page);
        view.Glow(Theme.Ink, Middle, Top + 634, 260, 50);
        view.Model("effect", Middle, Top + 430);

        // The game stands the figure 61 to the right of the view's corner and 300 below it.
        view.Model("player", Middle - 61, Top + 336);
        view.Speech("talk", Top + 66, Middle);

        var gain = view.Group("", Left, Top + 682, Width, 92).Skinned(Theme.Card);
        gain.Text("des", 16, 6, Width - 32, 80, 26).Wrapped();
        var money = gain.Group().On(kind, RichMan);
        money.Icon("n14", Icons.Money, 140, 12, 68);
        money.Text("money", 220, 6, 310, 80, 46).Left().Coloured(Theme.Gold);

        view.Button("n19", Hue.NotNow, Icons.Close, Left, Top + 798, 240, 100, "n3");
        view.VideoButton("n17", Left + 256, Top + 798, Width - 256, 100, "n4");
    }
}
