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
        var array = Json.Read<Dictionary<string, JsonElement>>(json).GetValueOrDefault(name);
        if (array.ValueKind != JsonValueKind.Array)
            throw new JsonException($"There is no \"{name}\" array.");

        List_Datas = Json.Read<List<TRow>>(array.GetRawText());
        Dic_Datas = [];
        foreach (var row in List_Datas)
            Dic_Datas[row?.Key ?? throw new JsonException("A row is null.")] = row;
    }
}
