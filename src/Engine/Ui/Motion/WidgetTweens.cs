namespace Afterglow.Engine.Ui;

/// <summary>Tweens of a widget's real place and size, which touches follow.</summary>
public static class WidgetTweens
{
    public static Tween MoveTo(this Widget widget, Vector2 position, float seconds) =>
        Tween.To(widget.Position, position, seconds, value => widget.Position = value, widget);

    public static Tween ScaleTo(this Widget widget, Vector2 scale, float seconds) =>
        Tween.To(widget.Scale, scale, seconds, value => widget.Scale = value, widget);
}
