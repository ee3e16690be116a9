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
        Assert.Equal(first, Checksum(seed: 5));
    }
}
