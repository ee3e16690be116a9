/*
 * Lets the bot play whole stretches of the game and judges it by the report of the run: progress,
 * errors, videos, bulletins found and a checksum. `PlayRun.Play` sets up and plays a run by
 * itself, while the shopping test drives a `Bot` step by step in a calm club that it has prepared.
 */
using static Afterglow.Game.RecruitmentType;
using static Afterglow.Playtest.GameDriver;

namespace Afterglow.Tests;

public sealed class BotTests
{
    // `./playtest play` does the same to the end of the game.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheFirstQuarterOfAnHourGoesAsPlanned(bool watchesVideos)
    {
        var report = PlayRun.Play(new(), minutes: 15, watchesVideos);

        Assert.Equal((0, 0), (report.Errors, report.Stuck));
        Assert.True(report is { TutorialDone: true, TasksClaimed: >= 8, GuestsServed: > 100 }, report.ToString());
        Assert.Equal(watchesVideos, report.VideosWatched > 0);
    }

    [Fact]
    public void OneSeedGivesOneChecksum()
    {
        string Checksum(int seed) => PlayRun.Play(new() { Seed = seed }, minutes: 6, watchesVideos: true).Checksum;

        var first = Checksum(seed: 5);

        Assert.NotEqual(first, Checksum(seed: 6));
        // Seed 5 is played again after seed 6, so anything carried over from an earlier run would
        // show as well.
        Assert.Equal(first, Checksum(seed: 5));
    }

    // It looks for its targets by panning and zooming over the club, and finds those it looks for in a bout or two.
    [Theory]
    [InlineData(Searching.Every)]
    [InlineData(Searching.EverySecond)]
    [InlineData(Searching.None)]
    public void TheBotLooksForTheBulletinsAskedForAndFindsThem(Searching searching)
    {
        var report = PlayRun.Play(new(), minutes: 40, watchesVideos: false, searching: searching);

        // Every second bulletin counts from the first one: 5 posted make (5 + 1) / 2 = 3 sought.
        var sought = searching switch
        {
            Searching.Every => report.BulletinsPosted,
            Searching.EverySecond => (report.BulletinsPosted + 1) / 2,
            _ => 0,
        };
        Assert.True(report.BulletinsPosted >= 4, report.ToString());
        Assert.Equal(sought, report.BulletinsSought);
        // The last search may still be going on when time runs out, so one find may be missing.
        // `Math.Max` keeps the lower bound at 0 when nothing is sought.
        Assert.InRange(report.FindSeconds.Count, Math.Max(0, sought - 1), sought);
        Assert.All(report.FindSeconds, seconds => Assert.InRange(seconds, 0, 240));
    }
}

public sealed class BotShoppingTests : IDisposable
{
    readonly GameDriver game = WorldSetups.StartCalmClub();

    public void Dispose() => game.Dispose();

    // A few hundred diamonds are dearer than a fortune in money to whoever holds only a handful of them.
    [Fact]
    public void AHireIsPaidForInWhatThePlayerHasPlentyOf()
    {
        const StaffType Job = StaffType.bartender;
        // Both offers have the same quality and differ only in currency, so the choice rests on
        // the price alone.
        FixOffers(Job, (3, Diamond), (3, Money));
        // Raises reputation until the offer's first unlock condition holds, so that it does not
        // stand in the way of the hire.
        while (!Conditions.AllHold([(int)UnlockConditions.Reputation], [OfferRow(Job, 3, Money).Unlock[0]]))
            game.Grant(ItemType.Reputation, 1000);
        game.SetBalance(ItemType.Money, 50_000_000);
        game.SetBalance(ItemType.Diamond, 5);
        var bot = new Bot(game, watchesVideos: false, Searching.None);
        var vacancy = StaffModuleData.Instance.GetStaffList(Job)[1];

        var limit = game.Seconds / 60 + 60;
        // Plays in half-minute slices, so the loop ends soon after the hire, and after an hour of
        // game time at the latest.
        while (!vacancy.IsHired() && game.Seconds / 60 < limit && !bot.GaveUp)
            bot.PlayUntil(game.Seconds / 60 + 0.5);

        Assert.True(vacancy is { Quality: 3 } && vacancy.IsHired(), $"The slot holds quality {vacancy.Quality}.");
        // The second offer, the one for money, must be the one taken.
        Assert.Equal([false, true], MarketModuleData.Instance.GetRecruitmentList(Job).Hire);
    }
}
