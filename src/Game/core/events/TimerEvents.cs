namespace Afterglow.Game;

/// <summary>Event ids that start the home screen's countdowns.</summary>
public static class TimerEvents
{
    public const int OPENDOUBLEPROFITTIMER = -40001;

    /// <summary>Carries the buff's length in seconds.</summary>
    public const int OPENDJBUFFTIMER = -40002;
}
