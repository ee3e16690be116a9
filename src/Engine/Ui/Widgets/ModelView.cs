namespace Afterglow.Engine.Ui;

/// <summary>
/// Shows a scene object inside a window. The object's local position and scale are in window units from the
/// widget's top left corner, with y running up and z into the screen.
/// </summary>
public class ModelView : Widget
{
    private static readonly PerRun<SceneObject> backstage = new(() => new("Backstage") { SurvivesSceneLoads = true });

    private SceneObject? mount;
    private SceneObject? content;

    /// <summary>The parent of every object that a window shows. Cameras must not draw what is under it.</summary>
    public static Transform Backstage => backstage.Value.Transform;

    /// <summary>The object shown. One that is replaced stays its owner's to destroy or to pool.</summary>
    public SceneObject? Content
    {
        get => content is { IsDestroyed: false } ? content : null;
        set
        {
            content = value;
            mount ??= new(Name, Backstage);
            value?.Transform.SetParent(mount.Transform, keepWorldPose: false);
        }
    }

    protected override void PaintContent(IPainter painter, in PaintState state)
    {
        // An object that has gone back to its pool, or on to another view, is no longer on the mount.
        if (Content is not { ActiveSelf: true } shown || shown.Transform.Parent != mount?.Transform)
            return;
        if (shown.Get<Puppet>() is { } puppet)
            puppet.Paint(painter, state);
        else
            painter.DrawObject(shown);
    }
}
