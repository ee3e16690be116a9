namespace Afterglow.Engine.Ui;

/// <summary>Something that a widget does.</summary>
public sealed class UiEvent : Listeners<Action>
{
    public void Raise()
    {
        foreach (var listener in All)
            listener();
    }
}

/// <summary>Something that a widget does, with what it was done to.</summary>
public sealed class UiEvent<T> : Listeners<Action<T>>
{
    public void Raise(T subject)
    {
        foreach (var listener in All)
            listener(subject);
    }
}
