namespace Afterglow.Game;

/// <summary>The physics layers that touches on the map are tested against.</summary>
public static class MapLayers
{
    /// <summary>The plane that a drag follows.</summary>
    public const int Ground = 11;

    /// <summary>Furniture, signs and the tip bag.</summary>
    public const int Building = 12;

    /// <summary>Visitors, the car and tap markers.</summary>
    public const int ClickObject = 13;

    public const int GroundMask = 1 << Ground;
    public const int TapMask = 1 << Building | 1 << ClickObject;
}
