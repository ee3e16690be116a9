namespace Afterglow.Engine;

/// <summary>Where this run finds the shipped files, and where it keeps the player's.</summary>
public static class Folders
{
    static readonly PerRun<string> shipped = new(() => Path.Combine(AppContext.BaseDirectory, "data"));
    static readonly PerRun<string?> player = new();
    static readonly PerRun<FolderLock?> playerLock = new();

    public static string Shipped
    {
        get => shipped.Value;
        set => shipped.Value = value;
    }

    public static string Player
    {
        get => player.Value ?? throw new InvalidOperationException("This run has no player's folder.");
        set => player.Value = value;
    }

    /// <summary>What keeps other games out of the player's folder; null when this run holds none.</summary>
    public static FolderLock? PlayerLock
    {
        get => playerLock.Value;
        set => playerLock.Value = value;
    }

    /// <summary>
    /// Whether this game may write in the player's folder: it is the one held, or could be taken. False while
    /// another game holds the folder at the path, as when this one's was renamed away and another game started.
    /// </summary>
    public static bool MayWriteInPlayer() => PlayerLock?.MakeSure() ?? true;
}
