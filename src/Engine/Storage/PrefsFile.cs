using System.Globalization;
using System.IO.Hashing;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Afterglow.Engine;

/// <summary>
/// The store: one flat object of strings and integers, written off the main thread into generations. prefs.json
/// holds the newest; prefs.json.bak the write before it; .bak2 and .bak3 follow at least ten minutes apart, and
/// .bak4 and .bak5 at least a day apart, so that the older of each pair is always at least that old. Every write
/// carries its number, its time and a checksum of its whole text, and a start takes the newest generation that
/// verifies. Only when none does is what the damaged files hold read key by key.
/// </summary>
public sealed class PrefsFile
{
    public const string Name = "prefs.json";

    /// <summary>
    /// The key under which a file carries the number of the write that made it, counted over all generations. A
    /// build that doesn't know the key keeps it as one more value; a file without it counts as older than any with it.
    /// </summary>
    public const string WrittenKey = "prefs.written";

    /// <summary>The key under which a file carries the time of its write, in seconds since 1970.</summary>
    public const string TimeKey = "prefs.time";

    /// <summary>
    /// The key of the checksum, always the last member: 64 bits of XxHash64, in hexadecimal, of the UTF-8 text of
    /// the object without it.
    /// </summary>
    public const string CheckKey = "prefs.check";

    const string CheckHead = ",\"" + CheckKey + "\":\"";
    const string CheckEnd = "\"}";
    const int CheckDigits = 16;
    static readonly int CheckTail = CheckHead.Length + CheckDigits + CheckEnd.Length;

    /// <summary>How much older than the generation before it each generation is at the least, from prefs.json on.</summary>
    static readonly TimeSpan[] Spacing =
    [
        TimeSpan.Zero,
        TimeSpan.Zero,
        TimeSpan.FromMinutes(10),
        TimeSpan.FromMinutes(10),
        TimeSpan.FromDays(1),
        TimeSpan.FromDays(1),
    ];

    /// <summary>Texts kept aside are kept once each, the newest few, and within so many records' worth of bytes.</summary>
    const int MostKept = 5;

    const int KeptRecords = 10;

    /// <summary>Far more than any game holds; what is larger is no store of this game's.</summary>
    const long MostBytes = 64 << 20;

    /// <summary>The highest write number taken from a file; far from any wrap.</summary>
    const long MostWritten = 1L << 62;

    /// <summary>A key given twice is no store of this game's writing: it is read as damaged text, key by key.</summary>
    static readonly JsonSerializerOptions Whole = new()
    {
        AllowDuplicateProperties = false,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
    };

    readonly string folder;
    readonly string? recordKey;
    readonly string[] paths;

    /// <summary>What this game knows each generation's file to hold: what it wrote there, or found whole.</summary>
    readonly Generation?[] slots;

    /// <summary>What each file held at the start, as far as it could be read.</summary>
    readonly Reading?[] found;

    readonly Lock keeping = new();
    Pending? waiting;
    Task writing = Task.CompletedTask;
    long written;
    long writtenAt;
    bool areOriginalsKept;
    volatile bool isCopyHeld;
    volatile string? fault;
    volatile string? copyFault;

