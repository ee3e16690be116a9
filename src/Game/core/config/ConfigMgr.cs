namespace Afterglow.Game;

/// <summary>The base of every table's manager: the one made last is the one that readers see.</summary>
public abstract class ConfigMgr<TSelf> : IDataAble
    where TSelf : ConfigMgr<TSelf>
{
    static readonly PerRun<TSelf?> current = new();

    protected ConfigMgr() => current.Value = (TSelf)this;

    public static TSelf m_ins =>
        current.Value ?? throw new InvalidOperationException($"{typeof(TSelf).Name} has not been loaded.");

    /// <summary>Whether a manager of this table has been made in this run.</summary>
    public static bool IsLoaded => current.Value != null;

    public abstract void InitDatas(string json);
}
