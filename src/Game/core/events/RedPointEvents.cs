namespace Afterglow.Game;

/// <summary>Event ids that refresh the red dots on buttons.</summary>
public static class RedPointEvents
{
    public const int REDPOINT_UPDATELEVELWINE = -20001;
    public const int REDPOINT_TASK = -20002;
}