    /// <param name="recordKey">
    /// The key of the record that the store is kept for: a file of an older build that lacks it holds no progress,
    /// and is damaged.
    /// </param>
    public PrefsFile(string folder, string? recordKey = null)
    {
        this.folder = folder;
        this.recordKey = recordKey;
        paths =
        [
            .. Spacing.Select(
                (_, i) =>
                    i switch
                    {
                        0 => Path.Combine(folder, Name),
                        1 => Path.Combine(folder, Name + ".bak"),
                        _ => Path.Combine(folder, $"{Name}.bak{i}"),
                    }
            ),
        ];
        found = [.. paths.Select(Read)];
        slots = [.. found.Select(reading => reading is { IsGood: true } ? reading.Generation : null)];

        var ranked = found
            .Select((reading, index) => (reading, index))
            .Where(entry => entry.reading != null)
            .OrderByDescending(entry => entry.reading!.HasRecord)
            .ThenByDescending(entry => entry.reading!.IsGood)
            .ThenByDescending(entry => entry.reading!.Generation.Number)
            .ThenBy(entry => entry.index)
            .Select(entry => entry.reading!)
            .ToList();
        var chosen = ranked.FirstOrDefault();
        Values = chosen?.Values ?? [];
        Older = ranked.Skip(1).ToList();
        Alternatives = chosen?.Alternatives ?? [];
        written = found.Max(reading => reading?.Generation.Number ?? 0);
        writtenAt = chosen?.Generation.Time ?? 0;
        if (chosen != null && chosen != found[0])
            Log.Warning(
                chosen.IsGood
                    ? $"Progress was taken from {Path.GetFileName(chosen.Path)}, the newest generation that verifies."
                    : $"No generation verifies: progress was read key by key from {Path.GetFileName(chosen.Path)}."
            );

        // Earlier builds kept unreadable texts under keys of the store itself, which then grew at every save: they
        // go into the kept files with the rest of the text that held them.
        if (
            chosen?.Values.Keys.Where(key => key.Contains(".unreadable", StringComparison.Ordinal)).ToList()
            is [_, ..] inside
        )
        {
            KeepOriginals();
            foreach (var key in inside)
                chosen.Values.Remove(key);
        }
    }

    /// <summary>What the folder held at the start: the newest generation that verifies, or else the best read.</summary>
    public IReadOnlyDictionary<string, object> Values { get; }

    /// <summary>The other files that could be read at the start, the best first.</summary>
    IReadOnlyList<Reading> Older { get; }

    /// <summary>The values of keys that the chosen file gave more than once, but for the last.</summary>
    IReadOnlyDictionary<string, List<object>> Alternatives { get; }

    /// <summary>Why the last write of the store failed, or null when it didn't.</summary>
    public string? Fault => fault;

    /// <summary>Why the last write of the generation before failed, or null when it didn't.</summary>
    public string? CopyFault => copyFault;

    /// <summary>No write is under way.</summary>
    public bool IsIdle => writing.IsCompleted;

    /// <summary>The store is no longer on the disk, as when its folder was deleted: the next commit writes it.</summary>
    public bool IsMissing => !File.Exists(paths[0]);

    /// <summary>
    /// The other texts that the start found under a key, the likeliest first: those of a key given twice in the
    /// chosen file, then the key in the older generations and the other files.
    /// </summary>
    public IEnumerable<string> OlderTexts(string key)
    {
        var current = Values.GetValueOrDefault(key)?.ToString();
        HashSet<string> given = current == null ? [] : [current];
        var texts = Alternatives
            .GetValueOrDefault(key, [])
            .AsEnumerable()
            .Reverse()
            .Concat(Older.Select(reading => reading.Values.GetValueOrDefault(key)))
            .Select(value => value?.ToString());
        foreach (var text in texts)
            if (text != null && given.Add(text))
                yield return text;
    }

    /// <summary>
    /// From now on until <see cref="ReleaseCopy"/>, writes replace only prefs.json, unless it can't be written:
    /// while a record that the owner could not read is in question, the older generations stay as they are.
    /// </summary>
    public void HoldCopy() => isCopyHeld = true;

    public void ReleaseCopy() => isCopyHeld = false;

    /// <summary>
    /// Keeps aside the text that each file held at the start, as the owner found something in it unreadable. A file
    /// whose text can't be kept is not written over.
    /// </summary>
    public void KeepOriginals()
    {
        if (areOriginalsKept)
            return;
        areOriginalsKept = true;
        foreach (var reading in found)
            if (reading is { IsGood: true })
                KeepText(
                    reading.Text,
                    $"The text of {Path.GetFileName(reading.Path)} as the start found it",
                    Log.Warning
                );
    }

    /// <summary>
    /// Keeps aside every file that held something under the key at the start, or that was damaged, as the owner
    /// could read none of it and begins anew. True when there was any.
    /// </summary>
    public bool KeepEveryFileHolding(string key)
    {
        var isAny = false;
        foreach (var reading in found)
            if (
                reading != null
                && (reading.IsDamaged || reading.Values.GetValueOrDefault(key)?.ToString() is { Length: > 0 })
            )
            {
                isAny = true;
                KeepText(
                    reading.Text,
                    $"{Path.GetFileName(reading.Path)}, whose progress could not be read,",
                    Log.Warning
                );
            }
        return isAny;
    }

