namespace Afterglow.Game;

/// <summary>What the management window offers for an area; the page its button shows.</summary>
public enum AreaOffer
{
    Buy = 0,
    Visit = 1,
    Locked = 2,
    TooDear = 3,
}
