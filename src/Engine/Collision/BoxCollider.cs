namespace Afterglow.Engine;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    protected override Bounds LocalBounds => Bounds.Around(Centre, Size);

    protected override bool ContainsLocal(Vector3 point) => LocalBounds.Contains(point);

    protected override float Enter(Vector3 origin, Vector3 direction)
    {
        Bounds box = LocalBounds;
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
