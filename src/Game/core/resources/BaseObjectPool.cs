namespace Afterglow.Game;

/// <summary>Instances of one template, parked for reuse. It grows when it runs out.</summary>
public abstract class BaseObjectPool
{
    const int m_defaultMaxCount = 10;

    readonly Queue<ObjectPoolInfo> m_queue = [];
    Template? m_prefab;
    Transform? m_trans;
    string m_poolName = "";
    (Quaternion Rotation, Vector3 Scale) templatePose;

    /// <summary>How many objects are made in advance.</summary>
    public int m_maxCount { get; init; } = m_defaultMaxCount;

    public int ParkedCount => m_queue.Count;

    /// <param name="poolName">The resource path of the template.</param>
    public virtual void Init(string poolName, Transform holder)
    {
        (m_poolName, m_trans) = (poolName, holder);
        m_prefab = ResourceManager.Instance.Load<Template>(poolName);
        for (var i = 0; i < m_maxCount && Make() is { } made; i++)
            Remove(made.Object);
    }

    /// <summary>An active object at a position, or null when the template is missing.</summary>
    public virtual SceneObject? Get(Vector3 position, float lifetime)
    {
        if (lifetime < 0 || (TakeParked() ?? Make()) is not { } info)
            return null;
        info.IsParked = false;
        if (lifetime > 0)
            info.lifetime = lifetime;
        info.Transform.Position = position;
        info.Object.SetActive(true);
        return info.Object;
    }

    public virtual void Remove(SceneObject obj)
    {
        if (obj.IsDestroyed || obj.Get<ObjectPoolInfo>() is not { IsParked: false } info)
            return;
        info.IsParked = true;
        m_queue.Enqueue(info);
        obj.SetActive(false);
        obj.Transform.SetParent(m_trans, keepWorldPose: false);
        // Otherwise each turned or scaled parent would leave its mark on the next user.
        (obj.Transform.LocalRotation, obj.Transform.LocalScale) = templatePose;
    }

    /// <summary>Destroys the parked objects.</summary>
    public virtual void Destroy()
    {
        while (TakeParked() is { } info)
            info.Object.Destroy();
    }

    ObjectPoolInfo? TakeParked()
    {
        while (m_queue.TryDequeue(out var info))
            if (!info.IsDestroyed)
                return info;
        return null;
    }

    ObjectPoolInfo? Make()
    {
        if (m_prefab?.Instantiate(m_trans) is not { } made)
            return null;
        made.SetActive(false);
        templatePose = (made.Transform.LocalRotation, made.Transform.LocalScale);
        var info = made.GetOrAdd<ObjectPoolInfo>();
        info.poolName = m_poolName;
        return info;
    }
}
