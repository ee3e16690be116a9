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
