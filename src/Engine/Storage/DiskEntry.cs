using System.Runtime.InteropServices;
using Mono.Unix.Native;

namespace Afterglow.Engine;

/// <summary>
/// What the system tells of a file or a folder, and the framework doesn't: whether it is a regular file, and which
/// one it is, so that one put in the place of another can be told from it.
/// </summary>
/// <param name="Kind">The kind alone, without the permissions, which may change while it stays the same one.</param>
public readonly record struct DiskEntry(int Kind, ulong Device, ulong Node)
{
    public bool IsRegularFile => Kind == (int)FilePermissions.S_IFREG;

    public bool IsFolder => Kind == (int)FilePermissions.S_IFDIR;

    /// <summary>A symbolic link, as only a name that is not followed shows.</summary>
    public bool IsLink => Kind == (int)FilePermissions.S_IFLNK;

    /// <summary>
    /// Whether the system can be asked: on Linux and macOS, where the library of the Unix calls ships with the game,
    /// and loads. Elsewhere nothing is known, and what needs knowing does without.
    /// </summary>
    internal static bool IsAskable => isAskable.Value;

    static readonly Lazy<bool> isAskable = new(() =>
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            return false;
        try
        {
            Syscall.stat(".", out _);
            return true;
        }
        catch (Exception missing)
            when (missing is DllNotFoundException or EntryPointNotFoundException or TypeInitializationException)
        {
            return false;
        }
    });

    /// <summary>What is at the path, links followed; null when nothing is there, or on a system that doesn't say.</summary>
    public static DiskEntry? Of(string path) =>
        IsAskable && Syscall.stat(path, out var answer) == 0 ? From(answer) : null;

    /// <summary>What an open file or folder is; null on a system that doesn't say.</summary>
    public static DiskEntry? Of(SafeHandle handle)
    {
        var added = false;
        try
        {
            handle.DangerousAddRef(ref added);
            return OfOpen((int)handle.DangerousGetHandle())?.Entry;
        }
        finally
        {
            if (added)
                handle.DangerousRelease();
        }
    }

    /// <summary>What stands under the name itself, a link not followed, and how many names its file has.</summary>
    internal static (DiskEntry Entry, ulong Names)? OfName(string path) =>
        IsAskable && Syscall.lstat(path, out var answer) == 0 ? (From(answer), answer.st_nlink) : null;

    /// <summary>What an open file is, and how many names it has.</summary>
    internal static (DiskEntry Entry, ulong Names)? OfOpen(int descriptor) =>
        IsAskable && Syscall.fstat(descriptor, out var answer) == 0 ? (From(answer), answer.st_nlink) : null;

    static DiskEntry From(in Stat answer) =>
        new((int)(answer.st_mode & FilePermissions.S_IFMT), answer.st_dev, answer.st_ino);
}
