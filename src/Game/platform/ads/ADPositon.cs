namespace Afterglow.Game;

/// <summary>The places that offer a rewarded video.</summary>
public enum ADPositon
{
    sign = 101,
    resetWanted = 102,
    arrest = 103,
    retrieve = 104,
    richerEvent = 105,
    djEvent = 106,
    startEvent = 107,
    incomeDouble = 108,
    FreeEmployment = 109,
    resetRecruit = 110,
    offlineDouble = 111,
    taskDouble = 112,
}
