using System.Collections.Concurrent;

namespace Afterglow.Engine;

/// <summary>Geometry that is built only when somebody looks at it, so a run without a window never pays for it.</summary>
public sealed class Mesh(Func<MeshData> build)
{
    private static readonly ConcurrentDictionary<string, Mesh> shared = new();

    private Lazy<MeshData> data = new(build);

    /// <summary>Setting it gives a changing mesh its next shape; a renderer notices the new instance.</summary>
    public MeshData Data
    {
        get => data.Value;
        set => data = new Lazy<MeshData>(value);
    }

    /// <summary>The one mesh of that key for the whole process. Never change it.</summary>
    public static Mesh Shared(string key, Func<MeshData> build) =>
        shared.GetOrAdd(key, static (_, build) => new Mesh(build), build);
}
