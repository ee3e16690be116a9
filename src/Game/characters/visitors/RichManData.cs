namespace Afterglow.Game;

/// <summary>The record of the visiting rich man.</summary>
public sealed class RichManData : PlayerData
{
    public RichManState state;
}
