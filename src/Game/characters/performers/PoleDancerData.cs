namespace Afterglow.Game;

/// <summary>The record of the pole dancer.</summary>
public sealed class PoleDancerData : PlayerData
{
    public AreaType targetArea = AreaType.steeldance1;
}
