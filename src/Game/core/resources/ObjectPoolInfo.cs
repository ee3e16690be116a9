namespace Afterglow.Game;

/// <summary>The tag of a pooled object. With a lifetime, the object returns to its pool by itself.</summary>
public sealed class ObjectPoolInfo : Component
{
    /// <summary>Seconds from each activation; 0 for as long as it is wanted.</summary>
    public float lifetime;
    public string poolName = "";

    internal bool IsParked { get; set; }

    protected override void OnEnable()
    {
        if (lifetime > 0)
            CallLater(lifetime, () => ObjectPoolManager.Instance.RemoveObject(Object));
    }

    protected override void OnDisable() => StopRoutines();
}
