namespace Afterglow.Engine;

/// <summary>Which way a sprite is turned.</summary>
public enum SpriteFacing
{
    Camera,

    /// <summary>Lying level, like a decal.</summary>
    Up,

    /// <summary>In its object's x-y plane, readable by somebody who looks along the object's +z.</summary>
    Object,
}
