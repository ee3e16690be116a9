/*
 * Makes floor patterns as functions that draw onto a mesh once they are given a patch. Each public
 * method only picks colours, a cell size and a way to draw one cell; Laid turns these into a
 * pattern that covers the patch with the ground colour and then goes through its cells. Joints and
 * gaps are never drawn: they are the ground showing between pieces. Variation comes from the cell
 * indices, so the look of a piece depends on its place in the grid.
 */
using Afterglow.Content.Furniture;
using Pattern = System.Action<Afterglow.Content.Modelling.MeshBuilder, Afterglow.Content.Furniture.Patch>;

namespace Afterglow.Content.Venue;

/// <summary>Floor coverings. Each is a ground colour with a pattern lying just above it.</summary>
public static class Floors
{
    /// <summary>The heights of what lies flat, far enough apart for the depth buffer.</summary>
    public const float GroundLayer = -0.012f;
    /// <summary>
    /// Each layer is 0.008 above the last. What overlaps must use different layers, and anything
    /// new has to fit this order.
    /// </summary>
    public const float PatternLayer = -0.004f;
    public const float InlayLayer = 0.004f;
    public const float RugLayer = 0.012f;
    public const float RugPatternLayer = 0.02f;
    public const float MarkLayer = 0.028f;

    /// <summary>
    /// Pieces are shrunk by this, or a part of it, to let the ground show as a seam.
    /// </summary>
    private const float Joint = 0.018f;

    /// <summary>
    /// The parity of x + z darkens every second tile by 0.08, before the smaller variation per
    /// tile.
    /// </summary>
    public static Pattern Tiles(Color color, float size) =>
        Laid(
            color.Darker(0.35f),
            size,
            size,
            (mesh, x, z, cell) =>
                mesh.Tile(cell.Grown(-Joint), PatternLayer, color.Darker((x + z) % 2 * 0.08f).Varied(0.07f, x, z))
        );

    /// <summary>
    /// Only the light squares are laid, at full cell size and so without joints; the dark ones are
    /// bare ground.
    /// </summary>
    public static Pattern Checker(Color dark, Color light, float size) =>
        Laid(
            dark,
            size,
            size,
            (mesh, x, z, cell) =>
            {
                if ((x + z) % 2 == 0)
                    mesh.Tile(cell, PatternLayer, light.Varied(0.06f, x, z));
            }
        );

    public static Pattern Inlaid(Color stone, Color metal) =>
        Laid(
            metal.Darker(0.25f),
            1,
            1,
            (mesh, x, z, cell) =>
            {
                mesh.Tile(cell.Grown(-Joint), PatternLayer, stone.Varied(0.12f, x, z));
                // One layer above the stone, since both cover the centre of the cell.
                mesh.Diamond(cell.Centre, InlayLayer, 0.13f, stone.Darker(0.45f));
            }
        );

    public static Pattern Carpet(Color ground, Color motif) =>
        Laid(
            ground,
            0.7f,
            0.7f,
            (mesh, x, z, cell) => mesh.Diamond(cell.Centre, PatternLayer, (x + z) % 2 == 0 ? 0.3f : 0.11f, motif)
        );

    /// <summary>
    /// Even cells get an inner radius of 0.24 and become rings; odd ones get 0 and are full discs.
    /// </summary>
    public static Pattern Bubbles(Color ground, Color motif) =>
        Laid(
            ground,
            0.8f,
            0.8f,
            (mesh, x, z, cell) =>
                mesh.Disc(cell.Centre.AtHeight(PatternLayer), 0.36f, motif, 12, (x + z) % 2 == 0 ? 0.24f : 0)
        );

    /// <summary>
    /// The endless depth keeps each column in one cell as long as the patch, so only x matters.
    /// </summary>
    public static Pattern Stripes(Color first, Color second) =>
        Laid(
            first,
            0.65f,
            float.MaxValue,
            (mesh, x, _, cell) =>
            {
                if (x % 2 == 0)
                    mesh.Tile(cell, PatternLayer, second);
            }
        );

    public static Pattern Sprinkled(Color ground, IReadOnlyList<Color> specks) =>
        Laid(
            ground,
            0.55f,
            0.55f,
            (mesh, x, z, cell) =>
            {
                // The last number given to Scatter (1 to 4) separates the draws for x, z, turn and
                // size; with the same number they would move together.
                var place =
                    cell.Centre + new Vector2(Shapes.Scatter(x, z, 1) - 0.5f, Shapes.Scatter(x, z, 2) - 0.5f) * 0.3f;
                var color = Color.Lerp(ground, specks.Pick(x, z), 0.55f);
                // The disc is drawn at the local origin so that the turn spins it on the spot. Its
                // side count runs from 3 to 5: x + z = 4 gives 3 + 1, a square.
                using (mesh.At(place.AtHeight(PatternLayer), yaw: 360 * Shapes.Scatter(x, z, 3)))
                    mesh.Disc(
                        Vector3.Zero,
                        0.04f + 0.07f * Shapes.Scatter(x, z, 4),
                        color.Glowing(0.5f),
                        3 + (x + z) % 3
                    );
            }
        );

    public static Pattern Parquet(Color wood) =>
        Laid(
            wood.Darker(0.45f),
            0.85f,
            0.85f,
            (mesh, x, z, cell) =>
            {
                // Slats run along z in even cells and along x in odd ones. The size of 1 is more
                // than the cell's 0.85, so each slat spans the whole cell.
                var along = (x + z) % 2 == 0;
                // A cell holds about three slats (0.85 / 0.28), hence the factor 3, which gives
                // slats in neighbouring cells different colour seeds.
                foreach (var (column, row, slat) in cell.Cells(along ? 0.28f : 1, along ? 1 : 0.28f))
                    mesh.Tile(slat.Grown(-Joint / 2), PatternLayer, wood.Varied(0.22f, x * 3 + column, z * 3 + row));
            }
        );

    public static Pattern Planks(Color wood) => Bonded(wood, 0.36f, 2.2f);

    public static Pattern Bricks(Color clay) => Bonded(clay, 0.34f, 0.7f);

    /// <summary>Courses along z, each shifted by half a piece against the last.</summary>
    private static Pattern Bonded(Color color, float width, float length) =>
        Laid(
            color.Darker(0.45f),
            width,
            float.MaxValue,
            (mesh, x, _, course) =>
            {
                var piece = 0;
                // Odd courses start half a piece before the edge: with a length of 0.7, z begins
                // at MinZ - 0.35. The loop ends 0.05 early so that no sliver is laid there.
                for (var z = course.MinZ - x % 2 * length / 2; z < course.MaxZ - 0.05f; z += length)
                {
                    // Trims the first and last piece to the course, so the early start above shows
                    // as a half piece and nothing sticks out of the patch.
                    var cut = course with { MinZ = Math.Max(z, course.MinZ), MaxZ = Math.Min(z + length, course.MaxZ) };
                    mesh.Tile(cut.Grown(-Joint * 0.7f), PatternLayer, color.Varied(0.2f, x, piece++));
                }
            }
        );

    /// <summary>
    /// Nothing is drawn until the returned pattern is called, and it keeps no state between calls,
    /// so one pattern can cover several patches.
    /// </summary>
    private static Pattern Laid(Color ground, float width, float depth, Action<MeshBuilder, int, int, Patch> piece) =>
        (mesh, patch) =>
        {
            mesh.Tile(patch, GroundLayer, ground);
            foreach (var (column, row, cell) in patch.Cells(width, depth))
                piece(mesh, column, row, cell);
        };
}
