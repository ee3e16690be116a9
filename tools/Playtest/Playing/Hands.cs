namespace Afterglow.Playtest;

/// <summary>
/// All that the bot can do to the game: taps and drags. Each call makes one move at most and may miss, since a lesson
/// or an announcement can come between any two of them.
/// </summary>
sealed class Hands(GameDriver game)
{
    /// <summary>Around the middle of a thing, for when something else stands in front of that.</summary>
    static readonly Vector2[] aims = [new(0, 0), new(0, -20), new(0, 20), new(-25, 0), new(25, 0), new(0, -45)];

    /// <summary>The view size in which the bot searches the venue: wider than the usual one, short of the widest.</summary>
    const float SearchSize = 12;

    /// <summary>Something drawn smaller than this on screen goes unnoticed.</summary>
    const float LeastNoticed = 10;

    /// <summary>The longest drag, on each axis, with which the bot pans.</summary>
    static readonly Vector2 reach = new(180, 240);

    public double Seconds => game.Seconds;

    public void Tap(Vector2 point) => game.Tap(point);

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

    /// <summary>
    /// Where a finger would land on a thing that the eye can see now: drawn, on screen, big enough to notice, and in
    /// front of whatever else stands there. Null when it is out of sight.
    /// </summary>
    public static Vector2? Glimpse(SceneObject thing)
    {
        if (thing.IsDestroyed || !thing.ActiveInHierarchy || Camera.Main is not { } camera)
            return null;
        var drawn = thing
            .GetAllInChildren<Renderer>()
            .Any(renderer => renderer.IsLive && (camera.CullingMask & 1 << renderer.Object.Layer) != 0);
        var bounds = thing.Require<Collider>().WorldBounds;
        var height = Math.Abs(GameDriver.OnStage(bounds.Max).Y - GameDriver.OnStage(bounds.Min).Y);
        return drawn && height >= LeastNoticed ? SpotOn(thing) : null;
    }

    /// <summary>True once the view is as wide as a search wants; otherwise parts two fingers to widen it.</summary>
    public bool WidenForSearch()
    {
        const float PixelsPerSize = 100;
        const float WidestGap = 500;
        var lacking = SearchSize - Camera.Main!.OrthographicSize;
        if (lacking <= 0.25f || !GameDriver.IsOpenScene(GameDriver.ScreenCentre))
            return true;
        game.Pinch(GameDriver.ScreenCentre, WidestGap, Math.Max(WidestGap - lacking * PixelsPerSize, 100));
        return false;
    }

    /// <summary>Pans one drag towards a point of the scene. False once it is near the middle, or the view is stuck.</summary>
    public bool PanTowards(Vector3 place)
    {
        const float NearEnough = 100;
        var before = GameDriver.OnStage(place);
        if (Vector2.Distance(before, GameDriver.ScreenCentre) <= NearEnough)
            return false;
        var half = Vector2.Clamp((before - GameDriver.ScreenCentre) / 2, -reach, reach);
        var start = GameDriver.ScreenCentre + half;
        if (!GameDriver.IsOpenScene(start))
            start = GameDriver.ScreenCentre;
        game.Drag(start, start - 2 * half);
        return Vector2.Distance(GameDriver.OnStage(place), before) >= 1;
    }

    /// <summary>
    /// The middle of each open area, as the furniture in it shows, in an order that goes from each to the nearest
    /// not yet seen, starting from the one nearest the middle of the screen.
    /// </summary>
    public static List<Vector3> Lookouts()
    {
        var middles = (
            from area in Standing.Areas
            where area.isOpen
            let items = area
                .List.Select(item => BuildingManager.Instance.GetClickItem(new(area.Id, item.Id)))
                .OfType<SceneObject>()
                .Select(MiddleOf)
                .ToList()
            where items.Count > 0
            select items.Aggregate((sum, next) => sum + next) / items.Count
        ).ToList();
        var tour = new List<Vector3>();
        while (middles.Count > 0)
        {
            var next =
                tour.Count == 0
                    ? middles.MinBy(point => Vector2.Distance(GameDriver.OnStage(point), GameDriver.ScreenCentre))
                    : middles.MinBy(point => Vector3.Distance(point, tour[^1]));
            tour.Add(next);
            middles.Remove(next);
        }
        return tour;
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
