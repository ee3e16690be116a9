namespace Afterglow.Content.Furniture;

/// <summary>Models each kind of furniture at each of its levels.</summary>
public static class FurnitureModels
{
    public static void Build(FurnitureKind kind, int level, MeshBuilder mesh, int variant)
    {
        var spec = kind.Spec();
        mesh.Block(Vector3.Zero, new(spec.Width, spec.Height * 0.7f, spec.Depth), Palette.Wood, 0.05f);
    }
}
