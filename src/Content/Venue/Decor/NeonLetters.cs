namespace Afterglow.Content.Venue;

/// <summary>Words bent from neon tube.</summary>
public static class NeonLetters
{
    private const float GridHeight = 8;
    private const float GridWidth = 4;
    private const float Advance = 6.2f;

    /// <summary>Each stroke is a run of points, an x digit (0 to 4) and a y digit (0 to 8) each.</summary>
    private static readonly Dictionary<char, string> strokes = new()
    {
        ['A'] = "000618384640 0343",
        ['B'] = "0008384745344341300004 0434",
        ['C'] = "4738180701103041",
        ['E'] = "48080040 0434",
        ['F'] = "480800 0434",
        ['G'] = "47381807011030414424",
        ['H'] = "0008 4048 0444",
        ['I'] = "2028 1030 1838",
        ['K'] = "0008 480440",
        ['L'] = "080040",
        ['M'] = "0008244840",
        ['N'] = "00084048",
        ['O'] = "100107183847413010",
        ['P'] = "00083847453404",
        ['R'] = "00083847453404 2440",
        ['S'] = "473818070514344341301001",
        ['T'] = "0848 2820",
        ['V'] = "082048",
        ['W'] = "0810253048",
        [' '] = "",
    };

    /// <summary>A word round a centre, to be read from +z.</summary>
    public static void Neon(this MeshBuilder mesh, string word, Vector3 centre, float height, Color color)
    {
        var unit = height / GridHeight;
        var start = ((word.Length - 1) * Advance + GridWidth) / 2;
        foreach (var (index, letter) in word.Index())
        foreach (var stroke in strokes[letter].Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // Somebody who looks along -z has -x on the right.
            Vector3[] points =
            [
                .. stroke
                    .Chunk(2)
                    .Select(p =>
                        centre
                        + unit * new Vector3(start - index * Advance - (p[0] - '0'), p[1] - '0' - GridHeight / 2, 0)
                    ),
            ];
            mesh.Tube(points, unit * 0.5f, color.Lighter(0.25f).Glowing(), sides: 4);
        }
    }
}
