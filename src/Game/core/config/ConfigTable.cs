using System.Text.Json;

namespace Afterglow.Game;

/// <summary>A table of rows, kept in file order and by id. Of two rows with one id, the index holds the later.</summary>
public abstract class ConfigTable<TSelf, TRow> : ConfigMgr<TSelf>
    where TSelf : ConfigTable<TSelf, TRow>
    where TRow : class, IConfigRow
{
    public List<TRow> List_Datas { get; private set; } = [];
    public Dictionary<int, TRow> Dic_Datas { get; private set; } = [];

    public override void InitDatas(string json)
    {
        var name = typeof(TRow).Name;
        if (Json.Read<Dictionary<string, List<TRow>?>>(json).GetValueOrDefault(name) is not { } rows)
            throw new JsonException($"There is no \"{name}\" array.");

        List_Datas = rows;
        Dic_Datas = [];
        foreach (var row in rows)
            Dic_Datas[row?.Key ?? throw new JsonException("A row is null.")] = row;
    }
}
