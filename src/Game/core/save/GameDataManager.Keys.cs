using System.Collections;

namespace Afterglow.Game;

public sealed partial class GameDataManager
{
    /// <summary>The texts found unreadable this run, under their keys, which stay stored until their owners replace them.</summary>
    readonly Dictionary<string, string> unreadable = [];

    public string P_StorageGetString(string key, string defaultValue = "") =>
        Prefs.Current.GetString(key, defaultValue);

    public void P_StorageSetString(string key, string value)
    {
        Prefs.Current.SetString(key, value);
        RequestCommit();
    }

    /// <summary>False when it was never set. A damaged flag takes its last good value, or else is on, as all start.</summary>
    public bool P_StorageGetBool(string key)
    {
        if (Prefs.Current.Has(key) && Prefs.Current.GetInt(key, -1) is not (0 or 1))
        {
            KeepAside(key);
            P_StorageSetBool(key, Prefs.Current.GetLastGoodString(key) != "0");
        }
        return Prefs.Current.GetInt(key) == 1;
    }

    public void P_StorageSetBool(string key, bool value)
    {
        Prefs.Current.SetInt(key, value ? 1 : 0);
        RequestCommit();
    }

    /// <summary>A value that can't be written is left out, to read back as its default: it must not cost the rest.</summary>
    public void Store(string key, object record) =>
        P_StorageSetString(key, Json.WriteByField(record, place => ReportLeftOut(key, place)));

    /// <summary>
    /// The record stored under a key, or null when there is none. Text that doesn't parse is kept aside, and the
    /// last good value, if any, takes its place.
    /// </summary>
    public T? Load<T>(string key)
        where T : class => Load(key, Parse<T>);

    /// <summary>The record, or null when the text is not one that its owner could work with.</summary>
    internal static T? Parse<T>(string? text)
        where T : class => Usable(Json.TryRead<T>(text));

    /// <summary>The same for a whole number stored as decimal text.</summary>
    public long? LoadNumber(string key) =>
        Load<long?>(key, text => long.TryParse(text, out var number) ? number : null);

    public void StoreNumber(string key, long number) => P_StorageSetString(key, number.ToString());

    /// <summary>A slot is null until its offers are first drawn.</summary>
    public List<MarketData?>? GetMarketDatas() => Load(GameDataKey.MarketDatas, Json.TryRead<List<MarketData?>>);

    public void SetMarketDatas(List<MarketData?> list) => Store(GameDataKey.MarketDatas, list);

    public List<StaffInfo>? GetStaffDatas(string key) => Load<List<StaffInfo>>(key);

    public void SetStaffData(string key, List<StaffInfo> list) => Store(key, list);

    public DoubleProfitInfo? GetDoubleProfitData(string key) => Load<DoubleProfitInfo>(key);

    public void SetDoubleProfitData(string key, DoubleProfitInfo info) => Store(key, info);

    public SignInData? GetSignData(string key) => Load<SignInData>(key);

    public void SetSignData(string key, SignInData data) => Store(key, data);

    T? Load<T>(string key, Func<string, T?> parse)
    {
        var text = P_StorageGetString(key);
        if (text.Length == 0 || unreadable.GetValueOrDefault(key) == text)
            return default;
        if (parse(text) is { } value)
            return value;

        KeepAside(key);
        foreach (var older in Prefs.Current.GetOlderStrings(key))
            if (parse(older) is { } restored)
            {
                P_StorageSetString(key, older);
                return restored;
            }
        // The text stays until its owner stores a value of its own: nothing stored is ever emptied.
        unreadable[key] = text;
        return default;
    }

    /// <summary>
    /// Like <see cref="Load{T}(string)"/>; but when neither the text nor any older one parses whole, the record is
    /// read field by field, and a field that doesn't fit takes its default.
    /// </summary>
    T? LoadByField<T>(string key)
        where T : class
    {
        var text = P_StorageGetString(key);
        var older = Prefs.Current.GetOlderStrings(key).ToList();
        if (text.Length == 0 && older.Count == 0)
            return null;
        if (text.Length > 0 && Load<T>(key) is { } whole)
            return whole;
        // A record that the newest file lacks, and older ones hold, is taken from the newest of them that parses.
        if (text.Length == 0 && older.Find(candidate => Parse<T>(candidate) != null) is { } restored)
        {
            KeepAside(key);
            P_StorageSetString(key, restored);
            return Parse<T>(restored);
        }
        foreach (var candidate in older.Prepend(text).Where(candidate => candidate.Length > 0))
            if (ReadByField<T>(key, candidate) is { } record)
            {
                Store(key, record);
                return record;
            }
        return null;
    }

    /// <summary>Whatever the text holds, the start goes on: a fault of the reader costs only this record.</summary>
    static T? ReadByField<T>(string key, string text)
        where T : class
    {
        try
        {
            return Usable(Json.ReadByField<T>(text, place => ReportDefault(key, place)));
        }
        catch (Exception fault)
        {
            Log.Error($"\"{key}\" could not be read field by field: {fault}");
            return null;
        }
    }

    /// <summary>The record, or null when it is not one that its owner could work with.</summary>
    static T? Usable<T>(T? record)
        where T : class => record != null && !HasHoles(record) ? record : null;

    static void ReportDefault(string key, string place) =>
        Log.Warning($"In \"{key}\", {place} is unreadable and takes its default.");

    /// <summary>
    /// Keeps the files as they were found aside, once each: nothing kept lives inside the store, and nothing kept
    /// is written over.
    /// </summary>
    void KeepAside(string key)
    {
        Prefs.Current.KeepOriginals();
        Log.Error($"The text stored under \"{key}\" is unreadable, and was kept as it was found, in a file aside.");
    }

    /// <summary>A null among a list's entries is valid JSON, but no owner could work with it.</summary>
    static bool HasHoles(object record) =>
        record is IList list
            ? list.Cast<object?>().Any(entry => entry == null || HasHoles(entry))
            : record.GetType().GetFields().Any(field => field.GetValue(record) is IList inner && HasHoles(inner));
}
