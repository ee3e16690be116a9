namespace Afterglow.Desktop;

/// <summary>A rectangle of a texture, in texture coordinates.</summary>
public readonly record struct Patch(AtlasPage Page, Vector2 Corner, Vector2 Size)
{
    public Texture Texture => Page.Texture;

    /// <summary>Notes that it is still wanted. False when it is gone from the atlas.</summary>
    public bool TryUse()
    {
        Page.FramesUnused = 0;
        return !Page.IsLost;
    }
}
