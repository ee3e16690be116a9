namespace Afterglow.Content.Windows;

/// <summary>The top bar: reputation, money and diamonds, each a pill with its icon on the left end.</summary>
public static class TopBarLayout
{
    /// <summary>Flying coins are as large, so that they land squarely on an icon.</summary>
    public const float IconSize = 68;

    private const float Top = 24;
    private const float Height = 54;

    public static void Register() => new Package("Common").Window("TopView", Build);

    private static void Build(Panel pane)
    {
        pane.Solid = false;
        pane.Box("", new(Theme.Ink.WithAlpha(0.7f), Theme.Ink.WithAlpha(0)), 0, 0, pane.Width, 130);

        var reputation = pane.Place(new ProgressBar { Skin = Theme.Pill }, "reputationProgress", 36, Top, 184, Height);
        reputation.Bar = reputation.Fill("", Hue.Pink, 26, 6, reputation.Width - 32, Height - 12);
        Counter(pane, reputation, "n12", Icons.Reputation, "reputation");

        Counter(pane, pane.Box("moneyDi", Theme.Pill, 256, Top, 240, Height), "n10", Icons.Money, "money")
            .Coloured(Theme.Gold);
        Counter(pane, pane.Box("diamondDi", Theme.Pill, 532, Top, 170, Height), "n11", Icons.Diamond, "diamond");
    }

    private static Label Counter(Panel pane, Widget pill, string iconName, string icon, string textName)
    {
        var symbol = pane.Icon(iconName, icon, pill.X - 24, Top + (Height - IconSize) / 2, IconSize);
        var text = pane.Text(textName, pill.X + 44, Top, pill.Width - 58, Height, 31);
        pill.Lead(symbol, text);
        return text;
    }
}
