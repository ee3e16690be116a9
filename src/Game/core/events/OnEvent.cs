namespace Afterglow.Game;

/// <summary>A listener of the event bus.</summary>
public delegate void OnEvent(object? eventData);
