using System.Text;

namespace Afterglow.Engine;

/// <summary>File operations that a crash or a full disk can't leave half done.</summary>
public static class Disk
{
    /// <summary>Whether an exception is the file system's doing rather than the program's.</summary>
    public static bool IsFault(Exception fault) => fault is IOException or UnauthorizedAccessException;

    /// <summary>Replaces a file by write, flush and rename: a reader finds the old text or the new, never a part.</summary>
    public static void Replace(string path, string text)
    {
        var draft = path + ".tmp";
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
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
        var aside = AsideName(path, File.Exists);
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
}
