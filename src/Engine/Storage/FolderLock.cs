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

    readonly IDisposable? held;

    /// <exception cref="FolderInUseException">Another game holds the folder.</exception>
    public FolderLock(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            held = OperatingSystem.IsLinux() || OperatingSystem.IsMacOS() ? LockFolder(folder) : LockFile(folder);
        }
        catch (IOException fault)
            when (fault.HResult is WouldBlockOnLinux or WouldBlockOnMac or SharingViolationOnWindows)
        {
            throw new FolderInUseException(folder);
        }
        catch (Exception fault) when (Disk.IsFault(fault))
        {
            // Nobody can write to this folder, so there is nothing to guard; the first save reports it.
        }
    }

    public void Dispose() => held?.Dispose();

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
