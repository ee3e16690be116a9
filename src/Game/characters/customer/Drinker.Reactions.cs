namespace Afterglow.Game;

/// <summary>What a customer does about a mark, and about a long wait.</summary>
public sealed partial class Drinker
{
    public void Drunk() => Run(Steps.CreateDrunkAction(this));

    public void Vomit() =>
        Run(Steps.CreateVomitAction(this), GetUp(), Steps.CreateLeaveAction(this, walkLinePoint: true));

    public void DrinkerToilet(bool firstEnter)
    {
        ClearCallBack();
        drinkerData.state = DrinkerState.Wc;
        Run(
            GetUp(),
            Do(HeadForToilet),
            Steps.CreateEnterAction(this, AreaType.wc, firstEnter),
            Steps.CreateSitDownAction(this, AreaType.wc),
            Steps.CreateToiletAction(this, 0),
            Steps.CreateStandUpAction(this, AreaType.wc),
            Do(() => drinkerData.wcState = WcState.WcOut),
            Steps.CreateEnterAction(this, AreaType.wash, frist: false),
            Steps.CreateSitDownAction(this, AreaType.wash),
            Steps.CreateWashAction(this),
            Steps.CreateStandUpAction(this, AreaType.wash),
            Steps.CreateLeaveAction(this, walkLinePoint: true)
        );
    }

    public void DrinkerSecondTime() => Run(GetUp(), Do(VisitAgain));

    public void Angry()
    {
        ShowSituationEmoji(EmojiEventType.排队不耐烦);

        // Someone who is moving up the queue keeps walking.
        if (!IsWalking)
            JustPlayAni(AnimatorType.Anim_share_annoyance);
    }

    void HeadForToilet()
    {
        WatchForDoors();
        drinkerData.wcState = WcState.WcIn;
        drinkerData.SetTargetArea(AreaType.wc, TeamType.None);
    }

    void VisitAgain()
    {
        var factory = FactoryManager.Instance;
        var area = factory.CreatAreaType(factory.GetRandonId());
        drinkerData.SetTargetArea(area, TeamType.None);

        // The darts area stands for all three games in the draw, and the others may still be closed.
        if (BuildingManager.Instance.IsAreaLock(factory.GetAreaTypeID(area)))
            Run(Steps.CreateLeaveAction(this, walkLinePoint: true));
        else
            DoAction(area, firstEnter: false);
    }
}
