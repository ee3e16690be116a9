namespace Afterglow.Game;

/// <summary>The cloud log's event codes. A member's name is also its log topic.</summary>
public enum AliCloudEvent
{
    none = 1000,
    user_event = 1001,
    novice_guide1 = 1002,
    novice_guide2 = 1003,
    novice_guide3 = 1004,
    building_unlock = 1005,
    building_levelup = 1006,
    praise_level = 1007,
    mission_start = 1008,
    mission_end = 1009,
    bulletin_start = 1010,
    bulletin_end = 1011,
    winlist_unlock = 1012,
    winlist_levelup = 1013,
    waiter_unlock = 1014,
    waiter_levelup = 1015,
    player_video = 1016,
    logininfo = 1017,
    loginevent = 1018,
}
