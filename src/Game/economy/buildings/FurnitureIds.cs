/*
 * Names single furniture ids and lists the stools that belong to each counter.
 */
namespace Afterglow.Game;

/// <summary>The furniture items that the rules single out.</summary>
public static class FurnitureIds
{
    public const int Door = 100001;
    public const int MainCounter = 101001;
    public const int BackBar = 101002;
    public const int BarSign = 101003;
    public const int ShortCounter = 107002;

    /// <summary>
    /// The second argument is a count: 101004 to 101013.
    /// </summary>
    public static IEnumerable<int> MainStools => Enumerable.Range(101004, 10);
    public static IEnumerable<int> ShortStools => Enumerable.Range(107003, 5);
}
