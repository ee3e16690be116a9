namespace Afterglow.Game;

/// <summary>Keeps track of the features that open during play. One that has opened never closes.</summary>
public sealed class FunctionOpenManager : Singleton<FunctionOpenManager>
{
    /// <summary>The very list that the saved record holds.</summary>
    public List<FunctionOpenInfo> FunctionOpenList { get; private set; } = [];

    public override void Init()
    {
        var closed = FunctionOpenConfigMgr.m_ins.List_Datas.ConvertAll(row => new FunctionOpenInfo { id = row.Id });
        FunctionOpenList = SavedList.Reconcile(NetMgr.Instance.Body.FunctionOpenList, closed, feature => feature.id);
        SaveInfo();
    }

    public bool IsOpen(FunctionType type) => Find(type) is { finish: true };

    /// <summary>Opens the feature if <paramref name="data"/> is what it waits for. True only when it opened now.</summary>
    public bool Open(FunctionType type, int data)
    {
        if (Find(type) is not { finish: false } feature)
            return false;
        feature.finish = FunctionOpenConfigMgr.m_ins.Dic_Datas.GetValueOrDefault(feature.id)?.Param == data;
        return feature.finish;
    }

    public void SaveInfo()
    {
        NetMgr.Instance.Body.FunctionOpenList = FunctionOpenList;
        GameDataManager.Instance.ClientDataToStore();
    }

    FunctionOpenInfo? Find(FunctionType type) => FunctionOpenList.Find(feature => feature.id == (int)type);
}
