/*
 * Draws the two kinds of marker that ask for a tap. DressSpot lays a static outline and a plus
 * where an item will stand, on the floor or the wall. DressPlus puts a ring and a light on the
 * ground and hangs a moving badge over them. Both turn their plus to the same fixed camera yaw,
 * and the meshes are shared by name, so a name must hold everything that changes the shape.
 */
using Afterglow.Content.Furniture;

namespace Afterglow.Content.Venue;

/// <summary>The things that invite a tap: the spot of an item not yet bought, and the sign over the next area.</summary>
public static class Markers
{
    private const float PlusHeight = 1.7f;
    private const float PlusRadius = 0.75f;

    /// <summary>
    /// A yaw in the world. Spot takes the item's own yaw off it, while the badge uses it directly
    /// and so expects a parent that is not turned.
    /// </summary>
    private const float FacingCamera = 315;

    private static readonly Color Go = Color.Hex(0x1CA855);
    private static readonly Paint chalk = Color.Hex(0xC4BAF0).Glowing(0.3f);

    public static void DressSpot(SceneObject spot, PlanItem item)
    {
        // Kind settles the size and yaw settles how far the plus is turned back, so these two are
        // the whole key.
        var mesh = MeshBuilder.Shared(
            $"Venue/Spot of {item.Kind} at {item.Yaw}",
            mesh => Spot(mesh, item.Kind, item.Yaw)
        );
        spot.Add(new MeshRenderer(mesh) { IsStatic = true });
    }

    public static void DressPlus(SceneObject plus)
    {
        plus.AddScenery(
            "Plus ring",
            mesh => mesh.Disc(new(0, Floors.MarkLayer, 0), 0.62f, Palette.NeonGreen.Glowing(), 24, 0.54f)
        );
        plus.AddLight(Vector2.Zero, Palette.NeonGreen, 0.45f, 2.4f);
        // The badge is a child of its own so that it can move while the ring and the light stay
        // put. Its renderer is therefore not marked static, as AddScenery would do.
        var badge = plus.AddChild("Badge", yaw: FacingCamera);
        badge.Add(new MeshRenderer(MeshBuilder.Shared("Venue/Plus", Badge)));
        badge.AddHalo(new(0, 0, -0.6f), new(2.8f), Palette.NeonGreen.WithAlpha(0.35f));
        badge.Animate(time =>
        {
            // Sets the whole pose from the time instead of adding to the last one, so nothing
            // drifts. The height swings between 1.58 and 1.82, the yaw 16 degrees either way.
            badge.Transform.LocalPosition = new(0, PlusHeight + 0.12f * MathF.Sin(time * 3), 0);
            badge.Transform.LocalEulerAngles = new(-35, FacingCamera + 16 * MathF.Sin(time * 1.5f), 0);
        });
    }

    private static void Badge(MeshBuilder mesh)
    {
        // Cylinders grow along y; the pitch lays them down so that their flat ends face along z,
        // like a coin on edge.
        using (mesh.At(Vector3.Zero, pitch: 90))
        {
            mesh.Cylinder(new(0, -0.1f, 0), PlusRadius - 0.1f, 0.16f, Color.White.Glowing(0.4f), 28, bevel: 0.04f);
            mesh.Cylinder(new(0, -0.08f, 0), PlusRadius - 0.18f, 0.19f, Go.Glowing(0.45f), 28, bevel: 0.04f);
        }
        // The bars reach from 0.09 to 0.19 along z, so they are sunk a little into the green face,
        // which ends at 0.11.
        mesh.Box(new(0, 0, 0.14f), new(0.72f, 0.22f, 0.1f), Color.White.Glowing(0.45f), 0.04f);
        mesh.Box(new(0, 0, 0.14f), new(0.22f, 0.72f, 0.1f), Color.White.Glowing(0.45f), 0.04f);
    }

    /// <summary>
    /// The plus is turned by FacingCamera - yaw, which cancels the item's turn: a yaw of 90 gives
    /// 225, and together they make 315 again. Its radius is 0.24 of the shorter side, held between
    /// 0.15 and 0.3, so a side of 1 gives 0.24.
    /// </summary>
    private static void Spot(MeshBuilder mesh, FurnitureKind kind, float yaw)
    {
        var measures = kind.Measures();
        if (kind is FurnitureKind.BarSign or FurnitureKind.StageScreen)
        {
            // These hang on a wall, and so does their outline.
            using var _ = mesh.At(new(0, measures.Height / 2 + 0.1f, 0.06f), pitch: 90);
            // With the centre raised by 0.1 and the height cut by 0.2, the outline runs from 0.2
            // above the floor to the full height.
            Outline(mesh, Patch.Around(0, 0, measures.Width, measures.Height - 0.2f));
            PlusSign(mesh, 0.3f);
            return;
        }
        var edge = Patch
            .Around(0, 0, measures.Width, measures.Depth)
            .Grown(kind == FurnitureKind.CafeTable ? -0.3f : 0);
        using (mesh.At(new(0, Floors.MarkLayer, 0)))
            Outline(mesh, edge);
        // Turned and stretched so that the camera sees an upright plus, not a cross.
        using (mesh.At(new(0, Floors.MarkLayer, 0), FacingCamera - yaw))
        using (mesh.Scaled(new(1, 1, MathF.Sqrt(2))))
            PlusSign(mesh, Math.Clamp(Math.Min(edge.Width, edge.Depth) * 0.24f, 0.15f, 0.3f));
    }

    private static void PlusSign(MeshBuilder mesh, float radius)
    {
        // The disc is lifted once and the bars twice, to keep both apart from each other and from
        // the surface below.
        var lift = new Vector3(0, 0.006f, 0);
        mesh.Disc(lift, radius, Go.Glowing(0.55f));
        mesh.Tile(lift * 2, new Vector2(1.25f, 0.36f) * radius, Color.White.Glowing(0.55f));
        mesh.Tile(lift * 2, new Vector2(0.36f, 1.25f) * radius, Color.White.Glowing(0.55f));
    }

    private static void Outline(MeshBuilder mesh, Patch edge)
    {
        const float Line = 0.04f;
        // Corner marks take 0.3 of the shorter side, at most 0.45, so two on one side never meet:
        // a side of 1 has marks of 0.3 and a gap of 0.4.
        var corner = Math.Min(0.45f, Math.Min(edge.Width, edge.Depth) * 0.3f);
        // The sign covers front and back, and BothSides covers left and right. Only MaxX and MaxZ
        // are read, so the patch has to be centred on the origin.
        foreach (var side in (int[])[-1, 1])
            mesh.BothSides(() =>
            {
                mesh.Tile(
                    new Vector3(edge.MaxX - corner / 2, 0, side * (edge.MaxZ - Line / 2)),
                    new(corner, Line),
                    chalk
                );
                mesh.Tile(
                    new Vector3(edge.MaxX - Line / 2, 0, side * (edge.MaxZ - corner / 2)),
                    new(Line, corner),
                    chalk
                );
            });
    }
}
