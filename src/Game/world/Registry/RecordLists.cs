namespace Afterglow.Game;

/// <summary>The registries ignore a missing record.</summary>
static class RecordLists
{
    /// <summary>Appends the item unless it is null, and tells whether it did.</summary>
    public static bool AddIfPresent<T>(this List<T> list, T? item)
        where T : class
    {
        if (item != null)
            list.Add(item);
        return item != null;
    }
}
