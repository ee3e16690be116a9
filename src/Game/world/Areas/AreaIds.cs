namespace Afterglow.Game;

/// <summary>The ids of the club's areas. An item's id is its area's, followed by three digits.</summary>
public static class AreaIds
{
    public const int Entrance = 100;
    public const int MainBar = 101;
    public const int Tables = 102;
    public const int RoseBooths = 103;
    public const int LagoonBooths = 104;
    public const int AmberBooths = 105;
    public const int RoyalBooths = 106;
    public const int TapRoom = 107;
    public const int Stage = 108;
    public const int Darts = 109;
    public const int LongBar = 110;
    public const int Bowling = 111;
    public const int Toilets = 112;
    public const int StaffRoom = 113;
    public const int GameCorner = 114;
    public const int Billiards = 115;
}
