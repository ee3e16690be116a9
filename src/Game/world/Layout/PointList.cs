namespace Afterglow.Game;

/// <summary>The map points of one kind, and the ways to pick among them. An empty list answers (0, 0).</summary>
public sealed class PointList
{
    const int PathLength = 3;
    const float FarthestSquared = 10000;

    readonly List<Vector2> points = [];
    int cursor;

    public IReadOnlyList<Vector2> Points => points;
    public int Count => points.Count;
    public Vector2 First => this[0];
    public Vector2 Last => this[Count - 1];

    public Vector2 this[int index] => index >= 0 && index < Count ? points[index] : Vector2.Zero;

    public void Add(Vector2 point) => points.Add(point);

    public Vector2 Any() => this[Chance.Rules.Range(0, Count)];

    public Vector2 AnyButLast() => this[Chance.Rules.Range(0, Math.Max(1, Count - 1))];

    /// <summary>Each point in turn, starting again after the last.</summary>
    public Vector2 InTurn() => Count == 0 ? Vector2.Zero : points[cursor++ % Count];

    /// <summary>Each point in turn, and (0, 0) once all are used.</summary>
    public Vector2 NextUnused() => this[cursor++];

    public Vector2 TakeLast()
    {
        var last = Last;
        points.Remove(last);
        return last;
    }

    /// <summary>Takes out the next patrol path; empty when too few points are left for one.</summary>
    public List<Vector2> TakePath()
    {
        if (Count < PathLength)
            return [];
        var path = points.GetRange(0, PathLength);
        points.RemoveRange(0, PathLength);
        return path;
    }

    /// <summary>
    /// The nearest point that is a body clear of every taken one and within reach; when none is, the nearest of all.
    /// </summary>
    public Vector2 NearestClearOf(Vector2 to, IReadOnlyCollection<Vector2> taken, float reach)
    {
        var nearest = Nearest(to);
        if (taken.Count == 0 || IsClear(nearest))
            return nearest;
        var clear = points.Where(point => Vector2.Distance(point, to) <= reach && IsClear(point)).ToList();
        return clear.Count == 0 ? nearest : clear.MinBy(point => Vector2.DistanceSquared(point, to));

        bool IsClear(Vector2 point) => taken.All(other => Vector2.Distance(point, other) >= PlayerBase.BodyWidth);
    }

    /// <summary>Takes out the first patrol path whose points all pass; empty when none does.</summary>
    public List<Vector2> TakePath(Predicate<Vector2> usable)
    {
        for (var start = 0; start + PathLength <= Count; start += PathLength)
        {
            var path = points.GetRange(start, PathLength);
            if (!path.TrueForAll(usable))
                continue;
            points.RemoveRange(start, PathLength);
            return path;
        }
        return [];
    }

    public Vector2 Nearest(Vector2 to)
    {
        var (best, bestSquared) = (First, FarthestSquared);
        foreach (var point in points)
        {
            var squared = Vector2.DistanceSquared(point, to);
            if (squared < bestSquared)
                (best, bestSquared) = (point, squared);
        }
        return best;
    }
}
