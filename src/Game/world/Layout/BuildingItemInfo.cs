namespace Afterglow.Game;

/// <summary>Where a movable piece stands at one level of the furniture that it surrounds.</summary>
public sealed class BuildingItemInfo
{
    public int Id;

    /// <summary>Local position: x, y, z.</summary>
    public float[] pos = [];

    /// <summary>Local Euler angles in degrees: x, y, z.</summary>
    public float[] rot = [];
}
