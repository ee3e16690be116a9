namespace Afterglow.Game;

/// <summary>The time bar, badge and emoji over a character's head. It also makes a customer's payment.</summary>
public sealed partial class PlayerHeadItem
{
    const int NoEmoji = -1;

    /// <summary>The configured id of the area that the next payment is for.</summary>
    int AreaType1;

    /// <summary>The emoji that follows the next payment.</summary>
    int AreaEmoji = NoEmoji;
    bool ShowDrinkIcon;
    float BarTime;
    double ClearTime;

    public PlayerHeadItem(SceneObject? headItem)
    {
        if (headItem?.Get<ScenePanel>() is not { } scenePanel)
            return;
        scenePanel.Enabled = true;
        Panel = new(scenePanel.Root);
        Panel.Clear();
    }

    public HeadItemPanel? Panel { get; }

    /// <summary>What one serving of the drink that was ordered brings in.</summary>
    public int Profit { get; private set; }
    public bool DoubleProfit { get; set; }
    public bool IsBarTimer { get; private set; }

    public void Updata(double now)
    {
        if (IsBarTimer && now >= ClearTime)
            StopTimerBar();
        if (IsShowEmoji && now >= ShowEmojiTime)
            NextEmojiPhase();
    }

    public void SetStaffIcon(StaffType type) => Panel?.ShowBadge(type);

    /// <summary>Chooses the icon, the drink and the closing emoji of a visit.</summary>
    public void UpdateDrinkItem(AreaType areaType)
    {
        Profit = 0;
        var (icon, situation) = areaType switch
        {
            AreaType.stage => ("icon_xiaofei_05", EmojiEventType.舞台正常跳舞),
            AreaType.Bowling => ("icon_xiaofei_02", EmojiEventType.保龄球),
            AreaType.Darts => ("icon_xiaofei_01", EmojiEventType.飞镖区),
            AreaType.Billiards => ("icon_xiaofei_03", EmojiEventType.打台球),
            AreaType.game => ("icon_xiaofei_04", EmojiEventType.游戏区),
            _ => (OrderDrink(), EmojiEventType.喝酒),
        };
        if (FactoryManager.Instance.GetEmoji(situation) is [[var emoji, ..], ..])
            AreaEmoji = emoji;

        Panel?.TurnToBar();
        Panel?.DrinkIcon?.Visible = false;
        Panel?.DrinkIcon?.Url = ResourceManager.GetItemIconPath(IconType.Consumption, icon);
        ShowDrinkIcon = true;
    }

    public void UpdateTimeBar(float time, int areaId)
    {
        (BarTime, ClearTime, AreaType1, IsBarTimer) = (time, Time.Now + time, areaId, true);
        Panel?.TurnToBar();
        Panel?.ShowBar(true, ShowDrinkIcon);
    }

    public void StopTimerBar()
    {
        IsBarTimer = ShowDrinkIcon = false;
        Panel?.ShowBar(false, false);
    }

    /// <summary>Fills the bar, which matters only when it is drawn.</summary>
    public void RefreshBar()
    {
        if (IsBarTimer)
            Panel?.UseTimeBar?.Value = BarTime > 0 ? (BarTime - (ClearTime - Time.Now)) / BarTime * 100 : 100;
    }

    /// <summary>Pays for a consumption, counts the guest, and returns the amount.</summary>
    public int FinishConsumptionAction(RandomEvent randomEvent)
    {
        SetStaffIcon(StaffType.none);
        StopTimerBar();

        var factory = FactoryManager.Instance;
        var extras = (long)StaffModuleData.Instance.GetAreaEarnings(AreaType1) + Profit;
        var total = (factory.Consumption(AreaType1) + extras * factory.mRate) * (DoubleProfit ? 2 : 1);
        var amount = (int)Math.Min(total, int.MaxValue);

        TaskModuleData.Instance.ReceptionGuests();
        AudioManager.Instance.PlayAudio(AudioCofig.GetMoney_player);
        Main.Instance.ItemMgr.AddCurrency(ItemType.Money, amount, GameItemChangedReason.Consumption);

        if (randomEvent is not (RandomEvent.Drunk or RandomEvent.Vomit) && AreaEmoji != NoEmoji)
        {
            ShowEmoji(AreaEmoji);
            AreaEmoji = NoEmoji;
        }
        return amount;
    }

    /// <summary>Draws a drink from the menu and returns its icon.</summary>
    string OrderDrink()
    {
        var drink = WineManager.Instance.GetRandomWineConfig();
        Profit = drink.Profit[0];
        return WineStepConfigMgr.m_ins.Dic_Datas[drink.Type].Icon;
    }
}
