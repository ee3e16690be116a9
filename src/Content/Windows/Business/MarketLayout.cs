/*
 * Lays out the hiring window and its candidate card, in the same Staff package that StaffLayout
 * uses. Window places a row of cards, a timer and a refresh button; Card draws one candidate with
 * the Figure and Grade helpers from StaffLayout. Two controllers decide what a card offers:
 * hireState swaps the hire button for a stamp, and type, inside the button, switches between a
 * price and a video.
 */
using static Afterglow.Game.HireButtonState;

namespace Afterglow.Content.Windows;

/// <summary>The job market: three candidates side by side, each in a light of their grade's colour.</summary>
static class MarketLayout
{
    private const float Top = 250;
    private const float CardWidth = 192;
    private const float CardHeight = 560;
    private const float Middle = CardWidth / 2;

    /// <summary>
    /// Indexed by the page of the star controller, from 0 to StaffLayout.Grades, hence five entries
    /// for four grades. Raising Grades without adding a colour would make the lookup in Card fail
    /// for the top grade.
    /// </summary>
    private static readonly Color[] gradeLights = [Theme.Rim, Theme.Rim, Theme.Cyan, Theme.Pink, Theme.Gold];

    public static void Register()
    {
        var package = new Package("Staff");
        package.Window("MarketView", pane => Window(pane, package.Url("markeItem")));
        package.Layout("markeItem", CardWidth, CardHeight, Card);
    }

    private static void Window(Panel pane, string card)
    {
        // The backdrop goes as the window starts to close, and the window beneath must not be tapped until it has.
        var view = pane.Blocking().Popup(Top, 812, hue: Hue.Cyan);
        // Three cards of 192 with two gaps of 8 take 592, which fits the list's width of 608. A
        // wider card or gap has to stay within that.
        view.List("markeList", card, ListFlow.Row, Frames.PopupLeft + 6, Top + 52, 608, CardHeight + 16, gap: 8);
        view.Text("", 70, Top + 630, 580, 32, 22).Muted().Saying(BusinessCaption.KeepsLevel);

        view.Box("", Theme.Slot, 72, Top + 700, 296, 52);
        view.Icon("", Icons.Clock, 68, Top + 698, 56);
        view.Text("time", 126, Top + 700, 232, 52, 22);
        var refresh = view.VideoButton("refreshBtn", 388, Top + 678, 258);
        refresh.RedDot().On(refresh.AddController("refresh"), 1);
    }

    private static void Card(Panel card)
    {
        card.Skin = Theme.Card;
        var light = card.Showcase(Theme.Rim, 8, 8, CardWidth - 16, 316);
        // Clips the effect to the alcove. Positions inside are relative to the group, which starts
        // at 12, so Middle - 12 puts the effect on the card's centre line.
        card.Group("", 12, 12, CardWidth - 24, 308)
            .With(alcove => alcove.Clips = true)
            .Model("effect", Middle - 12, 168);
        card.Figure(new(87, 233), new(Middle, 298), 0.73f);
        card.Icon("point", null, Middle, 180, 0);
        // Four stars of 32 make 128, so starting 64 left of the middle centres them.
        card.Grade(Middle - 64, 16, 32);
        // Grade must run first, since it creates both the star part and the controller looked up
        // here. Each change of grade then tints the showcase behind the figure.
        card.Get<Panel>("star").Controller("star").Style(grade => light.Tint = gradeLights[grade].WithAlpha(0.7f));
        card.LevelPlate(Middle - 42, 306);
        card.Text("name", 6, 338, CardWidth - 12, 38, 26);

        card.Box("", Theme.Well with { Radius = 18 }, 8, 380, CardWidth - 16, 72);
        card.Icon("earningsIcon", null, 12, 394, 44);
        card.Text("earnings", 58, 384, 124, 36, 28).Left().Coloured(Theme.Gold);
        card.Text("addEarnings", 58, 418, 124, 30, 22).Left().Coloured(Theme.Green);

        // Page 0 shows the hire button and page 1 the stamp in its place, so a hired candidate
        // cannot be tapped again.
        var taken = card.AddController("hireState");
        HireButton(card).On(taken, 0);
        var stamp = card.Group("", 8, 470, CardWidth - 16, 72).Skinned(Theme.Slot).On(taken, 1);
        stamp.Icon("", Icons.Check, 14, 14, 44);
        stamp.Text("", 60, 0, 104, 72, 26).Muted().Saying(BusinessCaption.Hired);
    }

    private static Button HireButton(Panel card)
    {
        var button = card.PriceButton("hireBtn", 6, 460, CardWidth - 12, 94, iconName: "priceIcon");
        var type = button.AddController("type");
        button.Get<Label>("state").Saying(BusinessCaption.Hire).On(type, (int)TooDear, (int)Affordable);
        button.Get<Widget>("priceSlot").On(type, (int)TooDear, (int)Affordable);

        var icon = button.Get<Image>("priceIcon").On(type, (int)Affordable);
        var price = button.Get<Label>("price").On(type, (int)Affordable);
        // Adjusted before price1 is made, because price1 copies this rectangle. The affordable and
        // too dear prices are separate widgets in one place, and code that fills the card has to
        // set the pair for the page it selects.
        price.Width += 16;
        price.X -= 4;
        button.Icon("priceIcon1", null, icon.X, icon.Y, icon.Width).On(type, (int)TooDear);
        button.Text("price1", price.X, price.Y, price.Width, price.Height).On(type, (int)TooDear);

        button.Icon("", Icons.Video, 18, 16, 56).Wiggling().On(type, (int)Video);
        button.Text("", 76, 0, 92, 87, 32).Saying(BusinessCaption.HireFree).On(type, (int)Video);
        // TooDear falls to the last case, so the button looks unavailable although its price stays
        // visible.
        type.Style(page =>
            button.Recolour(
                (HireButtonState)page switch
                {
                    Affordable => Hue.Buy,
                    Video => Hue.Video,
                    _ => Hue.NotNow,
                }
            )
        );
        return button;
    }
}
