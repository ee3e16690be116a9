namespace Afterglow.Game;

/// <summary>One bottle of a game.</summary>
public sealed class WineListInfo
{
    public int Id;
    public string ModelName = "";

    /// <summary>The recipe's volume; 0 for a decoy.</summary>
    public int Volume;

    /// <summary>The volume in glass units, filled in at the bottle's first counted drop.</summary>
    public int ScaleVolume;

    /// <summary>Volume / the glass material's volume.</summary>
    public float percent;

    /// <summary>Recipe units per glass unit.</summary>
    public float ScalePercent;
}

/// <summary>A camera stop: local position and Euler angles in degrees.</summary>
public sealed record CameraInfo(Vector3 PosInfo, Vector3 RotationInfo);
