namespace Afterglow.Content.Windows;

/// <summary>The two shapes of window. What goes into either is placed in screen coordinates.</summary>
public static class Frames
{
    /// <summary>The left edge and the width of a pop-up's body.</summary>
    public const float PopupLeft = 50;
    public const float PopupWidth = 620;

    /// <summary>
    /// Adds the backdrop "mask" and the screen-sized panel "view", which holds the body, the title on its sign
    /// and the close button. Returns "view".
    /// </summary>
    /// <param name="closeName">Null for a window that is left through its own buttons.</param>
    public static Panel Popup(
        this Panel pane,
        float top,
        float height,
        string titleName = "title",
        string? closeName = "closeBtn",
        Hue? hue = null
    )
    {
        pane.Backdrop();
        var view = pane.Group("view");
        view.Box("", Theme.Window, PopupLeft, top, PopupWidth, height).Blocking();
        view.Glow((hue ?? Hue.Pink).Light.WithAlpha(0.3f), 360, top + 30, 600, 240);
        view.Sign(titleName, hue ?? Hue.Pink, 360, top, 380);
        if (closeName != null)
            view.CloseButton(closeName, PopupLeft + PopupWidth - 58, top - 22);
        return view;
    }

    public static Image Backdrop(this Panel pane, string name = "mask") =>
        pane.Box(name, Theme.Backdrop, 0, 0, pane.Width, pane.Height).Blocking();

    /// <summary>Adds a body from <paramref name="top"/> down past the screen's edge, leaving the venue in sight.</summary>
    /// <param name="titleName">Null for a sheet with no sign.</param>
    public static Panel Sheet(this Panel parent, float top, string? titleName = "title", string closeName = "closeBtn")
    {
        parent.Box("", Theme.Window, -4, top, Stage.Size.X + 8, Stage.Size.Y - top + 60).Blocking();
        if (titleName != null)
            parent.Sign(titleName, Hue.Pink, 360, top, 320);
        parent.CloseButton(closeName, 626, top - 36);
        return parent;
    }

    /// <summary>A title on a neon sign, centred on (x, y).</summary>
    public static Label Sign(this Panel parent, string name, Hue hue, float x, float y, float width)
    {
        const float height = 76;
        var (left, top) = (x - width / 2, y - height / 2);
        var board = Theme.Neon(hue.Light, Skin.Round) with { Top = hue.Edge, Bottom = Theme.Ink, ShadowBlur = 20 };
        parent.Box("", board, left, top, width, height).Blocking();
        parent.Box(
            "",
            Theme.Neon(Color.White.WithAlpha(0.75f), Skin.Round) with
            {
                RimWidth = 1.5f,
                ShadowBlur = 0,
                Shadow = default,
            },
            left + 1,
            top + 1,
            width - 2,
            height - 2
        );
        foreach (var side in (float[])[left + 18, left + width - 44])
            parent.Icon("", Icons.Sparkle, side, y - 13, 26).Tinted(Theme.Gold).Pulsing(0.25f, 1.6f);
        return parent.Text(name, left + 46, top, width - 92, height, 36).With(it => it.Outline = Theme.Ink);
    }
}
