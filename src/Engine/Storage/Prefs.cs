namespace Afterglow.Engine;

/// <summary>The preference store. Writes gather in memory, and reach the disk together at a commit.</summary>
public sealed class Prefs
{
    static readonly PerRun<Prefs> current = new(() => new(null));

    readonly PrefsFile? file;
    readonly Dictionary<string, object> values;
    bool changed;
    bool isCopyFailing;
    bool hasUnseenFailure;

    /// <summary>Opens the store of a folder; without one, it lives in memory only.</summary>
    /// <param name="recordKey">The key of the record that the store is kept for, which every whole file holds.</param>
    public Prefs(string? folder, string? recordKey = null)
    {
        file = folder == null ? null : new PrefsFile(folder, recordKey);
        values = file == null ? [] : new(file.Values);
    }

    public static Prefs Current
    {
        get => current.Value;
        set => current.Value = value;
    }

    /// <summary>The latest write that has ended did not reach the disk. Every commit tries again.</summary>
    public bool IsFailing { get; private set; }

    public bool Has(string key) => values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key)?.ToString() ?? fallback;

    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) as int? ?? fallback;

    /// <summary>The likeliest other text that the start found under the key, or "" when there is none.</summary>
    public string GetLastGoodString(string key) => GetOlderStrings(key).FirstOrDefault() ?? "";

    /// <summary>
    /// The other texts that the start found under the key, the likeliest first: another value of a key given twice,
    /// then the key in the older generations.
    /// </summary>
    public IEnumerable<string> GetOlderStrings(string key) => file?.OlderTexts(key) ?? [];

    /// <summary>
    /// Keeps the text of each file as it was found aside, before anything is written over it: for an owner that
    /// found a value unreadable.
    /// </summary>
    public void KeepOriginals() => file?.KeepOriginals();

    /// <summary>
    /// Keeps aside every file that held something under the key, for an owner that could read none of it and begins
    /// anew. True when any did.
    /// </summary>
    public bool KeepEveryFileHolding(string key) => file?.KeepEveryFileHolding(key) ?? false;

    /// <summary>
    /// Until <see cref="ReleaseCopy"/>, commits leave the older generations as they are, unless the store itself
    /// can't be written: for an owner about to read a record that it may not be able to.
    /// </summary>
    public void HoldCopy() => file?.HoldCopy();

    public void ReleaseCopy() => file?.ReleaseCopy();

    public void SetString(string key, string value) => Set(key, value);

    public void SetInt(string key, int value) => Set(key, value);

    /// <summary>Sends everything, as it is at this moment, on its way to the disk.</summary>
    public void Commit()
    {
        ReportFault();
        if (changed || IsFailing || file is { IsMissing: true })
            file?.Write(new(values), isChange: changed);
        changed = false;
    }

    /// <summary>True once for each spell of failing writes, as soon as the first of them has ended.</summary>
    public bool TakeNewFailure()
    {
        if (file is { IsIdle: true })
            ReportFault();
        var isNew = hasUnseenFailure;
        hasUnseenFailure = false;
        return isNew;
    }

    /// <summary>Returns once all commits are on the disk.</summary>
    public void WaitForDisk()
    {
        file?.WaitForWrites();
        ReportFault();
    }

    void Set(string key, object value)
    {
        changed |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }

    void ReportFault()
    {
        var fault = file?.Fault;
        if (fault != null && !IsFailing)
            Log.Error($"Progress can't be saved: {fault}");
        hasUnseenFailure |= fault != null && !IsFailing;
        IsFailing = fault != null;

        var copyFault = file?.CopyFault;
        if (copyFault != null && !isCopyFailing)
            Log.Warning($"The copy of the progress can't be kept: {copyFault}");
        isCopyFailing = copyFault != null;
    }
}
