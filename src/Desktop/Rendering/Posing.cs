namespace Afterglow.Desktop;

/// <summary>
/// Puts meshes into a batch in world space. Figures are small and rigidly skinned, so posing the whole crowd here
/// and drawing it in one call is quicker than a call each, above all without a graphics card.
/// </summary>
public static class Posing
{
    public static Bounds WorldBounds(this MeshRenderer renderer) =>
        (renderer is SkinnedMeshRenderer skinned ? skinned.Reach : renderer.Mesh.Data.Bounds).Transformed(
            renderer.Transform.LocalToWorld
        );

    /// <summary>Where each vertex is at this moment. For framing a picture, not for every frame.</summary>
    public static IEnumerable<Vector3> WorldPoints(this MeshRenderer renderer) =>
        renderer.Mesh.Data.Vertices.Select(vertex =>
            (renderer is SkinnedMeshRenderer skinned ? skinned.Bones[vertex.Bone] : renderer.Transform).TransformPoint(
                vertex.Position
            )
        );

    public static void Add(this Geometry<WorldVertex> batch, MeshRenderer renderer)
    {
        var finish = Finish.Of(renderer.Material);
        if (renderer is not SkinnedMeshRenderer { Bones: var bones })
        {
            batch.Add(renderer.Mesh.Data, [renderer.Transform.LocalToWorld], finish);
            return;
        }

        Span<Matrix4x4> poses = stackalloc Matrix4x4[bones.Length];
        for (var i = 0; i < bones.Length; i++)
        {
            poses[i] = bones[i].LocalToWorld;
        }

        batch.Add(renderer.Mesh.Data, poses, finish);
    }

    public static void Add(
        this Geometry<WorldVertex> batch,
        MeshData mesh,
        ReadOnlySpan<Matrix4x4> poses,
        Finish finish
    )
    {
        var isMirrored = poses[0].GetDeterminant() < 0;
        if (finish.DoubleSided)
        {
            // The inside goes first, so that a glass shows its far wall through its near one.
            Pose(mesh.Vertices, batch.Add(mesh.Vertices.Length, mesh.Indices, !isMirrored), poses, finish, -1);
        }

        Pose(mesh.Vertices, batch.Add(mesh.Vertices.Length, mesh.Indices, isMirrored), poses, finish, 1);
    }

    private static void Pose(
        ReadOnlySpan<Vertex> vertices,
        Span<WorldVertex> posed,
        ReadOnlySpan<Matrix4x4> poses,
        Finish finish,
        float side
    )
    {
        for (var i = 0; i < vertices.Length; i++)
        {
            ref readonly var vertex = ref vertices[i];
            ref readonly var pose = ref poses[Math.Min(vertex.Bone, poses.Length - 1)];
            ref var result = ref posed[i];
            result.Position = Vector3.Transform(vertex.Position, pose);
            result.Normal = Rgba.PackDirection(Vector3.TransformNormal(vertex.Normal * side, pose));
            (result.Colour, result.Tint, result.Emission) = (vertex.Color, finish.Tint, finish.Emission);
        }
    }
}
