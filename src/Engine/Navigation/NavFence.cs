namespace Afterglow.Engine;

/// <summary>
/// Closes a rectangle of the floor (x, z, in world space) on <see cref="NavGrid.Current"/> while it is live: walkers
/// go round it, and a way that ends in it is joined to the closest open floor.
/// </summary>
public sealed class NavFence : Component
{
    private NavGrid? fenced;

    public Vector2 Centre { get; init; }
    public Vector2 Size { get; init; }

    protected override void OnEnable()
    {
        fenced = NavGrid.Current;
        fenced?.Fence(Centre, Size);
    }

    protected override void OnDisable()
    {
        fenced?.Unfence(Centre, Size);
        fenced = null;
    }
}
