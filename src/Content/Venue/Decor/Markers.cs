using Afterglow.Content.Furniture;

namespace Afterglow.Content.Venue;

/// <summary>The things that invite a tap: the spot of an item not yet bought, and the sign over the next area.</summary>
public static class Markers
{
    public const float PlusHeight = 1.7f;
    public const float PlusRadius = 0.75f;

    private static readonly Paint chalk = Color.Hex(0xD9D0FF).Glowing(0.55f);

    public static void DressSpot(SceneObject spot, PlanItem item)
    {
        var mesh = MeshBuilder.Shared($"Venue/Spot of {item.Kind}", mesh => Spot(mesh, item.Kind));
        spot.Add(new MeshRenderer(mesh) { IsStatic = true });
    }

    public static void DressPlus(SceneObject plus)
    {
        plus.AddScenery(
            "Plus ring",
            mesh => mesh.Disc(new(0, Floors.MarkLayer, 0), 0.62f, Palette.NeonGreen.Glowing(), 24, 0.54f)
        );
        plus.AddLight(Vector2.Zero, Palette.NeonGreen, 0.45f, 2.4f);
        var badge = plus.AddChild("Badge", yaw: 315);
        badge.Add(new MeshRenderer(MeshBuilder.Shared("Venue/Plus", Badge)));
        badge.AddHalo(new(0, 0, -0.3f), new(3), Palette.NeonGreen.WithAlpha(0.45f));
        badge.Animate(time =>
        {
            badge.Transform.LocalPosition = new(0, PlusHeight + 0.12f * MathF.Sin(time * 3), 0);
            badge.Transform.LocalEulerAngles = new(-35, 315 + 16 * MathF.Sin(time * 1.5f), 0);
        });
    }

    private static void Badge(MeshBuilder mesh)
    {
        using (mesh.At(Vector3.Zero, pitch: 90))
        {
            mesh.Cylinder(new(0, -0.1f, 0), PlusRadius - 0.1f, 0.16f, Color.White.Glowing(0.8f), 28, bevel: 0.04f);
            mesh.Cylinder(
                new(0, -0.08f, 0),
                PlusRadius - 0.18f,
                0.19f,
                Color.Hex(0x22BF62).Glowing(0.75f),
                28,
                bevel: 0.04f
            );
        }
        mesh.Box(new(0, 0, 0.14f), new(0.72f, 0.22f, 0.1f), Color.White.Glowing(0.9f), 0.04f);
        mesh.Box(new(0, 0, 0.14f), new(0.22f, 0.72f, 0.1f), Color.White.Glowing(0.9f), 0.04f);
    }

    private static void Spot(MeshBuilder mesh, FurnitureKind kind)
    {
        var spec = kind.Spec();
        if (kind is FurnitureKind.BarSign or FurnitureKind.StageScreen)
        {
            // These hang on a wall, and so does their outline.
            using (mesh.At(new(0, spec.Height / 2 + 0.1f, 0.06f), pitch: 90))
                Outline(mesh, Patch.Around(0, 0, spec.Width, spec.Height - 0.2f));
            return;
        }
        using (mesh.At(new(0, Floors.MarkLayer, 0)))
            Outline(
                mesh,
                Patch.Around(0, 0, spec.Width, spec.Depth).Grown(kind == FurnitureKind.CafeTable ? -0.3f : 0)
            );
    }

    private static void Outline(MeshBuilder mesh, Patch edge)
    {
        const float Line = 0.045f;
        var corner = Math.Min(0.45f, Math.Min(edge.Width, edge.Depth) * 0.3f);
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
        var arm = Math.Min(0.55f, corner * 1.6f);
        mesh.Tile(Vector3.Zero, new(arm, arm * 0.3f), Palette.NeonGreen.Glowing(0.7f));
        mesh.Tile(Vector3.Zero, new(arm * 0.3f, arm), Palette.NeonGreen.Glowing(0.7f));
    }
}
