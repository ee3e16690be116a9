/*
 * Bakes the game-wide tuning as a single record rather than as rows: Files wraps Values, which is
 * built anew at each read. Durations written with Minute or Hour come out in seconds.
 */
namespace Afterglow.Bake;

/// <summary>The global tuning values.</summary>
public sealed class Defaults : Source
{
    const int Minute = 60;
    const int Hour = 60 * Minute;

    /// <summary>
    /// The camera's normal size and the guide's drinkers, models 1 to 4, are taken from VenueCamera
    /// and RoleTable, so a change there carries through to here. OfflineMaxRevenue comes to 2 *
    /// 3600 = 7200.
    /// </summary>
    public static DefaultConfig Values =>
        new()
        {
            InitialMoney = 300,
            CustomerConstant = Minute,
            RandomEventsDuration = Minute,
            RecruitmentCountdown = 5 * Minute,
            SignCycleTime = 52,

            OfflineMinTime = 2 * Minute,
            OfflineMaxRevenue = 2 * Hour,
            OfflineModulus = 0.2,

            OnlineGapTime = 45,
            OnlineMaxTime = 5 * Minute,
            OnlineModulus = 0.1,

            DoubleIncomeDuration = 10,
            DoubleIncomeMaxTime = Hour,
            DoubleIncomeDayTime = 3,
            DoubleIncomeCondition = 3,
            DoubleIncomeReward = 10,

            WineGameLimit = 5,
            WineGameRecover = 10 * Minute,

            MinCamera = 5,
            NomalCamera = Content.Venue.VenueCamera.NormalSize,
            MaxCamera = 16,

            GuideConsumeTime = 4,
            GuideDance = 0,
            GuideDrinker = [.. Enumerable.Range(1, 4).Select(RoleTable.CustomerModel)],
        };

    public override IEnumerable<BakedFile> Files() => [BakedFile.Record(Values)];
}
