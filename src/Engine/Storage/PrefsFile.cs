using System.Text.Json;

namespace Afterglow.Engine;

/// <summary>prefs.json and its copy: one flat object of strings and integers, written off the main thread.</summary>
public sealed class PrefsFile
{
    public const string Name = "prefs.json";

    /// <summary>Far more than any game holds; what is larger is no store of this game's.</summary>
    const long MostBytes = 64 << 20;

    readonly string folder;
    readonly string path;
    readonly string copyPath;

    /// <summary>Unreadable files that could not be moved away, and so must not be written over.</summary>
    readonly HashSet<string> untouchable = [];

    Dictionary<string, object>? waiting;
    Task writing = Task.CompletedTask;
    volatile string? fault;
    volatile string? copyFault;

    public PrefsFile(string folder)
    {
        this.folder = folder;
        path = Path.Combine(folder, Name);
        copyPath = path + ".bak";
        var (values, copy) = (Read(path), Read(copyPath));
        Values = values ?? copy ?? [];
        Copy = copy ?? [];
        if (values == null && copy != null)
            Log.Warning($"Progress was restored from {Name}.bak.");
    }

    /// <summary>What the folder held at the start.</summary>
    public IReadOnlyDictionary<string, object> Values { get; }

    /// <summary>What the copy held at the start.</summary>
    public IReadOnlyDictionary<string, object> Copy { get; }

    /// <summary>Why the last write of the store failed, or null when it didn't.</summary>
    public string? Fault => fault;

    /// <summary>Why the last write of the copy failed, or null when it didn't.</summary>
    public string? CopyFault => copyFault;

    /// <summary>No write is under way.</summary>
    public bool IsIdle => writing.IsCompleted;

    /// <summary>The store is no longer on the disk, as when its folder was deleted: the next commit writes it.</summary>
    public bool IsMissing => !File.Exists(path);

    /// <summary>Starts writing a snapshot. On a slow disk, one that is still waiting is passed over for the newer.</summary>
    public void Write(Dictionary<string, object> snapshot)
    {
        if (Interlocked.Exchange(ref waiting, snapshot) == null)
            writing = writing.ContinueWith(_ => WriteWaiting(), TaskScheduler.Default);
    }

    public void WaitForWrites() => writing.Wait();

    void WriteWaiting()
    {
        var text = Json.Write(Interlocked.Exchange(ref waiting, null)!);
        fault = untouchable.Contains(path) ? $"{Name} is unreadable and can't be moved." : TryReplace(path, text);
        copyFault = untouchable.Contains(copyPath) ? null : TryReplace(copyPath, text);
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

    Dictionary<string, object>? Read(string file)
    {
        try
        {
            return Disk.ReadText(file, MostBytes) is { } text ? Parse(text) : null;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException || Disk.IsFault(failure))
        {
            SetAside(file, failure.Message);
            return null;
        }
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
            untouchable.Add(file);
            Log.Error($"{problem} and is left as it is.");
        }
    }

    /// <summary>A value of any other kind is kept as its JSON text, so that it can't cost the other keys.</summary>
    static Dictionary<string, object> Parse(string text) =>
        Json.Read<Dictionary<string, JsonElement>>(text)
            .ToDictionary(
                entry => entry.Key,
                entry =>
                    entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetInt32(out var number)
                        ? number
                        : (object)entry.Value.ToString()
            );
}
