/*
 * Plays one game with the bot and turns it into a PlayReport. Play starts the driver, attaches a
 * Chronicle to gather figures and lets the Bot play until the given minute. Describe then copies
 * the figures of the Chronicle and of Standing, QuitAndSum quits the game and hashes the state it
 * ended in, and PaceTargets judges a game that began as new.
 */
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;

namespace Afterglow.Playtest;

/// <summary>Has the <see cref="Bot"/> play a game from its launch to quitting, and reports on it.</summary>
public static class PlayRun
{
    const int ChecksumDigits = 16;
    const int UnfinishedShown = 8;

    public static PlayReport Play(
        DriverOptions options,
        double minutes,
        bool watchesVideos,
        Action<Stretch>? progress = null,
        Searching searching = Searching.Every
    )
    {
        // Started before the launch, so WallSeconds covers starting and quitting too.
        var wall = Stopwatch.StartNew();
        using var game = GameDriver.Start(options with { KeepGoing = true });
        // Read before the bot plays, since the tasks it claims would change the answer.
        var isNewGame = Standing.TasksClaimed == 0 && !Standing.IsTutorialDone;
        // The Chronicle notes the opening balances and counts when it is made, so it has to exist
        // before the bot's first move.
        var chronicle = new Chronicle(game);
        chronicle.Passed += progress;
        var bot = new Bot(game, watchesVideos, searching);

        bot.PlayUntil(minutes);

        var (posted, sought, finds) = bot.Searches;
        // Describe runs before the members in the braces are set, so its figures are taken before
        // QuitAndSum ends the game.
        var report = Describe(game, chronicle) with
        {
            Checksum = QuitAndSum(game),
            BulletinsPosted = posted,
            BulletinsSought = sought,
            FindSeconds = finds,
        };
        // AreaMinutes holds only areas opened during the run, so in a continued game its first
        // entry need not be the tutorial's, on which the limits rely.
        var misses = isNewGame ? PaceTargets.MissedBy(report, watchesVideos) : [];
        // Read after quitting, so errors recorded on the way out count. Errors includes repeats,
        // while Complaints lists each message once.
        return report with
        {
            WallSeconds = Math.Round(wall.Elapsed.TotalSeconds, 1),
            Errors = game.Errors.Count,
            Stuck = bot.Stuck.Count,
            Complaints = [.. game.Errors.Select(error => error.Message).Distinct(), .. bot.Stuck.Findings, .. misses],
        };
    }

    /// <summary>
    /// The casts drop fractions, so a wait of 600.9 seconds becomes 600 and still meets a limit of
    /// 600.
    /// </summary>
    static PlayReport Describe(GameDriver game, Chronicle chronicle) =>
        new()
        {
            GameSeconds = (int)game.Seconds,
            GuestsServed = chronicle.GuestsServed,
            TutorialDone = Standing.IsTutorialDone,
            LessonsLeft = Standing.LessonsLeft,
            AreasOpen = Standing.AreasOpen,
            AreasTotal = Standing.Areas.Count,
            TasksClaimed = Standing.TasksClaimed,
            TasksTotal = Standing.Tasks.Count,
            LongestWaitSeconds = (int)Math.Max(chronicle.LongestEarlyWait, chronicle.LongestLateWait),
            Complete = Standing.IsComplete,
            Unfinished = [.. Standing.Unfinished.Take(UnfinishedShown)],
            LongestWaitInFirstHourSeconds = (int)chronicle.LongestEarlyWait,
            LongestTaskSeconds = (int)chronicle.LongestTaskSeconds,
            LongestTaskId = chronicle.LongestTaskId,
            AreaMinutes = chronicle.AreaMinutes,
            VideosWatched = chronicle.VideosWatched,
            DiamondsEarned = chronicle.DiamondsEarned,
            DiamondsSpent = chronicle.DiamondsSpent,
            LargestAmount = Math.Max(chronicle.LargestAmount, LargestPrice()),
            ImpatientGuests = chronicle.ImpatientGuests,
            Stretches = chronicle.Stretches,
        };

    /// <summary>Of all that the tables sell, and of the task rewards.</summary>
    static int LargestPrice() =>
        new[]
        {
            MapConfigMgr.m_ins.List_Datas.Max(row => row.Consume),
            BuildingConfigMgr.m_ins.List_Datas.Max(row => row.Upgrade),
            WineConfigMgr.m_ins.List_Datas.Max(row => row.Upgrade),
            RoleLvConfigMgr.m_ins.List_Datas.Max(row => row.Upgrade),
            RecruitmentConfigMgr.m_ins.List_Datas.Max(row => row.Recruitment),
            TaskConfigMgr.m_ins.List_Datas.Max(row => row.Reward),
        }.Max();

    static string QuitAndSum(GameDriver game)
    {
        // Places and the draw are taken before Quit, the save after it, so that it holds what
        // quitting writes. The draw uses up a number, but helps tell apart runs that differ only
        // in how far their random numbers had moved.
        var places = string.Join(' ', Cast.Everyone().Select(character => character.Transform.Position));
        var nextDraw = Chance.Rules.Range(0, int.MaxValue);
        game.Quit();
        var save = File.ReadAllText(Path.Combine(game.DataDir, PrefsFile.Name));
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes($"{game.Steps} {nextDraw} {places} {save}"));
        return Convert.ToHexStringLower(hash)[..ChecksumDigits];
    }
}
