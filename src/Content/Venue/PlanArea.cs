using Afterglow.Content.Furniture;

namespace Afterglow.Content.Venue;

/// <summary>One area of the floor plan: its floor and what can stand on it.</summary>
public sealed record PlanArea(int Id, Patch Floor, IReadOnlyList<PlanItem> Items);
