namespace Afterglow.Game;

/// <summary>The kinds of random event, as the event table's Type column holds them.</summary>
public enum RandomEventType
{
    ChatUp = 1,
    Drunk = 2,
    Vomit = 3,
    DJ = 4,
    SuperStar = 5,
    Richer = 6,
    AgainConsume = 7,
    Toilet = 8,
    AtmosphereGroup = 9,
    SteelTubeDance = 10,
    Dance = 11,
    Waiting = 12,
}
