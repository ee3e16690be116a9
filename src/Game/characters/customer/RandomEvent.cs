namespace Afterglow.Game;

/// <summary>The mark that decides what a customer does after the current consumption.</summary>
public enum RandomEvent
{
    Other = 0,
    Drunk = 1,
    Vomit = 2,
    Wc = 3,
    SecondSpend = 4,
}
