namespace Afterglow.Engine;

/// <summary>Draws a mesh at its object's pose.</summary>
public class MeshRenderer(Mesh mesh) : Renderer
{
    public Mesh Mesh { get; set; } = mesh;
    public Material Material { get; set; } = new();

    /// <summary>A hint that it seldom moves or changes, so it may be merged with its neighbours.</summary>
    public bool IsStatic { get; set; }
}
