namespace Afterglow.Engine.Ui;

/// <summary>A flat figure of animated pictures that a <see cref="ModelView"/> shows: an emoji, or a glow.</summary>
public sealed class Puppet : Component
{
    /// <summary>The figure's own units in one unit of its object's scale.</summary>
    private const float Resolution = 100;

    private Panel? figure;
    private string? animation;
    private double startedAt;

    /// <summary>The "ui://" address of the figure's layout, which is drawn centred on the object.</summary>
    public string Url { get; set; } = "";

    /// <summary>Starts the figure's transition of that name.</summary>
    public void Play(string name) => (animation, startedAt) = (name, Time.Now);

    internal void Paint(IPainter painter, in PaintState state)
    {
        figure ??= Packages.Create(Url);
        if (animation != null)
            figure.FindTransition(animation)?.StartAt(startedAt);
        var (position, scale) = (Transform.LocalPosition, Transform.LocalScale / Resolution);
        var placement =
            Matrix3x2.CreateTranslation(-figure.Size / 2)
            * Matrix3x2.CreateScale(scale.X, scale.Y)
            * Matrix3x2.CreateTranslation(position.X, -position.Y);
        figure.Paint(painter, state with { Transform = placement * state.Transform });
    }
}
