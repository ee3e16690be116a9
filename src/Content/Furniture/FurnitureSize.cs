namespace Afterglow.Content.Furniture;

/// <summary>
/// The measurements that every level of a kind keeps to. The origin is on the floor in the middle of the footprint,
/// the width runs along x and the front faces +z.
/// </summary>
public sealed record FurnitureSize(float Width, float Depth, float Height)
{
    public const int TopLevel = 6;

    public int Levels { get; init; } = TopLevel;

    public IReadOnlyList<Place> Places { get; init; } = [];

    public PlaceUse Use { get; init; } = PlaceUse.Customer;

    /// <summary>What people must walk round: the whole footprint, unless the kind says otherwise.</summary>
    public IReadOnlyList<Patch> Obstacles { get; init; } = [Patch.Around(0, 0, Width, Depth)];
}
