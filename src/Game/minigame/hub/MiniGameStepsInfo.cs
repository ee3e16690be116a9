namespace Afterglow.Game;

/// <summary>How one step of a mixed drink went, as a row of the award page shows it.</summary>
public sealed class MiniGameStepsInfo
{
    /// <summary>The kind of step, 2 to 7.</summary>
    public int Staps;

    /// <summary>1 to 3, the best.</summary>
    public int Grade;
}

/// <summary>The pages of the mixing window, as its controller "viewState" numbers them.</summary>
public enum MiniGameViewIndex
{
    begin = 0,
    playing = 1,
    award = 2,
}
