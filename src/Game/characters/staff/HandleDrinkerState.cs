namespace Afterglow.Game;

/// <summary>How close a securer has come to a customer.</summary>
public enum HandleDrinkerState
{
    NoContact = 0,
    Watch = 1,
    Handle = 2,
}
