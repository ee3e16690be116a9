namespace Afterglow.Desktop;

/// <summary>A rectangle of a texture, in texture coordinates.</summary>
public readonly record struct Patch(Texture Texture, Vector2 Corner, Vector2 Size);
