namespace Afterglow.Content.Venue;

/// <summary>Only the far sides have tall walls, so that nothing hides the floor from the camera.</summary>
public enum WallKind
{
    Tall,
    Knee,
    Partition,
}
