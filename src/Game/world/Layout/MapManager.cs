namespace Afterglow.Game;

/// <summary>The area table's rows, grouped by the kind of area.</summary>
public sealed class MapManager : Singleton<MapManager>
{
    public Dictionary<int, List<MapConfig>> MapDic { get; private set; } = [];

    public override void Init() =>
        MapDic = MapConfigMgr.m_ins.List_Datas.GroupBy(row => row.Type).ToDictionary(g => g.Key, g => g.ToList());
}
