namespace Afterglow.Game;

/// <summary>The object pools, each named by the resource path of its template.</summary>
public sealed class ObjectPoolManager : Singleton<ObjectPoolManager>
{
    readonly Dictionary<string, BaseObjectPool> m_poolDic = [];
    readonly SceneObject m_parentTrans = new(nameof(ObjectPoolManager)) { SurvivesSceneLoads = true };

    /// <summary>Makes a pool, unless one of that name exists already.</summary>
    public T CreatObjectPool<T>(string poolName, int maxCount)
        where T : BaseObjectPool, new()
    {
        if (m_poolDic.TryGetValue(poolName, out var existing))
            return (T)existing;
        var pool = new T { m_maxCount = maxCount };
        pool.Init(poolName, m_parentTrans.AddChild(poolName).Transform);
        m_poolDic[poolName] = pool;
        return pool;
    }

    public SceneObject? GetObject(string poolName, Vector3 position) =>
        m_poolDic.GetValueOrDefault(poolName)?.Get(position, 0);

    /// <summary>Returns an object to its pool, if it has one. A character goes back as a bare model.</summary>
    public void RemoveObject(SceneObject? go)
    {
        go?.Get<Player>()?.Destroy();
        if (go?.Get<ObjectPoolInfo>() is { } info)
            m_poolDic.GetValueOrDefault(info.poolName)?.Remove(go);
    }
}
