namespace Afterglow.Game;

/// <summary>The record of one of the dancers of the DJ show.</summary>
public sealed class DJDancerData : PlayerData
{
    public AreaType targetArea = AreaType.Leaddancer;
}
