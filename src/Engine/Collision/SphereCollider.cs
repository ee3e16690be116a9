/*
 * A sphere test in the object's own space, where Collider has already taken the point or ray, so
 * the object's scale needs no handling here. Plain and inflated casts share one quadratic and
 * differ only in the radius.
 */
namespace Afterglow.Engine;

/// <summary>A ball, which an uneven scale stretches.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    protected override Bounds LocalBounds => Bounds.Around(Centre, new Vector3(2 * Radius));

    protected override bool ContainsLocal(Vector3 point) => Vector3.DistanceSquared(point, Centre) <= Radius * Radius;

    protected override float Enter(Vector3 origin, Vector3 direction) => Enter(Radius, origin, direction);

    protected override float EnterInflated(Vector3 origin, Vector3 direction, float margin) =>
        Enter(Radius + margin, origin, direction);

    protected override Vector3 LocalNormal(Vector3 point) => (point - Centre).Normalized();

    private float Enter(float radius, Vector3 origin, Vector3 direction)
    {
        Vector3 offset = origin - Centre;
        float a = direction.LengthSquared();
        float b = Vector3.Dot(offset, direction);
        float discriminant = b * b - a * (offset.LengthSquared() - radius * radius);
        // The smaller root is the entry; it is negative when the origin is inside. From 3 away,
        // straight at a radius of 0.5: a = 1, b = -3, discriminant 0.25, result 2.5.
        return discriminant < 0 ? -1 : (-b - MathF.Sqrt(discriminant)) / a;
    }
}
