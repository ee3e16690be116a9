namespace Afterglow.Engine.Ui;

/// <summary>
/// A panel that floats at its object's place in the scene, facing the camera, over the scene and under the
/// windows. It does no work unless it is drawn or touched.
/// </summary>
public sealed class ScenePanel : Component
{
    private static readonly PerRun<List<ScenePanel>> shown = new(() => []);

    private Panel? root;

    /// <summary>The "ui://" address of the layout. Its pivot is the point that sits on the object.</summary>
    public string Url { get; set; } = "";

    public Panel Root => root ??= Packages.Create(Url);

    /// <summary>The length in the scene of one of the panel's units, at an object scale of 1.</summary>
    public float UnitLength { get; set; } = 0.01f;

    public bool Touchable { get; set; }

    protected override void OnEnable() => shown.Value.Add(this);

    protected override void OnDisable() => shown.Value.Remove(this);

    internal static void PaintAll(IPainter painter)
    {
        foreach (var panel in shown.Value)
            if (panel.Placement() is { } placement)
                panel.Root.Paint(painter, new(placement));
    }

    internal static Widget? HitTest(Vector2 point)
    {
        var panels = shown.Value;
        for (var i = panels.Count - 1; i >= 0; i--)
            if (
                panels[i].Touchable
                && panels[i].Placement() is { } placement
                && Matrix3x2.Invert(placement, out var inverse)
                && panels[i].Root.HitTest(Vector2.Transform(point, inverse)) is { } hit
            )
                return hit;
        return null;
    }

    /// <summary>The way from the panel's units to the stage; null when it is out of sight.</summary>
    private Matrix3x2? Placement()
    {
        if (Camera.Main is not { } camera)
            return null;
        var centre = Project(camera, Transform.Position);
        var unit = camera.Transform.Right * UnitLength * Transform.Scale.X;
        var scale = Vector2.Distance(centre, Project(camera, Transform.Position + unit * 100)) / 100;
        var reach = Root.Size * scale * 2;
        if (Vector2.Clamp(centre, -reach, Stage.Size + reach) != centre)
            return null;
        return Matrix3x2.CreateTranslation(-Root.Size * Root.Pivot)
            * Matrix3x2.CreateScale(scale)
            * Matrix3x2.CreateTranslation(centre);
    }

    private static Vector2 Project(Camera camera, Vector3 point)
    {
        var onScreen = camera.WorldToScreen(point);
        return Stage.Flip(new(onScreen.X, onScreen.Y));
    }
}
