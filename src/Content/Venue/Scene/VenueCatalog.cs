/*
 * Ties the names that the tables ask for to the code that makes the models and pictures. Register
 * enters the scene, one translucent material, a template for each distinct model name and level,
 * an icon for each distinct icon name and level, and one icon per area. Looks drives both
 * furniture loops, and Furnish fills a model in when its template's callback runs.
 */
using Afterglow.Content.Furniture;

namespace Afterglow.Content.Venue;

/// <summary>Registers the club's scene, and every model and icon of its furniture.</summary>
public static class VenueCatalog
{
    /// <summary>
    /// An upper bound only: an emblem with 3 levels is pictured at level 3.
    /// </summary>
    private const int AreaIconLevel = 5;

    public static void Register()
    {
        Scenes.Register(MainScene.Name, MainScene.Build);
        Resources.Register(
            "Material/Bar_Materials/alphaMat",
            () =>
                new Material
                {
                    Blend = Blend.Translucent,
                    Color = Color.White.WithAlpha(0.7f),
                    Emission = Color.Hex(0x1E4A5A),
                }
        );
        // Model names contain the area id and icon names do not, so furniture of the same kind and
        // variant in two areas gets two sets of models but shares one set of icons, drawn from
        // whichever item comes first in the plan.
        foreach (var (item, level) in Looks(VenueNames.Model))
            Resources.RegisterTemplate(
                ResoucesPath.GetBuidingItemPath(VenueNames.Model(item, level), VenueNames.TypeOf(item.AreaId)),
                model => Furnish(model, item, level)
            );
        foreach (var (item, level) in Looks(VenueNames.Icon))
            RegisterIcon($"ui://Building/{VenueNames.Icon(item, level)}", item, level);
        foreach (var area in FloorPlan.Areas)
        {
            var emblem = Emblem(area);
            RegisterIcon(
                $"ui://Common/{VenueNames.AreaIcon(area.Id)}",
                emblem,
                Math.Min(AreaIconLevel, emblem.Measures.Levels)
            );
        }
    }

    /// <summary>One item and level for each name: like items share their models and icons.</summary>
    private static IEnumerable<(PlanItem Item, int Level)> Looks(Func<PlanItem, int, string> name) =>
        FloorPlan
            .Items.DistinctBy(item => name(item, 1))
            .SelectMany(item => Enumerable.Range(1, item.Measures.Levels).Select(level => (item, level)));

    /// <summary>
    /// Picks the first back bar, wine wall or DJ booth in the area's item order, and otherwise the
    /// area's first item, so an area must have at least one item.
    /// </summary>
    private static PlanItem Emblem(PlanArea area) =>
        area.Items.FirstOrDefault(item =>
            item.Kind is FurnitureKind.BackBar or FurnitureKind.WineWall or FurnitureKind.DjBooth
        ) ?? area.Items[0];

    private static void RegisterIcon(string url, PlanItem item, int level) =>
        Resources.Register(url, () => Picture.FromModel(url, ItemMeshes.Portrait(item, level)));

    private static void Furnish(SceneObject model, PlanItem item, int level)
    {
        var measures = item.Measures;
        var renderer = model.Add(new MeshRenderer(ItemMeshes.Of(item, level)) { IsStatic = true });
        ItemLights.Dress(model, renderer, item, level);
        // The mount's height depends on the level, so each level's model carries its own signPos
        // at the top of that back bar.
        if (item.Kind == FurnitureKind.BackBar)
            model.AddChild("signPos", new(0, FurnitureSizes.BackBarHeight(level), 0));
        // Furniture without places gets no HangPoint. For the rest, SeatGroups.Of picks the area's
        // first group for customer and cleaner places and its second for other uses, so such an
        // area must own two groups.
        if (measures.Places.Count > 0)
            model.Add(
                new HangPoint
                {
                    AreaType = SeatGroups.Of(item),
                    HangPointList =
                    [
                        .. measures.Places.Select(place =>
                            model.AddChild("Place", place.Position, place.Yaw).Transform
                        ),
                    ],
                }
            );
    }
}
