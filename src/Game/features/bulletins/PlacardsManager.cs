namespace Afterglow.Game;

/// <summary>Posts one bulletin at a time, puts its target into the venue, and hears when it is found.</summary>
public sealed class PlacardsManager : Singleton<PlacardsManager>
{
    /// <summary>Holds the row whose reward has been earned and not yet claimed, so that it outlasts a quit.</summary>
    const string UnclaimedKey = "UnclaimedBulletin";

    /// <summary>Null until the first draw.</summary>
    public PlacardsData? placardsData;
    public ThiefData? thiefData;

    /// <summary>The row of the posted bulletin.</summary>
    public BulletinConfig Row => BulletinConfigMgr.m_ins.Dic_Datas[placardsData!.Id];

    /// <summary>Until the posted bulletin expires.</summary>
    public int SecondsLeft => placardsData is null ? 0 : placardsData.Time - Now;

    static int Now => TimeDateManager.Instance.GetNowTimeSpan(false);

    public override void Init()
    {
        var saved = GameDataManager.Instance.Load<PlacardsData>(GameDataKey.PlacardsData);
        // A notice that has been withdrawn, or has gone from the table, keeps its id to itself, so a new one is drawn
        // in its place. A reward owed for it is still paid.
        if (saved != null && !BulletinConfigMgr.m_ins.Dic_Datas.ContainsKey(saved.Id))
            Log.Warning($"Saved bulletin {saved.Id} is no longer in the bulletin table, and was dropped.");
        else if (saved != null && !IsPosted(BulletinConfigMgr.m_ins.Dic_Datas[saved.Id]))
            Log.Info($"Saved bulletin {saved.Id} has been withdrawn from the board, and another is drawn.");
        if (saved is null || !IsCurrent(saved))
        {
            RefreshData();
            return;
        }
        placardsData = saved;
        if (saved.State == PlacardsTask.UnFinished)
            CreateThief(saved.Id);
    }

    /// <summary>Draws a new bulletin; a target that is still at large vanishes.</summary>
    public void RefreshData()
    {
        if (!FunctionOpenManager.Instance.IsOpen(FunctionType.Bulletin))
            return;
        if (thiefData is { state: PlacardsTask.UnFinished })
            thiefData.Overtime();
        thiefData = null;
        if (Draw(BulletinConfigMgr.m_ins.List_Datas) is not { } row)
            return;

        SdkCenterManager.Instance.ReportClick(AliCloudClickEvent.bulletin_Icon);
        SdkCenterManager.Instance.ReportAliCloudEvent(AliCloudEvent.bulletin_start, new AliCloudBulletinStart(row.Id));
        placardsData = new(Now + row.Reset, row.Id, PlacardsTask.UnFinished);
        CreateThief(row.Id);
        EventBus.Instance.FireEvent(CommonEvents.PLACARDS_UPDATA, placardsData);
        SaveInfo();
    }

    /// <summary>The player has tapped the target.</summary>
    public void Accomplish()
    {
        if (placardsData is not { State: PlacardsTask.UnFinished })
            return;
        SdkCenterManager.Instance.ReportAliCloudEvent(AliCloudEvent.bulletin_end, new AliCloudBulletinEnd(Row.Id));
        SdkCenterManager.Instance.ReportClick(AliCloudClickEvent.bulletin_finish);
        placardsData.FulfilTask();
        if (Row.IsWanted())
            TaskModuleData.Instance.ArrestThief();
        else
            TaskModuleData.Instance.ReturnGoods();
        GameDataManager.Instance.StoreNumber(UnclaimedKey, Row.Id);
        OfferUnclaimedAward();
        SaveInfo();
    }

    /// <summary>Opens the award window if a reward is owed, though its bulletin may have expired since.</summary>
    public void OfferUnclaimedAward()
    {
        long? owed = GameDataManager.Instance.LoadNumber(UnclaimedKey);
        if (BulletinConfigMgr.m_ins.List_Datas.Find(row => row.Id == owed) is { } earned)
            UIManager.Instance.Show<PlacardsAwardView>(earned);
        else if (owed is not (null or 0))
        {
            Log.Warning($"The reward owed for bulletin {owed} was dropped, as the bulletin table no longer has it.");
            MarkClaimed();
        }
    }

    public void MarkClaimed() => GameDataManager.Instance.StoreNumber(UnclaimedKey, 0);

    public void CreateThief(int id) => thiefData = FactoryManager.Instance.CreateThief(id);

    public void SaveInfo() => GameDataManager.Instance.Store(GameDataKey.PlacardsData, placardsData!);

    /// <summary>One that has longer to run than its row allows was posted by a clock that has since been set back.</summary>
    static bool IsCurrent(PlacardsData saved) =>
        BulletinConfigMgr.m_ins.Dic_Datas.TryGetValue(saved.Id, out var row)
        && IsPosted(row)
        && Enum.IsDefined(saved.State)
        && saved.Time > Now
        && saved.Time - Now <= row.Reset;

    /// <summary>A withdrawn notice stays in the table with no weight, so that a reward owed for it is paid.</summary>
    static bool IsPosted(BulletinConfig row) => row.Weight > 0;

    /// <summary>By weight. The roll stops short of the total, so the last row has one chance less.</summary>
    public static BulletinConfig? Draw(List<BulletinConfig> rows)
    {
        int total = rows.Sum(row => row.Weight);
        if (total < 1)
            return null;
        int roll = total == 1 ? 1 : Chance.Rules.Range(1, total);
        return rows.Find(row => (roll -= row.Weight) <= 0);
    }
}
