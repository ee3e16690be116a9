/*
 * Runs a cleaner's round from her office seat to a puddle and back. EVENT_CALL_CLEANER leads to
 * doClean, which picks a puddle and queues the way there and the cleaning; GoBack queues the
 * return with the trolley, and Rest frees her once she sits. Until then a further call is turned
 * down. The trolley, broom and smoke are switched on and off along the way.
 */
namespace Afterglow.Game;

/// <summary>Sits in the office until there is a puddle, sweeps up all that wait, and goes back.</summary>
public sealed class Cleaner : OrderStaff
{
    const string TrolleyFolder = "Role/CleanTool/Prefab/";
    const string SmokePath = "Effect/Parefab/Effect_Role_Smoke02";
    const string BroomName = "Role_Cleaner_advanced_002";

    /// <summary>Where she picks up her trolley and leaves it again.</summary>
    public static readonly Vector2 OfficeDoor = new(-8.6f, -13.2f);

    static readonly Vector3 TrolleyOffset = new(0, 0, 0.76f);

    SceneObject? cleanCar;
    SceneObject? CleanSweep;
    SceneObject? sucEff;
    bool ShowcleanCar;
    bool ShowCleanSweep;

    public CleanerData cleanerData => (CleanerData)PlayerData;

    protected override bool IsInLesson
    {
        get => GuideManager.Instance.Vomit;
        set => GuideManager.Instance.Vomit = value;
    }

    Transform? OfficeSeat => GameMap.Instance.GetArea(AreaType.office).GetSelfSitPos(cleanerData, AreaType.office);

    string? TrolleyName =>
        cleanerData.StaffInfo.Quality switch
        {
            1 => "Cleaner_normal_001",
            2 => "Cleaner_senior_001",
            3 => "Cleaner_advanced_001",
            4 => "Cleaner_top_001",
            _ => null,
        };

    public override void InitLittleThing()
    {
        // A quality outside 1 to 4 has no trolley, and the model may lack a broom; such a prop
        // stays null, and the setters skip it.
        cleanCar = TrolleyName is { } name ? AddProp(TrolleyFolder + name, Transform, TrolleyOffset) : null;
        sucEff = AddProp(SmokePath, Transform);
        CleanSweep = playerObj?.Transform.FindDeep(BroomName)?.Object;
        HideEff();
        // The new props take over the remembered visibility, so a model swapped in the middle of a
        // job keeps its trolley or broom in view. The smoke is not remembered and starts hidden.
        SetCarState(ShowcleanCar);
        SetSweepState(ShowCleanSweep);
    }

    public override void NotifyDataChange(int index, object? objects1, object? objects2)
    {
        base.NotifyDataChange(index, objects1, objects2);
        if (index == MapData.EVENT_CALL_CLEANER)
            doClean();
    }

    public void doClean()
    {
        if (!cleanerData.isFree() || MapData.Current.FindFreeVomitData() is not { } spot)
            return;

        // The puddle gets its cleaner and the record turns busy before the steps are queued, so a
        // further call finds her taken.
        spot.cleanerData = cleanerData;
        cleanerData.doClean();
        LeadCameraInLesson();
        SdkCenterManager.Instance.ReportClick(AliCloudClickEvent.cleaner_event);
        Run(
            Do(StepOffSeat),
            Steps.CreateMoveAction(this, OfficeDoor, AnimatorType.Anim_share_walk),
            Steps.CreateCleanAction(this, spot)
        );
    }

    public void GoBack() =>
        Run(
            Do(() =>
            {
                SetCarState(true);
                SetSweepState(false);
            }),
            Steps.CreateMoveAction(this, OfficeDoor, AnimatorType.Anim_Cleaner_trolley),
            Do(ParkTrolley),
            Steps.CreateMoveAction(this, BesideSeat(), AnimatorType.Anim_share_walk),
            Do(() => SitDown(OfficeSeat, Rest, sit: true))
        );

    public void SetCarState(bool shown)
    {
        ShowcleanCar = shown;
        cleanCar?.SetActive(shown);
    }

    public void SetSweepState(bool shown)
    {
        ShowCleanSweep = shown;
        CleanSweep?.SetActive(shown);
    }

    public void ShowEff() => sucEff?.SetActive(true);

    public void HideEff() => sucEff?.SetActive(false);

    protected override void OnStart() => Listen(MapData.Current, MapData.EVENT_CALL_CLEANER);

    /// <summary>
    /// Without a seat the office door serves as the spot, so the walk back and the step off still
    /// have a target.
    /// </summary>
    Vector2 BesideSeat() =>
        OfficeSeat is { } seat ? StandPoints.Beside(seat.Position.OnFloor(), AreaType.office) : OfficeDoor;

    void StepOffSeat()
    {
        var floor = BesideSeat();
        // Put under the building before the hop, so that she sets off as its child and not as that
        // of her former parent.
        Transform.SetParent(GameMap.Instance.mBuilding);
        HopTo(floor.AtHeight(0));
    }

    void ParkTrolley()
    {
        if (cleanCar == null)
            Log.Error("this.cleanCar == null");
        SetCarState(false);
    }

    void Rest()
    {
        cleanerData.free();
        HideEff();
    }
}
