namespace Afterglow.Game;

/// <summary>The saved state of the daily sign-in.</summary>
public sealed class SignInData
{
    /// <summary>The day of the cycle that is offered next, from 1.</summary>
    public int currentSignDay = 1;
    public bool todaySign;
    public int cycleCount;
    public int signTime;
}
