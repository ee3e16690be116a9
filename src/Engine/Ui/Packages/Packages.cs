namespace Afterglow.Engine.Ui;

/// <summary>Makes components and finds pictures by package and name.</summary>
public static class Packages
{
    public const string Scheme = "ui://";
    public const string Folder = "UI/";

    private static readonly PerRun<HashSet<string>> loaded = new(() => []);
    private static readonly PerRun<Dictionary<string, Func<Panel>>> bindings = new(() => []);

    public static string Url(string package, string name) => $"{Scheme}{package}/{name}";

    /// <summary>Loads "UI/" + a package's name. One that does not exist leaves a warning.</summary>
    public static void Load(string path)
    {
        if (Resources.Exists<Package>(path))
            loaded.Value.Add(path);
        else
            Log.Warning($"There is no window package \"{path}\".");
    }

    /// <summary>Has every instance of a layout made as a <typeparamref name="T"/>.</summary>
    public static void Bind<T>(string url)
        where T : Panel, new() => bindings.Value[url] = () => new T();

    /// <summary>A new component; null when the package is not loaded or has none of that name.</summary>
    public static Panel? TryCreate(string package, string name) =>
        loaded.Value.Contains(Folder + package) && Resources.Exists<Layout>(Url(package, name))
            ? Create(Url(package, name))
            : null;

    /// <summary>A new component that must exist. It is named after its layout.</summary>
    public static Panel Create(string url)
    {
        var layout = Resources.Require<Layout>(url);
        var panel = bindings.Value.GetValueOrDefault(url)?.Invoke() ?? (Panel)Activator.CreateInstance(layout.Kind)!;
        if (!layout.Kind.IsInstanceOfType(panel))
            throw new InvalidOperationException(
                $"{panel.GetType().Name} is bound to {url} but is no {layout.Kind.Name}."
            );
        (panel.Name, panel.Size) = (url[(url.LastIndexOf('/') + 1)..], layout.Size);
        layout.Fill(panel);
        panel.FinishBuilding();
        return panel;
    }

    public static T Create<T>(string url)
        where T : Panel => (T)Create(url);

    public static Picture? FindPicture(string url) => Resources.Load<Picture>(url);
}
