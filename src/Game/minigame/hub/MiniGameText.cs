namespace Afterglow.Game;

/// <summary>The ids of the texts that the mixing window writes itself.</summary>
public static class MiniGameText
{
    /// <summary>Between the requirement and the name of the drink that it unlocks.</summary>
    public const int ToUnlock = 9991043;
}
