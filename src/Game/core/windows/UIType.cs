namespace Afterglow.Game;

/// <summary>The layers that windows stand on, from the lowest up.</summary>
public enum UIType
{
    None = 0,
    Base = 1,
    Pop = 2,
    Alert = 3,
    Effect = 4,
    Guide = 5,
}
