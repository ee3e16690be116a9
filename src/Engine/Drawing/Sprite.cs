namespace Afterglow.Engine;

/// <summary>One picture to draw in the world, turned by <paramref name="Roll"/> degrees in its own plane.</summary>
public readonly record struct Sprite(Vector3 Position, Vector2 Size, float Roll, Color Color);
