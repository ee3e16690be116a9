namespace Afterglow.Content.Windows;

/// <summary>The loading screen: the club from across the street, under its neon name.</summary>
public static class LoadingLayout
{
    public static void Register()
    {
        var package = new Package("Loading");
        package.Window("LoadingView", Build);
        package.Picture("sky", LoadingArt.Sky);
        package.Picture("street", LoadingArt.Street);
        package.Picture("beam", LoadingArt.Beam);
        package.Picture("logo", LoadingArt.Logo);
    }

    private static void Build(Panel pane)
    {
        pane.Blocking();
        pane.Picture("", "ui://Loading/sky", 0, 0, 720, 900);
        Searchlight(pane, 170, Theme.Cyan, -24, 14, 7);
        Searchlight(pane, 550, Theme.Pink, 26, -12, 5.6f);
        pane.Picture("", "ui://Loading/street", 0, 480, 720, 800);
        pane.Glow(Theme.Pink.WithAlpha(0.35f), 360, 290, 900, 480).Swinging(Channel.Alpha, 1, 0.6f, 2.4f);
        // The logo flickers twice between 2.6 and 2.9 seconds. The last key repeats the value 1
        // and merely lengthens the loop to 4 seconds.
        pane.Picture("", "ui://Loading/logo", 0, 110, 720, 340)
            .Looping(Channel.Alpha, (2.6f, 1), (2.66f, 0.6f), (2.72f, 1), (2.8f, 0.75f), (2.9f, 1), (4, 1));
        foreach (var (x, y, seconds) in ((int, int, float)[])[(64, 150, 1.7f), (640, 170, 2.3f), (590, 420, 1.9f)])
            pane.Icon("", Icons.Sparkle, x, y, 36).Tinted(Theme.Gold).Swinging(Channel.Scale, 1, 0.3f, seconds);
        Progress(pane.Place(new ProgressBar { Skin = Theme.Pill }, "n4", 90, 1160, 540, 36));
    }

    /// <summary>
    /// Anchored at the middle of its lower edge, a beam turns about its foot like a lamp. The size
    /// is twice that of the drawing, so its shape is kept.
    /// </summary>
    private static void Searchlight(Panel pane, float x, Color color, float from, float to, float seconds) =>
        pane.Picture("", "ui://Loading/beam", x, 760, 240, 860)
            .AnchoredAt(0.5f, 1)
            .Tinted(color.WithAlpha(0.5f))
            .Swinging(Channel.Rotation, from, to, seconds);

    private static void Progress(ProgressBar bar)
    {
        // The gold bar covers the same rectangle as the pink fill and starts hidden. Both lie 6
        // units inside the pill.
        bar.Bar = bar.Fill("n3", Hue.Pink, 6, 6, bar.Width - 12, 24);
        bar.Box("n4", Hue.Gold.Face() with { Shadow = Theme.Gold, ShadowBlur = 14 }, 6, 6, bar.Width - 12, 24).Hidden();
        bar.Rider = bar.Icon("n5", Icons.Cocktail, 0, -36, 76).Swinging(Channel.Rotation, -8, 8, 0.7f);
        bar.Text("text", 0, 48, bar.Width, 44, 28);
    }
}
