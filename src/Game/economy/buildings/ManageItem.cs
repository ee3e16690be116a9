namespace Afterglow.Game;

/// <summary>One area's row in the management window.</summary>
public sealed class ManageItem : Panel, ISeller
{
    const float CameraSeconds = 0.5f;

    BuildingArea area = null!;
    Button button = null!;

    MapConfig MapConfig => area.config;

    Widget ISeller.BuyButton => button;

    ItemInfo? ISeller.Price =>
        JudgeOffer() is AreaOffer.Buy or AreaOffer.TooDear
            ? new() { Id = (int)ItemType.Money, Count = MapConfig.Consume }
            : null;

    public void Init(BuildingArea a)
    {
        area = a;
        var offer = JudgeOffer();
        Get<Label>("n9").Text = EconomyText.Get(MapConfig.Name);
        Get<Label>("n10").Text = EconomyText.Get(MapConfig.Desc);
        if (MapConfig.Icon != "")
            Get<Image>("n23").Url = ResourceManager.GetItemIconPath(IconType.Manage, MapConfig.Icon);

        button.Controller("c1").Page = (int)offer;
        button.Get<Label>("n5").Text = button.Get<Label>("n7").Text = ItemMgr.GetNums(MapConfig.Consume);
        ShowCondition(offer);
        ShowEarnings();
        ShowProgress(isForSale: offer != AreaOffer.Visit);
    }

    protected override void OnBuilt()
    {
        button = Get<Button>("n19");
        button.Clicked.Add(OnClick);
    }

    bool IsServiceArea => area.Id is AreaIds.Toilets or AreaIds.StaffRoom;

    AreaOffer JudgeOffer()
    {
        if (area.isOpen || area.IsOpening() || MapConfig.UnlockType.Length == 0)
            return AreaOffer.Visit;
        if (!Conditions.AllHold(MapConfig.UnlockType, MapConfig.Unlock))
            return AreaOffer.Locked;
        return Prices.CanPay((int)ItemType.Money, MapConfig.Consume) ? AreaOffer.Buy : AreaOffer.TooDear;
    }

    void ShowCondition(AreaOffer offer)
    {
        var suoText = Get<Label>("n15");
        Get<Widget>("n14").Visible = suoText.Visible = offer != AreaOffer.Visit;
        if (offer == AreaOffer.Locked)
            suoText.Text = Conditions.DescribeUnmet(MapConfig.UnlockType, MapConfig.Unlock);
        else if (offer != AreaOffer.Visit)
            suoText.Text = UnlockConditionText.Describe(
                (UnlockConditions)MapConfig.UnlockType[^1],
                MapConfig.Unlock[^1]
            );
    }

    void ShowEarnings()
    {
        var buildings = BuildingManager.Instance;
        bool isEntrance = area.Id == AreaIds.Entrance;
        int perMinute = isEntrance ? buildings.GetGuestCount() : buildings.GetBuildingProfit(area);
        bool hasFigure = isEntrance || perMinute != 0;

        var profitText = Get<Label>("n12");
        profitText.Text = EconomyText.Format(EconomyText.PerMinute, perMinute);
        Get<Widget>("n21").Visible = profitText.Visible = hasFigure;
        Get<Widget>("n11").Visible = hasFigure && !isEntrance;
        Get<Widget>("n24").Visible = isEntrance;
        Get<Widget>("n10").Visible = hasFigure || IsServiceArea;
    }

    void ShowProgress(bool isForSale)
    {
        int percent = IsServiceArea ? 100 : (int)BuildingManager.Instance.GetBuildingProgress(MapConfig);
        Get<Label>("n18").Text = isForSale ? "0" : $"{percent}%";
        Get<Image>("n5").FillAmount = percent / 100f;
    }

    void OnClick()
    {
        // Judged afresh: the page may be a tap out of date.
        switch (JudgeOffer())
        {
            case AreaOffer.Buy when !BuildingManager.Instance.IsOpeningArea:
                Buy();
                break;
            case AreaOffer.Visit:
                Visit();
                break;
            case AreaOffer.Locked:
                WarningView.Toast(Conditions.DescribeUnmet(MapConfig.UnlockType, MapConfig.Unlock));
                break;
            case AreaOffer.TooDear:
                PriceWarning.Show((ItemType)MapConfig.ConsumeType);
                break;
        }
    }

    void Buy()
    {
        var row = MapConfig;
        var target = new Vector3(
            (float)row.UnlockCameraPos[0],
            (float)row.UnlockCameraPos[1],
            (float)row.UnlockCameraPos[2]
        );
        GameMap.Instance.MoveCameraPos(target, (float)row.UnlockCameraSize, CameraSeconds);

        Main.Instance.ItemMgr.ChangeCurrency(ItemType.Money, -row.Consume, GameItemChangedReason.None);
        BuildingManager.Instance.UnlockArea(row);
        AudioManager.Instance.PlayAudio(AudioCofig.LvUp_Building);

        UIManager.Instance.Close<ManageView>();
        UIManager.Instance.Show<GuideView>();
        UIManager.Instance.GetWindow<GuideView>()?.ShowMask();
        SdkCenterManager.Instance.ReportClick(AliCloudClickEvent.manage_view_gold_buy);
    }

    void Visit()
    {
        GameMap.Instance.MoveCameraPos(new BuildingInfo(area.Id, MapConfig.ContainItem.FirstOrDefault()));
        UIManager.Instance.Close<ManageView>();
        SdkCenterManager.Instance.ReportClick(AliCloudClickEvent.manage_view_go);
    }
}
