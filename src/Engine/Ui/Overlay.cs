namespace Afterglow.Engine.Ui;

/// <summary>
/// A control of the scene's own overlay: a widget that stands on the stage, under every window, while its component is
/// live. <see cref="Position"/> is the widget's centre on the stage.
/// </summary>
public abstract class Overlay<TWidget> : Component
    where TWidget : Widget, new()
{
    private static readonly PerRun<Panel> layer = new(() =>
        Stage.Root.Insert(0, new Panel { Size = Stage.Size, Name = "overlay" })
    );

    public TWidget Widget { get; } = new();

    public Vector2 Position
    {
        get => Widget.Position + Widget.Size * Widget.Pivot;
        set => Widget.Position = value - Widget.Size * Widget.Pivot;
    }

    protected override void OnEnable()
    {
        if (Widget.Parent is null)
            layer.Value.Add(Widget);
        Widget.Visible = true;
    }

    protected override void OnDisable() => Widget.Visible = false;

    protected override void OnDestroy() => Widget.RemoveFromParent();
}

/// <summary>Text placed in the scene's overlay.</summary>
public sealed class OverlayLabel : Overlay<Label>
{
    public string Text
    {
        get => Widget.Text;
        set => Widget.Text = value;
    }

    public Color Color
    {
        get => Widget.Color;
        set => Widget.Color = value;
    }
}

/// <summary>A button placed in the scene's overlay; a touch on it does not reach the scene.</summary>
public sealed class OverlayButton : Overlay<Button>
{
    /// <summary>Raised on every click.</summary>
    public UiEvent OnClick => Widget.Clicked;
}
