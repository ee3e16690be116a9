namespace Afterglow.Game;

/// <summary>Keeps its object facing the fixed camera, whatever its parent does.</summary>
public sealed class HeadBar : Component
{
    static readonly Quaternion FacingCamera = Rotations.Euler(GameMap.ViewAngles);

    protected override void OnDraw() => Transform.Rotation = FacingCamera;
}
