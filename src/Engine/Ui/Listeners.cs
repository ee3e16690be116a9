namespace Afterglow.Engine.Ui;

/// <summary>The listeners of something that a widget does. A listener added twice is held once.</summary>
public abstract class Listeners<T>
    where T : Delegate
{
    // Replaced rather than changed, so that a listener may add or remove listeners.
    protected T[] All { get; private set; } = [];

    public bool HasListeners => All.Length > 0;

    public void Add(T listener)
    {
        if (Array.IndexOf(All, listener) < 0)
            All = [.. All, listener];
    }

    /// <summary>Makes this the only listener.</summary>
    public void Set(T listener) => All = [listener];

    public void Remove(T listener) => All = Array.FindAll(All, other => !other.Equals(listener));

    public void Clear() => All = [];
}
