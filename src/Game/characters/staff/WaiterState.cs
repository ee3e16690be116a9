namespace Afterglow.Game;

/// <summary>Whether a waiter can be called.</summary>
public enum WaiterState
{
    Free = 0,
    Busy = 1,
    FinishOrder = 2,
}
