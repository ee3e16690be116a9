namespace Afterglow.Game;

/// <summary>The saved progress of one guide.</summary>
public sealed class GuideInfo
{
    public int id;

    /// <summary>The index of the step that is playing or comes next.</summary>
    public int step;
    public bool finish;
}
