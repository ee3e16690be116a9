namespace Afterglow.Game;

/// <summary>Squares a saved list with the table that it was made from.</summary>
public static class SavedList
{
    /// <summary>
    /// One entry for each fresh one: the saved entries that the table knows, in their order, and then the fresh ones
    /// that the save lacks.
    /// </summary>
    public static List<T> Reconcile<T>(List<T>? saved, List<T> fresh, Func<T, int> idOf)
    {
        var known = fresh.Select(idOf).ToHashSet();
        return [.. (saved ?? []).Where(entry => known.Contains(idOf(entry))).UnionBy(fresh, idOf)];
    }
}
