namespace Afterglow.Playtest;

/// <summary>The driven game logged an error, or didn't do what was waited for.</summary>
public sealed class GameFault(string message) : Exception(message);
