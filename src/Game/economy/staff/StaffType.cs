namespace Afterglow.Game;

/// <summary>The jobs that staff are hired for.</summary>
public enum StaffType
{
    none = 0,
    bartender = 1,
    waiter = 2,
    beerGirl = 3,
    securer = 4,
    cleaner = 5,
}
