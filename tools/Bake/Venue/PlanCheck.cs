/*
 * Gathers everything an author writes by hand into a Plan and looks for entries that do not fit
 * together, such as an item whose kind has no caption or a goal for an item that is nowhere.
 * PlanCheck reads only the Plan it is given, so it can be run on a made-up one as well as on
 * Plan.Current. Each check yields finished sentences, and an empty list means that none of them
 * found anything.
 */
using Afterglow.Content.Furniture;
using Afterglow.Content.Venue;

namespace Afterglow.Bake;

/// <summary>What the tables are baked from, as far as an author adds to it: the floor plan, the menu and their words.</summary>
public sealed record Plan(
    IReadOnlyList<PlanArea> Areas,
    IReadOnlyDictionary<int, Caption> AreaCaptions,
    IReadOnlyDictionary<FurnitureKind, Caption> FurnitureCaptions,
    Func<FurnitureKind, bool> IsMeasured,
    Func<FurnitureKind, bool> HasModel,
    IReadOnlyList<Drink> Drinks,
    IReadOnlySet<string> DrinkIcons,
    IReadOnlyList<Role> Roles,
    IReadOnlyList<(int Item, int Level)> TaskPurchases,
    IReadOnlyList<Source> Sources
)
{
    /// <summary>
    /// Worked out once, when Plan is first used. The Bake prefix is needed because inside the
    /// record the bare names mean its own properties.
    /// </summary>
    public static Plan Current { get; } =
        new(
            FloorPlan.Areas,
            Bake.AreaCaptions.ById,
            Bake.FurnitureCaptions.ByKind,
            FurnitureSizes.IsMeasured,
            ItemMeshes.HasModel,
            Bake.Drinks.All,
            Content.Drinks.DrinkIcons.All().Select(icon => icon.Name).ToHashSet(),
            Bake.Roles.All,
            TaskChain.Named,
            Bakery.Sources()
        );

    /// <summary>
    /// In the order of the areas and then of their items, which decides the item that a First below
    /// picks.
    /// </summary>
    public IEnumerable<PlanItem> Items => Areas.SelectMany(area => area.Items);
}

/// <summary>
/// What an author can get wrong in the plan, found before anything is baked, each in a line that names the file and the
/// entry to change.
/// </summary>
public static class PlanCheck
{
    /// <summary>
    /// The paths in the messages are plain text, so they must be changed by hand when a file moves.
    /// </summary>
    const string Areas = "src/Content/Venue/FloorPlan.Areas.cs";

    /// <summary>
    /// All the checks run, whatever the earlier ones find, so an author sees every message at once.
    /// A check must therefore cope with a plan that another one rejects.
    /// </summary>
    public static List<string> Mistakes(Plan plan) =>
        [.. VenueMistakes(plan), .. DrinkMistakes(plan), .. RoleMistakes(plan)];

    /// <summary>Those in what the catalogue and the task chain are made from: with any of them, neither can be made.</summary>
    public static List<string> VenueMistakes(Plan plan) =>
        [.. DuplicateIds(plan), .. Prefixes(plan), .. Kinds(plan), .. AreaCaptions(plan), .. TaskPurchases(plan)];

    static IEnumerable<string> DuplicateIds(Plan plan) =>
        [
            .. Twice(plan.Areas, area => area.Id)
                .Select(id => $"{Areas}: two areas have the id {id}; give each area an id of its own."),
            .. Twice(plan.Items, item => item.Id)
                .Select(id =>
                    $"{Areas}: item {id} is there twice, as a "
                    + string.Join(" and a ", plan.Items.Where(item => item.Id == id).Select(item => item.Kind))
                    + "; give each item an id of its own."
                ),
        ];

    /// <summary>
    /// Item 102007 standing in area 101 is told to be like 101007: the last three digits are kept,
    /// with their zeros. That id may be taken already, which DuplicateIds would then report.
    /// </summary>
    static IEnumerable<string> Prefixes(Plan plan) =>
        from area in plan.Areas
        from item in area.Items
        where item.AreaId != area.Id
        select $"{Areas}: item {item.Id} ({item.Kind}) stands in area {area.Id}, so its id must start with {area.Id}, "
            + $"as in {area.Id}{item.Id % 1000:000}.";

