namespace Afterglow.Engine;

/// <summary>Static state that lasts for one run of the game: made on first use, forgotten by <see cref="Runtime.End"/>.</summary>
public sealed class PerRun<T>(Func<T> create)
{
    private T value = default!;
    private bool isSet;

    /// <summary>A slot that starts each run at its type's default.</summary>
    public PerRun()
        : this(() => default!) { }

    public T Value
    {
        get
        {
            if (!isSet)
                Value = create();
            return value;
        }
        set
        {
            this.value = value;
            if (!isSet)
                Runtime.ForgetAtEnd(Forget);
            isSet = true;
        }
    }

    private void Forget()
    {
        value = default!;
        isSet = false;
    }
}
