using System.Text;
using Microsoft.Win32.SafeHandles;
using Mono.Unix;
using Mono.Unix.Native;

namespace Afterglow.Engine;

/// <summary>A file of lines that stays small: when full it becomes "name.old", replacing the one before.</summary>
public sealed class BoundedFile(string path, long maxBytes) : IDisposable
{
    const string NoRegularFile = "no regular file";
    const string Link = "a link to another file";

    FileStream? stream;

    /// <summary>Which file is open, where the system says.</summary>
    DiskEntry? opened;

    string? notice;
    bool isRefused;

    /// <summary>
    /// Appends a line, cut short if it alone would fill the file. On a full or read-only disk the line is dropped; a
    /// file deleted meanwhile, with its folder or without, is made again. Only a regular file of the folder's own is
    /// written to: a pipe or a device in its place is set aside, or skipped when it can't be, and so is a link to a
    /// file elsewhere, symbolic or hard, which is never followed.
    /// </summary>
    public void WriteLine(string line)
    {
        var bytes = Encode(line);
        try
        {
            if (stream != null && !IsStillAtPath())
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

    /// <summary>
    /// Whether the file open is still the one at the path, alone under its name: one deleted, renamed away, given a
    /// second name, or put in the place of, is left for a new one.
    /// </summary>
    bool IsStillAtPath() =>
        opened is { } mine ? DiskEntry.OfName(path) is { Names: 1 } there && there.Entry == mine : File.Exists(path);

    FileStream Open()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        if (!DiskEntry.IsAskable)
        {
            // Only a symbolic link can be seen here; the system would follow it.
            if (new FileInfo(path).LinkTarget != null)
                SetAside(Link);
            return new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
        }

        if (DiskEntry.OfName(path) is { } there && Refusal(there.Entry, there.Names) is { } reason)
            SetAside(reason);
        // Something may be put in its place between the look and the opening, and is then found in the open file.
        var handle = OpenOwn() ?? OpenOwn() ?? throw new IOException($"{Path.GetFileName(path)} keeps changing.");
        var file = new FileStream(handle, FileAccess.Write, bufferSize: 0);
        file.Seek(0, SeekOrigin.End);
        return file;
    }

    /// <summary>Why what stands under the name is not to be written, if it isn't; a folder is left to fail the write.</summary>
    string? Refusal(DiskEntry entry, ulong names) =>
        entry.IsLink ? (DiskEntry.Of(path) is { IsRegularFile: true } ? Link : NoRegularFile)
        : !entry.IsRegularFile && !entry.IsFolder ? NoRegularFile
        : names > 1 ? Link
        : null;

    /// <summary>
    /// Opens the file at the path, or makes it, never through a link and never waiting on a pipe; null, with the file
    /// set aside, when what was opened is not one to write.
    /// </summary>
    SafeFileHandle? OpenOwn()
    {
        var descriptor = Syscall.open(
            path,
            OpenFlags.O_WRONLY
                | OpenFlags.O_APPEND
                | OpenFlags.O_CREAT
                | OpenFlags.O_NOFOLLOW
                | OpenFlags.O_NONBLOCK
                | OpenFlags.O_NOCTTY
                | OpenFlags.O_CLOEXEC,
            FilePermissions.DEFFILEMODE
        );
        if (descriptor < 0)
        {
            var error = Stdlib.GetLastError();
            throw new IOException(
                $"{Path.GetFileName(path)} can't be opened: {UnixMarshal.GetErrorDescription(error)}."
            );
        }
        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        var found = DiskEntry.OfOpen(descriptor);
        if (found is { } open && Refusal(open.Entry, open.Names) is { } reason)
        {
            handle.Dispose();
            SetAside(reason);
            return null;
        }
        opened = found?.Entry;
        return handle;
    }

    /// <exception cref="IOException">It can't be moved, and so nothing is written.</exception>
    void SetAside(string reason)
    {
        var name = Path.GetFileName(path);
        try
        {
            notice = $"{name} was {reason}, and was set aside as {Path.GetFileName(Disk.SetAside(path))}.";
            isRefused = false;
        }
        catch (Exception fault) when (Disk.IsFault(fault))
        {
            if (!isRefused)
                notice = $"{name} is {reason} and can't be moved, so nothing is written to it: {fault.Message}";
            isRefused = true;
            throw;
        }
    }
}
