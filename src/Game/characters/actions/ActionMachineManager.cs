/*
 * Builds behaviour for characters in three moves: CreateSerialAction gives an empty queue, the
 * other Create methods give steps for its AddAction, and RunSerialAction hands the queue to the
 * current map's ActionMachine, which ticks it from then on. Steps run in the order they were
 * added, and one whose OnStart returns false has the rest of the queue replaced by a LeaveAction.
 * A step carries its own started and finished flags, so a repeated step needs a new object.
 */
namespace Afterglow.Game;

/// <summary>Makes behaviour queues and their steps, and hands queues to the machine. Times are in seconds.</summary>
public sealed class ActionMachineManager : Singleton<ActionMachineManager>
{
    /// <summary>
    /// Without a map the queue is dropped silently and its steps never start; a null queue is
    /// ignored. A queue handed over during the machine's own tick gets its first update on the next
    /// frame.
    /// </summary>
    public void RunSerialAction(SerialAction? queue) => GameMap.Instance?.actionMachine.AddAction(queue);

    /// <summary>
    /// Add the steps before running it: a queue that is still empty at its first update finishes
    /// there and leaves the machine.
    /// </summary>
    public SerialAction CreateSerialAction() => new();

    public MoveAction CreateMoveAction(Player p, Vector2 target, AnimatorType type) => new(p, target, type);

    /// <summary>
    /// A null callBack still makes a valid step, which ends in the frame it starts.
    /// </summary>
    public CallBackAction CreateCallBackAction(Player p, Action? callBack) => new(p, callBack);

    public JoinTeamAction CreateJoinTeamAction(Drinker p, TeamType teamType) => new(p, teamType);

    /// <summary>
    /// Pass true for frist only when the character already holds a place in the area, because the
    /// step then takes none. Building the step already updates a Drinker's drink item.
    /// </summary>
    public EnterAction CreateEnterAction(Player p, AreaType areaType, bool frist) => new(p, areaType, frist);

    public SitDownAction CreateSitDownAction(Player p, AreaType areaType) => new(p, areaType);

    public CallWaiterAction CreateCallWaiterAction(Drinker p) => new(p);

    public CallBeerGirlAction CreateCallBeerGirlAction(Drinker p) => new(p);

    public StandUpAction CreateStandUpAction(Player p, AreaType areaType) => new(p, areaType);

    /// <summary>
    /// The walkLinePoint value matters only while the guide is running, when building the step
    /// writes it to IsCast at once; otherwise IsCast keeps its value.
    /// </summary>
    public LeaveAction CreateLeaveAction(Player p, bool walkLinePoint) => new(p, walkLinePoint);

    public DrinkAction CreateDrinkAction(Drinker p) => new(p);

    public DanceAction CreateDanceAction(Player p, AnimatorType type) => new(p, type);

    public DartsAction CreateDartsAction(Drinker p) => new(p);

    public GameAction CreateGameAction(Drinker p) => new(p);

    public BilliardsAction CreateBilliardsAction(Drinker p) => new(p);

    public BowlingAction CreateBowlingAction(Drinker p) => new(p);

    public RandomEventAction CreateRandomEventAction(Drinker p) => new(p);

    public GuideAction CreateGuideAction(Player p, bool playStandAni) => new(p, playStandAni);

    public DrunkAction CreateDrunkAction(Drinker p) => new(p);

    public VomitAction CreateVomitAction(Drinker p) => new(p);

    public ToiletAction CreateToiletAction(Player p, float time) => new(p, time);

    public WashAction CreateWashAction(Player p) => new(p);

    public ChatUpAction CreateChatUpAction(Drinker p, float time) => new(p, time);

    public BeChatUpAction CreateBeChatUpAction(Drinker p, float time) => new(p, time);

    public FollowAction CreateFollowAction(Player p) => new(p);

    public RoundAction CreateRoundAction(Player p, IReadOnlyList<Vector2> wayPoints, AnimatorType type) =>
        new(p, wayPoints, type);

    public WaiterGiveAction CreateWaiterGiveAction(Waiter p, float time, DrinkerData drinkerData) =>
        new(p, time, drinkerData);

    public SaleAction CreateSaleAction(BeerGirl p, float time, DrinkerData drinkerData) => new(p, time, drinkerData);

    public WarningAction CreateWarningAction(Securer p) => new(p);

    public SecurityLiftAction CreateSecurityLiftAction(Securer p, Drinker drunk) => new(p, drunk);

    public HandleDrunkAction CreateHandleDrunkAction(Securer p, Drinker drunk) => new(p, drunk);

    public CleanAction CreateCleanAction(Cleaner p, VomitData vomitData) => new(p, vomitData);

    public SelfieAction CreateSelfieAction(Star p, float time) => new(p, time);

    public DropMoneyAction CreateDropMoneyAction(RichMan p, float time) => new(p, time);
}
