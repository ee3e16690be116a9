namespace Afterglow.CodeCheck;

/// <summary>Something wrong in a line of code, said as a compiler says it.</summary>
public sealed record Slip(string File, int Line, string Fault)
{
    public override string ToString() => $"{File}:{Line}: {Fault}";
}

/// <summary>
/// Finds each name that the code or the tutorial looks up in the layout that it is looked up in: the window's own, the
/// child's that it is looked up on, or a list's cells. The layouts are made from the registered ones, as the game makes them.
/// </summary>
public sealed class ControlNames
{
    readonly Dictionary<string, Panel?> roots = [];

    /// <summary>
    /// The slips of the names that the code looks up. Where a lookup may be made on more than one panel (a part bound
    /// to two layouts, which knows which it is; <c>view ?? pane</c>), a name is a slip only when none of them has it.
    /// </summary>
    public IEnumerable<Slip> Slips(IEnumerable<NameUse> uses) =>
        uses.OrderBy(use => $"{use.File}|{use.Line:D6}|{use.Owner}|{use.Name}|{use.Where}", StringComparer.Ordinal)
            .GroupBy(use => (use.File, use.Line, use.Owner, use.Kind, use.Name, use.Type))
            .Select(alternatives => (Use: alternatives.First(), Slips: alternatives.Select(Slip).ToList()))
            .Where(found => found.Slips.All(slip => slip != null))
            // Code that more than one class runs is said once for each layout that lacks the name.
            .DistinctBy(found => (found.Use.File, found.Use.Line, found.Use.Kind, found.Use.Name, found.Use.Where))
            .Select(found => found.Slips[0]!)
            .OrderBy(slip => slip.File, StringComparer.Ordinal)
            .ThenBy(slip => slip.Line);

    Slip? Slip(NameUse use)
    {
        if (Resolve(use.Where) is not Panel panel)
            return null;
        var where = use.Where;
        var missing = use.Kind switch
        {
            Lookup.Controller => panel.FindController(use.Name) is null,
            Lookup.Transition => panel.FindTransition(use.Name) is null,
            _ => panel.Find(use.Name) is null,
        };
        if (missing)
            return new(
                use.File,
                use.Line,
                $"{use.Owner} looks up the {use.Kind.ToString().ToLowerInvariant()} \"{use.Name}\", which {where} lacks"
            );
        if (
            use is { Kind: Lookup.Control, Type: { } wanted }
            && Type.GetType(wanted) is { } type
            // The game's own parts are bound to their layouts as the game starts, so only the kit's kinds are known here.
            && type.Assembly == typeof(Widget).Assembly
            && panel.Find(use.Name) is { } found
            && !type.IsInstanceOfType(found)
        )
            return new(
                use.File,
                use.Line,
                $"{use.Owner} looks up \"{use.Name}\" of {where} as a {type.Name}, but it is a {found.GetType().Name}"
            );
        return null;
    }

    /// <summary>The tutorial finds its window by the component's name, and the control in the window's "view", if it has one.</summary>
    public IEnumerable<Slip> Slips(IEnumerable<TutorialTap> taps, ILookup<string, (string Window, string Url)> windows)
    {
        foreach (var tap in taps)
        {
            if (!windows[tap.Window].Any())
            {
                yield return new(
                    tap.File,
                    tap.Line,
                    $"the step taps \"{tap.Control}\" in \"{tap.Window}\", but no window is made from a component of that name"
                );
                continue;
            }
            foreach (var (window, url) in windows[tap.Window])
            {
                if (Resolve(new Place(url)) is not Panel pane)
                    continue;
                var place = pane.Find("view") is Panel ? new Place(url, "view") : new Place(url);
                var holder = ((Panel)Resolve(place)!).Find(tap.Control);
                if (holder is null)
                {
                    yield return new(
                        tap.File,
                        tap.Line,
                        $"the step taps \"{tap.Control}\" in {window}, which {place} lacks"
                    );
                    continue;
                }
                if (tap.Cell == 0 && tap.Child == "")
                    continue;
                if (tap.Cell > 0 && holder is not ListView)
                {
                    yield return new(
                        tap.File,
                        tap.Line,
                        $"the step taps cell {tap.Cell} of \"{tap.Control}\" in {window}, which is no list"
                    );
                    continue;
                }
                var entry = tap.Cell > 0 ? place.Child(tap.Control).Cell() : place.Child(tap.Control);
                if (tap.Child != "" && Resolve(entry) is Panel cell && cell.Find(tap.Child) is null)
                    yield return new(
                        tap.File,
                        tap.Line,
                        $"the step taps \"{tap.Child}\" in {window}, which {entry} lacks"
                    );
            }
        }
    }

    /// <summary>The widget at a place, as a fresh copy of its layout has it; null where the way to it is broken.</summary>
    Widget? Resolve(Place place)
    {
        Widget? at = Root(place.Url);
        foreach (var step in place.Steps)
            at =
                step == Place.CellStep
                    ? at is ListView { CellUrl: not "" } list
                        ? Root(list.CellUrl)
                        : null
                    : (at as Panel)?.Find(step);
        return at;
    }

    Panel? Root(string url)
    {
        if (!roots.TryGetValue(url, out var root))
        {
            try
            {
                root = Resources.Exists<Layout>(url) ? Packages.Create(url) : null;
            }
            // A layout that cannot be made is the templates' check to report.
            catch (Exception)
            {
                root = null;
            }
            roots[url] = root;
        }
        return root;
    }
}
