using System.Reflection;

namespace Afterglow.Playtest;

/// <summary>
/// Every control, controller and transition that a window or a bound part looks up by a name written in its code is
/// in the layout that it is made from. The lookups are read from the compiled code, so there is no list to keep.
/// </summary>
public sealed class ControlNameCheck(IReadOnlyCollection<Type> code) : Check
{
    private static readonly Type[] lookerTypes =
    [
        typeof(Panel),
        typeof(UIBase),
        typeof(PopupView),
        typeof(PanelFilling),
    ];

    public ControlNameCheck()
        : this(typeof(UIBase).Assembly.GetTypes()) { }

    protected override void Run()
    {
        var calls = CallSite.Outermost(code).SelectMany(CallSite.In).ToList();
        var bound = CallSite
            .In(typeof(UIBase).Assembly)
            .Where(call =>
                call.Callee is MethodInfo { Name: nameof(Packages.Bind), IsGenericMethod: true }
                && call.Callee.DeclaringType == typeof(Packages)
            )
            .Select(call =>
                (Kind: ((MethodInfo)call.Callee).GetGenericArguments()[0], Url: call.Arguments[0] as string)
            )
            .Where(binding => binding.Url != null)
            .ToLookup(binding => binding.Kind, binding => binding.Url!);
        var byOwner = calls.ToLookup(call => call.Owner);

        var views = CallSite
            .Outermost(code)
            .Where(type => !type.IsAbstract)
            .Where(type => type.IsAssignableTo(typeof(UIBase)) || type.IsAssignableTo(typeof(Panel)));
        foreach (var owner in views)
        {
            var lineage = Lineage(owner).ToList();
            var own = lineage.SelectMany(type => byOwner[type]).ToList();
            var lookups = own.Select(Lookup).OfType<(string Kind, string Name)>().Distinct().ToList();
            if (lookups.Count == 0)
                continue;
            string[] urls =
            [
                .. WindowUrl(owner, byOwner[owner]),
                .. lineage.SelectMany(type => bound[type]),
                .. own.SelectMany(call => call.Arguments.OfType<string>())
                    .Where(text => text.StartsWith(Packages.Scheme) && Resources.Exists<Layout>(text)),
            ];
            if (urls.Length == 0)
                continue;
            var panels = Panels(urls, []).ToList();
            foreach (var (kind, name) in lookups.Where(lookup => !panels.Any(panel => Has(panel, lookup))))
                Report(
                    new(
                        "src/Game",
                        owner.Name,
                        $"\"{name}\"",
                        $"it looks up a {kind} that {string.Join(" and ", urls.Distinct())} lacks"
                    )
                );
        }
    }

    private static IEnumerable<Type> Lineage(Type type)
    {
        for (var step = type; step != null; step = step.BaseType)
            yield return step;
    }

    /// <summary>The package and component that a window passes to its base class.</summary>
    private static IEnumerable<string> WindowUrl(Type owner, IEnumerable<CallSite> calls)
    {
        if (!owner.IsAssignableTo(typeof(UIBase)))
            return [];
        var made = calls.FirstOrDefault(call =>
            call.Callee is ConstructorInfo constructor
            && constructor.DeclaringType != owner
            && constructor.DeclaringType!.IsAssignableTo(typeof(UIBase))
            && call.Arguments is [string, string, ..]
        );
        return made is { Arguments: [string package, string component, ..] } ? [Packages.Url(package, component)] : [];
    }

    private static (string Kind, string Name)? Lookup(CallSite call)
    {
        if (
            !lookerTypes.Any(type => call.Callee.DeclaringType!.IsAssignableTo(type))
            || call.Callee.Name.StartsWith("Add")
            || call.Argument<string>("name") is not { } name
        )
            return null;
        var kind =
            call.Callee.Name.Contains("Controller") ? "controller"
            : call.Callee.Name.Contains("Transition") ? "transition"
            : "control";
        return (kind, name);
    }

    /// <summary>Every panel of the layouts, and of the cells of their lists.</summary>
    private IEnumerable<Panel> Panels(IEnumerable<string> urls, HashSet<string> made)
    {
        foreach (var url in urls.Where(made.Add))
        {
            Panel root;
            try
            {
                root = Packages.Create(url);
            }
            catch (Exception failure)
            {
                Report(new("src/Content", url, "layout", failure.Message));
                continue;
            }
            var panels = root.Descendants().OfType<Panel>().Prepend(root).ToList();
            var cells = panels.OfType<ListView>().Select(list => list.CellUrl).Where(cell => cell != "");
            foreach (var panel in panels.Concat(Panels(cells, made)))
                yield return panel;
        }
    }

    private static bool Has(Panel panel, (string Kind, string Name) lookup) =>
        lookup.Kind switch
        {
            "controller" => panel.FindController(lookup.Name) != null,
            "transition" => panel.FindTransition(lookup.Name) != null,
            _ => panel.Children.Any(child => child.Name == lookup.Name),
        };
}
