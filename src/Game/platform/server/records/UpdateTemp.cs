namespace Afterglow.Game;

/// <summary>The envelope of a commit. Each kind of payload has one, which keeps the player id it was made with.</summary>
public sealed class UpdateTemp<T>
    where T : new()
{
    static readonly PerRun<UpdateTemp<T>> instance = new(() => new());

    public string cvOpenId = NetMgr.Instance.GetUniquenessUUID();
    public T update = new();
    public Delete del = new();

    public static UpdateTemp<T> GetIns() => instance.Value;
}
