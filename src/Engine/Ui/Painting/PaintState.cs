namespace Afterglow.Engine.Ui;

/// <summary>What a widget inherits from the panels around it when it is drawn.</summary>
public readonly record struct PaintState(Matrix3x2 Transform, float Alpha = 1, bool Grey = false)
{
    public void Apply(IPainter painter) => painter.SetState(Transform, Alpha, Grey);
}
