namespace Afterglow.Content.Windows;

/// <summary>The kit's buttons. All sink when pressed, and turn grey when not <see cref="Widget.Enabled"/>.</summary>
public static class Buttons
{
    private const float Thickness = 7;
    private const float Radius = 26;

    /// <summary>A coloured slab with nothing on it yet.</summary>
    public static Button BlankButton(
        this Panel parent,
        string name,
        Hue hue,
        float x,
        float y,
        float width,
        float height
    ) => parent.Place(new Button(), name, x, y, width, height).Slab(hue);

    /// <summary>An icon ("symbol") with a label beside it.</summary>
    public static Button Button(
        this Panel parent,
        string name,
        Hue hue,
        string icon,
        float x,
        float y,
        float width,
        float height = 92,
        string titleName = "title"
    )
    {
        var button = parent.BlankButton(name, hue, x, y, width, height);
        var (face, size) = (height - Thickness, height * 0.6f);
        button.Icon("symbol", icon, 18, (face - size) / 2, size);
        button.Text(titleName, size + 22, 0, width - size - 40, face, Math.Min(34, face * 0.42f)).Outline = hue.Edge;
        return button;
    }

    /// <summary>"Watch a video for more": orange, and asking for attention.</summary>
    public static Button VideoButton(
        this Panel parent,
        string name,
        float x,
        float y,
        float width,
        float height = 100,
        string titleName = "title"
    ) =>
        parent
            .Button(name, Hue.Video, Icons.Video, x, y, width, height, titleName)
            .With(it => it.Get<Image>("symbol").Wiggling());

    /// <summary>A caption over a currency icon and a price.</summary>
    public static Button PriceButton(
        this Panel parent,
        string name,
        float x,
        float y,
        float width,
        float height = 104,
        string titleName = "state",
        string iconName = "icon",
        string priceName = "price"
    )
    {
        var button = parent.BlankButton(name, Hue.Buy, x, y, width, height);
        var line = (height - Thickness) / 2;
        button.Text(titleName, 12, 4, width - 24, line - 4, 28);
        button.Box("priceSlot", new(Theme.Ink.WithAlpha(0.35f), Skin.Round), 16, line, width - 32, line - 8);
        button.Icon(iconName, Icons.Money, 14, line - 2, line - 4);
        button.Text(priceName, line + 12, line, width - line - 36, line - 8, 28);
        return button;
    }

    /// <summary>A square button with an icon ("symbol") alone.</summary>
    public static Button IconButton(
        this Panel parent,
        string name,
        Hue hue,
        string icon,
        float x,
        float y,
        float size = 80
    )
    {
        var button = parent.BlankButton(name, hue, x, y, size, size);
        button.Icon("symbol", icon, size * 0.17f, size * 0.17f - Thickness / 2, size * 0.66f);
        return button;
    }

    public static Button CloseButton(this Panel parent, string name, float x, float y) =>
        parent.IconButton(name, Hue.Red, Icons.Close, x, y, 76);

    /// <summary>A large icon ("symbol") over a caption, as along the bottom of the home screen.</summary>
    public static Button Tile(
        this Panel parent,
        string name,
        Hue hue,
        string icon,
        float x,
        float y,
        float width,
        float height
    )
    {
        var button = parent.BlankButton(name, hue, x, y, width, height);
        var size = height - 30;
        button.Icon("symbol", icon, (width - size) / 2, -14, size);
        button.Text("title", 6, height - 48, width - 12, 36, 26).OutlineWidth = 3;
        return button;
    }

    /// <summary>An on/off switch.</summary>
    public static Button Switch(this Panel parent, string name, float x, float y)
    {
        var toggle = parent.Place(new Button { IsToggle = true, Skin = Theme.Slot }, name, x, y, 128, 64);
        toggle.Box("", Hue.Buy.Face(), 0, 0, 128, 64).On(toggle.Selection, 1);
        toggle.Icon("", Icons.Tick, 18, 14, 36).On(toggle.Selection, 1);
        var knob = toggle.Box("", Theme.Paper with { Radius = Skin.Round }, 0, 5, 54, 54);
        toggle.Selection.Style(on => (knob.X, knob.Alpha) = on == 1 ? (69, 1f) : (5, 0.6f));
        return toggle;
    }

    /// <summary>Makes a button a list cell: a card that is ringed in neon while selected.</summary>
    public static T Cell<T>(this T cell)
        where T : Button
    {
        cell.Skin = Theme.Card;
        cell.Box("", Theme.Neon(Theme.Cyan, 26), -2, -2, cell.Width + 4, cell.Height + 4).On(cell.Selection, 1);
        return cell;
    }

    /// <summary>Makes a button a tab: sunken, and pink while selected.</summary>
    public static T Tab<T>(this T tab)
        where T : Button
    {
        var lit = Hue.Pink.Face(20) with { Shadow = Theme.Pink.WithAlpha(0.5f), ShadowBlur = 10 };
        tab.Selection.Style(selected => tab.Skin = selected == 1 ? lit : Theme.Well with { Radius = 20 });
        return tab;
    }

    /// <summary>Gives a button its thickness, face and gloss, under whatever is added next.</summary>
    public static T Slab<T>(this T button, Hue hue)
        where T : Button
    {
        var gloss = new Skin(Color.White.WithAlpha(0.3f), Color.White.WithAlpha(0.04f), RadiusOf(button) - 7);
        button.Place(new Image(), "face", 2, 2, button.Width - 4, button.Height - Thickness - 2);
        button.Box("", gloss, 8, 7, button.Width - 16, Math.Min(button.Height * 0.38f, 44));
        button.Recolour(hue);
        return button;
    }

    /// <summary>Changes a slab's colour, as a controller's <see cref="Controller.Style"/> may want to.</summary>
    public static void Recolour(this Button button, Hue hue)
    {
        button.Skin = hue.Base(RadiusOf(button));
        button.Get<Image>("face").Skin = hue.Face(RadiusOf(button) - 2);
        foreach (var label in button.Children.OfType<Label>().Where(label => label.Skin == null))
            label.Outline = hue.Edge;
    }

    private static float RadiusOf(Button button) => Math.Min(Radius, button.Height * 0.32f);
}