    /// <summary>
    /// Starts writing a snapshot. On a slow disk, one that is still waiting is passed over for the newer. Only a
    /// snapshot that holds a change takes the next number and the time: one written again because a file failed or
    /// went missing keeps the last, so that how often that happens, which hangs on the disk's pace, never shows in
    /// the text.
    /// </summary>
    public void Write(Dictionary<string, object> snapshot, bool isChange = true)
    {
        // Numbered here, on the caller's thread, so that a run gives the same texts however fast its disk.
        if (isChange)
            (written, writtenAt) = (written + 1, Clock.UtcNow.ToUnixTimeSeconds());
        if (Interlocked.Exchange(ref waiting, new(snapshot, written, writtenAt)) == null)
            writing = writing.ContinueWith(_ => WriteWaiting(), TaskScheduler.Default);
    }

    public void WaitForWrites() => writing.Wait();

    void WriteWaiting()
    {
        var (snapshot, number, time) = Interlocked.Exchange(ref waiting, null)!;
        var incoming = new Generation(Checked(snapshot, number, time), number, time);

        // Each generation takes the one before it from the oldest that moves on, so that every text given up has
        // just been written, flushed and read back in the next.
        var depth = 0;
        if (!isCopyHeld && fault == null && slots[0] is { } newest && newest.Text != incoming.Text)
            while (depth + 1 < slots.Length && slots[depth] is { } moving && IsDue(moving, slots[depth + 1], depth + 1))
                depth++;
        string? copyFailure = null;
        for (var i = depth; i >= 1; i--)
        {
            var failure = TryReplace(i, slots[i - 1]!);
            if (i == 1)
                copyFailure = failure;
        }
        fault = TryReplace(0, incoming);
        // The newest must reach the disk somewhere: the generation before takes it.
        if (fault != null)
            copyFailure = TryReplace(1, incoming);
        copyFault = copyFailure;
    }

    static bool IsDue(Generation moving, Generation? there, int slot) =>
        slot == 1 || there == null || moving.Time - there.Time >= Spacing[slot].TotalSeconds;

    /// <summary>Each file fails on its own, so that the others still hold the progress.</summary>
    string? TryReplace(int slot, Generation generation)
    {
        var file = paths[slot];
        try
        {
            Directory.CreateDirectory(folder);
            if (!KeepIfNotOurs(slot))
                return $"{Path.GetFileName(file)} holds what this game did not write, and could not be kept aside.";
            Disk.Replace(file, generation.Text);
            slots[slot] = generation;
            return null;
        }
        catch (Exception failure) when (Disk.IsFault(failure))
        {
            return failure.Message;
        }
    }

    /// <summary>
    /// Before a file is written over, what it holds is kept aside unless this game wrote it there or found it
    /// whole: a damaged file, or one put there by someone else (a swapped folder, a sync tool, an edit by hand).
    /// </summary>
    bool KeepIfNotOurs(int slot)
    {
        var file = paths[slot];
        string? text;
        try
        {
            text = Disk.ReadText(file, MostBytes);
        }
        catch (Exception failure) when (Disk.IsFault(failure))
        {
            return SetAside(file, failure.Message);
        }
        if (text == null || text == slots[slot]?.Text)
            return true;
        var isDamaged = found[slot] is { } reading && reading.Text == text;
        return KeepText(
            text,
            isDamaged
                ? $"The text of {Path.GetFileName(file)}, which did not verify,"
                : $"{Path.GetFileName(file)}, which this game did not write,",
            isDamaged ? Log.Warning : Log.Error
        );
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

        string problem;
        var tell = Log.Error;
        var isDamaged = true;
        if (Verified(text) is { } body)
            try
            {
                return Found(file, text, Parse(body), isGood: true, []);
            }
            catch (Exception failure) when (IsUnreadable(failure))
            {
                problem = failure.Message;
            }
        else if (text.Contains($"\"{CheckKey}\"", StringComparison.Ordinal))
            problem = "its checksum does not match";
        else
            try
            {
                // A file of an older build, without a checksum, is read as it was then; but it must hold the record.
                var values = Parse(text);
                var reading = Found(file, text, values, isGood: true, []);
                if (reading.HasRecord || recordKey == null)
                    return reading;
                isDamaged = false;
                problem = $"it holds no \"{recordKey}\"";
                // As a store made before the first login does: only told of, and never taken over one with a record.
                tell = Log.Warning;
            }
            catch (Exception failure) when (IsUnreadable(failure))
            {
                problem = failure.Message;
            }

        // What the text holds is read key by key, and the rest passed over; its text is kept aside.
        var salvaged = Salvage(file, text) with
        {
            IsDamaged = isDamaged,
        };
        // Should it fail, the file is kept before any write instead, or else left as it is.
        KeepText(text, $"{Path.GetFileName(file)} is unreadable in places ({problem}), and its text", tell);
        return salvaged;
    }

