using Afterglow.Content.Furniture;

namespace Afterglow.Content.Venue;

/// <summary>One piece of furniture on the floor plan.</summary>
public sealed record PlanItem(int Id, FurnitureKind Kind, float X, float Z, float Yaw = 0)
{
    /// <summary>From this level on a counter has a foot rail, and its stools stand further out.</summary>
    public const int HighCounterLevel = 4;

    private const float FootRailDepth = 0.12f;

    public float Y { get; init; }

    /// <summary>Its colour scheme: rose, teal, amber or purple.</summary>
    public int Variant { get; init; }

    /// <summary>Whether it comes with its area, rather than being bought later.</summary>
    public bool Included { get; init; }

    /// <summary>Whether the level of its counter decides where it stands.</summary>
    public bool FollowsCounter { get; init; }

    /// <summary>
    /// Whole units from the item to its slot. The camera looks to one side of some of the stage's slots, so those
    /// lie off to the other side and the item ends up in view.
    /// </summary>
    public (int X, int Z) SlotOffset { get; init; }

    public int AreaId => Id / 1000;

    public FurnitureSize Measures => Kind.Measures();

    public Vector3 Position => new(X, Y, Z);

    public Vector3 SlotPosition => Position + new Vector3(SlotOffset.X, 0, SlotOffset.Z);

    public Patch Footprint => ToWorld(Patch.Around(0, 0, Measures.Width, Measures.Depth));

    public IEnumerable<Patch> Obstacles => Measures.Obstacles.Select(ToWorld);

    public IEnumerable<Place> Places => Measures.Places.Select(ToWorld);

    /// <summary>The item as it stands while its counter is at the given level.</summary>
    public PlanItem AtCounterLevel(int level)
    {
        if (!FollowsCounter || level < HighCounterLevel)
            return this;
        var moved = ToWorld(new Vector2(0, -FootRailDepth));
        return this with { X = moved.X, Z = moved.Y };
    }

    public Vector2 ToWorld(Vector2 local)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Yaw));
        return new Vector2(X + local.X * cos + local.Y * sin, Z - local.X * sin + local.Y * cos);
    }

    private Place ToWorld(Place local)
    {
        var ground = ToWorld(local.Ground);
        return new Place(
            new Vector3(ground.X, Y + local.Position.Y, ground.Y),
            Yaw + local.Yaw,
            ToWorld(local.Approach)
        );
    }

    // Items are turned by right angles; only the round tables' small square parts are not, and those keep their size.
    private Patch ToWorld(Patch local)
    {
        var centre = ToWorld(local.Centre);
        var sideways = MathF.Abs(MathF.Sin(float.DegreesToRadians(Yaw))) > 0.7f;
        return sideways
            ? Patch.Around(centre.X, centre.Y, local.Depth, local.Width)
            : Patch.Around(centre.X, centre.Y, local.Width, local.Depth);
    }
}
