namespace Afterglow.Game;

/// <summary>The tutorial: chooses a guide when something triggers one, and plays it a step at a time.</summary>
public sealed partial class GuideManager : Singleton<GuideManager>
{
    /// <summary>The Type of a main guide, which has the venue to itself. Any other is a side guide.</summary>
    public const int MainGuide = 1;

    /// <summary>No cleaner is called before this lesson is over.</summary>
    public const int CleanerLesson = 1008;

    /// <summary>No securer is called before this lesson is over.</summary>
    public const int SecurerLesson = 1009;

    /// <summary>The very list that the saved record holds.</summary>
    public List<GuideInfo> GuideList { get; private set; } = [];
    public GuideInfo? NowGuide { get; private set; }

    /// <summary>A step of a main guide is playing.</summary>
    public bool GuideIng { get; private set; }

    /// <summary>A step of a side guide is playing.</summary>
    public bool GuideTaskIng { get; private set; }
    public bool IsPlaying => GuideIng || GuideTaskIng;

    /// <summary>Somebody was sick, and the lesson waits for a quiet moment.</summary>
    public bool VomitEvent { get; private set; }

    /// <summary>Somebody got drunk, and the lesson waits for a quiet moment.</summary>
    public bool DrunkEvent { get; private set; }

    /// <summary>What the player asked for as a side lesson took the moment, to be done once it is over.</summary>
    Action? afterSideLesson;

    static Dictionary<int, GuideMainConfig> Guides => GuideMainConfigMgr.m_ins.Dic_Datas;

    // One guide at a time: a second would take over NowGuide and leave the first half played.
    bool IsQuietMoment => !IsPlaying && UIManager.Instance.IsOnlyHomeView();

    public override void Init()
    {
        var unplayed = GuideMainConfigMgr.m_ins.List_Datas.ConvertAll(row => new GuideInfo { id = row.Id });
        GuideList = SavedList.Reconcile(NetMgr.Instance.Body.GuideList, unplayed, guide => guide.id);
        GuideList.ForEach(guide => guide.step = Math.Clamp(guide.step, 0, Guides[guide.id].Step.Length));
        SaveInfo();
        ShowArrow(null);
    }

    public void EnterGame() => Guide(GuideMainType.EnterGame, 0);

    /// <summary>
    /// The task window has closed: starts the guide of the task last claimed, or else one that was missed, because the
    /// player claimed another task first, or quit.
    /// </summary>
    public void FinishTask(int taskId)
    {
        if (!IsPlaying)
            Guide(GuideMainType.Task, taskId);
        foreach (var task in TaskModuleData.Instance.taskDatas)
            if (!IsPlaying && task.IsClaimed())
                Guide(GuideMainType.Task, task.Id);
    }

    public void Diamond(int diamonds)
    {
        if (IsQuietMoment)
            Guide(GuideMainType.Diamond, diamonds);
    }

    /// <summary>A guest was sick or got drunk: starts the lesson about it now, or as soon as the player is free.</summary>
    public void EventTask(RandomEventType type)
    {
        bool startsNow = IsQuietMoment;
        if (type == RandomEventType.Vomit)
            VomitEvent = !startsNow;
        else
            DrunkEvent = !startsNow;
        if (startsNow)
            Guide(GuideMainType.Event, (int)type);
    }

    public void RetryPendingEvents()
    {
        if (VomitEvent)
            EventTask(RandomEventType.Vomit);
        if (DrunkEvent)
            EventTask(RandomEventType.Drunk);
    }

    /// <summary>
    /// Does what the player asked for now, or, when a side lesson is playing, once it and any lesson that waited behind
    /// it are over, if the player is then back on the home screen. The newest request replaces an older one.
    /// </summary>
    public void AfterSideLesson(Action then)
    {
        if (GuideTaskIng)
            afterSideLesson = then;
        else
            then();
    }

    /// <summary>Whether that guide is finished.</summary>
    public bool FinishId(int guideId) => Find(guideId) is { finish: true };

    /// <summary>Plays, from its first step, the first unfinished guide that this trigger starts.</summary>
    public void Guide(GuideMainType type, int value)
    {
        if (!Choose(type, value))
            return;
        var (guide, row) = (NowGuide!, Guides[NowGuide!.id]);
        guide.step = 0;

        var home = UIManager.Instance.GetWindow<HomeView>();
        if (home != null && guide.id is CleanerLesson or SecurerLesson)
            UIManager.Instance.Close<HomeView>();
        PlayStep(row.Step[0], row.Type);
        home?.CloseFinger();

        if (value == 0)
            ReportGuide(guide.id);
        else
            SdkCenterManager.Instance.ReportAliCloudEvent(AliCloudEvent.novice_guide2, new AliCloudGuide2(guide.id));
    }

    /// <summary>Ends the step that is playing, if one is, and goes on to the next.</summary>
    public void FinishStep()
    {
        if (!IsPlaying || NowGuide is not { } guide)
            return;
        ClearStep();

        var row = Guides[guide.id];
        if (++guide.step >= row.Step.Length)
        {
            guide.finish = true;
            if (Find(row.NextId) is { } next && Guides.TryGetValue(next.id, out var nextRow))
            {
                NowGuide = guide = next;
                row = nextRow;
                ReportGuide(next.id);
            }
        }

        if (!guide.finish && guide.step < row.Step.Length)
            PlayStep(row.Step[guide.step], row.Type);
        else
            HandBack(guide);
        RetryPendingEvents();
        SaveInfo();
        if (!GuideTaskIng && afterSideLesson is { } then)
        {
            afterSideLesson = null;
            if (UIManager.Instance.IsOnlyHomeView())
                then();
        }
    }

    public void SaveInfo()
    {
        NetMgr.Instance.Body.GuideList = GuideList;
        GameDataManager.Instance.ClientDataToStore();
    }

    bool Choose(GuideMainType type, int value)
    {
        foreach (var entry in GuideList)
        {
            if (entry.finish || !Guides.TryGetValue(entry.id, out var row) || !IsTriggered(row, type, value))
                continue;
            NowGuide = Find(row.PreId) is { finish: false } before && Guides.ContainsKey(before.id) ? before : entry;
            if (NowGuide.step < Math.Min(row.TheEndStep, row.Step.Length))
                return true;

            // It was interrupted after the part that must not be played twice.
            NowGuide.finish = true;
        }
        return false;
    }

    static bool IsTriggered(GuideMainConfig row, GuideMainType type, int value) =>
        row.TriggerCondition == (int)type
        && (type == GuideMainType.Diamond ? row.TriggerVale <= value : row.TriggerVale == value)
        && (type == GuideMainType.EnterGame || row.Type != MainGuide);

    static void HandBack(GuideInfo guide)
    {
        UIManager.Instance.Close<GuideView>();
        UIManager.Instance.Show<HomeView>();
        if (guide.finish && FunctionOpenManager.Instance.Open(FunctionType.Sign, guide.id))
            SignInManager.Instance.OpenSignInView();
    }

    // Asked every frame by the map, so it makes no closure.
    GuideInfo? Find(int guideId)
    {
        foreach (var guide in GuideList)
            if (guide.id == guideId)
                return guide;
        return null;
    }

    static void ReportGuide(int guideId) =>
        SdkCenterManager.Instance.ReportAliCloudEvent(AliCloudEvent.novice_guide1, new AliCloudGuide1(guideId));
}
