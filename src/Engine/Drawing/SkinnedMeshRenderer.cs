namespace Afterglow.Engine;

/// <summary>Draws a mesh whose vertices each follow one bone, and are given in that bone's own space.</summary>
public sealed class SkinnedMeshRenderer(Mesh mesh, Transform[] bones) : MeshRenderer(mesh)
{
    public Transform[] Bones => bones;

    /// <summary>Holds every pose, in the object's space; for culling.</summary>
    public Bounds Reach { get; init; } = new(new Vector3(-1.2f, -0.2f, -1.2f), new Vector3(1.2f, 2.4f, 1.2f));

    /// <summary>The radius of the soft shadow on the ground under the object; 0 for none.</summary>
    public float ShadowRadius { get; set; }
}
