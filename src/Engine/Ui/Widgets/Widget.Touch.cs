namespace Afterglow.Engine.Ui;

public partial class Widget
{
    private UiEvent? clicked;

    /// <summary>A tap on the widget or on anything inside it. The innermost widget hears of it first.</summary>
    public UiEvent Clicked => clicked ??= new();

    /// <summary>When false, touches pass through the widget and everything inside it.</summary>
    public bool Touchable { get; set; } = true;

    /// <summary>
    /// Whether its own rectangle stops a touch. Left unset it does so only when something listens for clicks,
    /// so touches pass through decoration and through the empty parts of a pane.
    /// </summary>
    public bool? Solid { get; set; }

    public bool Draggable { get; set; }

    /// <summary>A disabled widget is grey and takes no touches.</summary>
    public bool Enabled
    {
        get => Touchable && !Greyed;
        set => (Touchable, Greyed) = (value, !value);
    }

    /// <summary>Does what a tap does to this widget, silently and without telling the panels around it.</summary>
    public virtual void PerformClick()
    {
        var parent = Parent;
        clicked?.Raise();
        parent?.OnChildClicked(this);
    }

    /// <summary>The innermost widget that stops a touch at a point in the parent's units.</summary>
    internal Widget? HitTest(Vector2 point)
    {
        if (!IsShown || !Touchable || !Matrix3x2.Invert(ToParent(Pose.Rest), out var inverse))
            return null;
        return HitLocal(Vector2.Transform(point, inverse));
    }

    private protected virtual Widget? HitLocal(Vector2 point) =>
        Contains(point) && (Solid ?? (Draggable || clicked is { HasListeners: true })) ? this : null;

    private protected bool Contains(Vector2 point) =>
        point.X >= 0 && point.Y >= 0 && point.X < Width && point.Y < Height;

    internal virtual void OnPressChanged(bool pressed) { }

    /// <summary>Whether a finger that moves on the widget drags it.</summary>
    internal virtual bool TakesDrag() => Draggable;

    internal virtual void OnDrag(Vector2 movement) => Position += movement;

    internal virtual void OnDragEnded(Vector2 velocity) { }
}
