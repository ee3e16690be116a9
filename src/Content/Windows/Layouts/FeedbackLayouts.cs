/*
 * Registers short-lived effects in four packages, some as windows and some as item layouts. The
 * builders set up the parts and their named transitions but do not start them. The window panes
 * give up touches, through Touchable or, for the tips, through Solid, so that what lies below can
 * still be reached.
 */
namespace Afterglow.Content.Windows;

/// <summary>What appears over everything for a moment: flying coins, the income banner, toasts, tips and trails.</summary>
public static class FeedbackLayouts
{
    public static void Register()
    {
        var effect = new Package("Effect");
        effect.Window("FlyCoinView", FlyingCoins);
        effect.Layout("coinItem", TopBarLayout.IconSize, TopBarLayout.IconSize, Coin);

        var tips = new Package("Tips");
        tips.Window("RollMoneyView", IncomeBanner);
        tips.Window("TipsView", pane => pane.With(it => it.Solid = false).Embed("msgItem", tips.Url("MsgItem"), 0, 0));
        tips.Layout("MsgItem", 0, 0, Tip);

        var warning = new Package("Warning");
        warning.Window("WarningView", pane => pane.Touchable = false);
        warning.Layout("WarningItem", 574, 80, Toast);

        new Package("Common").Window("EffectView", Trail);
    }

    private static void Trail(Panel pane)
    {
        pane.Touchable = false;
        pane.Model("effect", 0, 0);
    }

    private static void FlyingCoins(Panel pane)
    {
        pane.Touchable = false;
        var gain = pane.Group("addCoin", 0, 0, 300, 80).Hidden();
        gain.Glow(Theme.Ink.WithAlpha(0.8f), 150, 40, 420, 150);
        gain.Icon("icon", Icons.Money, 30, 6, 68);
        gain.Text("count", 104, 0, 230, 80, 48).Left().Coloured(Theme.Gold).OutlineWidth = 4;
        // Despite its name this also brings the group in: it grows from 0.4 past full size and
        // settles at 1 by 0.26, stays until 0.7, then fades out by 1.
        gain.AddTransition("hide")
            .Key(gain, Channel.Scale, (0, 0.4f), (0.14f, 1.25f), (0.26f, 1))
            .Key(gain, Channel.Alpha, (0.7f, 1), (1, 0))
            .Holds = true;
    }

    /// <summary>
    /// The icon takes its width from the registered layout, so the size is set in one place.
    /// </summary>
    private static void Coin(Panel coin) => coin.Icon("icon", Icons.Money, 0, 0, coin.Width);

    private static void IncomeBanner(Panel pane)
    {
        pane.Touchable = false;
        var banner = pane.Group("item", 142, 190, 436, 124);
        banner.Skin = Theme.Plate with
        {
            Radius = 40,
            Rim = Theme.Gold,
            Shadow = Theme.Gold.WithAlpha(0.45f),
            ShadowBlur = 22,
            ShadowDrop = 0,
        };
        banner.Rays(Theme.Gold.WithAlpha(0.7f), 66, 62, 170);
        var icon = banner.Icon("icon", Icons.Money, 22, 18, 88);
        var total = banner.Text("earnings", 124, 10, 296, 60, 42).Left().Coloured(Theme.Gold);
        banner.Icon("add", Icons.Up, 122, 72, 36).Bobbing(6, 0.5f);
        banner.Text("addEarnings", 164, 68, 256, 42, 28).Left().Coloured(Theme.Green);

        // Once the gain has been counted in and has gone, the total takes the middle of the banner.
        var settle = banner.AddTransition("move");
        // The Y keys are offsets: the total rests at 10, and 10 + 22 = 32 centres its height of 60
        // in the banner's 124.
        settle
            .Key(total, Channel.Y, (0, 0), (0.2f, 22), (0.9f, 22))
            .Key(icon, Channel.Scale, (0, 1), (0.15f, 1.3f), (0.35f, 1));
        // Keeps the total at 22, where "move" left it, while the banner rises by 40 and fades.
        banner
            .AddTransition("hide")
            .Key(total, Channel.Y, (0, 22))
            .Key(banner, Channel.Y, (0, 0), (0.3f, -40))
            .Key(banner, Channel.Alpha, (0, 1), (0.3f, 0));
    }

    private static void Tip(Panel tip)
    {
        // The layout has no size, so positions count from the point where it is placed. The box
        // runs from -190 to 230, and TipBubble slides what it paints sideways if that would leave
        // the screen.
        var text = tip.Place(new TipBubble(), "text", -TipBubble.WidestText / 2 + 20, 46, TipBubble.WidestText, 160);
        (text.FontSize, text.Backing, text.BackingPadding) = (26, Theme.Paper, new(22, 14));
        text.Inked().Wrapped().Top();
    }

    private static void Toast(Panel toast)
    {
        var message = toast.Text("msg", 0, 0, toast.Width, toast.Height, 30).Wrapped();
        message.Backing = Theme.Plate with { Radius = 36, Rim = Theme.Pink, ShadowBlur = 18 };
        message.BackingPadding = new(40, 18);
        // The toast stays fully opaque until 0.9 and is gone by 1.15.
        toast.AddTransition("hide").Key(toast, Channel.Alpha, (0.9f, 1), (1.15f, 0));
    }
}
