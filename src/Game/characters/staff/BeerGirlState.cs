namespace Afterglow.Game;

/// <summary>Whether a beer girl can be called.</summary>
public enum BeerGirlState
{
    Free = 0,
    Busy = 1,
    FinishSale = 2,
}
