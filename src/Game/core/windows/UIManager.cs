using System.Reflection;

namespace Afterglow.Game;

/// <summary>Opens, finds and closes windows by class. A window is made on its first show, and then kept.</summary>
public sealed partial class UIManager : Singleton<UIManager>
{
    readonly List<UIBase> mWindowArray = [];
    readonly Dictionary<UIType, Panel> layers = [];

    /// <summary>Every window made so far, in the order made.</summary>
    public IReadOnlyList<UIBase> Windows => mWindowArray;

    /// <summary>Shows a window on top of its layer. A pop-up takes the home screen's place.</summary>
    public T Show<T>(object? data = null)
        where T : UIBase, new()
    {
        var window = GetWindow<T>() ?? Make<T>();
        if (window.Layer == UIType.Pop && window is not WineUnlockView)
            MakeRoomForPopUp();

        window.Show();
        window.SetData(data);
        window.OnShown();
        return window;
    }

    /// <summary>Makes a window ahead of its first show and leaves it hidden, so that showing it only fills it in.</summary>
    public void Prepare<T>()
        where T : UIBase, new()
    {
        if (GetWindow<T>() == null)
            Make<T>().Hide();
    }

    /// <summary>Hides a window. After a pop-up the home screen returns, unless the tutorial is in charge.</summary>
    public void Close<T>()
        where T : UIBase
    {
        var window = GetWindow<T>() ?? throw new InvalidOperationException("该页面不存在！");
        window.Hide();
        window.OnHide();
        if (window.Layer == UIType.Pop && !GuideManager.Instance.GuideIng)
            Show<HomeView>();
    }

    /// <summary>The window, or null when it has never been shown.</summary>
    public T? GetWindow<T>()
        where T : UIBase
    {
        foreach (var window in mWindowArray)
            if (window is T match)
                return match;
        return null;
    }

    public bool IsShown<T>()
        where T : UIBase => GetWindow<T>()?.IsVisible() ?? false;

    public bool IsOnlyHomeView() =>
        IsShown<HomeView>() && !mWindowArray.Exists(static window => window.Layer == UIType.Pop && window.IsVisible());

    /// <summary>The window with that component name.</summary>
    public UIBase GeViewByName(string viewKey) =>
        FindView(viewKey) ?? throw new KeyNotFoundException($"No window \"{viewKey}\" has been shown.");

    /// <summary>The window with that component name, or null when it has never been shown.</summary>
    public UIBase? FindView(string viewKey) => mWindowArray.Find(window => window.ResName == viewKey);

    /// <summary>A widget of a window's inner "view" panel, or of its pane when it has no such panel.</summary>
    public Widget? GetObjByView(string name, string viewKey)
    {
        var window = GeViewByName(viewKey);
        return window.GetChild("view") is Panel view ? view.Find(name) : window.Get<Widget>(name);
    }

    /// <summary>Puts a pane on top of a layer.</summary>
    public void addRootView(Panel pane, UIType layer) => layers.GetValueOrDefault(layer)?.Add(pane);

    /// <summary>Puts a pane at the bottom of a layer, under every window that stands on it.</summary>
    public void PutUnderLayer(Panel pane, UIType layer) => layers.GetValueOrDefault(layer)?.Insert(0, pane);

    /// <summary>Adds the glow that draws the eye to a control.</summary>
    public ModelView CreateGuang(Panel parent)
    {
        const float GlowSize = 100;
        const float Inset = 0.98f;
        var glow = ResourceManager.Instance.Load<Template>("SpineEffect/Prefab/Guang")?.Instantiate();
        var view = parent.Add(new ModelView { Size = new(GlowSize), Content = glow });
        glow?.Transform.LocalPosition = new(parent.Width / 2, -parent.Height / 2, 0);
        glow?.Transform.LocalScale = new(parent.Size / GlowSize * new Vector2(40, 100) * Inset, 1);
        return view;
    }

    internal static Panel FillScreen(Panel pane)
    {
        pane.Size = Stage.Root.Size;
        pane.FollowsParentSize = true;
        return pane;
    }

    T Make<T>()
        where T : UIBase, new()
    {
        const BindingFlags Unwrapped = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DoNotWrapExceptions;
        var window = (T)Activator.CreateInstance(typeof(T), Unwrapped, null, null, null)!;
        window.OnInit();
        mWindowArray.Add(window);
        return window;
    }

    void MakeRoomForPopUp()
    {
        AudioManager.Instance.PlayAudio(AudioCofig.UI_appear);
        foreach (var popUp in mWindowArray.FindAll(static window => window.Layer == UIType.Pop))
            popUp.Close();
        if (GetWindow<HomeView>() != null)
            Close<HomeView>();
    }
}
