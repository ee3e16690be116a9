namespace Afterglow.Content.Windows;

/// <summary>The plain parts of a layout. Each adds itself to a panel at (x, y) and returns itself.</summary>
public static class Parts
{
    public static T Place<T>(this Panel parent, T widget, string name, float x, float y, float width, float height)
        where T : Widget
    {
        (widget.Name, widget.Position, widget.Size) = (name, new(x, y), new(width, height));
        return parent.Add(widget);
    }

    /// <summary>An empty panel. One with no name only groups: its children are found as the parent's own.</summary>
    public static Panel Group(this Panel parent, string name, float x, float y, float width, float height) =>
        parent.Place(new Panel(), name, x, y, width, height);

    /// <summary>An empty panel as large as its parent.</summary>
    public static Panel Group(this Panel parent, string name = "") =>
        parent.Group(name, 0, 0, parent.Width, parent.Height);

    /// <summary>Another layout, by its "ui://" address.</summary>
    public static Panel Embed(this Panel parent, string name, string url, float x, float y)
    {
        var panel = Packages.Create(url);
        return parent.Place(panel, name, x, y, panel.Width, panel.Height);
    }

    public static Image Box(this Panel parent, string name, Skin skin, float x, float y, float width, float height) =>
        parent.Place(new Image { Skin = skin }, name, x, y, width, height);

    /// <param name="picture">A picture of the package "Common", a "ui://" address, or null when the game sets it.</param>
    public static Image Picture(
        this Panel parent,
        string name,
        string? picture,
        float x,
        float y,
        float width,
        float height
    )
    {
        var url = picture == null || picture.StartsWith(Packages.Scheme) ? picture : Icons.Url(picture);
        return parent.Place(new Image { Url = url }, name, x, y, width, height);
    }

    /// <summary>A square picture; see <see cref="Icons"/> for the shared ones.</summary>
    public static Image Icon(this Panel parent, string name, string? icon, float x, float y, float size) =>
        parent.Picture(name, icon, x, y, size, size);

    /// <summary>One centred line of white text with a dark outline.</summary>
    public static Label Text(
        this Panel parent,
        string name,
        float x,
        float y,
        float width,
        float height,
        float size = 28
    )
    {
        var label = new Label
        {
            FontSize = size,
            Outline = Theme.Ink,
            OutlineWidth = size < 34 ? 2 : 3,
        };
        return parent.Place(label, name, x, y, width, height);
    }

    public static ModelView Model(
        this Panel parent,
        string name,
        float x,
        float y,
        float width = 0,
        float height = 0
    ) => parent.Place(new ModelView(), name, x, y, width, height);

    public static ListView List(
        this Panel parent,
        string name,
        string cellUrl,
        ListFlow flow,
        float x,
        float y,
        float width,
        float height,
        float gap = 12
    )
    {
        var list = new ListView
        {
            CellUrl = cellUrl,
            Flow = flow,
            Gap = new(gap),
            Padding = new(gap),
        };
        return parent.Place(list, name, x, y, width, height);
    }

    /// <summary>A bar from 0 to 100 in a sunken track.</summary>
    public static ProgressBar Bar(this Panel parent, string name, Hue hue, float x, float y, float width, float height)
    {
        const float inset = 3;
        var bar = parent.Place(new ProgressBar { Skin = Theme.Slot }, name, x, y, width, height);
        bar.Bar = bar.Fill("bar", hue, inset, inset, width - 2 * inset, height - 2 * inset);
        return bar;
    }

    /// <summary>A coloured pill as long as its <see cref="Image.FillAmount"/>.</summary>
    public static Image Fill(this Panel parent, string name, Hue hue, float x, float y, float width, float height) =>
        parent.Place(new Image { Fill = FillMode.Rightwards, FillSkin = hue.Face() }, name, x, y, width, height);

    /// <summary>A short text on a coloured pill: a level, a count, "x2".</summary>
    public static Label Badge(this Panel parent, string name, Hue hue, float x, float y, float width, float height = 32)
    {
        var badge = parent.Text(name, x, y, width, height, Math.Max(20, height - 12));
        (badge.Skin, badge.Outline) = (hue.Face() with { Rim = Theme.Ink }, hue.Edge);
        return badge;
    }

    /// <summary>The "something to do here" dot, on the parent's top right corner.</summary>
    public static Image RedDot(this Panel parent, string name = "") =>
        parent.Icon(name, Icons.Alert, parent.Width - 30, -12, 42).Pulsing(0.12f);

    /// <summary>An icon and a number on a sunken pill. Both are found by name in the parent.</summary>
    public static Label Amount(
        this Panel parent,
        string iconName,
        string? icon,
        string textName,
        float x,
        float y,
        float width,
        float height = 48
    )
    {
        var group = parent.Group("", x, y, width, height);
        group.Skin = Theme.Slot;
        group.Icon(iconName, icon, -4, -4, height + 8);
        return group.Text(textName, height + 4, 0, width - height - 16, height, height * 0.58f).Coloured(Theme.Gold);
    }

    /// <summary>A row of stars, as many of them lit as the controller's page.</summary>
    public static Panel Stars(this Panel parent, string name, Controller grade, int count, float x, float y, float size)
    {
        var row = parent.Group(name, x, y, count * size, size);
        for (var i = 0; i < count; i++)
        {
            var (star, needed) = (row.Icon("", null, i * size, 0, size), i + 1);
            grade.Style(page => star.Url = Icons.Url(page >= needed ? Icons.Star : Icons.StarEmpty));
        }
        return row;
    }

    /// <summary>A tapping hand. Its position is that of its fingertip.</summary>
    public static Image Finger(this Panel parent, string name, float x, float y) =>
        parent
            .Icon(name, Icons.Finger, x, y, 104)
            .AnchoredAt(0.38f, 0.06f)
            .With(finger => finger.Rotation = -24)
            .Swinging(Channel.X, 0, 9, 0.7f)
            .Swinging(Channel.Y, 0, 20, 0.7f);

    /// <summary>Slowly turning rays, centred on (x, y), to put behind a reward.</summary>
    public static Image Rays(this Panel parent, Color color, float x, float y, float size) =>
        parent.Icon("", Icons.Rays, x - size / 2, y - size / 2, size).Tinted(color).Spinning(16);

    /// <summary>A soft patch of light centred on (x, y).</summary>
    public static Image Glow(this Panel parent, Color color, float x, float y, float width, float height) =>
        parent.Picture("", Icons.Glow, x - width / 2, y - height / 2, width, height).Tinted(color);
}
