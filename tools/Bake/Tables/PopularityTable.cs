namespace Afterglow.Bake;

/// <summary>The reputation levels, spaced so that the furniture alone reaches each one on time.</summary>
public sealed class PopularityTable : Table<PopularityConfig>
{
    public override IEnumerable<PopularityConfig> Rows()
    {
        var (gathered, needed) = (0, 0);
        for (var level = 1; level <= Pacing.TopReputationLevel; level++)
        {
            // The top level is never left; it repeats the figure below it.
            if (level < Pacing.TopReputationLevel)
            {
                var onOffer = Catalogue.ReputationBy(Pacing.MinuteOfReputationLevel(level + 1));
                needed = Math.Max(needed, Catalogue.Rounded(Math.Max(1, onOffer * Pacing.ReputationSlack - gathered)));
            }
            gathered += needed;
            yield return new() { Id = level, Popularity = needed };
        }
    }
}
