namespace Afterglow.Game;

/// <summary>A pop-up window whose panel "view" scales in over the backdrop "mask", and out again.</summary>
public abstract class PopupView(string package, string component, UIType layer = UIType.Pop)
    : UIBase(package, component, layer)
{
    Widget mask = null!;

    protected Panel View { get; private set; } = null!;

    /// <summary>Shown, and not yet on its way out. Nothing is granted or bought once this is false.</summary>
    protected bool IsOpen { get; private set; }

    public override void OnInit()
    {
        mask = Get<Widget>("mask");
        View = Get<Panel>("view");
    }

    public override void OnShown()
    {
        IsOpen = true;
        mask.Alpha = 1;
        View.Touchable = true;

        // Shown again while it was scaling out: that close is called off.
        Tween.KillAll(View);
        TweenScaleAppear(View, OnAppeared);
    }

    public override void OnHide() => IsOpen = false;

    /// <summary>The panel has reached its full size.</summary>
    protected virtual void OnAppeared() { }

    /// <summary>Scales the panel out and then runs <paramref name="close"/>; once, however often it is called.</summary>
    protected void Dismiss(Action close)
    {
        if (!IsOpen)
            return;
        IsOpen = false;
        // Unseen, it still keeps the second tap of a double tap from opening whatever lies behind.
        mask.Alpha = 0;
        View.Touchable = false;
        Tween.KillAll(View);
        TweenScaleDisAppear(View, close);
    }

    protected Button BindButton(string name, Action clicked)
    {
        var button = View.Get<Button>(name);
        button.Clicked.Add(clicked);
        return button;
    }

    /// <summary>Binds a button that plays a video, and makes it glow.</summary>
    protected Button BindVideoButton(string name, Action clicked)
    {
        var button = BindButton(name, clicked);
        UIManager.Instance.CreateGuang(button);
        return button;
    }
}
