namespace Afterglow.Game;

/// <summary>The run-time record of a character, the base of every role's record. None of it is saved.</summary>
public class PlayerData : BaseData
{
    public PlayerType playerType;

    /// <summary>Where on the floor (x, z) the character appears.</summary>
    public Vector2 BornPos;
}
