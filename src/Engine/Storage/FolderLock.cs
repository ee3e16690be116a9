namespace Afterglow.Engine;

/// <summary>Keeps a second game out of a folder. The system releases it when the process ends, however it ends.</summary>
public sealed class FolderLock : IDisposable
{
    const int WouldBlockOnLinux = 11;
    const int WouldBlockOnMac = 35;
    const int SharingViolationOnWindows = unchecked((int)0x80070020);

    readonly FileStream? file;

    /// <exception cref="FolderInUseException">Another game holds the folder.</exception>
    public FolderLock(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            file = new(Path.Combine(folder, "game.lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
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

    public void Dispose() => file?.Dispose();
}
