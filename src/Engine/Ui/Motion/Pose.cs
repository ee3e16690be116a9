namespace Afterglow.Engine.Ui;

/// <summary>How far a widget is drawn from where it really is. Touches take no notice of it.</summary>
internal readonly record struct Pose(Vector2 Offset, Vector2 Scale, float Rotation, float Alpha)
{
    public static readonly Pose Rest = new(Vector2.Zero, Vector2.One, 0, 1);
}
