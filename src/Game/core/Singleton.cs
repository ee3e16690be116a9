namespace Afterglow.Game;

/// <summary>A manager with one instance for the whole run, made on first use.</summary>
public abstract class Singleton<T>
    where T : Singleton<T>, new()
{
    static readonly PerRun<T?> m_Instance = new();
    static readonly Lock m_Lock = new();

    public static T Instance => m_Instance.Value ?? Create();

    /// <summary>The one-time set-up. <see cref="Instance"/> already answers while it runs.</summary>
    public virtual void Init() { }

    public virtual void Destroy() { }

    static T Create()
    {
        lock (m_Lock)
        {
            if (m_Instance.Value is { } made)
                return made;
            var instance = m_Instance.Value = new T();
            instance.Init();
            return instance;
        }
    }
}
