/*
 * Runs the venue's scene frame by frame. OnCreate indexes the areas by type, OnStart starts the
 * action machine and subscribes, and OnFrame then looks for free seats, unclaimed puddles and
 * unattended drunk guests. What it finds goes out as a notice or a call through the registry, and
 * CallSecurer pairs a drunk guest with a free guard. The map shares its records with the registry,
 * so a claim written on a record is what stops the next frame from asking again.
 */
namespace Afterglow.Game;

/// <summary>
/// The scene controller. It turns changes of the registry into characters and event scenes, keeps customers and staff
/// moving, and owns the camera.
/// </summary>
public sealed partial class GameMap : SceneSingleton<GameMap>, IDataListener
{
    const int DjDancerCount = 5;
    const float CelebrationSeconds = 2.5f;

    /// <summary>The parent of characters, puddles and the car.</summary>
    public Transform mBuilding = null!;
    public Template mVomit = null!;
    public Template mDJ = null!;
    public Transform mGuideTransform = null!;
    public Transform mWcDoor1 = null!;
    public Transform mWcDoor2 = null!;
    public Transform wc1Point = null!;
    public Transform Wc2Point = null!;

    public readonly MapData mapData = MapData.Current;
    public readonly ActionMachine actionMachine = new();

    /// <summary>
    /// One area can be listed under several types.
    /// </summary>
    readonly Dictionary<AreaType, Area> allAreas = [];
    /// <summary>
    /// This list and weightList run in parallel and are refilled on each call of NotifyEmpty; they
    /// mean nothing between calls.
    /// </summary>
    readonly List<AreaData> selectDataList = [];
    readonly List<int> weightList = [];

    static FactoryManager Factory => FactoryManager.Instance;
    static GuideManager Guide => GuideManager.Instance;
    static ResourceManager Assets => ResourceManager.Instance;

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var area in Object.GetAllInChildren<Area>(includeInactive: true))
        {
            // Add throws on a type that is already present, so two areas must not claim the same
            // one.
            foreach (var type in area.areaType)
                allAreas.Add(type, area);
        }
    }

    protected override void OnStart()
    {
        actionMachine.Start();
        Subscribe();
    }

    protected override void OnFrame()
    {
        actionMachine.LogicUpdate();
        // The action machine runs from the first frame, but the three checks below wait until the
        // main setup is done.
        if (!Main.Instance.InitMain)
            return;
        NotifyEmpty();
        NotifyVomit();
        NotifyDrunk();
    }

    /// <summary>Puts the starting staff, the DJ and his dancers on the floor.</summary>
    public void InitInfo()
    {
        CreateCleaner();
        Factory.CreateWaiter();
        Factory.CreateBartender();
        Factory.CreateBeerGirl();
        CreateSecurer();
        Factory.CreateDJ();
        for (var i = 0; i < DjDancerCount; i++)
            Factory.CreateDJDancer();
    }

    /// <summary>Celebrates the opening of an area.</summary>
    public void PlayUnlockEff(Vector3 position)
    {
        AudioManager.Instance.PlayAudio(AudioCofig.UI_celebrate);
        // The sound has already started by now, so a missing effect costs only the visual part.
        if (Assets.LoadEffectPrefab("Effect_xinquyu_Open")?.Instantiate(mBuilding) is not { } effect)
            return;
        effect.Transform.Position = position;
        CallLater(CelebrationSeconds, effect.Destroy);
    }

    public void PlayerSpeed(int rate)
    {
        // Reaches only the customers present now; whoever comes later is not touched by this call.
        foreach (var guest in allPlayers.Values)
            guest.SetSpeed(rate);
    }

    public void SetBallSpeed(float speed)
    {
        foreach (var prop in allBilliards.Values.Concat<PlayPropController>(allBowlings.Values))
            prop.SetAniSpeed(speed);
    }

    /// <summary>Offers one seat group with room to the queues, drawn by the areas' weights.</summary>
    void NotifyEmpty()
    {
        if (!BuildingManager.Init)
            return;
        selectDataList.Clear();
        weightList.Clear();
        var sum = 0;
        foreach (var group in mapData.areaDatas)
        {
            if (!group.CanAdmit())
                continue;
            // The list holds running totals. Weights 2, 3 and 5 give 2, 5 and 10, and a draw of 4
            // selects the second group, since 4 is below 5 but not below 2.
            sum += MapConfigMgr.m_ins.Dic_Datas[Factory.GetAreaTypeID(group.areaType)].Weight;
            selectDataList.Add(group);
            weightList.Add(sum);
        }

        var draw = Chance.Rules.Range(0, sum);
        for (var i = 0; i < selectDataList.Count; i++)
        {
            // The second condition lets a group of weight 0 be chosen when it is the only
            // candidate, as a draw of 0 is not below a total of 0.
            if (draw < weightList[i] || selectDataList.Count == 1)
            {
                selectDataList[i].NotifyEmpty();
                return;
            }
        }
    }

    // Staff leave a mess alone until the tutorial has shown the player how they deal with it.
    void NotifyVomit()
    {
        // Checked each frame, so the call is repeated until a cleaner is entered on the puddle's
        // record.
        if (
            mapData.FindFreeVomitData() != null
            && (Guide.GuideTaskIng ? Guide.Vomit : Guide.FinishId(GuideManager.CleanerLesson))
        )
            mapData.CallCleaner();
    }

    void NotifyDrunk()
    {
        if (
            mapData.GetNoneHelpDrinkerData() is { } drunk
            && (Guide.GuideTaskIng ? Guide.Drunk : Guide.FinishId(GuideManager.SecurerLesson))
        )
            mapData.CallSecurer(drunk);
    }

    void CallSecurer(DrinkerData drunk)
    {
        // Returning here changes no record, so the guest still counts as unattended and is found
        // again on a later frame.
        if (mapData.GetFreeSecurer() is not { } securer || !allSecurers.TryGetValue(securer, out var view))
            return;
        // Both marks are set before the guard starts: this one takes the guest out of the search
        // for unattended drunks, and Busy takes the guard out of the search for free ones.
        drunk.securerData = securer;
        securer.state = SecurerState.Busy;
        view.doHandleDrunk(drunk);
    }
}
