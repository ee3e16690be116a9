namespace Afterglow.Game;

/// <summary>How windows and features hear of changes: publish and subscribe by event id.</summary>
public sealed class EventBus : Singleton<EventBus>
{
    // Each change makes a new array, so a dispatch keeps the listeners it started with and allocates nothing.
    readonly Dictionary<int, OnEvent[]> intListenerMap = [];

    public void AddListener(int eventId, OnEvent listener)
    {
        var listeners = ListenersOf(eventId);
        if (Array.IndexOf(listeners, listener) < 0)
            intListenerMap[eventId] = [.. listeners, listener];
    }

    public void RemoveListener(int eventId, OnEvent listener) =>
        intListenerMap[eventId] = Array.FindAll(ListenersOf(eventId), other => other != listener);

    public void FireEvent(int eventId, object? eventData = null)
    {
        foreach (var listener in ListenersOf(eventId))
            listener(eventData);
    }

    OnEvent[] ListenersOf(int eventId) => intListenerMap.GetValueOrDefault(eventId, []);
}
