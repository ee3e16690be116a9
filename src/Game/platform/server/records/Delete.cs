namespace Afterglow.Game;

/// <summary>What a commit deletes, which is never anything.</summary>
public sealed class Delete;