    /// <summary>
    /// Grouped by kind, so twenty stools without a model make one line, which names the first of
    /// them. The three tests are independent: a brand-new kind can get three lines.
    /// </summary>
    static IEnumerable<string> Kinds(Plan plan)
    {
        foreach (var group in plan.Items.GroupBy(item => item.Kind))
        {
            var (kind, uses) = (group.Key, $"item {group.First().Id} is one");
            if (!plan.FurnitureCaptions.ContainsKey(kind))
                yield return $"tools/Bake/Venue/FurnitureCaptions.cs: {kind} has no caption ({uses}); "
                    + $"add [{kind}] = new(name, English name, line, English line).";
            if (!plan.IsMeasured(kind))
                yield return $"src/Content/Furniture/FurnitureSizes.cs: {kind} has no measurements ({uses}); "
                    + $"add [{kind}] = new(width, depth, height).";
            if (!plan.HasModel(kind))
                yield return $"src/Content/Furniture/Models/Workshop.cs: {kind} has no model ({uses}); "
                    + $"add {kind} => Model{kind} to the list, and write Model{kind} in a Workshop.*.cs file.";
        }
    }

    static IEnumerable<string> AreaCaptions(Plan plan) =>
        plan
            .Areas.Where(area => !plan.AreaCaptions.ContainsKey(area.Id))
            .Select(area =>
                $"tools/Bake/Venue/AreaCaptions.cs: area {area.Id} has no caption; add [{area.Id}] = new(...) for it."
            );

    static IEnumerable<string> DrinkMistakes(Plan plan)
    {
        foreach (var id in Twice(plan.Drinks, drink => drink.Id))
            yield return $"tools/Bake/Business/Drinks.cs: drink id {id} is given to "
                + string.Join(" and ", plan.Drinks.Where(drink => drink.Id == id).Select(drink => drink.EnglishName))
                + "; give each drink an id of its own.";
        // In Plan.Current the icon names are compared exactly, capitals included.
        foreach (var drink in plan.Drinks.Where(drink => !plan.DrinkIcons.Contains(drink.Icon)))
            yield return $"src/Content/Drinks/DrinkIcons.cs: drink {drink.Id} ({drink.EnglishName}) has the icon "
                + $"\"{drink.Icon}\", which is not drawn; add (\"{drink.Icon}\", ...) to All.";
    }

    static IEnumerable<string> RoleMistakes(Plan plan)
    {
        const string Roles = "tools/Bake/Business/Roles.cs";
        foreach (var role in plan.Roles.Where(role => role.Quality < 1 || role.Quality > BusinessPacing.Qualities))
            yield return $"{Roles}: {role.EnglishName} ({role.Type}) has quality {role.Quality}, but qualities run from 1 "
                + $"to {BusinessPacing.Qualities}, each priced in tools/Bake/Business/BusinessPacing.cs; give it one of those.";
        // Two roles may share a type or a quality, but not both. A quality that a type leaves out
        // is not reported.
        foreach (var group in plan.Roles.GroupBy(role => (role.Type, role.Quality)).Where(group => group.Count() > 1))
            yield return $"{Roles}: {string.Join(" and ", group.Select(role => role.EnglishName))} are both the "
                + $"{group.Key.Type} of quality {group.Key.Quality}; give each {group.Key.Type} a quality of its own.";
    }

    static IEnumerable<string> TaskPurchases(Plan plan)
    {
        foreach (var (id, level) in plan.TaskPurchases)
        {
            var item = plan.Items.FirstOrDefault(item => item.Id == id);
            // Levels are compared only if the kind is measured, since they come from its
            // measurements; Kinds reports one that is not. For an item with three levels, goals at
            // 0 and 4 are reported and 1 to 3 pass.
            if (item is null)
                yield return $"tools/Bake/Tasks/TaskChain.cs: a goal asks for item {id}, which no area of {Areas} has; "
                    + "name one that it has.";
            else if (plan.IsMeasured(item.Kind) && (level < 1 || level > item.Measures.Levels))
                yield return $"tools/Bake/Tasks/TaskChain.cs: a goal asks for item {id} ({item.Kind}) at level {level}, "
                    + $"but it has levels 1 to {item.Measures.Levels}; name one of those.";
        }
    }

    /// <summary>
    /// Gives each repeated id once, even if three entries share it.
    /// </summary>
    static IEnumerable<int> Twice<T>(IEnumerable<T> entries, Func<T, int> idOf) =>
        entries.GroupBy(idOf).Where(group => group.Count() > 1).Select(group => group.Key);
}
