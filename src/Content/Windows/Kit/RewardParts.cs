namespace Afterglow.Content.Windows;

/// <summary>What the windows that pay a reward have in common.</summary>
public static class RewardParts
{
    /// <summary>The left edge and the width of what fills a pop-up.</summary>
    public const float Left = 84;
    public const float Width = 552;
    public const float Middle = 360;

    /// <summary>"Claim", and beside it the larger "claim double" that plays a video.</summary>
    public static void ClaimButtons(this Panel view, string doubleName, float y, string titleName = "title")
    {
        view.Button("getBtn", Hue.Buy, Icons.Gift, Left, y, 224, 100, titleName);
        view.VideoButton(doubleName, Left + 240, y, Width - 240, 100, titleName);
    }

    /// <summary>A sunken stage with turning rays, for a reward or a figure. Its middle is at (Middle, y).</summary>
    public static Panel Showcase(this Panel view, Color light, float y, float height)
    {
        var stage = view.Group("", Left, y - height / 2, Width, height).Skinned(Theme.Well);
        var inside = stage.Group("", 6, 6, Width - 12, height - 12).With(it => it.Clips = true);
        inside.Glow(light.WithAlpha(0.45f), inside.Width / 2, inside.Height / 2, Width, height * 1.3f);
        inside.Rays(light.WithAlpha(0.6f), inside.Width / 2, inside.Height / 2, Width);
        return stage;
    }

    /// <summary>A speech bubble whose tail points down at (tailX, its lower edge).</summary>
    public static Label Speech(this Panel view, string name, float y, float tailX, float height = 104)
    {
        view.Box("", Theme.Paper, Left, y, Width, height);
        view.Icon("", Icons.Tail, tailX - 18, y + height - 6, 36);
        return view.Text(name, Left + 24, y + 8, Width - 48, height - 16).Inked().Wrapped();
    }

    /// <summary>A bar with its reading written across it.</summary>
    public static void Gauge(this Panel view, string barName, string textName, Hue hue, float x, float y, float width)
    {
        view.Bar(barName, hue, x, y, width, 44);
        view.Text(textName, x, y, width, 44, 26);
    }
}
