/*
 * Models a closed area as two shared meshes: the area's own floor pattern, darkened through its
 * material, and one mesh that holds the edge tape and the stored furniture. Dress is the way in.
 * Stores then sets the mesh to each item's position and yaw, so Stored and the shapes it calls
 * work round a local origin on the floor. Item ids, rather than a random source, decide which
 * piece gets cloth, crates or nothing.
 */
using Afterglow.Content.Furniture;

namespace Afterglow.Content.Venue;

/// <summary>An area that is not bought yet: dim, its furniture under dust sheets or still in crates.</summary>
public static class ClosedLook
{
    private static readonly Color dim = new(0.5f, 0.5f, 0.62f);
    /// <summary>
    /// Also the base of the pale band on the cones, so a change here shows there too.
    /// </summary>
    private static readonly Color sheet = Color.Hex(0x8D87AE);
    private static readonly Color crate = Color.Hex(0x7C6150);

    /// <summary>
    /// The area id belongs in both names because AddScenery shares meshes by name; without it two
    /// areas would share one floor. Only the floor takes the dim tint, while the stores keep the
    /// colours they are built with.
    /// </summary>
    public static void Dress(SceneObject look, PlanArea area)
    {
        look.AddScenery(
            $"Dark floor of {area.Id}",
            mesh => AreaStyle.Of(area.Id).Floor(mesh, area.Floor)
        ).Material.Color = dim;
        look.AddScenery($"Stores of {area.Id}", mesh => Stores(mesh, area));
    }

    private static void Stores(MeshBuilder mesh, PlanArea area)
    {
        HazardTape(mesh, area.Floor.Grown(-0.12f));
        foreach (var item in area.Items)
            using (mesh.At(item.Position, item.Yaw))
                Stored(mesh, item);
    }

    /// <summary>
    /// The order of the cases matters: the guarded ones must stand before the general ones, and a
    /// kind with no case of its own ends up under a plain sheet.
    /// </summary>
    private static void Stored(MeshBuilder mesh, PlanItem item)
    {
        var measures = item.Measures;
        switch (item.Kind)
        {
            case FurnitureKind.BarStool:
                // Stools with an odd id leave nothing behind; the case is still needed, or they
                // would reach the crates or the sheet below.
                if (item.Id % 2 == 0)
                    Cone(mesh, Vector3.Zero);
                break;
            case FurnitureKind.CafeTable when item.Id % 3 != 0:
                RoundSheet(mesh, 0.62f, 0.66f);
                Crate(mesh, new(0.55f, 0, -0.6f), 0.42f, item.Id);
                break;
            case FurnitureKind.DancePole or FurnitureKind.FloorLamp or FurnitureKind.Sculpture:
                RoundSheet(mesh, 0.25f, 1.3f);
                break;
            case FurnitureKind.Booth:
                Sheet(mesh, new(0, 0, -0.6f), new(measures.Width, 0.85f, 0.8f));
                // The arms sit at a fixed 1.02 from the middle and do not follow measures.Width,
                // as the back does.
                mesh.BothSides(() => Sheet(mesh, new(1.02f, 0, 0.3f), new(0.72f, 0.6f, 1.3f)));
                Crate(mesh, new(0, 0, 0.5f), 0.55f, item.Id);
                break;
            case FurnitureKind.BowlingLane:
                // Five loose boards: i of 0 to 2 lie side by side at x -0.3, 0 and 0.3, and i of 3
                // and 4 lie on top, one board thickness (0.09) up. A scatter of 0.5 leaves a board
                // straight.
                for (var i = 0; i < 5; i++)
                    using (mesh.At(new(i % 3 * 0.3f - 0.3f, i / 3 * 0.09f, 0), yaw: 6 * Shapes.Scatter(item.Id, i) - 3))
                        mesh.Block(Vector3.Zero, new(0.27f, 0.09f, 4.5f), crate.Varied(0.25f, i));
                Crate(mesh, new(0, 0, -2.8f), 0.8f, item.Id);
                break;
            // Takes the cafe tables whose id divides by 3, which the guard above let through, and
            // also any other narrow item with an odd id.
            case FurnitureKind.CafeTable:
            case var _ when measures.Width < 1.25f && item.Id % 2 == 1:
                Crate(mesh, Vector3.Zero, 0.7f, item.Id);
                // Starts at 0.7, the height of the crate below, and takes the next seed so that
                // the two are turned differently.
                Crate(mesh, new(0.04f, 0.7f, 0), 0.45f, item.Id + 1);
                break;
            default:
                // The cloth is lower than the piece and stops at 1.6: a height of 1 gives 0.85, a
                // height of 2 would give 1.7 and is cut.
                Sheet(mesh, Vector3.Zero, new(measures.Width, Math.Min(measures.Height * 0.85f, 1.6f), measures.Depth));
                break;
        }
    }

