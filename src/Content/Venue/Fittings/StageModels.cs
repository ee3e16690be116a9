/*
 * Builds a single frame of the dance floor or the stage screen for a level from 1 to 6. Nothing
 * moves here: frame, from 0 to 15, shifts the pattern, and ItemLights swaps the finished meshes at
 * the rates given below. TileLight chooses the floor's colours, with UnlitTile for the rest, and
 * Equaliser draws the bars on the screen.
 */
using Afterglow.Content.Furniture;
using static Afterglow.Content.Modelling.Palette;

namespace Afterglow.Content.Venue;

/// <summary>The dance floor and the screen. Each is a short loop of frames, which the scene plays to the beat.</summary>
public static class StageModels
{
    public const int Frames = 16;
    public const float FloorFramesPerSecond = 4;
    public const float ScreenFramesPerSecond = 8;

    private const float TileSize = 0.8f;

    private static readonly Color[] lights = [NeonPink, NeonCyan, NeonViolet, NeonAmber];

    public static void DanceFloor(MeshBuilder mesh, int level, int frame)
    {
        const float Top = FurnitureSizes.DanceFloorTop;
        var measures = FurnitureKind.DanceFloor.Measures();
        var floor = Patch.Around(0, 0, measures.Width, measures.Depth);
        Paint[] edges = [DarkWood, Wood, Steel, Brass, NeonCyan.Glowing(), Marble];
        mesh.Block(floor.Grown(level < 3 ? 0.03f : 0.1f), 0, Top - 0.02f, edges[level - 1]);
        mesh.Tile(floor, Top - 0.01f, Outline);
        var size = level >= 5 ? TileSize * 2 / 3 : TileSize;
        foreach (var (x, z, cell) in floor.Cells(size, size))
        {
            var light = TileLight(level, frame, x, z, cell.Centre);
            // The layers rise in small steps, outline at -0.01, tile at Top, light at +0.006 and
            // star up to +0.014, so that none hides or flickers with the next.
            mesh.Tile(cell.Grown(-0.025f), Top, light?.Darker(0.3f).Glowing(0.8f) ?? UnlitTile(level, x, z));
            if (light is { } color)
                mesh.Tile(cell.Grown(-size * 0.16f), Top + 0.006f, color.Lighter(0.1f).Glowing(0.8f));
        }
        // Cells over a larger patch, less those whose centre lies well inside the floor, leave a
        // ring of bulbs along the edge. The frame in the sum swaps lit and brass bulbs at each
        // step.
        if (level >= 4)
            foreach (
                var (x, z, cell) in floor
                    .Grown(0.25f)
                    .Cells(0.45f, 0.45f)
                    .Where(cell => !floor.Grown(-0.05f).Contains(cell.Cell.Centre))
            )
                mesh.Ball(cell.Centre.AtHeight(Top), 0.055f, (x + z + frame) % 2 == 0 ? WarmLight.Glowing() : Brass, 5);
        // The star turns 72 degrees in a loop, a fifth of a circle, after which five points look
        // the same and the loop closes without a jump.
        if (level == 6)
            using (mesh.At(Vector3.Zero, yaw: frame * 72f / Frames))
                mesh.Prism(MeshBuilder.StarOutline(0.95f), Top, Top + 0.014f, Color.White.Glowing(0.5f));
    }

