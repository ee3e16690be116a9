namespace Afterglow.Engine;

/// <summary>Where a ray first meets a collider.</summary>
/// <param name="Normal">The way the surface faces where it is hit; zero when it is not known.</param>
public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance, Vector3 Normal = default)
{
    public SceneObject Object => Collider.Object;
    public Transform Transform => Collider.Transform;
}
