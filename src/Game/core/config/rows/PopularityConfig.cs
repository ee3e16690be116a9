namespace Afterglow.Game;

/// <summary>A reputation level.</summary>
public sealed class PopularityConfig : IConfigRow
{
    public int Id;

    /// <summary>The points needed to leave this level.</summary>
    public int Popularity;

    int IConfigRow.Key => Id;
}
