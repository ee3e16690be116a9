using System.Runtime.InteropServices;

namespace Afterglow.Desktop;

/// <summary>
/// Everything that stands still, merged into one buffer and drawn in one call. A member that changes is drawn on
/// its own until it has settled, and is then merged anew at the buffer's end.
/// </summary>
public sealed class Scenery(Device device)
{
    private const int SettlingFrames = 15;
    private const int IndicesPerCluster = 3 * 160;

    private readonly Geometry<WorldVertex> merged = new(device, WorldVertex.Layout);
    private readonly Dictionary<MeshRenderer, Member> members = [];
    private readonly List<Cluster> chosen = [];
    private readonly List<nint> offsets = [];
    private readonly List<uint> counts = [];
    private readonly List<int> behind = [];
    private int round;
    private int deadIndices;
    private bool needsUpload;

    /// <summary>Whether a changed member waits before it is merged. A single picture has no time for that.</summary>
    public bool WaitsToSettle { get; init; }

    /// <summary>The x and z of all that came, went or changed since this was last cleared.</summary>
    public Rectangle Changed { get; set; } = Rectangle.Nothing;

    public void Begin()
    {
        round++;
        chosen.Clear();
        if (deadIndices > merged.IndexCount / 2)
        {
            foreach (var member in members.Values)
            {
                Drop(member);
            }

            members.Clear();
            merged.Clear();
            deadIndices = 0;
        }
    }

    /// <summary>Notes a renderer for this picture. False when the caller has to draw it, because it is changing.</summary>
    public bool TryTake(MeshRenderer renderer, in View view)
    {
        var look = new Look(renderer.Mesh.Data, renderer.Transform.LocalToWorld, Finish.Of(renderer.Material));
        ref var member = ref CollectionsMarshal.GetValueRefOrAddDefault(members, renderer, out _);
        member ??= Merge(look, view.Forward);
        member.Round = round;
        if (look != member.Merged)
        {
            if (look != member.Latest)
            {
                (member.Latest, member.ChangedAt) = (look, Time.Frame);
            }

            if (WaitsToSettle && Time.Frame - member.ChangedAt < SettlingFrames)
            {
                return false;
            }

            Drop(member);
            member = Merge(look, view.Forward);
        }

        Choose(member, view);
        return true;
    }

    /// <summary>Drops the members that were not noted, and hands over what is new.</summary>
    public void End()
    {
        foreach (var (renderer, member) in members)
        {
            if (member.Round != round)
            {
                Drop(member);
                members.Remove(renderer);
            }
        }

        if (needsUpload)
        {
            merged.Send();
            needsUpload = false;
        }
    }

    /// <summary>Draws what is in view from the top down, so that a floor is not shaded where something hides it.</summary>
    public void DrawVisible()
    {
        chosen.Sort(static (a, b) => (b.Bounds.Max.Y, a.First).CompareTo((a.Bounds.Max.Y, b.First)));
        Draw(chosen);
    }

    /// <summary>Draws all that stands on an area, seen or not.</summary>
    public void DrawOver(Rectangle area) =>
        Draw([
            .. members
                .Values.SelectMany(member => member.Clusters)
                .Where(cluster => !Rectangle.Under(cluster.Bounds).Within(area).IsEmpty),
        ]);

    private void Choose(Member member, in View view)
    {
        if (!view.Sees(member.Bounds))
        {
            return;
        }

        // The club is always seen from the same side, so half of it need never be sent.
        var needsBehind = view.HasPerspective || view.Forward != member.Forward;
        foreach (var cluster in member.Clusters)
        {
            if ((needsBehind || !cluster.IsBehind) && view.Sees(cluster.Bounds))
            {
                chosen.Add(cluster);
            }
        }
    }

    private void Draw(List<Cluster> clusters)
    {
        offsets.Clear();
        counts.Clear();
        foreach (var cluster in clusters)
        {
            offsets.Add(cluster.First * sizeof(int));
            counts.Add((uint)cluster.Count);
        }

        merged.Draw(CollectionsMarshal.AsSpan(offsets), CollectionsMarshal.AsSpan(counts));
    }

    private Member Merge(Look look, Vector3 forward)
    {
        var first = merged.IndexCount;
        merged.Add(look.Mesh, [look.Pose], look.Finish);
        var member = new Member(look, look.Mesh.Bounds.Transformed(look.Pose), forward) { Round = round };
        var firstBehind = first + PutFrontsFirst(merged.Indices[(first - merged.SentIndexCount)..], forward);
        AddClusters(member, first, firstBehind, isBehind: false);
        AddClusters(member, firstBehind, merged.IndexCount, isBehind: true);
        needsUpload = true;
        NoteChange(member);
        return member;
    }

    /// <returns>How many indices belong to triangles that face somebody who looks that way.</returns>
    private int PutFrontsFirst(Span<int> indices, Vector3 forward)
    {
        var vertices = merged.Vertices;
        var sent = merged.SentVertexCount;
        var fronts = 0;
        behind.Clear();
        for (var i = 0; i < indices.Length; i += 3)
        {
            var triangle = indices.Slice(i, 3);
            var corner = vertices[triangle[0] - sent].Position;
            var outwards = Vector3.Cross(
                vertices[triangle[1] - sent].Position - corner,
                vertices[triangle[2] - sent].Position - corner
            );
            if (Vector3.Dot(outwards, forward) > 0)
            {
                behind.AddRange(triangle);
                continue;
            }

            triangle.CopyTo(indices[fronts..]);
            fronts += 3;
        }

        behind.CopyTo(indices[fronts..]);
        return fronts;
    }

    private void AddClusters(Member member, int first, int end, bool isBehind)
    {
        for (; first < end; first += IndicesPerCluster)
        {
            var count = Math.Min(IndicesPerCluster, end - first);
            var bounds = Bounds.Empty;
            foreach (var index in merged.Indices.Slice(first - merged.SentIndexCount, count))
            {
                bounds = bounds.Including(merged.Vertices[index - merged.SentVertexCount].Position);
            }

            member.Clusters.Add(new Cluster(first, count, bounds, isBehind));
        }
    }

    private void Drop(Member member)
    {
        deadIndices += member.Clusters.Sum(cluster => cluster.Count);
        NoteChange(member);
    }

    private void NoteChange(Member member) => Changed = Changed.Including(Rectangle.Under(member.Bounds));

    private readonly record struct Look(MeshData Mesh, Matrix4x4 Pose, Finish Finish);

    /// <summary>A run of triangles, which lie near each other because they were modelled one after another.</summary>
    private readonly record struct Cluster(int First, int Count, Bounds Bounds, bool IsBehind);

    private sealed record Member(Look Merged, Bounds Bounds, Vector3 Forward)
    {
        public List<Cluster> Clusters { get; } = [];
        public Look Latest { get; set; }
        public int ChangedAt { get; set; }
        public int Round { get; set; }
    }
}
