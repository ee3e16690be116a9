namespace Afterglow.Game;

/// <summary>One named floor point of map.txt.</summary>
public sealed class MapInfo
{
    /// <summary>An <see cref="AreaType"/> number.</summary>
    public int Type;
    public float Xpos;
    public float Zpos;
    public float XSize;
    public float ZSize;
}
