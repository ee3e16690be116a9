namespace Afterglow.Engine.Ui;

/// <summary>How a run of text looks. The outline lies outside the characters, behind the whole run.</summary>
public readonly record struct TextStyle(float Size, Color Color, Color Outline = default, float OutlineWidth = 0);
