namespace Afterglow.Game;

/// <summary>How far a customer has come in an entrance queue.</summary>
public enum SortTeamState
{
    None = 0,
    GotoTeamEnd = 1,
    GotoFrist = 2,
    End = 3,
}
