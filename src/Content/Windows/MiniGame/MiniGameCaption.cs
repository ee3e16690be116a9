namespace Afterglow.Content.Windows;

/// <summary>The ids, in the language table, of the fixed texts of the mixing window.</summary>
public enum MiniGameCaption
{
    Title = 3_500_001,
    Begin,
    Recovers,
    Mixing,
    Drag,
    Done,
    Verdict,
    Award,
    Claim,
    ClaimDouble,
}
