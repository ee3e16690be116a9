namespace Afterglow.Content.Windows;

/// <summary>The small panels that float in the venue: over heads, over payments and over trouble.</summary>
public static class HeadUpLayouts
{
    /// <summary>At the camera's usual zoom, one unit of a panel is about one unit of the screen.</summary>
    private const float UnitLength = 0.0135f;

    /// <summary>
    /// Head-up panels are drawn smaller than the rest, and float a little clear of the head, so that in a crowd
    /// they hide as few faces as they can.
    /// </summary>
    public const float HeadShare = 0.72f;
    private const float HeadClearance = 0.38f;

    private const float Disc = 58;

    public static void Register()
    {
        var package = new Package("HeadUp");
        package.Layout("HeadItem", 80, 84, Head);
        package.Layout("MoneyItem", 160, 48, Payment);
        package.Layout("EventItem", 80, 92, TroubleMarker);
    }

    /// <summary>A scene panel that shows one of these layouts.</summary>
    public static ScenePanel Panel(string layout, bool touchable = false, float share = 1) =>
        new()
        {
            Url = Packages.Url("HeadUp", layout),
            UnitLength = UnitLength * share,
            Touchable = touchable,
        };

    private static void Head(Panel head)
    {
        head.Pivot = new(0.5f, 1 + HeadClearance);
        var page = head.AddController("c1");
        var ring = TimeRing(head).On(page, 0);
        head.Icon("n8", null, 21, 30, 38).On(page, 0).Hidden();
        StaffBadges(head, ring.Bar!);
        head.Icon("n14", EmojiArt.Bubble, -3, -4, 86).On(page, 1).Hidden();
        head.Model("n7", 41, 53).On(page, 1).Hidden();

        // A payment has a panel of its own; these parts of the head's are kept blank.
        head.Icon("n5", Icons.Money, 0, 0, 30).Hidden();
        foreach (var name in (string[])["n0", "n4", "n6"])
            head.Text(name, 0, 0, 80, 30, 22);
        head.AddTransition("t0");
    }

    private static ProgressBar TimeRing(Panel head)
    {
        var ring = head.Place(new ProgressBar(), "n1", 11, 20, Disc, Disc).Hidden();
        ring.Skin = new(Theme.Ink.WithAlpha(0.6f), Skin.Round) { Rim = Theme.Rim.WithAlpha(0.45f), RimWidth = 6 };
        ring.Bar = ring.Icon("", Icons.Ring, 0, 0, Disc);
        ring.Bar.Fill = FillMode.Clockwise;
        return ring;
    }

    /// <summary>What a member of staff is doing. It sits inside the time ring, which is gold for staff.</summary>
    private static void StaffBadges(Panel head, Image ring)
    {
        var staff = head.AddController("staff");
        staff.Style(role => ring.Tint = role == 0 ? Theme.Green : Theme.Gold);
        (string Transition, string Icon)[] badges = [("t1", Icons.Broom), ("t3", Icons.Beer), ("t2", Icons.Shield)];
        foreach (var (index, (transition, icon)) in badges.Index())
        {
            var badge = head.Icon("", icon, 18, 27, 44).On(staff, index + 1);
            head.AddTransition(transition).Key(badge, Channel.Rotation, (0, -14), (0.35f, 14), (0.7f, -14)).Loops =
                true;
        }
    }

    private static void Payment(Panel label)
    {
        label.Icon("", Icons.Money, 26, 5, 38);
        label.Text("text", 68, 0, 150, 48, 30).Left().Coloured(Theme.Gold).OutlineWidth = 3;
        // It pops, rises, and has faded by the time the guest it came from has walked on.
        const float Gone = MoneyHeadItem.ReadableSeconds;
        label
            .AddTransition("t0")
            .Key(label, Channel.Scale, (0, 0.3f), (0.15f, 1.25f), (0.3f, 1))
            .Key(label, Channel.Y, (0, -30), (0.25f, -88), (Gone, -110))
            .Key(label, Channel.Alpha, (Gone - 0.45f, 1), (Gone, 0))
            .Holds = true;
    }

    private static void TroubleMarker(Panel marker)
    {
        marker.Blocking().Pivot = new(0.5f, 0.75f);
        var kind = marker.AddController("c1");
        var bubble = marker.Group().Bobbing(8, 0.9f);
        bubble.Icon("", EmojiArt.Bubble, -4, 2, 88);
        bubble.Icon("", Icons.Puddle, 14, 14, 52).On(kind, 0);
        bubble.Icon("", Icons.Bottle, 14, 14, 52).On(kind, 1);
        bubble.Icon("", Icons.Clock, 15, 15, 50).On(kind, 2);
        bubble.Icon("", Icons.Alert, 56, -6, 32).Pulsing(0.2f, 0.6f).On(kind, 0, 1);
    }
}
