namespace Afterglow.Engine;

/// <summary>A collider shaped by a mesh, which rays and balls meet at the mesh's bounding box.</summary>
public sealed class MeshCollider : Collider
{
    private Bounds box = new(Vector3.Zero, Vector3.Zero);

    /// <summary>Setting it takes the mesh's bounds; null takes the first mesh renderer's of the object.</summary>
    public Mesh? Mesh
    {
        get;
        set
        {
            field = value;
            box = value?.Data.Bounds ?? new(Vector3.Zero, Vector3.Zero);
        }
    }

    protected override Bounds LocalBounds => box;

    protected override void OnCreate()
    {
        if (Mesh is null && Object.Get<MeshRenderer>() is { } renderer)
            Mesh = renderer.Mesh;
    }

    protected override bool ContainsLocal(Vector3 point) => box.Contains(point);

    protected override float Enter(Vector3 origin, Vector3 direction) => BoxCollider.Enter(box, origin, direction);

    protected override float EnterInflated(Vector3 origin, Vector3 direction, float margin) =>
        BoxCollider.Enter(new Bounds(box.Min - new Vector3(margin), box.Max + new Vector3(margin)), origin, direction);

    protected override Vector3 LocalNormal(Vector3 point) => BoxCollider.FaceNormal(box, point);
}
