namespace Afterglow.Playtest;

/// <summary>Finds verbs and families of pictures by their base class, so that a new one is just a new file.</summary>
internal static class Discovery
{
    public static IEnumerable<T> OneOfEach<T>() =>
        typeof(T)
            .Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!);
}
