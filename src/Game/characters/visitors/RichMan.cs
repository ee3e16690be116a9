namespace Afterglow.Game;

/// <summary>A big spender who steps out of his car with his fans and throws money about.</summary>
public sealed class RichMan : Player
{
    const float SpraySeconds = 5;

    /// <summary>Whether he stands at his spot throwing money.</summary>
    public bool reach;

    readonly Queue<Transform> followPosList = new();

    public RichManData richManData => (RichManData)PlayerData;

    public override void OnLeft() => MapData.Current.RemoveRichManData(richManData);

    /// <summary>Hands out a place at his side; null when all are taken.</summary>
    public Transform? GetFollowPos() => followPosList.TryDequeue(out var place) ? place : null;

    public void InitList()
    {
        foreach (var place in Transform.Find("followPos")?.Children ?? [])
            followPosList.Enqueue(place);
    }

    public void CreateFollowDrinker()
    {
        for (var i = followPosList.Count; i > 0; i--)
            FactoryManager.Instance.CreateFollowDrinker();
    }

    public void Work() =>
        Run(
            Steps.CreateMoveAction(this, FactoryManager.Instance.GetRichManWork(), AnimatorType.Anim_share_walk),
            Steps.CreateDropMoneyAction(this, SpraySeconds)
        );

    protected override void OnStart()
    {
        InitList();
        CreateFollowDrinker();
        Work();
    }
}
