/*
 * Picks the builder for a kind of furniture and turns its work into shared meshes and icon
 * portraits. Model is the one place that ties kinds to builders; Of and Complete reach it through
 * Build, and HasModel asks it directly. Complete adds the loose pieces that Of leaves out, since
 * in the scene those move on bones of their own, and Portrait frames the complete mesh.
 */
using Afterglow.Content.Furniture;

namespace Afterglow.Content.Venue;

/// <summary>The mesh and the icon of any item at any level.</summary>
public static class ItemMeshes
{
    /// <summary>Anything longer is pictured by a part of it, or its icon would be a thin line.</summary>
    private const float LongestInIcon = 2.8f;

    /// <summary>
    /// Whatever changes the model must show in the key, or two different models would go by one
    /// name. Only the dance floor and the stage screen make use of frame.
    /// </summary>
    public static Mesh Of(PlanItem item, int level, int frame = 0) =>
        MeshBuilder.Shared(
            $"Furniture/{VenueNames.Icon(item, level)}/{frame}",
            mesh => Build(mesh, item, level, frame)
        );

    public static GameProp? PropOf(FurnitureKind kind) =>
        kind switch
        {
            FurnitureKind.BilliardTable => GameProp.Billiards,
            FurnitureKind.BowlingLane => GameProp.Bowling,
            _ => null,
        };

    /// <summary>The item with the loose pieces that belong on it.</summary>
    public static Mesh Complete(PlanItem item, int level) =>
        PropOf(item.Kind) is not { } prop
            ? Of(item, level)
            : MeshBuilder.Shared(
                $"Furniture/{VenueNames.Icon(item, level)}/complete",
                mesh =>
                {
                    // Table or lane and its pieces go into one mesh here. The key ends in a word
                    // where Of has a number, so the two cannot meet.
                    Build(mesh, item, level, 0);
                    prop.AtRest(mesh);
                }
            );

    public static Portrait Portrait(PlanItem item, int level)
    {
        var measures = item.Measures;
        var portrait = new Portrait(Complete(item, level));
        // The named kinds come before the test of width, so a wide dance floor is not cut. For
        // another item 6 wide, the icon shows x from -3 to -0.2.
        return item.Kind switch
        {
            FurnitureKind.DanceFloor => portrait with { View = new(55, 160, 0) },
            FurnitureKind.BowlingLane => portrait with
            {
                Frame = new(new(-0.7f, 0, -3.3f), new(0.7f, measures.Height, -1.4f)),
                View = new(25, 165, 0),
            },
            FurnitureKind.StageScreen or FurnitureKind.BarSign => portrait with { View = new(12, 160, 0) },
            _ when measures.Width > 4 => portrait with
            {
                Frame = new(
                    new(-measures.Width / 2, 0, -measures.Depth / 2),
                    new(LongestInIcon - measures.Width / 2, measures.Height, measures.Depth / 2)
                ),
            },
            _ => portrait,
        };
    }

    /// <summary>Whether there is a model of the kind: a fitting of its own, or one that the workshop makes.</summary>
    public static bool HasModel(FurnitureKind kind) => Model(kind, new MeshBuilder(), 1, 0, 0) != null;

    /// <summary>
    /// Model only picks the work, and the last brackets run it. A kind without a model throws
    /// instead of leaving an empty mesh.
    /// </summary>
    private static void Build(MeshBuilder mesh, PlanItem item, int level, int frame) =>
        (
            Model(item.Kind, mesh, level, frame, item.Variant)
            ?? throw new ArgumentException($"Nothing makes a model of {item.Kind}.")
        )();

    /// <summary>
    /// Returns the work not yet done, so HasModel can test for null with a throwaway builder and no
    /// geometry made. The kinds named first win over the general guard.
    /// </summary>
    private static Action? Model(FurnitureKind kind, MeshBuilder mesh, int level, int frame, int variant) =>
        kind switch
        {
            FurnitureKind.DanceFloor => () => StageModels.DanceFloor(mesh, level, frame),
            FurnitureKind.StageScreen => () => StageModels.Screen(mesh, level, frame),
            FurnitureKind.BilliardTable => () => BilliardModels.Table(mesh, level),
            FurnitureKind.BowlingLane => () => BowlingModels.Lane(mesh, level),
            FurnitureKind.ToiletStall => () => BackRoomModels.Stall(mesh),
            FurnitureKind.WashBasin => () => BackRoomModels.WashBasin(mesh),
            FurnitureKind.StaffBench => () => BackRoomModels.StaffBench(mesh),
            FurnitureKind.Lockers => () => BackRoomModels.Lockers(mesh),
            _ when FurnitureModels.Makes(kind) => () => FurnitureModels.Build(kind, level, mesh, variant),
            _ => null,
        };
}
