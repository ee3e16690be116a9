/*
 * Shows one area's state in the management list and carries out a tap on its button. JudgeOffer
 * reduces the area to one AreaOffer, which decides the button's page, the padlock text, the price
 * reported through ISeller and what OnClick does. OnBuilt finds the controls that Init fills, so
 * it has to run first. Init may be called again on the same row, with the same area or another.
 */
namespace Afterglow.Game;

/// <summary>One area's row in the management window.</summary>
public sealed partial class ManageItem : Panel, ISeller
{
    const float CameraSeconds = 0.5f;

    BuildingArea area = null!;

    MapConfig MapConfig => area.config;

    /// <summary>The price, which is paid in money whichever currency the row names.</summary>
    int needGold => MapConfig.Consume;

    Widget ISeller.BuyButton => button;

    /// <summary>
    /// An open or locked area reports no price, as nothing can be bought there yet or any more.
    /// </summary>
    ItemInfo? ISeller.Price =>
        JudgeOffer() is AreaOffer.Buy or AreaOffer.TooDear ? Prices.Of((int)ItemType.Money, needGold) : null;

    public void Init(BuildingArea a)
    {
        area = a;
        var offer = JudgeOffer();
        nameText.Text = EconomyText.Get(MapConfig.Name);
        desText.Text = EconomyText.Get(MapConfig.Desc);
        if (MapConfig.Icon != "")
            gLoader.Url = ResourceManager.GetItemIconPath(IconType.Manage, MapConfig.Icon);

        button.Controller("c1").Page = (int)offer;
        btnText.Text = btn1Text.Text = ItemMgr.GetNums(needGold);
        ShowCondition(offer);
        ShowEarnings();
        ShowProgress(isForSale: offer != AreaOffer.Visit);
    }

    protected override void OnBuilt()
    {
        FindControls();
        button.Clicked.Add(OnClick);
    }

    /// <summary>
    /// These areas count as fully built and keep their description even when they earn nothing.
    /// </summary>
    bool IsServiceArea => area.Id is AreaIds.Toilets or AreaIds.StaffRoom;

    AreaOffer JudgeOffer()
    {
        // An area still counting down to its opening, or one without conditions, is treated as
        // open, so neither conditions nor price are looked at.
        if (area.isOpen || area.IsOpening() || MapConfig.UnlockType.Length == 0)
            return AreaOffer.Visit;
        if (!Conditions.AllHold(MapConfig.UnlockType, MapConfig.Unlock))
            return AreaOffer.Locked;
        // Money is tested last, so TooDear means that the conditions already hold.
        return Prices.CanPay((int)ItemType.Money, needGold) ? AreaOffer.Buy : AreaOffer.TooDear;
    }

    void ShowCondition(AreaOffer offer)
    {
        suo.Visible = suoText.Visible = offer != AreaOffer.Visit;
        // A locked area names what is still unmet; one for sale shows its last condition. That
        // list cannot be empty here, because JudgeOffer answers Visit for an empty one.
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
        int perMinute = isEntrance
            ? buildings.GetGuestCount()
            : BuildingManager.AsEarned(buildings.GetBuildingProfit(area));
        // The entrance shows its guest count even at 0, while another area hides the plate when it
        // earns nothing.
        bool hasFigure = isEntrance || perMinute != 0;

        profitText.Text = EconomyText.Format(EconomyText.PerMinute, perMinute);
        moneyDi.Visible = profitText.Visible = hasFigure;
        money.Visible = hasFigure && !isEntrance;
        guess.Visible = isEntrance;
        desText.Visible = hasFigure || IsServiceArea;
    }

    void ShowProgress(bool isForSale)
    {
        // The cast drops the fraction, so 99.6 shows as 99%.
        int percent = IsServiceArea ? 100 : (int)BuildingManager.Instance.GetBuildingProgress(MapConfig);
        jdText.Text = isForSale ? "0" : $"{percent}%";
        progress.FillAmount = percent / 100f;
    }

    void OnClick()
    {
        // Judged afresh: the page may be a tap out of date.
        switch (JudgeOffer())
        {
            // While another area is opening, no case matches and the tap does nothing.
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

        // Nothing checks the balance here; Buy relies on OnClick having just judged the offer.
        Main.Instance.ItemMgr.ChangeCurrency(ItemType.Money, -needGold, GameItemChangedReason.None);
        BuildingManager.Instance.UnlockArea(row);
        AudioManager.Instance.PlayAudio(AudioCofig.LvUp_Building);

        UIManager.Instance.Close<ManageView>();
        UIManager.Instance.Show<GuideView>();
        // The mask stays until the countdown in PlusHeadItem ends and closes or advances the
        // guide.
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
