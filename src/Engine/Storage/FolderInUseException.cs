namespace Afterglow.Engine;

/// <summary>Another running game holds the player's folder.</summary>
public sealed class FolderInUseException(string folder)
    : IOException($"Another copy of the game is already running on {folder}.");
