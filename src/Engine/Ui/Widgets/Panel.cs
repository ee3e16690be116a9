namespace Afterglow.Engine.Ui;

/// <summary>A widget that holds others, the last on top, with the controllers and transitions that work them.</summary>
public class Panel : Widget
{
    private readonly List<Widget> children = [];
    private Dictionary<string, Controller>? controllers;
    private Dictionary<string, Transition>? transitions;

    public IReadOnlyList<Widget> Children => children;

    /// <summary>Whether what sticks out of the panel is cut off, for the eye and for the finger.</summary>
    public bool Clips { get; set; }

    internal virtual Vector2 ScrollOffset => Vector2.Zero;

    /// <summary>Puts a widget on top, taking it from wherever it was.</summary>
    public T Add<T>(T child)
        where T : Widget => Insert(int.MaxValue, child);

    public T Insert<T>(int index, T child)
        where T : Widget
    {
        child.RemoveFromParent();
        children.Insert(Math.Min(index, children.Count), child);
        child.Parent = this;
        OnChildrenChanged();
        return child;
    }

    public void Remove(Widget child)
    {
        if (!children.Remove(child))
            return;
        child.Parent = null;
        OnChildrenChanged();
    }

    public int IndexOf(Widget child) => children.IndexOf(child);

    /// <summary>The child of that name, or null. Nameless panels are only grouping, and are looked into.</summary>
    public Widget? Find(string name)
    {
        foreach (var child in children)
            if (child.Name == name)
                return child;
        foreach (var child in children)
            if (child is Panel { Name: "" } group and not ListView && group.Find(name) is { } found)
                return found;
        return null;
    }

    /// <summary>The child that the layout must have.</summary>
    public T Get<T>(string name)
        where T : Widget => Find(name) as T ?? throw Missing(typeof(T).Name, name);

    public Controller AddController(string name) => (controllers ??= [])[name] = new Controller();

    public Controller? FindController(string name) => controllers?.GetValueOrDefault(name);

    public Controller Controller(string name) => FindController(name) ?? throw Missing("controller", name);

    public Transition AddTransition(string name) => (transitions ??= [])[name] = new Transition();

    public Transition? FindTransition(string name) => transitions?.GetValueOrDefault(name);

    public Transition Transition(string name) => FindTransition(name) ?? throw Missing("transition", name);

    /// <summary>Everything inside the panel, in drawing order.</summary>
    public IEnumerable<Widget> Descendants() =>
        children.SelectMany(child => child is Panel panel ? panel.Descendants().Prepend(child) : [child]);

    public override void Dispose()
    {
        while (children.Count > 0)
            children[^1].Dispose();
        base.Dispose();
    }

    /// <summary>Runs once a layout has filled the panel: where a bound class looks up its parts.</summary>
    protected virtual void OnBuilt() { }

    internal void FinishBuilding() => OnBuilt();

    internal virtual void OnChildrenChanged() { }

    internal virtual void OnChildClicked(Widget child) { }

    protected override void OnResized(Vector2 growth)
    {
        foreach (var child in children)
            if (child.FollowsParentSize)
                child.Size += growth;
    }

    private protected override Widget? HitLocal(Vector2 point)
    {
        if (Clips && !Contains(point))
            return null;
        for (var i = children.Count - 1; i >= 0; i--)
            if (children[i].HitTest(point) is { } hit)
                return hit;
        return base.HitLocal(point);
    }

    protected override void PaintContent(IPainter painter, in PaintState state)
    {
        if (Clips)
            painter.PushClip(Vector2.Zero, Size);
        foreach (var child in children)
            if (IsWorthPainting(child))
                child.Paint(painter, state);
        if (Clips)
            painter.PopClip();
    }

    private protected virtual bool IsWorthPainting(Widget child) => true;

    private InvalidOperationException Missing(string kind, string name) =>
        new($"\"{this}\" has no {kind} named \"{name}\".");
}
