using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;
using Mono.Unix;
using Mono.Unix.Native;

namespace Afterglow.Engine;

/// <summary>
/// Keeps a second game out of a folder. The system releases it when the process ends, however it ends. On Linux and
/// macOS it is an exclusive lock on the folder itself, which nothing done to the files in it can lose.
/// </summary>
public sealed class FolderLock : IDisposable
{
    // How the framework's lock of a file is refused.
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
            if (DiskEntry.IsAskable)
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

    /// <summary>
    /// On Windows an open file can be neither deleted nor replaced, so a file in the folder guards it. So it does, less
    /// surely, on a system where the Unix calls can't be made.
    /// </summary>
    static FileStream LockFile(string folder) =>
        new(Path.Combine(folder, "game.lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);

    /// <summary>
    /// Opened for reading only, which a folder allows, as a folder alone (so that nothing put in its place is waited
    /// on), and closed in any program that the game starts.
    /// </summary>
    static SafeFileHandle LockFolder(string folder)
    {
        var descriptor = Syscall.open(folder, OpenFlags.O_RDONLY | OpenFlags.O_DIRECTORY | OpenFlags.O_CLOEXEC);
        if (descriptor < 0)
            throw new IOException($"The folder {folder} can't be opened: {Described(Stdlib.GetLastError())}.");

        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        try
        {
            if (Flock(descriptor) == 0)
                return handle;
            var error = NativeConvert.ToErrno(Marshal.GetLastPInvokeError());
            throw error is Errno.EWOULDBLOCK or Errno.EAGAIN
                ? new FolderInUseException(folder)
                : new IOException($"The folder {folder} can't be locked: {Described(error)}.");
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    static int Flock(int descriptor) =>
        OperatingSystem.IsLinux() ? Linux.flock(descriptor, ExclusiveNoWait) : Mac.flock(descriptor, ExclusiveNoWait);

    static string Described(Errno error) => UnixMarshal.GetErrorDescription(error);

    /// <summary>An exclusive lock, refused at once when it is held: the same number on both systems.</summary>
    const int ExclusiveNoWait = 2 | 4;

    // The one call that the Unix calls' library lacks. A lock on the folder itself, unlike one on a file in it, is
    // lost by nothing done to the files; and unlike a record lock it needs no writing and excludes within one process.
    static class Linux
    {
        [DllImport("libc.so.6", SetLastError = true)]
        public static extern int flock(int descriptor, int operation);
    }

    static class Mac
    {
        [DllImport("libc", SetLastError = true)]
        public static extern int flock(int descriptor, int operation);
    }
}
