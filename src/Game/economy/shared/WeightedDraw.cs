namespace Afterglow.Game;

/// <summary>The draw by weight behind job offers and drink orders.</summary>
public static class WeightedDraw
{
    /// <summary>
    /// Null without candidates. A weight equal to the roll wins, so the first candidate has one chance more than
    /// its weight and the last one less.
    /// </summary>
    public static T? Pick<T>(List<T> candidates, Func<T, int> weightOf)
        where T : class
    {
        int sum = 0;
        foreach (var candidate in candidates)
            sum += weightOf(candidate);

        int roll = sum > 0 ? Chance.Rules.Range(0, sum) : 0;
        foreach (var candidate in candidates)
        {
            if (weightOf(candidate) >= roll)
                return candidate;
            roll -= weightOf(candidate);
        }
        return null;
    }
}
