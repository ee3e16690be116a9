using Afterglow.Content.Furniture;

namespace Afterglow.Content.Venue;

/// <summary>A fixed thing that people walk round and nobody buys. Without a yaw it stands turned anyhow.</summary>
public sealed record PlanProp(PropKind Kind, float X, float Z, float? Yaw = null)
{
    private const float Girth = 0.4f;

    public Patch Footprint => Patch.Around(X, Z, Girth, Girth);

    public Vector3 Position => new(X, FloorPlan.GroundAt(Z), Z);
}
