namespace Afterglow.Game;

/// <summary>Slumps on the seat, where the customer stays until a securer comes.</summary>
public sealed class DrunkAction(Drinker p) : CharacterAction<Drinker>(p)
{
    public override bool OnStart()
    {
        p.PlaySecTouchEventItem();
        p.drinkerData.state = DrinkerState.Drunk;
        p.ShowHeadEff();
        p.PlayAni(AnimatorType.Anim_share_Drunk, Done);
        return true;
    }

    public override void OnFinish()
    {
        if (GuideManager.Instance.FinishId(GuideManager.SecurerLesson))
            MapData.Current.CallSecurer(p.drinkerData);
        p.drinkerData.drunkState = true;
    }
}
