/*
 * Moves a beer girl between her patrol and the customer she is sent to. Her record drives it:
 * EVENT_WORK brings a customer to Work, which walks her to the table and starts the sale, and
 * EVENT_FREE leads to LeaveTable and back on patrol.
 */
namespace Afterglow.Game;

/// <summary>Patrols until a seated customer calls, then promotes a drink and stays until it is finished.</summary>
public sealed class BeerGirl : Staff
{
    List<Vector2>? points;
    SceneObject? jiuPan;
    bool JiuPanShow;

    public BeerGirlData beerGirlData => (BeerGirlData)PlayerData;

    public override void SetData(PlayerData data)
    {
        base.SetData(data);
        Listen(data, BeerGirlData.EVENT_WORK, BeerGirlData.EVENT_FREE);
    }

    public override void InitLittleThing()
    {
        jiuPan = AddProp(TrayPath, pointThing);
        SetJiuPanState(JiuPanShow);
    }

    public override void NotifyDataChange(int index, object? objects1, object? objects2)
    {
        base.NotifyDataChange(index, objects1, objects2);
        if (index == BeerGirlData.EVENT_WORK)
            Work((DrinkerData)objects1!);
        else if (index == BeerGirlData.EVENT_FREE)
            LeaveTable();
    }

    public void WalkAround()
    {
        SetJiuPanState(true);
        ServingAt = null;
        points ??= FactoryManager.Instance.GetAllBeerGirlPathWay();
        Patrol(points, AnimatorType.Anim_share_runNP, AnimatorType.Anim_Seller_Twist);
    }

    public void Work(DrinkerData customer)
    {
        var target = customer.GetBeerGirlPos(GameMap.Instance.ServingSpots(this));
        // With no spot to stand at, the table is given back and nothing new is run, so the steps
        // under way go on.
        if (IsNowhere(target))
        {
            beerGirlData.ReleaseTable();
            return;
        }

        beerGirlData.state = BeerGirlState.Busy;
        ServingAt = target;
        Run(
            Do(GiveUpDuringShow),
            Steps.CreateMoveAction(this, target, AnimatorType.Anim_share_runNP),
            Steps.CreateSaleAction(this, 0, customer)
        );
    }

    public void SetJiuPanState(bool shown)
    {
        // Remembered apart from the object, because InitLittleThing makes the tray anew and has to
        // give it the same visibility.
        JiuPanShow = shown;
        jiuPan?.SetActive(shown);
    }

    protected override void OnStart()
    {
        // A busy record means that a call came before the start, and a patrol would replace its
        // steps.
        if (beerGirlData.state == BeerGirlState.Free)
            WalkAround();
    }

    void GiveUpDuringShow()
    {
        // Free raises EVENT_FREE, so LeaveTable starts the patrol in place of the walk and the
        // sale.
        if (FactoryManager.Instance.djBuff)
            beerGirlData.Free();
    }

    void LeaveTable()
    {
        if (beerGirlData.success)
            ShowSituationEmoji(EmojiEventType.推销员);
        beerGirlData.success = false;
        WalkAround();
    }
}
