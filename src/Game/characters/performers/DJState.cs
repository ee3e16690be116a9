namespace Afterglow.Game;

/// <summary>Which DJ stands at the turntables.</summary>
public enum DJState
{
    normal = 0,
    famous = 1,
}
