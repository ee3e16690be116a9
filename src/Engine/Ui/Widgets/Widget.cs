namespace Afterglow.Engine.Ui;

/// <summary>A rectangle in a window. Positions are in the parent's units, with y running down.</summary>
public partial class Widget
{
    private List<Widget>? followers;
    private Vector2 position;
    private Vector2 size;
    private bool visible = true;
    private int hidingControllers;

    public string Name { get; set; } = "";
    public Panel? Parent { get; internal set; }

    /// <summary>Free for whoever fills the window.</summary>
    public object? Data { get; set; }

    /// <summary>Where the top left corner is, or the pivot when <see cref="PivotIsAnchor"/> is set.</summary>
    public Vector2 Position
    {
        get => position;
        set
        {
            if (followers != null)
                foreach (var follower in followers)
                    follower.Position += value - position;
            position = value;
        }
    }

    public Vector2 Size
    {
        get => size;
        set
        {
            var growth = value - size;
            size = value;
            OnResized(growth);
        }
    }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    public float Width
    {
        get => size.X;
        set => Size = size with { X = value };
    }

    public float Height
    {
        get => size.Y;
        set => Size = size with { Y = value };
    }

    /// <summary>The point that it scales and turns about, as a share of its size.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);
    public bool PivotIsAnchor { get; set; }
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Grows and shrinks by as much as its parent does.</summary>
    public bool FollowsParentSize { get; set; }

    public bool Visible
    {
        get => visible;
        set
        {
            if (visible == value)
                return;
            visible = value;
            Parent?.OnChildrenChanged();
        }
    }

    /// <summary>Visible, and on the current page of every controller that governs it.</summary>
    public bool IsShown => visible && hidingControllers == 0;

    /// <summary>Shown, inside shown parents all the way up to the stage.</summary>
    public bool IsOnStage => IsShown && (Parent?.IsOnStage ?? this == Stage.Root);

    public bool IsDisposed { get; private set; }

    /// <summary>Where the middle of the widget is on the stage.</summary>
    public Vector2 StageCentre => LocalToStage(size / 2);

    public Vector2 LocalToStage(Vector2 point) => Vector2.Transform(point, ToStage());

    /// <summary>Has other widgets move along whenever this one does.</summary>
    public void Lead(params Widget[] others) => (followers ??= []).AddRange(others);

    public void RemoveFromParent() => Parent?.Remove(this);

    public virtual void Dispose()
    {
        RemoveFromParent();
        IsDisposed = true;
    }

    /// <summary>The names from the outermost named parent down to this widget.</summary>
    public override string ToString() =>
        Parent?.ToString() is { Length: > 0 } path ? (Name == "" ? path : $"{path}/{Name}") : Name;

    internal void CountHidingController(int change)
    {
        hidingControllers += change;
        Parent?.OnChildrenChanged();
    }

    protected virtual void OnResized(Vector2 growth) { }

    private Matrix3x2 ToStage()
    {
        var toParent = ToParent(Pose.Rest);
        return Parent == null ? toParent : toParent * Parent.ToStage();
    }

    private Matrix3x2 ToParent(in Pose pose)
    {
        var pivot = Pivot * size;
        var matrix = Matrix3x2.CreateTranslation(-pivot) * Matrix3x2.CreateScale(Scale * pose.Scale);
        if (Rotation + pose.Rotation is var degrees and not 0)
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
        matrix.Translation += (PivotIsAnchor ? Position : Position + pivot) + pose.Offset;
        matrix.Translation -= Parent?.ScrollOffset ?? Vector2.Zero;
        return matrix;
    }
}
