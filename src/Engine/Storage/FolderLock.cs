using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Afterglow.Engine;

/// <summary>
/// Keeps a second game out of a folder. The system releases it when the process ends, however it ends. On Linux and
/// macOS it is an exclusive lock on the folder itself, which nothing done to the files in it can lose.
/// </summary>
public sealed class FolderLock : IDisposable
{
    const int WouldBlockOnLinux = 11;
    const int WouldBlockOnMac = 35;
    const int SharingViolationOnWindows = unchecked((int)0x80070020);

    readonly string folder;
    IDisposable? held;

    /// <summary>Which folder is held; null where the system doesn't say, or where nothing could be held.</summary>
    DiskEntry? heldEntry;

    /// <exception cref="FolderInUseException">Another game holds the folder.</exception>
    public FolderLock(string folder)
    {
        this.folder = folder;
        try
        {
            Take();
        }
        catch (Exception fault) when (Disk.IsFault(fault) && fault is not FolderInUseException)
        {
            // Nobody can write to this folder, so there is nothing to guard; the first save reports it.
        }
    }

    /// <summary>
    /// Makes sure, before a write, that the folder at the path is still the one held. A folder renamed away stays
    /// held, but is no longer the one at the path; the one there now, or one made in place of a folder deleted, is
    /// held in its stead when no other game holds it.
    /// </summary>
    /// <returns>False while another game holds the folder at the path.</returns>
    public bool MakeSure()
    {
        if (heldEntry is not { } mine || DiskEntry.Of(folder) is { } there && there == mine)
            return true;
        try
        {
            var before = held;
            Take();
            before?.Dispose();
            Log.Warning($"The folder {folder} is not the one that the game started in, and is now the one it holds.");
            return true;
        }
        catch (FolderInUseException)
        {
            return false;
        }
        catch (Exception fault) when (Disk.IsFault(fault))
        {
            // The write that follows fails, and reports why.
            return true;
        }
    }

    public void Dispose() => held?.Dispose();

    /// <exception cref="FolderInUseException">Another game holds the folder.</exception>
    void Take()
    {
        try
        {
            Directory.CreateDirectory(folder);
            if (OperatingSystem.IsLinux() || OperatingSystem.IsMacOS())
            {
                var handle = LockFolder(folder);
                held = handle;
                heldEntry = DiskEntry.Of(handle);
            }
            else
                held = LockFile(folder);
        }
        catch (IOException fault)
            when (fault.HResult is WouldBlockOnLinux or WouldBlockOnMac or SharingViolationOnWindows)
        {
            throw new FolderInUseException(folder);
        }
    }

    /// <summary>On Windows an open file can be neither deleted nor replaced, so a file in the folder guards it.</summary>
    static FileStream LockFile(string folder) =>
        new(Path.Combine(folder, "game.lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);

    /// <summary>Opened for reading only, which a folder allows, and closed in any program that the game starts.</summary>
    static SafeFileHandle LockFolder(string folder)
    {
        var isLinux = OperatingSystem.IsLinux();
        var closeOnExec = isLinux ? LinuxCloseOnExec : MacCloseOnExec;
        var descriptor = isLinux ? Linux.open(folder, closeOnExec) : Mac.open(folder, closeOnExec);
        if (descriptor < 0)
            throw new IOException($"The folder {folder} can't be opened (error {Marshal.GetLastPInvokeError()}).");

        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        if ((isLinux ? Linux.flock(descriptor, Exclusive | NoWait) : Mac.flock(descriptor, Exclusive | NoWait)) == 0)
            return handle;

        var error = Marshal.GetLastPInvokeError();
        handle.Dispose();
        throw new IOException($"The folder {folder} can't be locked (error {error}).", error);
    }

    const int LinuxCloseOnExec = 0x80000;
    const int MacCloseOnExec = 0x1000000;
    const int Exclusive = 2;
    const int NoWait = 4;

    static class Linux
    {
        [DllImport("libc.so.6", SetLastError = true)]
        public static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc.so.6", SetLastError = true)]
        public static extern int flock(int descriptor, int operation);
    }

    static class Mac
    {
        [DllImport("libc", SetLastError = true)]
        public static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc", SetLastError = true)]
        public static extern int flock(int descriptor, int operation);
    }
}
