namespace Afterglow.Engine;

/// <summary>Draws a mesh at its object's pose.</summary>
public class MeshRenderer(Mesh mesh) : Renderer
{
    /// <summary>A shared mesh that it takes on later is built ahead where the host can: see <see cref="Mesh.BuildsOn"/>.</summary>
    public Mesh Mesh
    {
        get;
        set
        {
            field = value;
            value.BuildSoon();
        }
    } = mesh;
    public Material Material { get; set; } = new();

    /// <summary>A hint that it seldom moves or changes, so it may be merged with its neighbours.</summary>
    public bool IsStatic { get; set; }
}
