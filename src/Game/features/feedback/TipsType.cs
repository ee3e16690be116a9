namespace Afterglow.Game;

/// <summary>What a tip bubble holds.</summary>
public enum TipsType
{
    Message = 0,
}
