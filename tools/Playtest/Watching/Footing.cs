namespace Afterglow.Playtest;

/// <summary>Checks that people walk on open floor, stand on the ground, and step onto seats from close by.</summary>
static class Footing
{
    /// <summary>Walkers keep about this far from things, so they may come this much closer without touching.</summary>
    const float Clearance = 0.35f;
    const float HighestStep = 0.45f;

    /// <summary>The back seats of a booth are the furthest from open floor.</summary>
    const float LongestHop = 2;

    public static string? Fault(Player character)
    {
        if (NavGrid.Current is not { } floor)
            return null;

        var position = character.Transform.Position;
        var place = position.OnFloor();
        if (character is Drinker { Seat: not null, drinkerData.targetArea: var area })
            return Vector2.Distance(StandPoints.Beside(place, area), place) > LongestHop
                ? Describe("has a seat far from where he stood")
                : null;
        if (!character.IsWalking)
            return null;
        return Vector2.Distance(floor.NearestWalkable(place), place) > Clearance ? Describe("walks through something")
            : MathF.Abs(position.Y - floor.HeightAt(place)) > HighestStep ? Describe("is off the ground")
            : null;

        string Describe(string fault) => $"A {character.GetType().Name} {fault} near ({place.X:F0}, {place.Y:F0}).";
    }
}