    /// <summary>A cloth over a box: it hangs in folds that flare towards the floor.</summary>
    private static void Sheet(MeshBuilder mesh, Vector3 foot, Vector3 size)
    {
        mesh.Block(foot, size - new Vector3(0.08f, 0, 0.08f), sheet, bevel: 0.14f);
        var hem = Patch.Around(foot.X, foot.Z, size.X, size.Z);
        foreach (var (x, z, cell) in hem.Cells(0.36f, 0.36f))
        {
            // Despite its name, outer is the smaller patch. Cells with their centre inside it are
            // skipped, so folds stand only along the edge and not hidden in the middle.
            var (inner, outer) = (hem.Grown(-0.16f), hem.Grown(-0.3f));
            if (outer.Contains(cell.Centre))
                continue;
            var top = new Vector2(Math.Min(Math.Max(cell.Centre.X, inner.MinX), inner.MaxX), cell.Centre.Y);
            // Folds start at height 0 whatever foot.Y is, so a sheet has to stand on the local
            // floor.
            mesh.Cylinder(top.AtHeight(0), 0.24f, size.Y * 0.9f, sheet.Varied(0.12f, x, z), sides: 6, topRadius: 0.08f);
        }
    }

    private static void RoundSheet(MeshBuilder mesh, float radius, float height)
    {
        mesh.Cylinder(Vector3.Zero, radius + 0.05f, height, sheet, topRadius: radius * 0.9f, bevel: 0.08f);
        mesh.Around(
            9,
            i =>
                mesh.Rod(
                    new(0, 0.03f, radius),
                    new(0, height - 0.08f, radius * 0.8f),
                    0.16f,
                    sheet.Varied(0.14f, i),
                    endRadius: 0.04f
                )
        );
    }

    private static void Crate(MeshBuilder mesh, Vector3 foot, float size, int seed)
    {
        // The crate is modelled one unit high and scaled here, so the numbers below are shares of
        // its size.
        using var _ = mesh.At(foot, yaw: 40 * Shapes.Scatter(seed) - 20, scale: size);
        mesh.Block(Vector3.Zero, new(0.94f, 0.98f, 0.94f), crate.Darker(0.2f));
        mesh.Around(
            4,
            _ =>
            {
                mesh.Block(new(0.44f, 0, 0.44f), new(0.13f, 1, 0.13f), crate);
                mesh.Block(new(0, 0.87f, 0.44f), new(0.8f, 0.13f, 0.12f), crate);
                mesh.Block(new(0, 0, 0.44f), new(0.8f, 0.13f, 0.12f), crate);
                // The brace lies at 0.48, just clear of the body's face at 0.94 / 2 = 0.47.
                using (mesh.At(new(0, 0.5f, 0.48f), roll: 45))
                    mesh.Panel(Vector3.Zero, new(1.1f, 0.13f), crate);
            }
        );
    }

    private static void Cone(MeshBuilder mesh, Vector3 foot)
    {
        var orange = Color.Hex(0xC46A3A);
        mesh.Block(foot, new(0.34f, 0.04f, 0.34f), orange.Darker(0.2f));
        mesh.Cylinder(foot, 0.14f, 0.48f, orange, 8, topRadius: 0.03f);
        // Slightly wider than the cone it wraps: at 0.2 up the cone has narrowed to about 0.094
        // against 0.1 here, and at 0.3 to about 0.071 against 0.078.
        mesh.Cylinder(foot + new Vector3(0, 0.2f, 0), 0.1f, 0.1f, sheet.Lighter(0.3f), 8, topRadius: 0.078f);
    }

    private static void HazardTape(MeshBuilder mesh, Patch edge)
    {
        const float Width = 0.09f;
        mesh.Border(edge, Floors.InlayLayer, Width, Palette.Ink);
        Patch[] sides =
        [
            edge with
            {
                MaxX = edge.MinX + Width,
            },
            edge with
            {
                MinX = edge.MaxX - Width,
            },
            edge with
            {
                MaxZ = edge.MinZ + Width,
            },
            edge with
            {
                MinZ = edge.MaxZ - Width,
            },
        ];
        // Along a strip one index counts up, so the parity test lays every second dash and leaves
        // ink between. RugLayer keeps the dashes above the border on InlayLayer.
        foreach (var (x, z, dash) in sides.SelectMany(side => side.Cells(0.3f, 0.3f)))
            if ((x + z) % 2 == 0)
                mesh.Tile(dash, Floors.RugLayer, Palette.Brass.Darker(0.3f));
    }
}
