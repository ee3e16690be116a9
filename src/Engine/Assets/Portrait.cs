namespace Afterglow.Engine;

/// <summary>How a mesh is pictured as an icon: orthographically, on a clear ground, filling a square.</summary>
public sealed record Portrait(Mesh Mesh)
{
    /// <summary>The camera's Euler angles. The default looks at the front (+z) from above and a little aside.</summary>
    public Vector3 View { get; init; } = new(30, 145, 0);

    /// <summary>The part of the mesh to fill the picture with; all of it when null.</summary>
    public Bounds? Frame { get; init; }
}
