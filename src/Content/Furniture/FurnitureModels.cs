namespace Afterglow.Content.Furniture;

/// <summary>Models each kind of furniture at each of its levels.</summary>
public static class FurnitureModels
{
    public static void Build(FurnitureKind kind, int level, MeshBuilder mesh, int variant) =>
        new Workshop(mesh, kind, level, variant).Build();

    public static bool Makes(FurnitureKind kind) => Workshop.Makes(kind);
}
