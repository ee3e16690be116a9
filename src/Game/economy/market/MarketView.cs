/*
 * Opens on the staff type and replaced row named by the int pair passed to it, and shows that
 * type's offers from MarketModuleData as cards. A repeating timer updates the countdown and the
 * refresh button's page. A refresh draws new offers after an ad, while a hire goes through an ad
 * or a payment to Replace, which marks the offer, passes the recruit to the staff window and
 * closes this one. Ad callbacks can arrive late, so they check isTrading, and the type or
 * marketData, before they touch the window.
 */
namespace Afterglow.Game;

/// <summary>The job offers of one staff type. The staff window opens it with the type and the replaced level row's id.</summary>
public sealed class MarketView() : PopupView("Staff", "MarketView", UIType.Alert)
{
    ListView markeList = null!;
    Button refreshBtn = null!;
    Label time = null!;

    StaffType type;
    RoleLvConfig? replaced;
    MarketData marketData = null!;

    /// <summary>From the show until the window starts to close: one visit hires one person at most.</summary>
    bool isTrading;

    static MarketModuleData Market => MarketModuleData.Instance;

    public override void OnInit()
    {
        base.OnInit();
        View.Get<Button>("closeBtn").Clicked.Add(CloseView);
        View.Get<Label>("title").Text = EconomyText.Get(EconomyText.MarketTitle);
        time = View.Get<Label>("time");
        markeList = View.Get<ListView>("markeList");
        markeList.Renderer = RenderCard;
        refreshBtn = View.Get<Button>("refreshBtn");
        refreshBtn.Title = EconomyText.Get(EconomyText.MarketRefresh);
        refreshBtn.Clicked.Add(ClickRefresh);
        UIManager.Instance.CreateGuang(refreshBtn);
    }

    public override void OnShown()
    {
        base.OnShown();
        var request = (int[])mData!;
        type = (StaffType)request[0];
        // An id that the table lacks gives null, and the cards then show their recruits at level
        // 1.
        replaced = RoleLvConfigMgr.m_ins.Dic_Datas.GetValueOrDefault(request[1]);
        isTrading = true;
        ShowOffers(Market.GetRecruitmentList(type));
        EventBus.Instance.AddListener(CommonEvents.PLAYER_INFO, RefreshItemState);
    }

    public override void OnHide()
    {
        base.OnHide();
        isTrading = false;
        EventBus.Instance.RemoveListener(CommonEvents.PLAYER_INFO, RefreshItemState);
        // The timer is still running if the window closes before the countdown is over.
        TimerManager.Instance.Remove(Timer);
    }

    void ShowOffers(MarketData offers)
    {
        marketData = offers;
        markeList.Count = offers.List.Count;
        // Timer removes itself once the countdown is over, so a new draw has to start it again.
        TimerManager.Instance.DoTimer(1, Timer, TimerManager.Forever);
        // Fills in the countdown without waiting for the first tick. It comes after DoTimer so
        // that, if the time is already up, it removes the timer just added.
        Timer(0);
    }

    void RenderCard(int index, Panel cell)
    {
        var offer = RecruitmentConfigMgr.m_ins.Dic_Datas[marketData.List[index]];
        var card = (MarkeItem)cell;
        card.InitConfig(offer, replaced);
        card.RefreshUI(taken: !marketData.IsOnOffer(index));
        card.HireClicked.Set(() => ClickHire(offer, index));
    }

    void RefreshItemState(object? data)
    {
        foreach (var card in markeList.Children)
            ((MarkeItem)card).RefreshBtn();
    }

    void Timer(float elapsed)
    {
        bool isOver = Market.JudgeTimer(type);
        refreshBtn.Controller("refresh").Page = isOver ? 1 : 0;
        time.Text = EconomyText.Format(
            EconomyText.MarketCountdown,
            TimeDateManager.Sec_to_hms(Market.GetSecondsLeft(type))
        );
        if (isOver)
            TimerManager.Instance.Remove(Timer);
    }

    void ClickRefresh()
    {
        if (!isTrading)
            return;

        // The window may be closed or reopened for another type while the ad runs. The draw still
        // goes to the type that was asked for, but is shown only if that type is on display.
        var refreshed = type;
        SdkCenterManager.Instance.ShowAd(
            ADPositon.resetRecruit,
            () =>
            {
                SdkCenterManager.Instance.ReportClick(AliCloudClickEvent.talent_market_reset);
                var offers = Market.RefreshRecruitmentList(refreshed);
                if (isTrading && type == refreshed)
                    ShowOffers(offers);
            }
        );
    }

    void ClickHire(RecruitmentConfig offer, int index)
    {
        var offers = marketData;
        // Asked at the tap and, for a video, again after the ad. Comparing the MarketData object
        // itself matters after a redraw, when the same index would mean a different offer.
        bool IsAvailable() => isTrading && marketData == offers && offers.IsOnOffer(index);
        if (!IsAvailable())
            return;

        var payment = (RecruitmentType)offer.RecruitmentType;
        if (payment == RecruitmentType.Video)
            SdkCenterManager.Instance.ShowAd(
                ADPositon.FreeEmployment,
                () =>
                {
                    if (IsAvailable())
                        Replace(offer, index, AliCloudClickEvent.talent_market_free);
                }
            );
        else if (Prices.TryPay(offer.RecruitmentType, offer.Recruitment))
            Replace(
                offer,
                index,
                payment == RecruitmentType.Diamond
                    ? AliCloudClickEvent.talent_market_diamond_buy
                    : AliCloudClickEvent.talent_market_gold_buy
            );
    }

    // The recruit joins before the window has closed, so that quitting in between can't part the price from the goods.
    void Replace(RecruitmentConfig offer, int index, AliCloudClickEvent click)
    {
        SdkCenterManager.Instance.ReportClick(click);
        Market.ReplaceStaff(type, index);
        // The trail's starting point is read from the card before CloseView begins to dismiss the
        // window.
        UIManager.Instance.GetWindow<StaffView>()?.ReplaceStaff(type, offer, ((MarkeItem)markeList[index]).GetPoint());
        CloseView();
    }

    void CloseView()
    {
        // Cleared before the dismissal starts, so that a tap on another card or on refresh is
        // ignored while the window is leaving.
        isTrading = false;
        Dismiss(UIManager.Instance.Close<MarketView>);
    }
}
