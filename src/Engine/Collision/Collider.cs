namespace Afterglow.Engine;

/// <summary>A shape that rays hit, given in its object's space.</summary>
public abstract class Collider : Component
{
    public Vector3 Centre { get; set; }

    /// <summary>A volume that reports the sensing colliders that enter it. Set it before the collider goes live.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>Its centre sets off triggers. Set it before the collider goes live.</summary>
    public bool SensesTriggers { get; set; }

    public Vector3 WorldCentre => Transform.TransformPoint(Centre);
    public Bounds WorldBounds => LocalBounds.Transformed(Transform.LocalToWorld);

    /// <summary>The sensing colliders that are inside this trigger now.</summary>
    internal List<Collider> Visitors { get; } = [];

    protected abstract Bounds LocalBounds { get; }

    /// <summary>The box round the shape in its object's space.</summary>
    internal Bounds LocalBox => LocalBounds;

    public bool Contains(Vector3 point) => ContainsLocal(Transform.InverseTransformPoint(point));

    /// <summary>How far along a ray it is entered; false when it is missed or the ray starts inside.</summary>
    public bool Raycast(Ray ray, out float distance)
    {
        Matrix4x4 toLocal = Transform.WorldToLocal;
        Vector3 origin = Vector3.Transform(ray.Origin, toLocal);
        distance = Enter(origin, Vector3.TransformNormal(ray.Direction, toLocal));
        return distance >= 0 && float.IsFinite(distance);
    }

    /// <summary>Where a ball of that radius moving along a ray first touches the shape; the ray's own hit for radius 0.</summary>
    public bool Cast(Ray ray, float radius, out RayHit hit)
    {
        Matrix4x4 toLocal = Transform.WorldToLocal;
        Vector3 origin = Vector3.Transform(ray.Origin, toLocal);
        Vector3 direction = Vector3.TransformNormal(ray.Direction, toLocal);
        Vector3 scale = Vector3.Abs(Transform.Scale);
        float margin = radius / Math.Max((scale.X + scale.Y + scale.Z) / 3, 1e-6f);
        float distance = margin > 0 ? EnterInflated(origin, direction, margin) : Enter(origin, direction);
        hit = default;
        if (!(distance >= 0 && float.IsFinite(distance)))
            return false;
        Vector3 centre = origin + direction * distance;
        Vector3 normal = Vector3.TransformNormal(LocalNormal(centre), Matrix4x4.Transpose(toLocal)).Normalized();
        hit = new RayHit(this, ray.At(distance) - normal * radius, distance, normal);
        return true;
    }

    protected abstract bool ContainsLocal(Vector3 point);

    /// <summary>Like <see cref="Enter"/>, for the shape grown by a margin all round.</summary>
    protected abstract float EnterInflated(Vector3 origin, Vector3 direction, float margin);

    /// <summary>The outward direction of the surface nearest a point, in the object's space.</summary>
    protected abstract Vector3 LocalNormal(Vector3 point);

    /// <summary>The multiple of the direction at which the line enters the shape; negative for a miss.</summary>
    protected abstract float Enter(Vector3 origin, Vector3 direction);

    private protected override void OnLiveChanged()
    {
        Enrol(Physics.Colliders, this);
        if (IsTrigger)
            Enrol(Physics.Triggers, this);
        if (SensesTriggers)
            Enrol(Physics.Sensors, this);
        Visitors.Clear();
    }
}
