namespace Afterglow.Playtest;

/// <summary>
/// All that the bot can do to the game: taps and drags. Each call makes one move at most and may miss, since a lesson
/// or an announcement can come between any two of them.
/// </summary>
sealed class Hands(GameDriver game)
{
    /// <summary>Around the middle of a thing, for when something else stands in front of that.</summary>
    static readonly Vector2[] aims = [new(0, 0), new(0, -20), new(0, 20), new(-25, 0), new(25, 0), new(0, -45)];

    public bool Sees<TWindow>()
        where TWindow : UIBase => game.IsShown<TWindow>();

    public TWidget Find<TWindow, TWidget>(string path)
        where TWindow : UIBase
        where TWidget : Widget => game.Find<TWindow, TWidget>(path);

    public void Press(Widget widget)
    {
        if (GameDriver.CanTap(widget))
            game.Tap(widget.StageCentre);
    }

    /// <summary>Taps a control of a window. False when the window isn't there.</summary>
    public bool Press<TWindow>(string path)
        where TWindow : UIBase
    {
        if (!Sees<TWindow>())
            return false;
        Press(Find<TWindow, Widget>(path));
        return true;
    }

    /// <summary>Taps a list's cell, or a control in it.</summary>
    public void Press(ListView list, int index, string? control = null)
    {
        game.DragIntoView(list, index);
        if (index < list.Count)
            Press(control is null ? list[index] : list[index].Get<Widget>(control));
    }

    /// <summary>True when a cell is the selected one; otherwise taps it.</summary>
    public bool Select(ListView list, int index)
    {
        if (list.SelectedIndex == index)
            return true;
        Press(list, index);
        return false;
    }

    /// <summary>True when a window is open; otherwise makes for the home screen's button that opens it.</summary>
    public bool Open<TWindow>(string homeButton)
        where TWindow : UIBase
    {
        if (Sees<TWindow>())
            return true;
        if (GoHome())
            Press<HomeView>(homeButton);
        return false;
    }

    /// <summary>True when no window is open; otherwise closes the uppermost.</summary>
    public bool GoHome() =>
        !(
            Press<MarketView>("closeBtn")
            || Press<StaffView>("closeBtn")
            || Press<WineView>("closeBtn")
            || Press<BuildingView>("closeBtn")
            || Press<TaskView>("closeBtn")
            || Press<PlacardsView>("closeBtn")
            || Press<DoubleProfitView>("cloBtn")
            || Press<ManageView>("n9")
        );

    /// <summary>Taps the first of these things that a finger can reach, or else drags the view to the first.</summary>
    public void Touch(params IEnumerable<SceneObject> things)
    {
        if (!GoHome())
            return;
        if (things.Select(SpotOn).FirstOrDefault(spot => spot != null) is { } point)
            game.Tap(point);
        else
            game.BringIntoView(MiddleOf(things.First()));
    }

    static Vector3 MiddleOf(SceneObject thing) => thing.Require<Collider>().WorldCentre;

    static Vector2? SpotOn(SceneObject thing)
    {
        var middle = GameDriver.OnStage(MiddleOf(thing));
        foreach (var aim in aims)
            if (GameDriver.ThingAt(middle + aim) == thing.Transform)
                return middle + aim;
        return null;
    }
}
