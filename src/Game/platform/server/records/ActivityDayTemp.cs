namespace Afterglow.Game;

/// <summary>The commit that tells the server that the player was active today.</summary>
public sealed class ActivityDayTemp
{
    public int activityDay;
}
