/*
 * Numbers the kinds of task as the task table stores them, so values must stay.
 */
namespace Afterglow.Game;

/// <summary>What a task counts.</summary>
public enum TaskType
{
    UnlockBuilding = 1,
    UpgradeBuilding = 2,
    ReceptionGuests = 3,
    PlayGame = 4,
    UnlockArea = 5,
    EarnMoney = 6,
    ArrestThief = 7,
    ReturnGoods = 8,
}
