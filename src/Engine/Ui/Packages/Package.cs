namespace Afterglow.Engine.Ui;

/// <summary>A named set of layouts and pictures, each at "ui://package/name". Several may add to one name.</summary>
public sealed class Package
{
    private readonly string packageName;

    public Package(string name)
    {
        packageName = name;
        if (!Resources.Exists<Package>(Packages.Folder + name))
            Resources.Register(Packages.Folder + name, () => this);
    }

    public string Url(string name) => Packages.Url(packageName, name);

    /// <summary>A layout as large as the screen.</summary>
    public void Window(string name, Action<Panel> fill) => Layout(name, Stage.Size.X, Stage.Size.Y, fill);

    public void Layout(string name, float width, float height, Action<Panel> fill) =>
        Layout<Panel>(name, width, height, fill);

    /// <summary>A layout that is a button, a bar or another kind of panel. A class bound to it derives from that kind.</summary>
    public void Layout<T>(string name, float width, float height, Action<T> fill)
        where T : Panel, new() =>
        Resources.Register(Url(name), () => new Layout(typeof(T), new(width, height), panel => fill((T)panel)));

    public void Picture(string name, Func<string> svg) => Resources.RegisterSvg(Url(name), svg);
}
