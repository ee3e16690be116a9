using Afterglow.Content.Furniture;

namespace Afterglow.Content.Venue;

/// <summary>A straight stretch of wall on the floor plan.</summary>
public sealed record PlanWall(WallKind Kind, Patch Base);
