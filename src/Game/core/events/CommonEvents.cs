namespace Afterglow.Game;

/// <summary>Event ids of the currencies, tasks, offers, bulletins and buildings.</summary>
public static class CommonEvents
{
    /// <summary>Money, diamonds or reputation changed.</summary>
    public const int PLAYER_INFO = -1;

    /// <summary>A task was claimed, or its progress changed.</summary>
    public const int TASK_UPDATA = -2;

    /// <summary>Something happened that a task may count; carries a TaskUpdataData.</summary>
    public const int TASK_PROGRESSUPDATA = -3;

    /// <summary>The list of offered events changed.</summary>
    public const int PLAYER_EVENT = -4;

    /// <summary>A new bulletin was drawn; carries the PlacardsData.</summary>
    public const int PLACARDS_UPDATA = -5;

    /// <summary>An area's countdown ran out.</summary>
    public const int BUILDING_FINISH = -6;
}
