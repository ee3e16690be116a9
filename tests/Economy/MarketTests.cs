/*
 * Checks hiring through the staff market: paying with money, diamonds or a video, what a card
 * promises, when offers are redrawn, and the weighted draw. FixOffers replaces the random offers
 * with known pairs of quality and payment, and must run before the market is opened. A hire is
 * then followed in three places: the slot in StaffModuleData, the Hire flags of the offers, and
 * the bartenders in GameMap.
 */
using static Afterglow.Game.RecruitmentType;
using static Afterglow.Playtest.GameDriver;

namespace Afterglow.Tests;

public sealed class MarketTests : BusinessTest
{
    const StaffType Job = StaffType.bartender;

    /// <summary>
    /// Fetched anew on each use, so after a redraw or a restart it gives the current offers.
    /// </summary>
    static MarketData Offers => MarketModuleData.Instance.GetRecruitmentList(Job);

    static StaffInfo Slot(int index) => StaffModuleData.Instance.GetStaffList(Job)[index];

    void OpenMarketForVacancy()
    {
        game.OpenFromHome("staffBtn");
        game.TapStaffSlot(1);
        game.Settle();
    }

    [Theory]
    [InlineData(Money)]
    [InlineData(Diamond)]
    public void AnOfferIsHiredAndPaidForOnceEvenIfTheGameEndsAsTheMarketCloses(RecruitmentType payment)
    {
        // The cast works because a payment type and the item it is paid in share the same number.
        var currency = (ItemType)payment;
        FixOffers(Job, (3, payment), (3, payment));
        var working = GameMap.Instance.allBartenders.Count;
        game.SetBalance(currency, Plenty);
        OpenMarketForVacancy();
        // The spot is noted while the market is fully open; the tap on it comes after the first
        // hire.
        var otherOffer = game.HireButton(1).StageCentre;

        Hammer(game.HireButton(0), taps: 2);
        game.Tap(otherOffer);
        // However the closing window is reached, it has hired its one person.
        game.HireButton(1).PerformClick();
        // Proves that the restart falls while the window is still closing, so hire and payment
        // must be stored before the animation ends.
        Assert.True(game.IsShown<MarketView>());
        Restart();

        Assert.True(Slot(1) is { Level: 1, Quality: 3 });
        Assert.Equal(working + 1, GameMap.Instance.allBartenders.Count);
        Assert.Equal([true, false], Offers.Hire);

        game.OpenFromHome("staffBtn");
        game.TapStaffSlot(2);
        game.Settle();
        // The hired offer stays spent after the restart and can't fill a second vacancy, neither
        // by a tap nor by a direct click.
        Assert.False(CanTap(game.HireButton(0)));
        game.HireButton(0).PerformClick();
        Assert.Equal(0, Slot(2).Level);
        Assert.Equal(Plenty - OfferRow(Job, 3, payment).Recruitment, game.Items.GetCurrency(currency));
    }

    [Fact]
    public void AnOfferTooDearStaysAndAVideoHiresOnceItHasBeenWatched()
    {
        FixOffers(Job, (4, Diamond), (2, Video));
        var working = GameMap.Instance.allBartenders.Count;
        var money = game.Money;
        OpenMarketForVacancy();
        game.Tap(game.HireButton(0));
        AssertWarns(EconomyText.NotEnoughDiamonds);

        game.Run(10);
        game.Tap(game.HireButton(1));
        // The tap only starts the video; the slot must stay empty until it has been watched.
        Assert.Equal(0, Slot(1).Level);
        game.RunUntil(() => !game.IsShown<MarketView>());

        Assert.True(Slot(1) is { Level: 1, Quality: 2 });
        Assert.Equal([false, true], Offers.Hire);
        Assert.Equal(working + 1, GameMap.Instance.allBartenders.Count);
        Assert.Equal(1, game.Find<StaffView, ListView>("staffList").SelectedIndex);
        Assert.Equal(money, game.Money);
    }

    [Fact]
    public void ACardShowsTheRecruitAtTheLevelOfThePlaceAndWhatTheyWillEarnThere()
    {
        const int SlotLevel = 4;
        // Level 4 is set directly so that it differs from a new recruit's level 1: the replacement
        // must take over the level of the place.
        Slot(0).Level = SlotLevel;
        FixOffers(Job, (2, Money));
        game.SetBalance(ItemType.Money, Plenty);
        var earnings = StaffModuleData.Instance.GetAreaEarnings(Slot(0).Area);
        game.OpenFromHome("staffBtn");
        game.Tap<StaffView>("replaceBtn");
        game.Settle();
        var card = game.Find<MarketView, ListView>("markeList")[0];
        // The texts are copied now, because hiring closes the window that holds the card.
        var (level, shown, gain) = (
            card.Get<Label>("lv").Text,
            card.Get<Label>("earnings").Text,
            card.Get<Label>("addEarnings").Text
        );

        game.Tap(game.HireButton(0));
        game.RunUntil(() => !game.IsShown<MarketView>());

        Assert.True(Slot(0) is { Level: SlotLevel, Quality: 2 });
        Assert.Equal(($"{SlotLevel}", Text<StaffView>("earnings")), (level, shown));
        Assert.Equal($"+{StaffModuleData.Instance.GetAreaEarnings(Slot(0).Area) - earnings}", gain);
    }

    [Fact]
    public void OffersOutlastTheCountdownAndOnlyAVideoRedrawsThem()
    {
        // Set before the market opens, so that running 11 seconds passes the countdown.
        DefaultConfigMgr.m_ins.DefaultConfig.RecruitmentCountdown = 10;
        OpenMarketForVacancy();
        var first = Offers;
        var page = game.Find<MarketView, Button>("refreshBtn").Controller("refresh");
        Assert.Equal(0, page.Page);
        game.Run(11);
        // The countdown only turns the button to its other page; the offers must still be the ones
        // drawn at first.
        Assert.Equal((1, first), (page.Page, Offers));

        game.Tap<MarketView>("refreshBtn");
        game.RunUntil(() => Offers != first);

        Assert.Equal(0, page.Page);
        Assert.Equal([false, false, false], Offers.Hire);
        Assert.All(Offers.List, id => Assert.Equal(1, RecruitmentConfigMgr.m_ins.Dic_Datas[id].Unlock[0]));
    }

    [Fact]
    public void AWeightEqualToTheRollWins()
    {
        // Measures how often the first candidate wins in 2000 draws.
        static double ShareOfFirst(params int[] weights)
        {
            var candidates = weights.Select(weight => new RecruitmentConfig { Weights = weight }).ToList();
            return Enumerable
                    .Range(0, 2000)
                    .Count(_ => WeightedDraw.Pick(candidates, row => row.Weights) == candidates[0]) / 2000.0;
        }

        Assert.Equal(1, ShareOfFirst(1, 1));
        Assert.Equal(1, ShareOfFirst(0, 0));
        // A roll of 0 to 4 goes to the first weight it does not exceed, so 0, 1 and 2 fall to
        // weight 2: 3 in 5, not 2 in 5. In the same way weights 1 and 1 roll 0 or 1, and the first
        // wins both. The tolerance covers the spread of 2000 draws.
        Assert.Equal(0.6, ShareOfFirst(2, 3), 0.04);
        Assert.Null(WeightedDraw.Pick<RecruitmentConfig>([], row => row.Weights));
    }
}
