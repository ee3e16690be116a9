namespace Afterglow.Content.Windows;

/// <summary>Finishing touches to a part, made to be chained.</summary>
public static class Styling
{
    public static Label Left(this Label label) => label.With(it => it.Align = Align.Start);

    public static Label Right(this Label label) => label.With(it => it.Align = Align.End);

    public static Label Top(this Label label) => label.With(it => it.VerticalAlign = Align.Start);

    public static Label Wrapped(this Label label) => label.With(it => it.Wraps = true);

    public static Label Coloured(this Label label, Color color) => label.With(it => it.Color = color);

    /// <summary>Quieter text, for a description.</summary>
    public static Label Muted(this Label label) => label.Coloured(Theme.Muted).With(it => it.OutlineWidth = 0);

    /// <summary>Dark text, for <see cref="Theme.Paper"/>.</summary>
    public static Label Inked(this Label label) => label.Coloured(Theme.Ink).With(it => it.OutlineWidth = 0);

    /// <summary>Gives a label a fixed text from the language table.</summary>
    public static Label Saying(this Label label, int textId) =>
        label.With(it => it.Text = LanguageManager.GetStringById(textId));

    public static Button Saying(this Button button, int textId) =>
        button.With(it => it.Get<Label>("title").Saying(textId));

    public static Image Tinted(this Image image, Color tint) => image.With(it => it.Tint = tint);

    public static T Skinned<T>(this T widget, Skin skin)
        where T : Widget => widget.With(it => it.Skin = skin);

    /// <summary>Stops touches from reaching what lies behind.</summary>
    public static T Blocking<T>(this T widget)
        where T : Widget => widget.With(it => it.Solid = true);

    public static T Hidden<T>(this T widget)
        where T : Widget => widget.With(it => it.Visible = false);

    /// <summary>Makes the position that of a point of the widget, given as a share of its size.</summary>
    public static T AnchoredAt<T>(this T widget, float x, float y)
        where T : Widget => widget.With(it => (it.Pivot, it.PivotIsAnchor) = (new(x, y), true));

    /// <summary>Shows the widget on these pages of a controller only.</summary>
    public static T On<T>(this T widget, Controller controller, params int[] pages)
        where T : Widget => controller.Show(widget, pages);

    public static T With<T>(this T widget, Action<T> change)
        where T : Widget
    {
        change(widget);
        return widget;
    }
}
