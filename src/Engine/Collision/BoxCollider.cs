namespace Afterglow.Engine;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    protected override Bounds LocalBounds => Bounds.Around(Centre, Size);

    protected override bool ContainsLocal(Vector3 point) => LocalBounds.Contains(point);

    protected override float Enter(Vector3 origin, Vector3 direction) => Enter(LocalBounds, origin, direction);

    protected override float EnterInflated(Vector3 origin, Vector3 direction, float margin) =>
        Enter(Bounds.Around(Centre, Size + new Vector3(2 * margin)), origin, direction);

    protected override Vector3 LocalNormal(Vector3 point) => FaceNormal(LocalBounds, point);

    /// <summary>The outward normal of the face of a box that a point lies nearest, relative to the box's size.</summary>
    internal static Vector3 FaceNormal(Bounds box, Vector3 point)
    {
        Vector3 offset = (point - box.Centre) / Vector3.Max(box.Size / 2, new Vector3(1e-6f));
        Vector3 along = Vector3.Abs(offset);
        return along.X >= along.Y && along.X >= along.Z ? new(MathF.Sign(offset.X), 0, 0)
            : along.Y >= along.Z ? new(0, MathF.Sign(offset.Y), 0)
            : new(0, 0, MathF.Sign(offset.Z));
    }

    /// <summary>The multiple of the direction at which a line enters a box; negative for a miss.</summary>
    internal static float Enter(Bounds box, Vector3 origin, Vector3 direction)
    {
        (float enter, float leave) = (float.NegativeInfinity, float.PositiveInfinity);
        for (int axis = 0; axis < 3; axis++)
        {
            if (direction[axis] == 0)
            {
                if (origin[axis] < box.Min[axis] || origin[axis] > box.Max[axis])
                    return -1;
                continue;
            }
            float a = (box.Min[axis] - origin[axis]) / direction[axis];
            float b = (box.Max[axis] - origin[axis]) / direction[axis];
            (enter, leave) = (Math.Max(enter, Math.Min(a, b)), Math.Min(leave, Math.Max(a, b)));
        }
        return enter <= leave ? enter : -1;
    }
}
