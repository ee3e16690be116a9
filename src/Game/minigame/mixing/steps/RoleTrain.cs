/*
 * Moves a line of customers along a spline and lets one of them drink. InitTrain gives each loaded
 * customer a SplineTrain that reports to TrainFinalPosTrigger, which halts the whole line and then
 * invokes DrinkReadyTrigger. OnShowDrink hands the glass to RoleNode and starts the drinking
 * animation, and OnFrame polls until it can freeze the animator. InitTrain has to come first,
 * since it creates the list and sets RoleNode.
 */
namespace Afterglow.Game;

/// <summary>The line of customers that walks in along a spline, and the front one who takes the drink.</summary>
public sealed class RoleTrain : Component
{
    public SceneObject? RootNode;
    public int TrainRoleCount = 5;
    public SceneObject? BezierNode;
    public int TrainSpeed = 1;
    public int TrainTargetKnotIndex = 5;
    public Action? DrinkReadyTrigger;

    /// <summary>The customer made last, who ends up at the front.</summary>
    public SceneObject? RoleNode;
    public List<SplineTrain>? SplineTrainList;
    /// <summary>
    /// True from OnShowDrink until OnFrame freezes the animator; while false, OnFrame does nothing.
    /// </summary>
    public bool IsEnterFrame;
    public Animator? CurrentAni;
    public float CurrentTime;

    public void InitTrain(List<MiniRoleConfig> trainData)
    {
        var spline = BezierNode?.Get<BezierSpline>();
        SplineTrainList ??= [];
        for (var i = 0; i < trainData.Count; i++)
        {
            // A customer that fails to load is skipped, but i still advances and leaves its knot
            // empty: if the second of three fails, the others take knots 0 and 2.
            if (MResManager.LoadRes(MResManager.RoleUrl + trainData[i].Model) is not { } customer)
                continue;
            var train = customer.Add(
                new SplineTrain
                {
                    spline = spline,
                    trainType = TrainType.Loop,
                    speed = TrainSpeed,
                    KnotIndex = i,
                    TargetKnotIndex = TrainTargetKnotIndex,
                }
            );
            train.TrainFinalPosTrigger = TrainFinalPosTrigger;
            customer.Transform.SetParent(RootNode?.Transform, keepWorldPose: false);
            customer.Transform.LocalPosition = Vector3.Zero;
            if (RootNode != null)
                MResManager.SetLayers(customer, RootNode.Layer);
            SplineTrainList.Add(train);
            // Overwritten on each pass, so it ends as the last customer that loaded, even if later
            // rows failed.
            RoleNode = customer;
            PlayerController.PlayAnimator(customer.GetInChildren<Animator>(), (int)AnimatorType.Anim_share_walk);
        }
    }

    public void TrainFinalPosTrigger()
    {
        foreach (var train in SplineTrainList!)
        {
            // Every train is paused, not just the one that reported, so the customers behind stop
            // walking too.
            train.IsPause = true;
            PlayerController.PlayAnimator(train.Object.GetInChildren<Animator>(), (int)AnimatorType.Anim_share_idle);
        }
        DrinkReadyTrigger?.Invoke();
    }

    public void OnShowDrink(SceneObject glass)
    {
        // Without a customer or a "point_thing" under it, the method leaves the glass where it is
        // and starts no animation.
        if (RoleNode?.Transform.FindDeep("point_thing") is not { } hand)
            return;
        glass.Transform.SetParent(hand, keepWorldPose: false);
        (glass.Transform.LocalPosition, glass.Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        CurrentAni = RoleNode.GetInChildren<Animator>();
        PlayerController.PlayAnimator(CurrentAni, (int)AnimatorType.Anim_share_drunk);
        IsEnterFrame = true;
        // The start time that OnFrame passes to PlayerController.OnEnterFrame with the animator.
        CurrentTime = (float)Time.Now;
    }

    protected override void OnFrame()
    {
        if (!IsEnterFrame || !PlayerController.OnEnterFrame(CurrentAni, CurrentTime, 0))
            return;
        IsEnterFrame = false;
        // Zero speed holds the animator on its current pose instead of letting it play on.
        if (CurrentAni != null)
            CurrentAni.Speed = 0;
    }
}
