namespace Afterglow.Engine;

public sealed partial class NavGrid
{
    private const float Diagonal = 1.41421f;

    /// <summary>Overestimating a little costs a few percent of path length and saves most of the search.</summary>
    private const float Greed = 1.3f;

    private const float CornerRadius = 0.35f;

    private static readonly (int X, int Y)[] Directions =
    [
        (1, 0),
        (-1, 0),
        (0, 1),
        (0, -1),
        (1, 1),
        (1, -1),
        (-1, 1),
        (-1, -1),
    ];

    private readonly PriorityQueue<int, float> frontier = new();
    private readonly List<Vector2> trail = [];
    private Visit[] visits = [];
    private int search;

    /// <summary>
    /// Fills a list with the corners of a way, the last being exactly <paramref name="to"/>. There always is one: an
    /// end inside a footprint is joined to the closest open floor by a straight step.
    /// </summary>
    public void FindPath(Vector2 from, Vector2 to, List<Vector2> corners)
    {
        corners.Clear();
        (Vector2 start, Vector2 goal) = (NearestWalkable(from), NearestWalkable(to));
        if (start != from)
            corners.Add(start);
        if (!IsClear(start, goal))
        {
            Search(CellAt(start), CellAt(goal));
            PullTaut(start, goal, corners);
        }
        if (goal != to)
            corners.Add(goal);
        corners.Add(to);
    }

    /// <summary>A* from the goal, so that following the parents from the start lays the trail in walking order.</summary>
    private void Search(int start, int goal)
    {
        if (visits.Length == 0)
            visits = new Visit[blocked.Length];
        search++;
        frontier.Clear();
        visits[goal] = new Visit { Search = search, Parent = -1 };
        frontier.Enqueue(goal, 0);
        while (frontier.TryDequeue(out int cell, out _) && cell != start)
            if (!visits[cell].Closed)
                Expand(cell, start);

        trail.Clear();
        for (int cell = start; cell >= 0; cell = visits[cell].Parent)
            trail.Add(CentreOf(cell));
    }

    private void Expand(int cell, int target)
    {
        visits[cell].Closed = true;
        foreach ((int dx, int dy) in Directions)
        {
            int next = Neighbour(cell, dx, dy);
            bool diagonal = dx != 0 && dy != 0;
            if (next < 0 || blocked[next] || diagonal && (blocked[cell + dx] || blocked[cell + dy * columns]))
                continue;
            float cost = visits[cell].Cost + (diagonal ? Diagonal : 1);
            ref Visit visit = ref visits[next];
            if (visit.Search == search && (visit.Closed || visit.Cost <= cost))
                continue;
            visit = new Visit
            {
                Search = search,
                Parent = cell,
                Cost = cost,
            };
            int across = Math.Abs(next % columns - target % columns);
            int along = Math.Abs(next / columns - target / columns);
            frontier.Enqueue(next, cost + Greed * (Math.Max(across, along) + (Diagonal - 1) * Math.Min(across, along)));
        }
    }

    private void PullTaut(Vector2 start, Vector2 goal, List<Vector2> corners)
    {
        trail.Add(goal);
        Vector2 anchor = start;
        Vector2 before = start;
        for (int i = 1; i < trail.Count; i++)
        {
            if (IsClear(anchor, trail[i]))
                continue;
            Vector2 corner = trail[i - 1];
            if (anchor != start)
                AddRounded(before, anchor, corner, corners);
            (before, anchor) = (anchor, corner);
        }
        if (anchor != start)
            AddRounded(before, anchor, goal, corners);
    }

    /// <summary>Takes a corner in two gentler turns where there is room for it.</summary>
    private void AddRounded(Vector2 before, Vector2 corner, Vector2 after, List<Vector2> corners)
    {
        Vector2 Towards(Vector2 other) =>
            Vector2.Lerp(corner, other, Math.Min(0.4f, CornerRadius / Vector2.Distance(corner, other)));

        (Vector2 entry, Vector2 exit) = (Towards(before), Towards(after));
        if (IsClear(entry, exit))
            corners.AddRange([entry, exit]);
        else
            corners.Add(corner);
    }

    private struct Visit
    {
        public int Search;
        public int Parent;
        public float Cost;
        public bool Closed;
    }
}
