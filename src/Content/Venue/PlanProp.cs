using Afterglow.Content.Furniture;

namespace Afterglow.Content.Venue;

/// <summary>A fixed thing that people walk round and nobody buys.</summary>
public sealed record PlanProp(PropKind Kind, float X, float Z)
{
    private const float Girth = 0.4f;

    public Patch Footprint => Patch.Around(X, Z, Girth, Girth);

    public Vector3 Position => new(X, FloorPlan.GroundAt(Z), Z);
}
