namespace Afterglow.Game;

/// <summary>One offer's card in the market.</summary>
public sealed class MarkeItem : Panel
{
    /// <summary>Whoever fills an empty place starts there.</summary>
    const int FirstLevel = 1;

    Button hireBtn = null!;
    Widget glow = null!;
    StaffPreview preview = null!;
    RecruitmentConfig config = null!;
    RoleConfig roleConfig = null!;
    RoleLvConfig? roleLvConfig;
    RoleLvConfig? replaceRoleLvConfig;
    int workingLevel;

    /// <summary>The card's hire button was tapped.</summary>
    public UiEvent HireClicked => hireBtn.Clicked;

    /// <summary>Where on the stage a trail from this card starts.</summary>
    public Vector2 GetPoint() => Get<Widget>("point").StageCentre;

    /// <summary>
    /// Takes on an offer, and the level row of the person who would make room for it, if any. A hire takes over the
    /// level of the place that it fills, so the card shows the recruit at that level: what they will really earn.
    /// </summary>
    public void InitConfig(RecruitmentConfig offer, RoleLvConfig? replaced)
    {
        config = offer;
        roleConfig = RoleConfigMgr.m_ins.Dic_Datas[offer.Id];
        workingLevel = replaced is { Level: [> 0, ..] } ? replaced.Level[0] : FirstLevel;
        roleLvConfig = StaffTable.GetRoleLvConfig(roleConfig.RoleType, roleConfig.Quality, workingLevel);
        replaceRoleLvConfig = replaced;
    }

    public void RefreshUI(bool taken)
    {
        preview.Show(roleConfig);
        Controller("hireState").Page = taken ? 1 : 0;
        Get<Panel>("star").Controller("star").Page = config.Quality;
        Get<Label>("lv").Text = workingLevel.ToString();
        Get<Label>("name").Text = EconomyText.Get(roleConfig.Name);
        ShowEarnings();
        if (!IsForVideo)
            ShowPrice();
        RefreshBtn();
    }

    public void RefreshBtn()
    {
        var state =
            IsForVideo ? HireButtonState.Video
            : Prices.CanPay(config.RecruitmentType, config.Recruitment) ? HireButtonState.Affordable
            : HireButtonState.TooDear;
        glow.Visible = IsForVideo;
        hireBtn.Controller("type").Page = (int)state;
    }

    protected override void OnBuilt()
    {
        hireBtn = Get<Button>("hireBtn");
        glow = UIManager.Instance.CreateGuang(hireBtn);
        preview = StaffPreview.OnCard(this);
        WindowEffects.Play(Get<ModelView>("effect"), "Effect_general001");
    }

    bool IsForVideo => config.RecruitmentType == (int)RecruitmentType.Video;

    void ShowEarnings()
    {
        var roster = StaffModuleData.Instance;
        var type = (StaffType)config.RoleType;
        int value = StaffModuleData.GetHeadline(roleLvConfig);
        Get<Label>("earnings").Text = roster.GetEarnings(value, type);
        Get<Label>("addEarnings").Text = roster.GetEarningsChange(
            value - StaffModuleData.GetHeadline(replaceRoleLvConfig),
            type
        );
        Get<Image>("earningsIcon").Url = ResourceManager.GetItemIconPath(
            IconType.StaffProperty,
            roster.GetStaffPropertyIcon(type)
        );
    }

    void ShowPrice()
    {
        string icon = ResourceManager.GetItemIconPath(IconType.Earnings, (ItemType)config.RecruitmentType);
        hireBtn.Get<Label>("price").Text = hireBtn.Get<Label>("price1").Text = config.Recruitment.ToString();
        hireBtn.Get<Image>("priceIcon").Url = hireBtn.Get<Image>("priceIcon1").Url = icon;
    }
}
