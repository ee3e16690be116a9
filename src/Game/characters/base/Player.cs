namespace Afterglow.Game;

/// <summary>
/// A character with behaviour. It runs one queue of steps, and a step waits by arming one of three callbacks: the
/// arrival, the end of an animation, or the end of a timed wait.
/// </summary>
public abstract partial class Player : PlayerBase, IDataListener
{
    /// <summary>Whether the way home leads through the exit; false for someone who never got in.</summary>
    public bool IsCast = true;

    readonly List<(BaseData Source, int Index)> subscriptions = [];

    public SerialAction? serialAction { get; private set; }

    /// <summary>Whether an arrival, an animation's end or a timed wait will still call back.</summary>
    public bool IsExpectingCallBack => (IsWalking && OnTarget != null) || OnPlayAni != null || OnTimeCallBack != null;

    protected static ActionMachineManager Steps => ActionMachineManager.Instance;

    public virtual void SetData(PlayerData data)
    {
        PlayerData = data;
        Init(data.playerType);
    }

    public virtual PlayerData GetData() => PlayerData;

    public override void Init(PlayerType type)
    {
        base.Init(type);
        MakeHeadItem();
    }

    /// <summary>Swaps a staff member's model when someone new takes the slot.</summary>
    public virtual void NotifyDataChange(int index, object? objects1, object? objects2)
    {
        if (index is StaffData.EVENT_REPLACE or StaffData.EVENT_LEVELUPGRADE && PlayerData is StaffData staff)
        {
            InitByConfig(StaffTable.GetRoleConfig(staff.StaffInfo));
            JustPlayAni(AnimatorId);
        }
    }

    /// <summary>The character is out of sight. Those who come and go remove their record, and so themselves.</summary>
    public virtual void OnLeft() { }

    /// <summary>Stops the present queue. The new one starts in the machine's next tick.</summary>
    public void RunSerialAction(SerialAction queue)
    {
        HideLittleThing();
        serialAction?.Stop();
        serialAction = queue;
        Steps.RunSerialAction(queue);
    }

    public void Run(params ReadOnlySpan<ActionBase?> steps)
    {
        var queue = Steps.CreateSerialAction();
        foreach (var step in steps)
            queue.AddAction(step);
        RunSerialAction(queue);
    }

    public void ClearCallBack() => OnTarget = OnPlayAni = OnTimeCallBack = null;

    protected CallBackAction Do(Action code) => Steps.CreateCallBackAction(this, code);

    /// <summary>Subscribes for as long as the character lives.</summary>
    protected void Listen(BaseData source, params ReadOnlySpan<int> indices)
    {
        foreach (var index in indices)
        {
            source.AddListener(index, this);
            subscriptions.Add((source, index));
        }
    }

    protected override void OnMoveUpdate(float deltaTime)
    {
        var now = Time.Now;
        PlayerHeadItem?.Updata(now);
        if (IsWalking)
            Walk(deltaTime);
        FireDueCallBacks(now);
    }

    /// <summary>Gives back whatever else in the venue the character holds, when it goes.</summary>
    protected virtual void ReleaseHoldings() { }

    protected override void OnDestroy()
    {
        serialAction?.Stop();
        ClearCallBack();
        foreach (var (source, index) in subscriptions)
            source.RemoveListener(index, this);
        if (IsInit)
            ReleaseHoldings();
        ReturnHeadItem();
        base.OnDestroy();
    }
}
