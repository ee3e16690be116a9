namespace Afterglow.Engine;

/// <summary>
/// The floor as square cells that can be walked on or not, and the ground's height. Describe it first; it is
/// worked out at the first search after a change.
/// </summary>
public sealed partial class NavGrid
{
    private static readonly PerRun<NavGrid?> current = new();

    private readonly Vector2 origin;
    private readonly float cellSize;
    private readonly int columns;
    private readonly int rows;
    private readonly float[] heights;

    /// <summary>Cells that something stands on.</summary>
    private readonly bool[] solid;

    /// <summary>How many fences close each cell.</summary>
    private readonly int[] fences;

    /// <summary>Cells that are solid or fenced.</summary>
    private readonly bool[] blocked;

    /// <summary>For each cell, the closest cell of the largest connected stretch of floor.</summary>
    private int[]? nearestOpen;

    /// <summary>An open floor between two corners (x, z).</summary>
    public NavGrid(Vector2 min, Vector2 max, float cellSize = 0.25f)
    {
        origin = min;
        this.cellSize = cellSize;
        columns = (int)MathF.Ceiling((max.X - min.X) / cellSize);
        rows = (int)MathF.Ceiling((max.Y - min.Y) / cellSize);
        blocked = new bool[columns * rows];
        solid = new bool[columns * rows];
        fences = new int[columns * rows];
        heights = new float[columns * rows];
    }

    /// <summary>The grid that agents walk on. Without one they walk straight.</summary>
    public static NavGrid? Current
    {
        get => current.Value;
        set => current.Value = value;
    }

    /// <summary>The closest place that can be walked on, on the current grid.</summary>
    public static Vector2 OnOpenFloor(Vector2 place) => Current?.NearestWalkable(place) ?? place;

    /// <summary>Blocks a rectangle turned by a yaw, grown by the clearance that walkers keep from it.</summary>
    public void Block(Vector2 centre, Vector2 size, float yaw = 0, float clearance = 0.2f) =>
        SetBlocked(CellsIn(centre, size + new Vector2(2 * clearance), yaw), true);

    /// <summary>Makes a rectangle walkable again: a doorway, or the place of something taken away.</summary>
    public void Open(Vector2 centre, Vector2 size, float yaw = 0) => SetBlocked(CellsIn(centre, size, yaw), false);

    /// <summary>
    /// Closes a rectangle to walkers for a while, over whatever it covers. Fences may overlap; each is lifted by its own
    /// <see cref="Unfence"/>, and what was solid beneath stays solid.
    /// </summary>
    public void Fence(Vector2 centre, Vector2 size) => ChangeFences(CellsIn(centre, size, 0), 1);

    public void Unfence(Vector2 centre, Vector2 size) => ChangeFences(CellsIn(centre, size, 0), -1);

    public void SetHeight(Vector2 centre, Vector2 size, float height)
    {
        foreach (int cell in CellsIn(centre, size, 0))
            heights[cell] = height;
    }

    public float HeightAt(Vector2 place) => heights[CellAt(place)];

    /// <summary>Whether a place is open and connected with the main floor.</summary>
    public bool IsWalkable(Vector2 place) => IsOpen(CellAt(place));

    /// <summary>The place itself when it is walkable, else the middle of the closest cell that is.</summary>
    public Vector2 NearestWalkable(Vector2 place) => IsWalkable(place) ? place : CentreOf(NearestOpen[CellAt(place)]);

    /// <summary>Whether the straight line between two places stays on walkable cells.</summary>
    public bool IsClear(Vector2 from, Vector2 to)
    {
        int samples = (int)(Vector2.Distance(from, to) / cellSize * 2) + 1;
        Vector2 stride = (to - from) / samples;
        for (int i = 0; i <= samples; i++)
            if (!IsWalkable(from + stride * i))
                return false;
        return true;
    }

    private int[] NearestOpen => nearestOpen ??= MapNearestOpen();

    private bool IsOpen(int cell) => NearestOpen[cell] == cell;

    private int CellAt(Vector2 place)
    {
        Vector2 cell = (place - origin) / cellSize;
        return Math.Clamp((int)cell.Y, 0, rows - 1) * columns + Math.Clamp((int)cell.X, 0, columns - 1);
    }

    private Vector2 CentreOf(int cell) => origin + new Vector2(cell % columns + 0.5f, cell / columns + 0.5f) * cellSize;

    private void SetBlocked(IEnumerable<int> cells, bool value)
    {
        foreach (int cell in cells)
        {
            solid[cell] = value;
            blocked[cell] = value || fences[cell] > 0;
        }
        nearestOpen = null;
    }

    private void ChangeFences(IEnumerable<int> cells, int change)
    {
        foreach (int cell in cells)
        {
            fences[cell] = Math.Max(0, fences[cell] + change);
            blocked[cell] = solid[cell] || fences[cell] > 0;
        }
        nearestOpen = null;
    }

    private IEnumerable<int> CellsIn(Vector2 centre, Vector2 size, float yaw)
    {
        var unturn = Matrix3x2.CreateRotation(yaw * Maths.DegreesToRadians);
        var reach = yaw == 0 ? size / 2 : new Vector2(size.Length() / 2);
        (int first, int last) = (CellAt(centre - reach), CellAt(centre + reach));
        for (int row = first / columns; row <= last / columns; row++)
        for (int column = first % columns; column <= last % columns; column++)
        {
            int cell = row * columns + column;
            var offset = Vector2.Abs(Vector2.Transform(CentreOf(cell) - centre, unturn));
            if (offset.X <= size.X / 2 && offset.Y <= size.Y / 2)
                yield return cell;
        }
    }

    private int[] MapNearestOpen()
    {
        var nearest = new int[blocked.Length];
        Array.Fill(nearest, -1);
        List<int> floor = [];
        for (int cell = 0; cell < blocked.Length; cell++)
            if (!blocked[cell] && nearest[cell] < 0)
            {
                nearest[cell] = cell;
                List<int> stretch = Flood([cell], nearest, throughBlocked: false);
                floor = stretch.Count > floor.Count ? stretch : floor;
            }
        if (floor.Count == 0)
            throw new InvalidOperationException("The navigation grid has no walkable cell.");

        Array.Fill(nearest, -1);
        floor.ForEach(cell => nearest[cell] = cell);
        Flood(floor, nearest, throughBlocked: true);
        return nearest;
    }

    /// <summary>Spreads the marks of the listed cells to unmarked neighbours, adding those to the list.</summary>
    private List<int> Flood(List<int> reached, int[] marks, bool throughBlocked)
    {
        for (int i = 0; i < reached.Count; i++)
        {
            int cell = reached[i];
            foreach ((int dx, int dy) in Directions.AsSpan(0, 4))
                if (
                    Neighbour(cell, dx, dy) is >= 0 and var next
                    && marks[next] < 0
                    && (throughBlocked || !blocked[next])
                )
                {
                    marks[next] = marks[cell];
                    reached.Add(next);
                }
        }
        return reached;
    }

    private int Neighbour(int cell, int dx, int dy)
    {
        (int row, int column) = Math.DivRem(cell, columns);
        return (uint)(column + dx) < columns && (uint)(row + dy) < rows ? cell + dy * columns + dx : -1;
    }
}
