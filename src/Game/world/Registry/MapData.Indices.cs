/*
 * Numbers the events that the registry raises. The number travels as the index of NotifyDataChange
 * and is also what a listener subscribes to, so two events must never share one. Positive and
 * negative values form a single range with no difference in handling. A number counts only for the
 * object that raises it: TeamData has an event 1 of its own. In this list 23, 39 and -24 are the
 * nearest free values.
 */
namespace Afterglow.Game;

public sealed partial class MapData
{
    /// <summary>
    /// This and EVENT_REMOVE concern customers only; other kinds of record have events of their
    /// own.
    /// </summary>
    public const int EVENT_ADD = 1;
    public const int EVENT_REMOVE = 2;
    /// <summary>
    /// Carries the puddle's record and, as the second object, its position.
    /// </summary>
    public const int EVENT_ADD_VOMIT = 3;
    public const int EVENT_REMOVE_VOMIT = 4;
    public const int EVENT_ADD_CLEANER = 5;
    public const int EVENT_ADD_WAITER = 7;
    /// <summary>
    /// Comes without a record, so the receiver has to look up the free puddle itself.
    /// </summary>
    public const int EVENT_CALL_CLEANER = 9;
    public const int EVENT_ADD_BARTENDER = 10;
    public const int EVENT_ADD_BEERGIRL = 12;
    public const int EVENT_ADD_SECURER = 14;
    /// <summary>
    /// Carries the drunk guest who needs a guard.
    /// </summary>
    public const int EVENT_CALL_SECURER = 16;
    public const int EVENT_ADD_DJ = 17;
    public const int EVENT_ADD_STAR = 19;
    public const int EVENT_REMOVE_STAR = 20;
    public const int EVENT_ADD_RICHMAN = 21;
    public const int EVENT_REMOVE_RICHMAN = 22;
    public const int EVENT_SETSTATE_STAR = 24;
    /// <summary>
    /// Carries the list of the two guests, as does EVENT_DANCE.
    /// </summary>
    public const int EVENT_CHATUP = 25;
    public const int EVENT_DJ = 28;
    public const int EVENT_DANCE = 32;
    public const int EVENT_STAR = 33;
    public const int EVENT_RICHMAN_APPEAR = 34;
    public const int EVENT_UNLOCKAREA = 37;
    public const int EVENT_UNLOCKSTAFF = 38;
    public const int EVENT_ADD_DJDANCER = -1;
    public const int EVENT_REMOVE_DJDANCER = -2;
    public const int EVENT_BENORMAL_DJ = -3;
    public const int EVENT_BEFAMOUS_DJ = -4;
    /// <summary>
    /// Carries the thief's record and, as the second object, the bulletin id that decides the
    /// model.
    /// </summary>
    public const int EVENT_ADD_THIEF = -6;
    public const int EVENT_REMOVE_THIEF = -7;
    public const int EVENT_ADD_POLEDANCER = -10;
    public const int EVENT_ADD_AIRDANCER = -12;
    public const int EVENT_CALL_RICHMANCAR = -14;
    public const int EVENT_DISPOSE_RICHMANCAR = -15;
    public const int EVENT_AIRDANCER = -16;
    public const int EVENT_POLEDANCER = -17;
    public const int EVENT_SHOWDJDANCER = -18;
    public const int EVENT_HIDEDJDANCER = -19;
    public const int EVENT_ADD_FOLLOWMAN = -20;
    public const int EVENT_REMOVE_FOLLOWMAN = -21;
    public const int EVENT_CANCELFOLLOWDRINKER = -22;

    // Reserved: nothing raises these.
    public const int EVENT_REMOVE_CLEANER = 6;
    public const int EVENT_REMOVE_WAITER = 8;
    public const int EVENT_REMOVE_BARTENDER = 11;
    public const int EVENT_REMOVE_BEERGIRL = 13;
    public const int EVENT_REMOVE_SECURER = 15;
    public const int EVENT_REMOVE_DJ = 18;
    public const int EVENT_DRUNK = 26;
    public const int EVENT_VOMIT = 27;
    public const int EVENT_SUPERSTAR = 29;
    public const int EVENT_RICHER = 30;
    public const int EVENT_AGAINCONSUME = 31;
    public const int EVENT_RICHMAN_ACTION = 35;
    public const int EVENT_RICHMAN_DISPOSE = 36;
    public const int EVENT_FINISH_DJEVENT = -5;
    public const int EVENT_ADD_POLEGRIL = -8;
    public const int EVENT_REMOVE_POLEGRIL = -9;
    public const int EVENT_REMOVE_POLEDANCER = -11;
    public const int EVENT_REMOVE_AIRDANCER = -13;
    public const int EVENT_SECURITYPOSCHANGE = -23;
}
