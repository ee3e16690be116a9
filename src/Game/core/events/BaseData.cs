namespace Afterglow.Game;

/// <summary>Simulation state that announces its changes, by change index, to whoever listens.</summary>
public class BaseData
{
    readonly Dictionary<int, List<IDataListener>> allListenerList = [];

    public int ListenerCount => allListenerList.Values.Sum(listeners => listeners.Count);

    /// <summary>A listener added twice is called twice.</summary>
    public void AddListener(int index, IDataListener? listener)
    {
        if (!allListenerList.TryGetValue(index, out var listeners))
            allListenerList[index] = listeners = [];
        if (listener != null)
            listeners.Add(listener);
    }

    public void RemoveListener(int index, IDataListener listener) =>
        allListenerList.GetValueOrDefault(index)?.Remove(listener);

    /// <summary>
    /// Walks the live list: a listener added meanwhile is reached, and one that removes itself makes the walk pass
    /// over the next. A listener that shares its index should therefore unsubscribe after the dispatch.
    /// </summary>
    public void NotifyDataChange(int index, object? objects1 = null, object? objects2 = null)
    {
        if (!allListenerList.TryGetValue(index, out var listeners))
            return;
        for (var i = 0; i < listeners.Count; i++)
            listeners[i].NotifyDataChange(index, objects1, objects2);
    }
}
