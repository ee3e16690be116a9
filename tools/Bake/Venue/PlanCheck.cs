using Afterglow.Content.Drinks;
using Afterglow.Content.Furniture;
using Afterglow.Content.Venue;

namespace Afterglow.Bake;

/// <summary>
/// What an author can get wrong in the floor plan and the menu, found before anything is baked, each in a line that
/// names the file and the entry to change.
/// </summary>
public static class PlanCheck
{
    const string Areas = "src/Content/Venue/FloorPlan.Areas.cs";

    public static List<string> Mistakes() =>
        [.. DuplicateIds(), .. Prefixes(), .. Kinds(), .. AreasWithoutCaptions(), .. DrinkMistakes()];

    static IEnumerable<string> DuplicateIds() =>
        [
            .. Twice(FloorPlan.Areas, area => area.Id)
                .Select(id => $"{Areas}: two areas have the id {id}; give each area an id of its own."),
            .. Twice(FloorPlan.Items, item => item.Id)
                .Select(id =>
                    $"{Areas}: item {id} is there twice, as a {string.Join(" and a ", FloorPlan.Items.Where(item => item.Id == id).Select(item => item.Kind))}; give each item an id of its own."
                ),
        ];

    static IEnumerable<string> Prefixes() =>
        from area in FloorPlan.Areas
        from item in area.Items
        where item.AreaId != area.Id
        select $"{Areas}: item {item.Id} ({item.Kind}) stands in area {area.Id}, so its id must start with {area.Id}, "
            + $"as in {area.Id}{item.Id % 1000:000}.";

    static IEnumerable<string> Kinds()
    {
        foreach (var group in FloorPlan.Items.GroupBy(item => item.Kind))
        {
            var (kind, uses) = (group.Key, $"item {group.First().Id} is one");
            if (!FurnitureCaptions.ByKind.ContainsKey(kind))
                yield return $"tools/Bake/Venue/FurnitureCaptions.cs: {kind} has no caption ({uses}); "
                    + $"add [{kind}] = new(name, English name, line, English line).";
            if (!kind.IsMeasured())
                yield return $"src/Content/Furniture/FurnitureSizes.cs: {kind} has no measurements ({uses}); "
                    + $"add [{kind}] = new(width, depth, height).";
            if (!ItemMeshes.HasModel(kind))
                yield return $"src/Content/Furniture/Models/Workshop.cs: {kind} has no model ({uses}); "
                    + $"add {kind} => Model{kind} to the list, and write Model{kind} in a Workshop.*.cs file.";
        }
    }

    static IEnumerable<string> AreasWithoutCaptions() =>
        FloorPlan
            .Areas.Where(area => !AreaCaptions.ById.ContainsKey(area.Id))
            .Select(area =>
                $"tools/Bake/Venue/AreaCaptions.cs: area {area.Id} has no caption; add [{area.Id}] = new(...) for it."
            );

    static IEnumerable<string> DrinkMistakes()
    {
        var drawn = DrinkIcons.All().Select(icon => icon.Name).ToHashSet();
        foreach (var id in Twice(Drinks.All, drink => drink.Id))
            yield return $"tools/Bake/Business/Drinks.cs: drink id {id} is given to "
                + $"{string.Join(" and ", Drinks.All.Where(drink => drink.Id == id).Select(drink => drink.EnglishName))}; "
                + "give each drink an id of its own.";
        foreach (var drink in Drinks.All.Where(drink => !drawn.Contains(drink.Icon)))
            yield return $"src/Content/Drinks/DrinkIcons.cs: drink {drink.Id} ({drink.EnglishName}) has the icon "
                + $"\"{drink.Icon}\", which is not drawn; add (\"{drink.Icon}\", ...) to All.";
    }

    static IEnumerable<int> Twice<T>(IEnumerable<T> entries, Func<T, int> idOf) =>
        entries.GroupBy(idOf).Where(group => group.Count() > 1).Select(group => group.Key);
}
