using System.Text;

namespace Afterglow.Engine;

/// <summary>A file of lines that stays small: when full it becomes "name.old", replacing the one before.</summary>
public sealed class BoundedFile(string path, long maxBytes) : IDisposable
{
    FileStream? stream;

    /// <summary>Appends a line. On a full or read-only disk the line is dropped.</summary>
    public void WriteLine(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        try
        {
            stream ??= Open();
            if (stream.Position > 0 && stream.Position + bytes.Length > maxBytes)
            {
                Dispose();
                File.Move(path, path + ".old", overwrite: true);
                stream = Open();
            }
            stream.Write(bytes);
        }
        catch (Exception fault) when (Disk.IsFault(fault))
        {
            Dispose();
        }
    }

    public void Dispose()
    {
        stream?.Dispose();
        stream = null;
    }

    FileStream Open() => new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
}
