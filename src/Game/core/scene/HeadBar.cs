namespace Afterglow.Game;

/// <summary>Keeps its object facing the fixed camera, whatever its parent does.</summary>
public sealed class HeadBar : Component
{
    public static readonly Quaternion FacingCamera = Rotations.Euler(45, 135, 0);

    protected override void OnDraw() => Transform.Rotation = FacingCamera;
}
