namespace Afterglow.Game;

public sealed partial class BuildingManager
{
    const string PurchaseSign = "Plus";
    const string CountdownMarker = "PlusHeadItem";

    /// <summary>The area being opened, or the last one that was.</summary>
    int unlockId;

    /// <summary>Where the celebration of the opening plays.</summary>
    public Vector3 BoomPos { get; private set; }

    /// <summary>Whether an area has been paid for and is still counting down.</summary>
    public bool IsOpeningArea => BuildingAreaList.Exists(area => area.IsOpening());

    /// <summary>Starts the countdown of an area that has just been paid for.</summary>
    public void UnlockArea(MapConfig item)
    {
        unlockId = item.Id;
        if (GetBuildingArea(item.Id) is not { } area)
            return;

        int seconds = Math.Max(0, area.config.UnlockTime);
        area.unlockTime = (float)Time.Now + seconds;
        SaveInfo();

        MarkOpening(area);
        SceneObject.Find(CountdownMarker)?.Get<PlusHeadItem>()?.ShowLeftTime(seconds, area.unlockTime);
        SdkCenterManager.Instance.ReportClick(AliCloudClickEvent.zone_unlock);
    }

    /// <summary>Opens the area being opened, once its time has come.</summary>
    public void BarTimer()
    {
        if (GetBuildingArea(unlockId) is { } area && area.IsOpening() && area.unlockTime < (float)Time.Now)
            CompleteOpening(area);
    }

    public void UpdateBuildingLock(object? data)
    {
        BarTimer();
        Celebrate();
    }

    /// <summary>Opens whatever was still counting down when the last run ended; its end time died with that run.</summary>
    public void InitLockInfo()
    {
        foreach (var area in BuildingAreaList.FindAll(area => area.IsOpening()))
        {
            unlockId = area.Id;
            MarkOpening(area);
            CompleteOpening(area);
            Celebrate();
        }
    }

    // The player may buy a dearer area than the one the sign stands on, so the sign moves to the one bought.
    void MarkOpening(BuildingArea area)
    {
        ShowMarkers(forSale: area.Id);
        if (SceneObject.Find(PurchaseSign) is { } sign)
            BoomPos = sign.Transform.Position;
    }

    void CompleteOpening(BuildingArea area)
    {
        area.UnlockArea();
        UpdateMapBuildIng();
        InitBuildingItem([area]);
        MapData.Current.UnlockArea(area.Id);
        if (FunctionOpenManager.Instance.Open(FunctionType.Bulletin, area.Id))
            PlacardsManager.Instance.RefreshData();
        SaveInfo();
    }

    void Celebrate() => GameMap.Instance.PlayUnlockEff(BoomPos);
}
