using System.Text;

namespace Afterglow.Engine;

/// <summary>File operations that a crash or a full disk can't leave half done.</summary>
public static class Disk
{
    /// <summary>Whether an exception is the file system's doing rather than the program's.</summary>
    public static bool IsFault(Exception fault) => fault is IOException or UnauthorizedAccessException;

    /// <summary>
    /// Replaces a file by write, flush, read back and rename: a reader finds the old text or the new, never a part,
    /// and the old text is given up only once the new one has been read back whole. The draft beside it is always
    /// made anew: whatever stands under its name is removed first (a pipe would hold the write up for good, and a
    /// link would lead it out of the folder), and the new one is created only where nothing is.
    /// </summary>
    /// <exception cref="IOException">A folder stands under the draft's name, the draft read back otherwise, or the
    /// disk refused.</exception>
    public static void Replace(string path, string text)
    {
        var draft = path + ".tmp";
        Clear(draft);
        var bytes = Encoding.UTF8.GetBytes(text);
        WriteNew(draft, bytes);
        if (!Holds(draft, bytes))
        {
            File.Delete(draft);
            throw new IOException($"{Path.GetFileName(draft)} did not read back as it was written.");
        }
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>
    /// The text of a regular file of at most <paramref name="maxBytes"/> bytes, or null when there is none. A pipe
    /// or a device reports no size, so it is refused before it is opened: opening a pipe waits for a writer, and a
    /// device may never end.
    /// </summary>
    /// <exception cref="IOException">Something other than such a file is there.</exception>
    public static string? ReadText(string path, long maxBytes)
    {
        FileSystemInfo entry = new FileInfo(path);
        if (entry.LinkTarget != null)
            entry = entry.ResolveLinkTarget(returnFinalTarget: true) ?? entry;
        if (entry is not FileInfo { Exists: true } file)
            return null;
        if (file.Length == 0)
            throw new IOException("It is empty, or not a regular file.");
        if (file.Length > maxBytes)
            throw new IOException($"It is larger than {maxBytes} bytes.");

        using var stream = new FileStream(file.FullName, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var bytes = new MemoryStream();
        var chunk = new byte[1 << 16];
        for (int read; (read = stream.Read(chunk)) > 0; bytes.Write(chunk, 0, read))
            if (bytes.Length + read > maxBytes)
                throw new IOException($"It is larger than {maxBytes} bytes.");
        bytes.Position = 0;
        using var reader = new StreamReader(bytes, Encoding.UTF8);
        return reader.ReadToEnd();
    }

    /// <summary>Renames a damaged file to a name that is still free, and answers that name.</summary>
    public static string SetAside(string path)
    {
        var aside = AsideName(path, IsTaken);
        File.Move(path, aside);
        return aside;
    }

    /// <summary>The first free name for a damaged file or key, so that nothing set aside is ever written over.</summary>
    public static string AsideName(string name, Predicate<string> isTaken)
    {
        var aside = name + ".unreadable";
        for (var n = 2; isTaken(aside); n++)
            aside = $"{name}.unreadable{n}";
        return aside;
    }

    /// <summary>Something stands under the name: a file, a folder, or a link, even one that leads nowhere.</summary>
    public static bool IsTaken(string path) => Path.Exists(path) || new FileInfo(path).LinkTarget != null;

    /// <summary>Removes what stands under a name, though never a folder, and never what a link leads to.</summary>
    static void Clear(string path)
    {
        if (new FileInfo(path).LinkTarget == null && Directory.Exists(path))
            throw new IOException($"A folder stands where {Path.GetFileName(path)} is to be written.");
        File.Delete(path);
    }

    /// <summary>Creates a file where nothing is, and writes it through to the disk. A failed write leaves nothing.</summary>
    public static void WriteNew(string path, byte[] bytes)
    {
        var stream = new FileStream(path, FileMode.CreateNew, FileAccess.Write);
        try
        {
            using (stream)
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
        }
        catch (IOException)
        {
            File.Delete(path);
            throw;
        }
    }

    /// <summary>Whether a regular file holds exactly these bytes.</summary>
    public static bool Holds(string path, byte[] bytes)
    {
        try
        {
            return new FileInfo(path) is { Exists: true, LinkTarget: null } file
                && file.Length == bytes.Length
                && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes);
        }
        catch (Exception fault) when (IsFault(fault))
        {
            return false;
        }
    }
}
