namespace Afterglow.Game;

/// <summary>A component of which the scene holds one, reachable from the moment it is created.</summary>
public abstract class SceneSingleton<T> : Component
    where T : SceneSingleton<T>
{
    static readonly PerRun<T?> current = new();

    public static bool Exists => current.Value != null;

    public static T Instance =>
        current.Value ?? throw new InvalidOperationException($"The scene holds no {typeof(T).Name}.");

    protected override void OnCreate() => current.Value = (T)this;
}
