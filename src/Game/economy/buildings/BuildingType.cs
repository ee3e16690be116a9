namespace Afterglow.Game;

/// <summary>The kind of an area; it also picks the folder of the area's furniture models.</summary>
public enum BuildingType
{
    Door = 0,
    BarCounter = 1,
    Seat = 2,
    Sofa = 3,
    Stage = 4,
    Game = 5,
    Bowling = 6,
    Toilet = 7,
    Logistics = 8,
    Darts = 9,
    Billiards = 10,
}
