/*
 * Puts a bulletin's target on the map and ends it when its record reports a result. SetData
 * subscribes to the record before OnStart dresses the target, and thiefData.type decides whether
 * that is a creeping person or goods that stay put and sparkle. ThiefData's Accomplish and
 * Overtime then arrive in NotifyDataChange, which leaves smoke behind and removes the record.
 */
namespace Afterglow.Game;

/// <summary>What a bulletin asks the player to find and tap: a masked thief who creeps about, or lost goods.</summary>
public sealed class Thief : Player
{
    const string SparklePath = "Effect/Parefab/Effect_Money_lizi";
    const string MaskPath = "Building/Other/Prefab/Role_Custome001";
    const string TrailPath = "Effect/Parefab/Effect_Trail_xiehen01";
    const string SmokePath = "Effect/Parefab/Effect_Role_Smoke01";
    const float SmokeSeconds = 2;
    const float CreepingRate = 2;

    public ThiefData thiefData => (ThiefData)PlayerData;

    bool IsPerson => thiefData.type == PlacardsType.FindPeople;

    /// <summary>
    /// The smoke is an object of its own, timed by TimerManager, so its two seconds don't depend on
    /// the thief, whose record is removed right after.
    /// </summary>
    public static void CreateForgsEff(Transform at)
    {
        if (ResourceManager.Instance.Load<Template>(SmokePath)?.Instantiate() is not { } smoke)
            return;
        smoke.Transform.Position = at.Position;
        TimerManager.Instance.DoTimer(SmokeSeconds, _ => smoke.Destroy(), 1);
    }

    public override void SetData(PlayerData data)
    {
        base.SetData(data);

        // From the very first moment: a bulletin may be replaced in the frame in which it was drawn.
        Listen(data, ThiefData.ACCOMPLISH, ThiefData.OVERTIME);
    }

    public override void NotifyDataChange(int index, object? objects1, object? objects2)
    {
        // A find is credited to the bulletin; OVERTIME skips this block, but the smoke and the
        // removal below follow either way.
        if (index == ThiefData.ACCOMPLISH)
        {
            if (IsPerson)
                ShareCaptured(0, null);
            PlacardsManager.Instance.Accomplish();
        }
        CreateForgsEff(Transform);
        MapData.Current.RemoveThiefData(thiefData);
    }

    public void Move()
    {
        // A round needs at least two points; with null or a single point no walk is started.
        if (FactoryManager.Instance.GetThiefMovingV2() is { Count: >= 2 } points)
            Run(Steps.CreateRoundAction(this, points, AnimatorType.Anim_share_crept));
    }

    protected override void OnStart()
    {
        if (!IsPerson)
        {
            AddProp(SparklePath, Transform, new(0, 0.33f, 0));
            return;
        }

        AddProp(MaskPath, Transform.FindDeep("Head"), new(0.85f, 0, 0), new(-90, 90, 0));
        AddProp(TrailPath, Transform.FindDeep("Root_bones"), eulerAngles: new(90, 0, 0));
        AddProp(SparklePath, Transform.FindDeep("Pelvis"), new(-0.2f, 0, 0));
        animator?.Speed = CreepingRate;
        ShareCrept(0, null);
        Move();
    }
}
