using System.Text;

namespace Afterglow.Engine;

/// <summary>A file of lines that stays small: when full it becomes "name.old", replacing the one before.</summary>
public sealed class BoundedFile(string path, long maxBytes) : IDisposable
{
    FileStream? stream;
    string? notice;
    bool isRefused;

    /// <summary>
    /// Appends a line, cut short if it alone would fill the file. On a full or read-only disk the line is dropped; a
    /// file deleted meanwhile, with its folder or without, is made again. Only a regular file is written to: a pipe
    /// or a device in its place is set aside, or skipped when it can't be.
    /// </summary>
    public void WriteLine(string line)
    {
        var bytes = Encode(line);
        try
        {
            if (stream != null && !File.Exists(path))
                Dispose();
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

        // Told only now, as the log may be this very file.
        if (notice != null)
        {
            var told = notice;
            notice = null;
            Log.Warning(told);
        }
    }

    public void Dispose()
    {
        stream?.Dispose();
        stream = null;
    }

    /// <summary>The line and its end, in at most the file's size; a character is never cut in two.</summary>
    byte[] Encode(string line)
    {
        // A character takes a byte at the least, so what lies beyond this many is cut off anyway.
        var bytes = Encoding.UTF8.GetBytes((line.Length < maxBytes ? line : line[..(int)maxBytes]) + "\n");
        if (bytes.Length <= maxBytes)
            return bytes;
        var end = (int)maxBytes - 1;
        while (end > 0 && (bytes[end] & 0b1100_0000) == 0b1000_0000)
            end--;
        bytes[end] = (byte)'\n';
        return bytes[..(end + 1)];
    }

    FileStream Open()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        // A pipe would be waited on until something read it, and a device may never fill.
        if (DiskEntry.Of(path) is { IsRegularFile: false, IsFolder: false })
            SetAside();
        return new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
    }

    /// <exception cref="IOException">It can't be moved, and so nothing is written.</exception>
    void SetAside()
    {
        var name = Path.GetFileName(path);
        try
        {
            notice = $"{name} was no regular file, and was set aside as {Path.GetFileName(Disk.SetAside(path))}.";
            isRefused = false;
        }
        catch (Exception fault) when (Disk.IsFault(fault))
        {
            if (!isRefused)
                notice = $"{name} is no regular file and can't be moved, so nothing is written to it: {fault.Message}";
            isRefused = true;
            throw;
        }
    }
}
