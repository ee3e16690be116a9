namespace Afterglow.Engine;

/// <summary>How far a bone is from its rest pose: moved, turned and scaled.</summary>
public record struct BonePose(Vector3 Offset, Quaternion Rotation, Vector3 Scale)
{
    public Vector3 Offset = Offset;
    public Quaternion Rotation = Rotation;
    public Vector3 Scale = Scale;

    public static readonly BonePose Rest = new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    public static BonePose Lerp(in BonePose a, in BonePose b, float t) =>
        new(
            Vector3.Lerp(a.Offset, b.Offset, t),
            Quaternion.Slerp(a.Rotation, b.Rotation, t),
            Vector3.Lerp(a.Scale, b.Scale, t)
        );
}
