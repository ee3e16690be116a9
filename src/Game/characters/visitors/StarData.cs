namespace Afterglow.Game;

/// <summary>The record of the visiting star.</summary>
public sealed class StarData : PlayerData
{
    public StarState state;
}
