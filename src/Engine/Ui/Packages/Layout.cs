namespace Afterglow.Engine.Ui;

/// <summary>The recipe of a component: the kind of panel it is, its size, and what goes into it.</summary>
public sealed record Layout(Type Kind, Vector2 Size, Action<Panel> Fill);
