namespace Afterglow.Game;

/// <summary>The record of one of the dancers who warm up the room.</summary>
public sealed class AirDancerData : PlayerData;