    static bool IsUnreadable(Exception failure) =>
        failure is JsonException or InvalidOperationException or ArgumentException;

    /// <summary>What a damaged text holds, key by key: from its first brace, each value as far as it can be read.</summary>
    Reading Salvage(string file, string text)
    {
        var mended = JsonText.Mend(text);
        var start = mended.IndexOf('{', StringComparison.Ordinal);
        Dictionary<string, object> values = [];
        Dictionary<string, List<object>> alternatives = [];
        foreach (var (key, value) in start < 0 ? [] : JsonText.Members(mended[start..]) ?? [])
        {
            var read = ValueOf(value);
            if (values.TryGetValue(key, out var earlier))
            {
                if (!alternatives.TryGetValue(key, out var list))
                    alternatives[key] = list = [];
                list.Add(earlier);
            }
            values[key] = read;
        }
        values.Remove(CheckKey);
        return Found(file, text, values, isGood: false, alternatives);
    }

    Reading Found(
        string file,
        string text,
        Dictionary<string, object> values,
        bool isGood,
        Dictionary<string, List<object>> alternatives
    )
    {
        values.Remove(WrittenKey, out var number);
        values.Remove(TimeKey, out var time);
        var hasRecord = recordKey != null && values.GetValueOrDefault(recordKey)?.ToString() is { Length: > 0 };
        var generation = new Generation(
            text,
            Math.Clamp(WholeNumber(number) ?? 0, 0, MostWritten),
            WholeNumber(time) ?? 0
        );
        return new(file, text, values, isGood, hasRecord, generation, alternatives);
    }

