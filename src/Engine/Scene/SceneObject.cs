using System.Reflection;

namespace Afterglow.Engine;

/// <summary>A named node of the scene, which carries components. A new one is an active root.</summary>
public sealed class SceneObject
{
    private readonly List<Component> components = [];
    private string name;

    public SceneObject(string name, Transform? parent = null)
    {
        this.name = name;
        Transform = new Transform(this, parent);
        ActiveInHierarchy = parent?.Object.ActiveInHierarchy ?? true;
        Layer = parent?.Object.Layer ?? 0;
        Scenes.Enter(this);
    }

    public SceneObject(string name, SceneObject parent)
        : this(name, parent.Transform) { }

    public string Name
    {
        get => name;
        set
        {
            if (name == value || IsDestroyed)
                return;
            Scenes.Leave(this);
            name = value;
            Scenes.Enter(this);
        }
    }

    /// <summary>See <see cref="Layers"/>. A new object starts on its parent's layer.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }
    public bool ActiveSelf { get; private set; } = true;
    public bool ActiveInHierarchy { get; private set; }
    public bool IsDestroyed { get; private set; }
    public bool SurvivesSceneLoads { get; set; }
    public IReadOnlyList<Component> Components => components;

    /// <summary>The oldest active object of that name, or the one that a path "name/child/…" leads to.</summary>
    public static SceneObject? Find(string path)
    {
        int slash = path.IndexOf('/');
        if (Scenes.Named(slash < 0 ? path : path[..slash]) is not { } candidates)
            return null;
        foreach (SceneObject candidate in candidates)
            if ((slash < 0 ? candidate : candidate.Child(path[(slash + 1)..])) is { ActiveInHierarchy: true } found)
                return found;
        return null;
    }

    /// <summary>The object at a path "child/grandchild" below this one, active or not.</summary>
    public SceneObject? Child(string path) => Transform.Find(path)?.Object;

    /// <summary>Makes a child at a local place.</summary>
    public SceneObject AddChild(string childName, Vector3 position = default, float yaw = 0) =>
        new(childName, Transform) { Transform = { LocalPosition = position, LocalRotation = Rotations.Yaw(yaw) } };

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;
        ActiveSelf = active;
        RefreshActive();
    }

    public void SetLayerWithChildren(int layer)
    {
        Layer = layer;
        for (int i = 0; i < Transform.ChildCount; i++)
            Transform.GetChild(i).Object.SetLayerWithChildren(layer);
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Attaches a component whose fields are already set.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        components.Add(component);
        component.AttachTo(this);
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (Component component in components)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, for a component that the object must have.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"\"{name}\" has no {typeof(T).Name}.");

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The first such component on this object or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        T? found = Get<T>();
        for (int i = 0; found is null && i < Transform.ChildCount; i++)
            if (Transform.GetChild(i).Object is var child && (includeInactive || child.ActiveSelf))
                found = child.GetInChildren<T>(includeInactive);
        return found;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Adds every such component on this object or below it to a list, depth first.</summary>
    public void Collect<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        foreach (Component component in components)
            if (component is T match)
                found.Add(match);
        for (int i = 0; i < Transform.ChildCount; i++)
            if (Transform.GetChild(i).Object is var child && (includeInactive || child.ActiveSelf))
                child.Collect(found, includeInactive);
    }

    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Transform.Parent?.Object.GetInParents<T>();

    /// <summary>Calls the public method of that name, taking one text, on each component. False when none has it.</summary>
    public bool SendMessage(string method, string? argument)
    {
        bool received = false;
        foreach (Component component in components.ToArray())
        {
            const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;
            if (component.GetType().GetMethod(method, Public, [typeof(string)]) is not { } receiver)
                continue;
            received = true;
            Log.Guard(() => receiver.Invoke(component, BindingFlags.DoNotWrapExceptions, null, [argument], null));
        }
        return received;
    }

    /// <summary>Destroys the object at once: its components first, so they can still rescue children, then the rest.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        while (components.Count > 0)
            components[^1].Destroy();
        Transform.DestroyChildren();
        ActiveInHierarchy = false;
        Transform.Unlink();
        Scenes.Leave(this);
    }

    public override string ToString() => Transform.Parent is { } parent ? $"{parent.Object}/{name}" : name;

    internal void Detach(Component component) => components.Remove(component);

    internal void RefreshActive()
    {
        bool active = ActiveSelf && !IsDestroyed && (Transform.Parent?.Object.ActiveInHierarchy ?? true);
        if (active == ActiveInHierarchy)
            return;
        List<Component> affected = [];
        MarkActive(active, affected);
        foreach (Component component in affected)
            component.Refresh();
    }

    // The whole branch is marked before any callback runs, so a callback sees a consistent scene and may change it.
    private void MarkActive(bool active, List<Component> affected)
    {
        ActiveInHierarchy = active;
        affected.AddRange(components);
        for (int i = 0; i < Transform.ChildCount; i++)
            if (Transform.GetChild(i).Object is { ActiveSelf: true } child)
                child.MarkActive(active, affected);
    }
}
