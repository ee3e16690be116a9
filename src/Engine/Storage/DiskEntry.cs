using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Afterglow.Engine;

/// <summary>
/// What the system tells of a file or a folder, and the framework doesn't: whether it is a regular file, and which
/// one it is, so that one put in the place of another can be told from it.
/// </summary>
/// <param name="Kind">The kind alone, without the permissions, which may change while it stays the same one.</param>
public readonly record struct DiskEntry(int Kind, ulong Device, ulong Node)
{
    const int KindMask = 0xF000;
    const int RegularKind = 0x8000;
    const int FolderKind = 0x4000;

    const int CurrentFolder = -100;
    const int EmptyPath = 0x1000;
    const uint KindAndNode = 0x1 | 0x100;

    /// <summary>Room for what either system writes, with some to spare.</summary>
    const int BufferBytes = 512;

    public bool IsRegularFile => Kind == RegularKind;

    public bool IsFolder => Kind == FolderKind;

    /// <summary>What is at the path, links followed; null when nothing is there, or on a system that doesn't say.</summary>
    public static DiskEntry? Of(string path) => Ask(path, null);

    /// <summary>What an open file or folder is; null on a system that doesn't say.</summary>
    public static DiskEntry? Of(SafeHandle handle)
    {
        var added = false;
        try
        {
            handle.DangerousAddRef(ref added);
            return Ask("", (int)handle.DangerousGetHandle());
        }
        finally
        {
            if (added)
                handle.DangerousRelease();
        }
    }

    static DiskEntry? Ask(string path, int? descriptor)
    {
        var buffer = new byte[BufferBytes];
        try
        {
            if (OperatingSystem.IsLinux())
                return
                    Linux.statx(
                        descriptor ?? CurrentFolder,
                        path,
                        descriptor == null ? 0 : EmptyPath,
                        KindAndNode,
                        buffer
                    ) == 0
                    ? FromLinux(buffer)
                    : null;
            if (OperatingSystem.IsMacOS())
                return (descriptor is { } open ? MacStat(open, buffer) : MacStat(path, buffer)) == 0
                    ? FromMac(buffer)
                    : null;
        }
        catch (Exception missing) when (missing is EntryPointNotFoundException or DllNotFoundException)
        {
            // An older system, without the call: nothing is known, as on Windows.
        }
        return null;
    }

    /// <summary>The layout of the answer is the same on every processor.</summary>
    static DiskEntry FromLinux(byte[] answer) =>
        new(
            BinaryPrimitives.ReadUInt16LittleEndian(answer.AsSpan(28)) & KindMask,
            (ulong)BinaryPrimitives.ReadUInt32LittleEndian(answer.AsSpan(136)) << 32
                | BinaryPrimitives.ReadUInt32LittleEndian(answer.AsSpan(140)),
            BinaryPrimitives.ReadUInt64LittleEndian(answer.AsSpan(32))
        );

    /// <summary>The layout with 64-bit node numbers, the same on both processors.</summary>
    static DiskEntry FromMac(byte[] answer) =>
        new(
            BinaryPrimitives.ReadUInt16LittleEndian(answer.AsSpan(4)) & KindMask,
            BinaryPrimitives.ReadUInt32LittleEndian(answer),
            BinaryPrimitives.ReadUInt64LittleEndian(answer.AsSpan(8))
        );

    /// <summary>On Intel the call with 64-bit node numbers goes by another name.</summary>
    static int MacStat(string path, byte[] answer) =>
        RuntimeInformation.OSArchitecture == Architecture.X64 ? Mac.stat64(path, answer) : Mac.stat(path, answer);

    static int MacStat(int descriptor, byte[] answer) =>
        RuntimeInformation.OSArchitecture == Architecture.X64
            ? Mac.fstat64(descriptor, answer)
            : Mac.fstat(descriptor, answer);

    static class Linux
    {
        [DllImport("libc.so.6", SetLastError = true)]
        public static extern int statx(
            int folder,
            [MarshalAs(UnmanagedType.LPUTF8Str)] string path,
            int flags,
            uint mask,
            [In, Out] byte[] answer
        );
    }

    static class Mac
    {
        [DllImport("libc", SetLastError = true)]
        public static extern int stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, [In, Out] byte[] answer);

        [DllImport("libc", SetLastError = true)]
        public static extern int fstat(int descriptor, [In, Out] byte[] answer);

        [DllImport("libc", EntryPoint = "stat$INODE64", SetLastError = true)]
        public static extern int stat64([MarshalAs(UnmanagedType.LPUTF8Str)] string path, [In, Out] byte[] answer);

        [DllImport("libc", EntryPoint = "fstat$INODE64", SetLastError = true)]
        public static extern int fstat64(int descriptor, [In, Out] byte[] answer);
    }
}
