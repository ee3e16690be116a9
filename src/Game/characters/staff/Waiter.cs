/*
 * Takes a waiter from patrol to a customer's table and back. EVENT_BUSY hands a customer to
 * WaiterOrder, which queues the walk, the serving and a return to WalkAround, where he is marked
 * free again. The tray and the shaker take turns in his hand: ShowProp shows one and hides the
 * other.
 */
namespace Afterglow.Game;

/// <summary>Patrols with a tray until a seated customer calls, then serves that table.</summary>
public sealed class Waiter : Staff
{
    List<Vector2>? points;
    SceneObject? jiuPan;
    SceneObject? cup;
    bool serving;

    public WaiterData waiterData => (WaiterData)PlayerData;

    public override void SetData(PlayerData data)
    {
        base.SetData(data);
        Listen(data, WaiterData.EVENT_BUSY);
    }

    public override void InitLittleThing()
    {
        jiuPan = AddProp(TrayPath, pointThing);
        cup = AddProp(ShakerPath, pointThing);
        ShowProp(serving);
    }

    public override void NotifyDataChange(int index, object? objects1, object? objects2)
    {
        base.NotifyDataChange(index, objects1, objects2);
        if (index == WaiterData.EVENT_BUSY)
            WaiterOrder((DrinkerData)objects1!);
    }

    public void WalkAround()
    {
        waiterData.state = WaiterState.Free;
        ServingAt = null;
        ShowJiuPan();
        // Looked up once, on the first patrol, and reused for later ones.
        points ??= FactoryManager.Instance.GetWaiterPathWay(waiterData.areaType);
        Patrol(points, AnimatorType.Anim_share_runNP, AnimatorType.Anim_Waiter_Twist);
    }

    public void WaiterOrder(DrinkerData customer)
    {
        var target = customer.GetWaiterPos(GameMap.Instance.ServingSpots(this));
        // Without a place to stand, the table is given back and he is freed here, since WalkAround
        // is not queued; the steps under way go on.
        if (IsNowhere(target))
        {
            waiterData.ReleaseTable();
            waiterData.state = WaiterState.Free;
            return;
        }

        waiterData.state = WaiterState.Busy;
        ServingAt = target;
        Run(
            Steps.CreateMoveAction(this, target, AnimatorType.Anim_share_runNP),
            Steps.CreateWaiterGiveAction(this, 0, customer),
            Do(WalkAround)
        );
    }

    public void ShowJiuPan() => ShowProp(shaker: false);

    public void ShowCup() => ShowProp(shaker: true);

    protected override void OnStart()
    {
        // He may have been called in the very frame in which he was hired.
        if (waiterData.state == WaiterState.Free)
            WalkAround();
    }

    void ShowProp(bool shaker)
    {
        // Kept even while the props are null, so InitLittleThing can give new ones the right
        // visibility.
        serving = shaker;
        jiuPan?.SetActive(!shaker);
        cup?.SetActive(shaker);
    }
}
