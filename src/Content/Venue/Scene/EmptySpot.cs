using Afterglow.Content.Furniture;

namespace Afterglow.Content.Venue;

/// <summary>
/// Keeps a slot's tap box flat while its item is only a mark on the floor, so that the empty air above the mark takes
/// no taps from what stands behind it.
/// </summary>
public sealed class EmptySpot(BoxCollider tapBox, PlanItem item) : Component
{
    private const float Flat = 0.08f;

    /// <summary>Small things get a little room round them for a finger.</summary>
    private const float Smallest = 0.75f;

    /// <summary>The last stools are seen past the top of the gate.</summary>
    private const float GatePosts = 1.7f;

    protected override void OnCreate() => Fit(bought: false);

    protected override void OnDisable() => Fit(bought: !Object.ActiveSelf);

    private void Fit(bool bought)
    {
        var measures = item.Measures;
        var (lowest, highest) = (FurnitureSizes.BackBarHeight(1), FurnitureSizes.BackBarHeight(FurnitureSize.TopLevel));
        var height = item.Kind switch
        {
            // The sign rides up and down on the back bar, and takes the taps wherever it can be.
            FurnitureKind.BackBar => lowest,
            FurnitureKind.BarSign => measures.Height + highest - lowest,
            FurnitureKind.StageScreen => measures.Height,
            FurnitureKind.BowlingLane => Flat,
            FurnitureKind.Gate => GatePosts,
            _ => bought ? measures.Height * 0.85f : Flat,
        };
        tapBox.Size = new(
            Math.Max(measures.Width, Smallest),
            height,
            measures.Obstacles.Count == 0 ? measures.Depth : Math.Max(measures.Depth, Smallest)
        );
        tapBox.Centre = item.Position - item.SlotPosition + new Vector3(0, height / 2, 0);
    }
}