    public static void Screen(MeshBuilder mesh, int level, int frame)
    {
        // The width is capped from level 5, where 5.4 becomes 5.3, and the height at level 6,
        // where 2.22 becomes 2.1.
        var size = new Vector2(Math.Min(2.4f + 0.6f * level, 5.3f), Math.Min(1.2f + 0.17f * level, 2.1f));
        var centre = new Vector3(0, 0.55f + size.Y / 2, 0.02f);
        Paint[] frames = [Iron, Wood, Steel, Brass, NeonViolet.Glowing(), Marble];
        mesh.BothSides(() => mesh.Block(new(size.X / 2 - 0.1f, 0, 0), new(0.1f, centre.Y, 0.1f), frames[level - 1]));
        mesh.Box(centre, new(size + new Vector2(level == 1 ? 0.06f : 0.22f), 0.12f), frames[level - 1], 0.03f);
        mesh.Panel(centre + new Vector3(0, 0, 0.07f), size, level == 1 ? Cream.Darker(0.45f) : Outline);
        using (mesh.At(centre + new Vector3(0, 0, 0.08f)))
            Equaliser(mesh, size - new Vector2(0.1f), level, frame);
        var top = centre.Y + size.Y / 2 + 0.06f;
        if (level >= 4)
            mesh.Row(
                new(-size.X / 2, top, 0.1f),
                new(size.X / 2, top, 0.1f),
                15,
                i =>
                    mesh.Ball(
                        Vector3.Zero,
                        0.06f,
                        (i + frame / 2) % 3 == 0 ? Color.White.Glowing() : NeonAmber.Glowing(0.6f),
                        5
                    )
            );
        if (level == 6)
            mesh.Cutout(new(0, top, 0.18f), MeshBuilder.StarOutline(0.34f), 0.06f, NeonAmber.Glowing());
    }

    private static Paint UnlitTile(int level, int x, int z) =>
        level switch
        {
            1 => Color.Hex(0x4E3C62).Varied(0.25f, x, z),
            2 => Wood.Darker((x + z) % 2 * 0.25f),
            3 => (x + z) % 2 == 0 ? Steel.Darker(0.3f) : Ink,
            _ => Color.Hex(0x352C78).Darker((x + z) % 2 * 0.25f),
        };

    /// <summary>From a few stray bulbs under the boards to rings of colour that run outwards.</summary>
    private static Color? TileLight(int level, int frame, int x, int z, Vector2 centre)
    {
        var beat = frame / 2;
        // An even wave is lit and an odd one dark. Up to level 3 chance decides, and doubling the
        // colour's number keeps it even. From level 4 on, 16 frames shift wave by 8, four colours
        // of two steps each, so the loop closes.
        var wave = level switch
        {
            <= 3 => Shapes.Scatter(x, z, beat) < 0.24f + 0.06f * level
                ? (int)(Shapes.Scatter(z, x, beat) * (level + 2)) * 2
                : 1,
            4 => x + z + beat,
            5 => (x + Math.Abs(z - 4) + frame) / 2,
            _ => (int)(centre.Length() * 1.9f - frame / 2f + Frames),
        };
        // At level 4, x = 1, z = 2 and beat 1 give wave 4, so lights[2]. A negative wave would
        // give a negative index; the Frames added at level 6 prevents that, with 16 - 7.5 = 8.5 at
        // the centre in frame 15.
        return wave % 2 == 0 ? lights[wave / 2 % lights.Length] : null;
    }

    private static void Equaliser(MeshBuilder mesh, Vector2 size, int level, int frame)
    {
        var (columns, rows) = (4 + level * 3, 4 + level);
        var cell = size / new Vector2(columns, rows);
        for (var x = 0; x < columns; x++)
        {
            // Each column swings 1, 2 or 3 whole times in the loop, so the swing runs on from the
            // last frame to the first; x * 0.9 keeps neighbours out of step.
            var swing = MathF.Sin(MathF.Tau * frame / Frames * (1 + x % 3) + x * 0.9f);
            var loudness = 0.5f + 0.28f * swing + 0.25f * Shapes.Scatter(x, frame);
            // Part of a row counts as a whole one: 5 rows at loudness 0.5 give 2.5, so y runs 0,
            // 1, 2. The cap keeps a loudness above 1 on the screen.
            for (var y = 0; y < Math.Min(rows, loudness * rows); y++)
            {
                var color =
                    level == 1 ? NeonAmber
                    : level == 2 ? NeonGreen
                    : Color.Lerp(NeonCyan, NeonPink, Maths.SmoothStep(0.2f, 0.8f, y / (float)rows));
                mesh.Panel(new(cell * new Vector2(x + 0.5f, y + 0.5f) - size / 2, 0), cell * 0.82f, color.Glowing());
            }
        }
    }
}
