/*
 * Builds the fixed scenery of the plan: one object per wall, the raised stage and its cyan light.
 * Dress is the way in and hands Wall and Riser to the shell as the builders of their meshes. Both
 * take their outlines from FloorPlan and only grow or shrink them, so a change of plan carries
 * through without a change here.
 */
using static Afterglow.Content.Modelling.Palette;

namespace Afterglow.Content.Venue;

/// <summary>The club's walls and its stage riser.</summary>
public static class WallModels
{
    public const float TallHeight = 3.6f;
    public const float KneeHeight = 0.42f;
    /// <summary>
    /// Height of the body only: the cap goes on top and ends at 1.01, while the cap of a knee wall
    /// lies within KneeHeight.
    /// </summary>
    public const float PartitionHeight = 0.95f;

    public static void Dress(SceneObject shell)
    {
        foreach (var (index, wall) in FloorPlan.Walls.Index())
            shell.AddScenery($"Wall {index}", mesh => Wall(mesh, wall));
        shell.AddScenery("Riser", Riser);
        shell.AddLight(FloorPlan.Riser.Centre, NeonCyan, 0.3f, 1.6f, new(3, 0.6f));
    }

    private static void Wall(MeshBuilder mesh, PlanWall wall)
    {
        var foot = wall.Base;
        switch (wall.Kind)
        {
            case WallKind.Tall:
                mesh.Block(foot, FloorPlan.StreetLevel, TallHeight, RoomDark);
                mesh.Block(foot.Grown(0.04f), TallHeight, TallHeight + 0.1f, Outline.Lighter(0.08f));
                break;
            case WallKind.Knee:
                mesh.Block(foot, FloorPlan.StreetLevel, KneeHeight - 0.08f, Room);
                mesh.Block(foot.Grown(0.03f), KneeHeight - 0.08f, KneeHeight, RoomDark.Darker(0.2f), 0.02f);
                // A wall 0.2 thick or less gets no glowing strip. The strip stands 0.012 out from
                // the wall, under the cap's overhang of 0.03.
                if (Math.Min(foot.Width, foot.Depth) > 0.2f)
                    mesh.Block(
                        foot.Grown(0.012f),
                        KneeHeight - 0.17f,
                        KneeHeight - 0.11f,
                        NeonViolet.Lighter(0.2f).Glowing()
                    );
                break;
            default:
                mesh.Block(foot, 0, PartitionHeight, Color.Hex(0x6C6A9E));
                mesh.Block(foot.Grown(0.025f), PartitionHeight, PartitionHeight + 0.06f, Cream.Darker(0.2f), 0.02f);
                break;
        }
    }

    private static void Riser(MeshBuilder mesh)
    {
        const float Top = FloorPlan.RiserHeight;
        var riser = FloorPlan.Riser;
        // The layers rise without gaps from an inset base to a lip that ends 0.012 below Top,
        // where the planks lie.
        mesh.Block(riser.Grown(-0.04f), 0, Top - 0.1f, Ink);
        mesh.Block(riser, Top - 0.1f, Top - 0.05f, NeonCyan.Glowing());
        mesh.Block(riser.Grown(0.02f), Top - 0.05f, Top - 0.012f, Outline);
        using (mesh.At(new(0, Top, 0)))
            Floors.Planks(Color.Hex(0x3C3468))(mesh, riser);
        mesh.Row(
            new(riser.MinX + 0.4f, 0.15f, riser.MaxZ - 0.03f),
            new(riser.MaxX - 0.4f, 0.15f, riser.MaxZ - 0.03f),
            15,
            _ => mesh.Ball(Vector3.Zero, 0.055f, WarmLight.Glowing(), 6)
        );
    }
}