    /// <summary>A whole number, as an older build or damage may have left it: as a number or as text.</summary>
    static long? WholeNumber(object? value) =>
        value switch
        {
            int number => number,
            string text when decimal.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var read) =>
                (long)Math.Clamp(decimal.Floor(read), long.MinValue, long.MaxValue),
            _ => null,
        };

    /// <summary>The text that a checksum covers, when the text carries one and it matches; else null.</summary>
    static string? Verified(string text)
    {
        if (text.Length <= CheckTail || !text.EndsWith(CheckEnd, StringComparison.Ordinal))
            return null;
        var head = text.Length - CheckTail;
        if (string.CompareOrdinal(text, head, CheckHead, 0, CheckHead.Length) != 0)
            return null;
        var body = string.Concat(text.AsSpan(0, head), "}");
        return text.AsSpan(head + CheckHead.Length, CheckDigits).SequenceEqual(Checksum(body)) ? body : null;
    }

    static string Checked(Dictionary<string, object> snapshot, long number, long time)
    {
        var numbered = new Dictionary<string, object>(snapshot.Count + 2) { [WrittenKey] = number, [TimeKey] = time };
        foreach (var (key, value) in snapshot)
            if (key != CheckKey)
                numbered.TryAdd(key, value);
        var body = Json.Write(numbered);
        return string.Concat(body.AsSpan(0, body.Length - 1), CheckHead, Checksum(body), CheckEnd);
    }

    static string Checksum(string body) =>
        XxHash64.HashToUInt64(Encoding.UTF8.GetBytes(body)).ToString("x16", CultureInfo.InvariantCulture);

    bool SetAside(string file, string reason)
    {
        var problem = $"{Path.GetFileName(file)} is unreadable ({reason})";
        try
        {
            Log.Error($"{problem} and was set aside as {Path.GetFileName(Disk.SetAside(file))}.");
            return true;
        }
        catch (Exception failure) when (Disk.IsFault(failure))
        {
            Log.Error($"{problem} and is left as it is.");
            return false;
        }
    }

    /// <summary>
    /// Keeps a text aside as prefs.json.unreadable, .unreadable2 and so on, under a number never used before: once
    /// whatever file it came from, and only the newest few within their bound. False when it could not be kept.
    /// </summary>
    bool KeepText(string text, string what, Action<string> tell)
    {
        lock (keeping)
            return KeepTextNow(text, what, tell);
    }

    bool KeepTextNow(string text, string what, Action<string> tell)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var bytes = Encoding.UTF8.GetBytes(text);
            var kept = KeptTexts();
            if (kept.FirstOrDefault(entry => Disk.Holds(entry.Path, bytes)) is { Path: { } already })
            {
                tell($"{what} was kept already as {Path.GetFileName(already)}.");
                return true;
            }
            var number = kept.Count == 0 ? 1 : kept.Max(entry => entry.Number) + 1;
            var aside = Path.Combine(
                folder,
                Name + ".unreadable" + (number == 1 ? "" : number.ToString(CultureInfo.InvariantCulture))
            );
            while (Disk.IsTaken(aside))
                aside = Path.Combine(folder, $"{Name}.unreadable{++number}");
            Disk.WriteNew(aside, bytes);
            tell($"{what} was kept as {Path.GetFileName(aside)}.");
            Prune(kept, bytes.Length);
            return true;
        }
        catch (Exception failure) when (Disk.IsFault(failure))
        {
            Log.Error($"{what} could not be kept ({failure.Message}), and the file is left as it is.");
            return false;
        }
    }

    /// <summary>Removes the oldest texts kept before, beyond the newest few or beyond so many records' worth.</summary>
    void Prune(List<(string Path, int Number, long Bytes)> older, long newest)
    {
        // While the start reads the files, what they hold is not known yet.
        var known = (slots ?? []).Concat((found ?? []).Select(reading => reading?.Generation));
        var worth = Math.Max(newest, known.Select(slot => (long)(slot?.Text.Length ?? 0)).DefaultIfEmpty().Max());
        var (count, bytes) = (1, newest);
        foreach (var (path, _, size) in older.OrderByDescending(entry => entry.Number))
            if (++count > MostKept || (bytes += size) > KeptRecords * worth)
                File.Delete(path);
    }

    /// <summary>The texts kept aside, as regular files, with their numbers.</summary>
    List<(string Path, int Number, long Bytes)> KeptTexts()
    {
        List<(string, int, long)> kept = [];
        foreach (var path in Directory.EnumerateFiles(folder, Name + ".unreadable*"))
        {
            var suffix = Path.GetFileName(path)[(Name.Length + ".unreadable".Length)..];
            var number =
                suffix.Length == 0 ? 1
                : int.TryParse(suffix, NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n
                : 0;
            if (number > 0 && DiskEntry.Of(path) is { IsRegularFile: true })
                kept.Add((path, number, new FileInfo(path).Length));
        }
        return kept;
    }

    /// <summary>A value of any other kind is kept as its JSON text, so that it can't cost the other keys.</summary>
    static Dictionary<string, object> Parse(string text) =>
        (
            JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(text, Whole)
            ?? throw new JsonException("The text holds only null.")
        ).ToDictionary(entry => entry.Key, entry => ValueOf(entry.Value));

    static object ValueOf(JsonElement value) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number) ? number : value.ToString();

    /// <summary>
    /// The value of a damaged file's key: a string as far as it can be read, and text that is no JSON, such as a
    /// bare NaN, as it is.
    /// </summary>
    static object ValueOf(string text)
    {
        try
        {
            using var value = JsonDocument.Parse(text);
            return ValueOf(value.RootElement);
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            return JsonText.Unquote(text) ?? text;
        }
    }

    sealed record Generation(string Text, long Number, long Time);

    sealed record Reading(
        string Path,
        string Text,
        Dictionary<string, object> Values,
        bool IsGood,
        bool HasRecord,
        Generation Generation,
        Dictionary<string, List<object>> Alternatives
    )
    {
        /// <summary>The text failed its checksum or does not parse: more than a file of an older build without the record.</summary>
        public bool IsDamaged { get; init; }
    }

    sealed record Pending(Dictionary<string, object> Snapshot, long Number, long Time);
}
