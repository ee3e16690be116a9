using System.Collections.Concurrent;

namespace Afterglow.Engine;

/// <summary>Geometry that is built only when somebody looks at it, so a run without a window never pays for it.</summary>
public sealed class Mesh(Func<MeshData> build)
{
    private static readonly ConcurrentDictionary<string, Mesh> shared = new();

    // The host's, for the whole process: which thread builds a mesh changes nothing that a run does.
    private static Action<Action>? buildsOn;

    private Lazy<MeshData> data = new(build);
    private bool isShared;
    private int isAsked;

    /// <summary>
    /// Runs work on another thread, for a host that draws. A shared mesh that a renderer takes on is then built
    /// there while the frame draws the world, rather than in the middle of the frame that first shows it, as a model
    /// that a window shows close up would be. Unset, as in a run without a window, a mesh is built when first drawn.
    /// </summary>
    public static Action<Action>? BuildsOn
    {
        get => buildsOn;
        set => buildsOn = value;
    }

    /// <summary>Setting it gives a changing mesh its next shape; a renderer notices the new instance.</summary>
    public MeshData Data
    {
        get => data.Value;
        set => data = new Lazy<MeshData>(value);
    }

    /// <summary>The one mesh of that key for the whole process. Never change it.</summary>
    public static Mesh Shared(string key, Func<MeshData> build) =>
        shared.GetOrAdd(key, static (_, build) => new Mesh(build) { isShared = true }, build);

    /// <summary>Has a shared mesh built on <see cref="BuildsOn"/>, once, unless it is built already.</summary>
    internal void BuildSoon()
    {
        if (!isShared || buildsOn is not { } worker || data.IsValueCreated || Interlocked.Exchange(ref isAsked, 1) == 1)
            return;
        worker(() =>
        {
            try
            {
                _ = data.Value;
            }
            catch (Exception)
            {
                // The mesh keeps the fault, and the frame that draws it meets it and reports it.
            }
        });
    }
}
