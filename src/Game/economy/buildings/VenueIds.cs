/*
 * Names the ids of single areas and furniture items, with the booths held as the two ends of a
 * range, 103 to 106.
 */
namespace Afterglow.Game;

/// <summary>The areas and furniture items that the rules single out.</summary>
public static class VenueIds
{
    public const int Entrance = 100;
    public const int MainBar = 101;
    public const int FirstBooth = 103;
    public const int LastBooth = 106;
    public const int Darts = 109;
    public const int Toilets = 112;
    public const int StaffRoom = 113;

    /// <summary>
    /// The leading digits match an area: 100001 and Entrance's 100.
    /// </summary>
    public const int Door = 100001;
    public const int MainCounter = 101001;
    public const int BackBar = 101002;
    public const int BarSign = 101003;
    public const int ShortCounter = 107002;
}
