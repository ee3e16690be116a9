/*
 * Draws a widget by combining its own look with the state handed down by its parent: transforms
 * and alphas multiply, and grey spreads to everything inside. Paint applies the result, draws the
 * skin, then calls PaintContent, through which panels paint their children.
 */
namespace Afterglow.Engine.Ui;

public partial class Widget
{
    private List<Track>? tracks;

    /// <summary>The box drawn behind the widget's content.</summary>
    public Skin? Skin { get; set; }
    public float Alpha { get; set; } = 1;
    public bool Greyed { get; set; }

    internal void AddTrack(Track track) => (tracks ??= []).Add(track);

    internal void Paint(IPainter painter, in PaintState outer)
    {
        if (!IsShown)
            return;
        var pose = CurrentPose();
        var state = new PaintState(
            ToParent(pose) * outer.Transform,
            outer.Alpha * Alpha * pose.Alpha,
            outer.Grey || Greyed
        );
        // Leaving here skips the children too; a scale of 0 on either axis makes the determinant
        // 0.
        if (state.Alpha <= 0 || state.Transform.GetDeterminant() == 0)
            return;
        state.Apply(painter);
        if (Skin != null && Width > 0 && Height > 0)
            painter.DrawBox(Vector2.Zero, Size, Skin);
        PaintContent(painter, state);
    }

    /// <summary>Draws what lies over the skin. The painter is already set to this widget's units.</summary>
    protected virtual void PaintContent(IPainter painter, in PaintState state) { }

    private protected virtual Pose CurrentPose()
    {
        // Tracks build on one another in the order they were added, starting from rest.
        var pose = Pose.Rest;
        if (tracks != null)
            foreach (var track in tracks)
                pose = track.Apply(pose);
        return pose;
    }
}
