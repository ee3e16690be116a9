using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Afterglow.Engine;

/// <summary>
/// prefs.json and its copy: one flat object of strings and integers, written off the main thread. Every write
/// carries its number, so that a start can tell which of the two files is the newer.
/// </summary>
public sealed class PrefsFile
{
    public const string Name = "prefs.json";

    /// <summary>
    /// The key under which a file carries the number of the commit that wrote it, counted over both files. A build
    /// that doesn't know the key keeps it as one more value; a file without it counts as older than any with it.
    /// </summary>
    public const string WrittenKey = "prefs.written";

    /// <summary>Far more than any game holds; what is larger is no store of this game's.</summary>
    const long MostBytes = 64 << 20;

    /// <summary>A key given twice is no store of this game's writing: it is read as damaged text, key by key.</summary>
    static readonly JsonSerializerOptions Whole = new()
    {
        AllowDuplicateProperties = false,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
    };

    readonly string folder;
    readonly string path;
    readonly string copyPath;

    /// <summary>Damaged files that could be neither moved nor kept beside, and so must not be written over.</summary>
    readonly HashSet<string> untouchable = [];

    /// <summary>The text of each file as the start found it, until it has been kept beside the file.</summary>
    readonly Dictionary<string, string> originals = [];

    Pending? waiting;
    Task writing = Task.CompletedTask;
    int written;
    volatile bool isCopyHeld;
    volatile string? fault;
    volatile string? copyFault;

    public PrefsFile(string folder)
    {
        this.folder = folder;
        path = Path.Combine(folder, Name);
        copyPath = path + ".bak";
        var (store, copy) = (Read(path), Read(copyPath));
        // A file that reads whole beats one that doesn't; then the newer wins, and prefs.json when they are one age.
        var isCopyChosen =
            copy != null
            && (store == null || (copy.IsWhole, copy.Written).CompareTo((store.IsWhole, store.Written)) > 0);
        var (chosen, other) = isCopyChosen ? (copy, store) : (store, copy);
        Values = chosen?.Values ?? [];
        Copy = other?.Values ?? [];
        written = Math.Max(store?.Written ?? 0, copy?.Written ?? 0);
        if (isCopyChosen)
            Log.Warning(
                store is { IsWhole: true }
                    ? $"{Name}.bak was written after {Name}, and progress was taken from it."
                    : $"Progress was restored from {Name}.bak."
            );
    }

    /// <summary>What the folder held at the start: the newer of the two files.</summary>
    public IReadOnlyDictionary<string, object> Values { get; }

    /// <summary>What the other file held at the start: the last good copy.</summary>
    public IReadOnlyDictionary<string, object> Copy { get; }

    /// <summary>Why the last write of the store failed, or null when it didn't.</summary>
    public string? Fault => fault;

    /// <summary>Why the last write of the copy failed, or null when it didn't.</summary>
    public string? CopyFault => copyFault;

    /// <summary>No write is under way.</summary>
    public bool IsIdle => writing.IsCompleted;

    /// <summary>The store is no longer on the disk, as when its folder was deleted: the next commit writes it.</summary>
    public bool IsMissing => !File.Exists(path);

    /// <summary>
    /// From now on until <see cref="ReleaseCopy"/>, writes leave prefs.json.bak as it is, unless prefs.json itself
    /// can't be written: while a record that the owner could not read is in question, its last good copy stays.
    /// </summary>
    public void HoldCopy() => isCopyHeld = true;

    public void ReleaseCopy() => isCopyHeld = false;

    /// <summary>
    /// Keeps the text that each file held at the start beside it, as the owner found something in it unreadable.
    /// A file whose text can't be kept is not written over.
    /// </summary>
    public void KeepOriginals()
    {
        foreach (var (file, text) in originals)
            if (file == path || originals.GetValueOrDefault(path) != text)
                KeepOriginal(file, text, $"The text of {Path.GetFileName(file)} as the start found it", Log.Warning);
        originals.Clear();
    }

    /// <summary>
    /// Starts writing a snapshot. On a slow disk, one that is still waiting is passed over for the newer. Only a
    /// snapshot that holds a change takes the next number: one written again because a file failed or went missing
    /// keeps the last, so that how often that happens, which hangs on the disk's pace, never shows in the text.
    /// </summary>
    public void Write(Dictionary<string, object> snapshot, bool isChange = true)
    {
        // Numbered here, on the caller's thread, so that a run gives the same texts however fast its disk.
        if (isChange)
            written++;
        if (Interlocked.Exchange(ref waiting, new(snapshot, written)) == null)
            writing = writing.ContinueWith(_ => WriteWaiting(), TaskScheduler.Default);
    }

