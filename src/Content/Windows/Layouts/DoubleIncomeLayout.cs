/*
 * Registers one pop-up and stacks it from the top down: a lit stage, a sheet with the time gauge,
 * a second with the bonus gauge, then the video button and a count. Heights are offsets from Top,
 * with 18 between the first three blocks, so making one taller means moving those below it.
 */
namespace Afterglow.Content.Windows;

/// <summary>The double-income window: the time bought, the way to the diamond bonus, and the video button.</summary>
public static class DoubleIncomeLayout
{
    private const float Top = 220;
    private const float Left = RewardParts.Left;
    private const float Width = RewardParts.Width;
    private const float Middle = RewardParts.Middle;

    public static void Register() => new Package("DoubleProfit").Window("DoubleProfitView", Build);

    private static void Build(Panel pane)
    {
        var view = pane.Popup(Top, 860, closeName: "cloBtn", hue: Hue.Video);
        view.Get<Label>("title").Saying((int)OfferCaption.DoubleIncomeTitle);

        view.Showcase(Theme.Gold, Top + 172, 208);
        view.Model("effect", Middle, Top + 172);
        view.Icon("", Icons.Coins, Middle - 165, Top + 92, 160).Bobbing();
        view.Text("", Middle, Top + 112, 170, 120, 104)
            .Coloured(Theme.Gold)
            .Pulsing(0.1f)
            .With(it => (it.Text, it.Rotation, it.OutlineWidth) = ("x2", -8, 6));

        // The game stresses words in pure red, which reads only on a light ground.
        var time = view.Group("", Left, Top + 294, Width, 176).Skinned(Theme.Paper);
        time.Text("descriptionTxt", 16, 12, Width - 32, 48).Inked();
        // The bar starts at 66 while the clock, added next, reaches 18 + 68 = 86, so the clock
        // covers the bar's first 20 units.
        time.Gauge("timeProgress", "timeTxt", Hue.Video, 66, 74, Width - 90);
        time.Icon("", Icons.Clock, 18, 62, 68);
        time.Text("upperLimitTxt", 16, 128, Width - 32, 34, 22).Inked().Coloured(Hue.Violet.Dark);

        var bonus = view.Group("", Left, Top + 488, Width, 144).Skinned(Theme.Paper);
        bonus.Text("accumulateTxt", 24, 14, 380, 48).Inked();
        bonus.Gauge("countProgress", "countTxt", Hue.Cyan, 24, 74, 380);
        bonus.Box("", Theme.Well, 422, 14, 114, 116);
        bonus.Icon("", Icons.Diamonds, 439, 16, 80).Wiggling();
        bonus.Text("moneyTxt", 422, 90, 114, 36).Coloured(Theme.Cyan);

        // Saying looks for a label named "title" inside the button, so giving the button another
        // title name would break this.
        view.VideoButton("getBtn", Middle - 180, Top + 664, 360, 108).Saying((int)OfferCaption.Watch);
        view.Text("watchCountTxt", Left, Top + 788, Width, 40, 24).Muted();
    }
}
