/*
 * Checks the visitors who come with an offer: the DJ, the star and the rich man. Open stops the
 * random events, brings one offer and opens its window from the home screen's list; the test then
 * accepts with n17 or declines with n19. What follows is read from the list of offers, the
 * visitors on the map and the money.
 */
using static Afterglow.Tests.FeatureSetups;

namespace Afterglow.Tests;

public sealed class SpecialOfferTests
{
    static List<RandomEventType> OnOffer => PlayerEventsManager.Instance.ShowEventList;

    [Fact]
    public void TheRichManComesOnceHoweverFastTheTapsAndPaysWhatWasPromised()
    {
        // With IsAd off the offer is accepted without a video, so the hammering falls on the
        // accept button itself.
        using var game = StartEmptyClub(new() { Settings = new() { IsAd = false } });
        Open(game, RandomEventType.Richer);
        var promised = int.Parse(game.Find<EventView, Label>("money").Text);
        var before = game.Money;

        game.Hammer<EventView>("n17");

        Assert.Single(GameMap.Instance.allRichMans);
        Assert.Empty(OnOffer);
        game.RunUntil(() => GameMap.Instance.GetRichManCarCount() == 0);
        // The payment may fall up to 2 short of the promise but must not exceed it, as a second
        // rich man's would.
        Assert.InRange(game.Money - before, promised - 2, promised);
    }

    [Fact]
    public void ACarThatParksDuringTheVideoDoesNotOfferItsRichManAgain()
    {
        using var game = StartEmptyClub();
        Open(game, RandomEventType.Richer);
        var car = Assert.Single(GameMap.Instance.allRichManCars);
        game.Tap<EventView>("n17");
        game.WatchVideo();

        Assert.Single(GameMap.Instance.allRichMans);
        Assert.False(car.GetCanTouch());
    }

    [Theory]
    [InlineData(RandomEventType.DJ)]
    [InlineData(RandomEventType.SuperStar)]
    [InlineData(RandomEventType.Richer)]
    public void DecliningSendsTheVisitorAwayAndStartsNothing(RandomEventType type)
    {
        using var game = StartEmptyClub();
        Open(game, type);

        game.Hammer<EventView>("n19");

        Assert.Empty(OnOffer);
        Assert.Equal(0, game.Find<HomeView, ListView>("n18").Count);
        Assert.False(FactoryManager.Instance.djBuff);
        // The visitor needs time to leave, so the test waits for star and car to go before
        // checking that nobody got out.
        game.RunUntil(() => GameMap.Instance.allStars.Count + GameMap.Instance.GetRichManCarCount() == 0);
        Assert.Empty(GameMap.Instance.allRichMans);
    }

    [Theory]
    [InlineData(RandomEventType.DJ)]
    [InlineData(RandomEventType.SuperStar)]
    [InlineData(RandomEventType.Richer)]
    public void AcceptingAnOfferThatHasRunOutDoesNotBlockTheNext(RandomEventType type)
    {
        using var game = StartEmptyClub();
        Open(game, type);
        // The offer lapses while its window stays open, and is accepted only then.
        game.RunUntil(() => OnOffer.Count == 0, Defaults.RandomEventsDuration + 1);

        game.Tap<EventView>("n17");
        game.WatchVideo();
        game.Run(90);

        PlayerEventsManager.Instance.DoAction(type);
        game.RunUntil(() => OnOffer.Contains(type));
    }

    static void Open(GameDriver game, RandomEventType type)
    {
        // Stopped first, so that the offer brought next is the one in cell 0.
        game.StopRandomEvents();
        game.BringOffer(type);
        game.TapCell(game.Find<HomeView, ListView>("n18"), 0);
    }
}