    public void WaitForWrites() => writing.Wait();

    void WriteWaiting()
    {
        var (snapshot, number) = Interlocked.Exchange(ref waiting, null)!;
        var numbered = new Dictionary<string, object>(snapshot.Count + 1) { [WrittenKey] = number };
        foreach (var (key, value) in snapshot)
            numbered.TryAdd(key, value);
        var text = Json.Write(numbered);
        fault = IsUntouchable(path) ? $"{Name} is damaged, and could not be kept aside." : TryReplace(path, text);
        copyFault = IsUntouchable(copyPath) || (isCopyHeld && fault == null) ? null : TryReplace(copyPath, text);
    }

    /// <summary>Each file fails on its own, so that the other still holds the progress.</summary>
    string? TryReplace(string file, string text)
    {
        try
        {
            Directory.CreateDirectory(folder);
            Disk.Replace(file, text);
            return null;
        }
        catch (Exception failure) when (Disk.IsFault(failure))
        {
            return failure.Message;
        }
    }

    /// <summary>What a file holds; null when there is none, or nothing in it can be read.</summary>
    Reading? Read(string file)
    {
        string? text;
        try
        {
            text = Disk.ReadText(file, MostBytes);
        }
        catch (Exception failure) when (Disk.IsFault(failure))
        {
            SetAside(file, failure.Message);
            return null;
        }
        if (text == null)
            return null;

        try
        {
            var whole = Found(Parse(text), isWhole: true);
            originals[file] = text;
            return whole;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or ArgumentException)
        {
            // What the text holds is read key by key, and the rest passed over.
            if (JsonText.Members(JsonText.Mend(text)) is not { Count: > 0 } members)
            {
                SetAside(file, failure.Message);
                return null;
            }
            Dictionary<string, object> values = [];
            foreach (var (key, value) in members)
                values[key] = ValueOf(value);
            var problem = $"{Path.GetFileName(file)} is unreadable in places ({failure.Message}): what it holds";
            KeepOriginal(file, text, $"{problem} is read key by key, and its text", Log.Error);
            return Found(values, isWhole: false);
        }
    }

    static Reading Found(Dictionary<string, object> values, bool isWhole)
    {
        var written = values.Remove(WrittenKey, out var number) && number is int count ? count : 0;
        return new(values, isWhole, written);
    }

    void SetAside(string file, string reason)
    {
        var problem = $"{Path.GetFileName(file)} is unreadable ({reason})";
        try
        {
            Log.Error($"{problem} and was set aside as {Path.GetFileName(Disk.SetAside(file))}.");
        }
        catch (Exception failure) when (Disk.IsFault(failure))
        {
            MakeUntouchable(file);
            Log.Error($"{problem} and is left as it is.");
        }
    }

    /// <summary>Keeps a damaged file's text beside it; a file whose text can't be kept is left as it is.</summary>
    void KeepOriginal(string file, string text, string what, Action<string> tell)
    {
        try
        {
            tell($"{what} was kept as {Path.GetFileName(Disk.KeepCopy(file, text))}.");
        }
        catch (Exception failure) when (Disk.IsFault(failure))
        {
            MakeUntouchable(file);
            Log.Error($"{what} could not be kept ({failure.Message}), and the file is left as it is.");
        }
    }

    void MakeUntouchable(string file)
    {
        lock (untouchable)
            untouchable.Add(file);
    }

    bool IsUntouchable(string file)
    {
        lock (untouchable)
            return untouchable.Contains(file);
    }

    /// <summary>A value of any other kind is kept as its JSON text, so that it can't cost the other keys.</summary>
    static Dictionary<string, object> Parse(string text) =>
        (
            JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(text, Whole)
            ?? throw new JsonException("The text holds only null.")
        ).ToDictionary(entry => entry.Key, entry => ValueOf(entry.Value));

    static object ValueOf(JsonElement value) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number) ? number : value.ToString();

    /// <summary>The value of a damaged file's key; text that is no JSON, such as a bare NaN, is kept as it is.</summary>
    static object ValueOf(string text)
    {
        try
        {
            using var value = JsonDocument.Parse(text);
            return ValueOf(value.RootElement);
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            return text;
        }
    }

    sealed record Reading(Dictionary<string, object> Values, bool IsWhole, int Written);

    sealed record Pending(Dictionary<string, object> Snapshot, int Number);
}
