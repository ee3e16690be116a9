namespace Afterglow.Game;

/// <summary>A window: a full-screen pane made from a package's component, on one of the layers.</summary>
public abstract class UIBase : IDisposable
{
    const float PopSeconds = 0.2f;

    readonly Panel _contentPane;

    protected UIBase(string pkgName, string resName, UIType uiType)
    {
        (PkgName, ResName, Layer) = (pkgName, resName, uiType);
        DependResNames = [Packages.Folder + pkgName];
        foreach (var package in DependResNames)
            Packages.Load(package);

        _contentPane =
            Packages.TryCreate(pkgName, resName) ?? throw new InvalidOperationException($"创建{resName}窗口页面失败");
        _contentPane.Name = resName;
        UIManager.FillScreen(_contentPane);
    }

    public IReadOnlyList<string> DependResNames { get; }
    public string PkgName { get; }

    /// <summary>The component's name, which is also the window's key in the registry.</summary>
    public string ResName { get; }
    public UIType Layer { get; }

    /// <summary>The payload of the last show.</summary>
    protected object? mData { get; private set; }

    public Panel ContentPane() => _contentPane;

    public bool IsVisible() => _contentPane.Visible;

    public object? GetData() => mData;

    public void SetData(object? data) => mData = data;

    public Widget? GetChild(string name) => _contentPane.Find(name);

    /// <summary>The child that the layout must have.</summary>
    public T Get<T>(string name)
        where T : Widget => _contentPane.Get<T>(name);

    public Controller? GetController(string name) => _contentPane.FindController(name);

    public Transition? GetTransition(string name) => _contentPane.FindTransition(name);

    public T AddChild<T>(T child, int index = -1)
        where T : Widget => index < 0 ? _contentPane.Add(child) : _contentPane.Insert(index, child);

    public void RemoveChild(Widget child) => _contentPane.Remove(child);

    /// <summary>Runs once, after construction: where a window looks up its widgets.</summary>
    public virtual void OnInit() { }

    public virtual void OnShown() { }

    public virtual void Hide() => _contentPane.Visible = false;

    public virtual void OnHide() { }

    /// <summary>Runs on every pop-up, shown or not, whenever a pop-up opens. One that must give way closes here.</summary>
    public virtual void Close() { }

    public virtual void OnDestroy() { }

    public void Dispose()
    {
        OnDestroy();
        _contentPane.Dispose();
    }

    public static void TweenScaleAppear(Widget component, Action? callback = null) =>
        TweenScale(component, Vector2.Zero, Vector2.One, callback);

    public static void TweenScaleDisAppear(Widget component, Action? callback = null) =>
        TweenScale(component, Vector2.One, Vector2.Zero, callback);

    internal void Show()
    {
        UIManager.Instance.addRootView(_contentPane, Layer);
        _contentPane.Visible = true;
    }

    static void TweenScale(Widget component, Vector2 from, Vector2 to, Action? callback)
    {
        if (component.Pivot == Vector2.Zero)
        {
            component.Pivot = new(0.5f);
            component.PivotIsAnchor = true;
            component.Position = component.Size / 2;
        }
        component.Scale = from;
        component.ScaleTo(to, PopSeconds).OnComplete(callback);
    }
}
