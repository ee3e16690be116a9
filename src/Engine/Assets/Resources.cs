namespace Afterglow.Engine;

/// <summary>Assets by path. Each is made when it is first loaded, and kept for the run.</summary>
public static class Resources
{
    private static readonly PerRun<Dictionary<(Type Kind, string Path), Lazy<object>>> assets = new(() => []);

    public static void Register<T>(string path, Func<T> make)
        where T : class
    {
        if (!assets.Value.TryAdd((typeof(T), path), new Lazy<object>(make, LazyThreadSafetyMode.None)))
            throw new InvalidOperationException($"The {typeof(T).Name} \"{path}\" is registered twice.");
    }

    /// <summary>Registers a template: <paramref name="furnish"/> is given each new instance's empty root.</summary>
    public static void RegisterTemplate(string path, Action<SceneObject> furnish) =>
        Register(path, () => new Template(path[(path.LastIndexOf('/') + 1)..], furnish));

    /// <summary>Registers a picture drawn from SVG text.</summary>
    public static void RegisterSvg(string path, Func<string> svg) => Register(path, () => Picture.FromSvg(path, svg));

    /// <summary>The asset, or null when nothing of that kind has the path.</summary>
    public static T? Load<T>(string path)
        where T : class => (T?)assets.Value.GetValueOrDefault((typeof(T), path))?.Value;

    public static T Require<T>(string path)
        where T : class => Load<T>(path) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} \"{path}\".");

    public static bool Exists<T>(string path) => assets.Value.ContainsKey((typeof(T), path));

    /// <summary>The asset of a kind known only at run time, or null.</summary>
    public static object? Load(Type kind, string path) => assets.Value.GetValueOrDefault((kind, path))?.Value;

    /// <summary>The kind and path of every asset.</summary>
    public static IReadOnlyList<(Type Kind, string Path)> Registered => [.. assets.Value.Keys];

    /// <summary>A new instance of a template that must exist.</summary>
    public static SceneObject Instantiate(string path, Transform? parent = null) =>
        Require<Template>(path).Instantiate(parent);

    /// <summary>The path of every asset, whatever its kind.</summary>
    public static IEnumerable<string> AllPaths => assets.Value.Keys.Select(key => key.Path);

    public static IEnumerable<string> Paths<T>() =>
        assets.Value.Keys.Where(key => key.Kind == typeof(T)).Select(key => key.Path).Order(StringComparer.Ordinal);
}
