/*
 * Lays out the list of areas and the countdown that floats over an area being opened. Register
 * adds the window, the row and the countdown to one package, and the window's list refers to the
 * row by its url. Within a row, ActionButton returns the controller that holds the area's
 * AreaOffer, and Row reuses it to style the padlock and the condition, so one page number drives
 * the button and its surroundings alike. The part names are what other code finds the widgets by.
 */
using static Afterglow.Game.AreaOffer;

namespace Afterglow.Content.Windows;

/// <summary>The list of areas, and the bar that counts down over one being opened.</summary>
static class ManageLayout
{
    private const float Top = 196;
    private const float RowWidth = 660;
    private const float TextLeft = 164;
    private const float IconSize = 128;

    /// <summary>
    /// Gives one entry per floor plan area, at the same IconSize that Row uses for its picture n23,
    /// so changing the constant keeps the two in step.
    /// </summary>
    public static IEnumerable<(string Url, Vector2 Size)> AreaIcons() =>
        Venue.FloorPlan.Areas.Select(area =>
            (
                ResourceManager.GetItemIconPath(IconType.Manage, Venue.VenueNames.AreaIcon(area.Id)),
                new Vector2(IconSize)
            )
        );

    public static void Register()
    {
        var package = new Package("Manage");
        package.Window("ManageView", pane => Window(pane, package.Url("ManageItem")));
        package.Layout("ManageItem", RowWidth, 164, Row);
        package.Layout("PlusHeadItem", 150, 44, Countdown);
        // AreaObjects instantiates this template by its path for each purchase marker, so the path
        // must match there and the registration must come before the scene is built.
        Resources.RegisterTemplate(
            "Scene/PlusHeadItem",
            root => root.Add(new ScenePanel { Url = package.Url("PlusHeadItem") })
        );
    }

    private static void Window(Panel pane, string row)
    {
        pane.Backdrop();
        pane.Sheet(Top, "n5", "n9");
        Totals(pane.Group("n1", UpgradeParts.Margin, Top + 56, UpgradeParts.InnerWidth, 112));
        pane.List("n8", row, ListFlow.Column, UpgradeParts.Margin, Top + 180, UpgradeParts.InnerWidth, 892)
            .Skinned(Theme.Well);
    }

    /// <summary>
    /// Two cards 336 wide with a gap of 12 between them fill 684 in all. The text n14 has the same
    /// rectangle as the bar n7 and is added after it, so that the figures lie over the bar.
    /// </summary>
    private static void Totals(Panel header)
    {
        header.Box("", Theme.Card, 0, 0, 336, 112);
        header.Icon("", Icons.Coins, 10, 16, 80);
        header.Text("", 98, 12, 230, 34, 24).Left().Muted().Saying(EconomyText.ManageEarnings);
        header.Text("n12", 98, 48, 230, 50, 34).Left().Coloured(Theme.Gold);

        header.Box("", Theme.Card, 348, 0, 336, 112);
        header.Icon("", Icons.Guest, 358, 16, 80);
        header.Text("n13", 446, 12, 224, 34, 24).Left().Muted();
        header.Bar("n7", Hue.Pink, 446, 52, 224, 42);
        header.Text("n14", 446, 52, 224, 42, 24);
    }

    private static void Row(Panel row)
    {
        row.Skin = Theme.Card;
        row.Showcase(Theme.Pink, 12, 12, 140, 140);
        row.Icon("n23", null, 18, 18, IconSize);
        row.Text("n9", TextLeft, 10, 310, 42, 30).Left();

        // An area shows either what it is and earns, or what it requires.
        row.Text("n10", TextLeft, 52, 310, 54, 20).Left().Top().Wrapped().Muted();
        row.Box("n21", Theme.Slot, TextLeft, 112, 296, 38);
        // This icon and the next occupy the same spot, so whatever fills the row has to leave only
        // one of them showing.
        row.Icon("n11", Icons.Money, TextLeft - 2, 109, 44);
        row.Icon("n24", Icons.Guest, TextLeft - 2, 109, 44);
        row.Text("n12", TextLeft + 50, 112, 238, 38, 24).Left().Coloured(Theme.Gold);
        var padlock = row.Icon("n14", Icons.Lock, TextLeft, 72, 48);
        var condition = row.Text("n15", TextLeft + 56, 62, 254, 68, 24).Left().Wrapped();

        row.Box("", Theme.Slot, 484, 14, 164, 32);
        row.Fill("n5", Hue.Cyan, 487, 17, 158, 26);
        row.Text("n18", 484, 14, 164, 32, 20);
        // Runs for the current offer page: Locked gives a padlock and the warning colour, while
        // every other page, TooDear included, gives a tick and green, since there the condition is
        // met and only money may be lacking.
        ActionButton(row)
            .Style(page =>
            {
                var isMet = page != (int)Locked;
                padlock.Url = Icons.Url(isMet ? Icons.Check : Icons.Lock);
                condition.Color = isMet ? Theme.Green : Theme.Warning;
            });
    }

    private static Controller ActionButton(Panel row)
    {
        // The price label is called n5, like the row's own progress fill. They do not clash
        // because the label is looked up through the button.
        var button = row.PriceButton("n19", 484, 56, 164, 98, priceName: "n5");
        var offer = button.AddController("c1");
        button.Get<Label>("state").Saying(BusinessCaption.Open);
        // These parts show on every offer except Visit, which has its own icon and caption in the
        // same button.
        foreach (var name in (string[])["state", "priceSlot", "icon"])
            button.Get<Widget>(name).On(offer, (int)Buy, (int)Locked, (int)TooDear);

        // Widened before n7 copies its rectangle, so that the price stays in place when the offer
        // changes from Buy to Locked or TooDear and n7 takes over. Whoever sets the price must
        // fill both labels.
        var price = button.Get<Label>("n5").On(offer, (int)Buy);
        price.Width += 6;
        button.Text("n7", price.X, price.Y, price.Width, price.Height).On(offer, (int)Locked, (int)TooDear);
        button.Icon("", Icons.Go, 16, 21, 50).On(offer, (int)Visit);
        button.Text("", 66, 0, 86, 91, 30).Saying(BusinessCaption.Visit).On(offer, (int)Visit);
        // Locked and TooDear share the fallback colour, so a new AreaOffer would also look
        // unavailable until it gets a case here.
        offer.Style(page =>
            button.Recolour(
                (AreaOffer)page switch
                {
                    Buy => Hue.Buy,
                    Visit => Hue.Cyan,
                    _ => Hue.NotNow,
                }
            )
        );
        return offer;
    }

    private static void Countdown(Panel marker)
    {
        marker.Box("n2", Theme.Pill, 0, 0, 150, 44);
        // The with expression makes a changed copy, so the thinner rim does not reach other users
        // of Theme.Pill.
        marker.Bar("n0", Hue.Buy, 20, 9, 130, 26).Skin = Theme.Pill with { RimWidth = 2 };
        marker.Text("n1", 44, 0, 100, 44, 20);
        marker.Icon("n4", Icons.Hammer, -8, -6, 52).Swinging(Channel.Rotation, -20, 25, 0.5f);
    }
}
