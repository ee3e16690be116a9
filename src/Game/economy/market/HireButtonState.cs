namespace Afterglow.Game;

/// <summary>How an offer can be taken up; the page its button shows.</summary>
public enum HireButtonState
{
    TooDear = 0,
    Affordable = 1,
    Video = 2,
}
