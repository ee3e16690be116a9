namespace Afterglow.Game;

/// <summary>A report that the player did something a task may count.</summary>
/// <param name="Condition">The furniture's condition id, or the area id.</param>
public sealed record TaskUpdataData(TaskType Type, int Value, int Condition = 0, int Level = 0);
