/*
 * Checks how the game reads time: day changes, countdowns, the server's clock against the
 * device's, reported play time, and clocks outside the range of the saves. The simple cases call
 * TimeDateManager directly, while the others run a whole game on a simulated clock, so that hours
 * can pass at once. Midnight is local to a fixed zone eight hours east, which keeps the results
 * independent of the machine's own zone.
 */
using System.Globalization;

namespace Afterglow.Tests;

public sealed class ClockTests
{
    static readonly TimeSpan East = TimeSpan.FromHours(8);
    static readonly TimeZoneInfo Zone = TimeZoneInfo.CreateCustomTimeZone("east", East, null, null);
    static readonly DateTimeOffset Midnight = new(2026, 3, 7, 0, 0, 0, East);

    /// <summary>
    /// The numbers are seconds from midnight, and the method returns true when the day has changed.
    /// From 30 to 86370 stays within one day, which has 86400 seconds, while two equal moments
    /// count as a change only at midnight itself.
    /// </summary>
    [Theory]
    [InlineData(-30, 30, true)]
    [InlineData(30, 86370, false)]
    [InlineData(500, 500, false)]
    [InlineData(0, 0, true)]
    public void ADayChangeIsALocalMidnightBetweenTwoMoments(int last, int now, bool changed)
    {
        Runtime.Start(1, new SimulatedClock(Midnight, Zone));
        var midnight = (int)Midnight.ToUnixTimeSeconds();
        Assert.Equal(changed, TimeDateManager.Instance.IsSameDate(midnight + last, midnight + now));
    }

    /// <summary>
    /// 86465 is one day and 65 seconds, so it shows as 00:01:05. The spaces of the wide form are
    /// compared exactly.
    /// </summary>
    [Theory]
    [InlineData(59, "00:00:59", "00 :   00 :   59")]
    [InlineData(3725, "01:02:05", " 01 :   02 :   05")]
    [InlineData(86465, "00:01:05", "00 :   01 :   05")]
    public void CountdownsDropWholeDays(long seconds, string tight, string wide) =>
        Assert.Equal((tight, wide), (TimeDateManager.Sec_to_hms(seconds), TimeDateManager.SecTohms(seconds)));

    [Fact]
    public void TheServerClockCountsFromWhenItsTimeArrived()
    {
        using var game = GameDriver.StartPastTutorial();
        var clock = TimeDateManager.Instance;
        game.MoveClock(TimeSpan.FromHours(1));
        // A difference of one second is allowed because both clocks are read in whole seconds.
        Assert.InRange(clock.GetNowTimeSpan(true) - clock.GetNowTimeSpan(false), -1, 0);

        NetMgr.Instance.Login();
        game.Run(1);
        Assert.InRange(clock.GetNowTimeSpan(true) - clock.GetNowTimeSpan(false), -1, 0);
    }

    [Fact]
    public void MidnightCountsANewActiveDayOnce()
    {
        using var game = GameDriver.Start(
            new()
            {
                SkipTutorial = true,
                Zone = Zone,
                StartTime = Midnight.AddSeconds(-90),
            }
        );
        var rises = 0;
        // The game starts 90 seconds before midnight. This run and the next bring it to about 10
        // seconds before, with no rise yet; the 180 seconds after them cross midnight once.
        game.Run(10);
        var before = game.Record.activityDay;
        game.Stepped += () =>
        {
            // Comparing with the previous step counts each rise separately, so a day counted twice
            // would show.
            rises += game.Record.activityDay > before ? 1 : 0;
            before = game.Record.activityDay;
        };

        game.Run(70);
        Assert.Equal(0, rises);
        game.Run(180);
        Assert.Equal(1, rises);
        Assert.InRange(TimeDateManager.Instance.TotalOnlineTime, 239, 241);
    }

    [Fact]
    public void PlayTimeIsReportedInPiecesAndLeavesOutTheTimeAway()
    {
        using var game = GameDriver.StartPastTutorial();
        game.RunUntil(() => Time.Now >= 40);
        var opened = game.Sent(CorvelSdkEvent.OpenApp).Count;

        game.PauseFor(TimeSpan.FromHours(1));
        game.Run(5);
        game.Pause();

        // The 40 seconds before the pause are reported as 30 and 10, and the 5 after it
        // separately; the hour away appears in none of them.
        var reports = game.Sent(CorvelSdkEvent.SessionDuration).ConvertAll(sent => (int)sent["session_duration"]!);
        Assert.Equal(3, reports.Count);
        Assert.All(reports.Zip([30, 10, 5]), pair => Assert.InRange(pair.First, pair.Second - 1, pair.Second + 1));
        Assert.Equal(opened + 1, game.Sent(CorvelSdkEvent.OpenApp).Count);
    }

    /// <summary>
    /// The saves keep 32-bit seconds since 1970, which run out on 2038-01-19; a clock beyond them either way must not
    /// stop the game.
    /// </summary>
    [Theory]
    [InlineData("device", "2040-06-01T00:00:00Z")]
    [InlineData("server", "2038-01-19T03:00:00Z")]
    [InlineData("device", "1969-06-01T00:00:00Z")]
    public void AClockPastWhatTheSavesHoldStandsStillAndTheGamePlaysOn(string whose, string reading)
    {
        var past = DateTimeOffset.Parse(reading, CultureInfo.InvariantCulture);
        using var server = new LoopbackServer
        {
            Reply = (
                200,
                $$$"""{"code":0,"msg":"succ","body":{"roleId":77,"serverTime":{{{past.ToUnixTimeMilliseconds()}}}}}"""
            ),
        };
        List<string> log = [];
        using var game = new GameDriver(
            new()
            {
                StartTime = whose == "device" ? past : SimulatedClock.DefaultStart,
                Settings = new() { gameServer = server.Url },
                TrustedRoot = server.Certificate,
                SkipTutorial = true,
                Prepare = () => Log.Written += entry => log.Add(entry.Message),
            }
        );
        game.RunUntil(() => NetMgr.Instance.HasBody);
        // The loading bar waits for the server's time, so that the home screen is set up by it.
        Main.Instance.Enabled = false;
        // Only the server cases wait here. Role 77 comes from the reply, so seeing it in the
        // record shows that the answer was taken in. The sleep gives the real connection time,
        // which simulated steps don't.
        for (var waited = 0; whose == "server" && game.Record.roleId != 77; waited++)
        {
            Assert.True(waited < 20_000, "The server never answered.");
            game.Step();
            Thread.Sleep(1);
        }
        Main.Instance.Enabled = true;
        game.RunToHome();
        game.Run(70);
        // One line after 70 seconds means that the warning is given once per run; the restart
        // below adds the second.
        Assert.Single(log, line => line.Contains("than the saves can hold"));
        game.Grant(ItemType.Diamond, 2);
        game.Restart();
        game.Run(70);

        Assert.Equal(2, game.Diamonds);
        // The server's reading is 14 minutes short of the 32-bit limit at 03:14:07, yet the clock
        // is expected to stand at LatestSecond already.
        Assert.Equal(
            past.Year > 2000 ? TimeDateManager.LatestSecond : TimeDateManager.EarliestSecond,
            TimeDateManager.Instance.GetNowTimeSpan(whose == "server")
        );
        Assert.Equal(2, log.Count(line => line.Contains("than the saves can hold")));
    }
}
