namespace Afterglow.Game;

/// <summary>The game's clock, in whole seconds since 1970. It also watches for midnight and counts play time.</summary>
public sealed partial class TimeDateManager : Singleton<TimeDateManager>
{
    const int _CheckSameDateRate = 60;
    const int _CheckOnlineRate = 60;
    const int _CheckSessionDurationRate = 30;

    /// <summary>The logs are dated in the publisher's time zone.</summary>
    const int LogZoneHours = 8;

    /// <summary>
    /// The latest moment that the game counts with: the saves hold 32-bit seconds, less a week's room for the
    /// furthest that any feature counts ahead of now.
    /// </summary>
    public const int LatestSecond = int.MaxValue - 7 * 86400;

    /// <summary>
    /// The earliest moment that the game counts with: a clock set before 1970 stands still here. A second past a
    /// day after 1970 began, so that the 0 which records hold for "never" always lies a local midnight earlier, and
    /// no zone has it at midnight, which would count a new day at every look.
    /// </summary>
    public const int EarliestSecond = 86400 + 1;

    static readonly PerRun<bool> hasStoodStill = new();

    int _AcrossDayTime;
    int _LastCheckTime;
    int _LastCheckOnlineTime;
    int _LastSessionDurationTime;

    public int TotalOnlineTime { get; private set; }

    int Now => GetNowTimeSpan(true);

    public override void Init()
    {
        _AcrossDayTime = NetMgr.Instance.HasBody ? NetMgr.Instance.Body.acrossDayTime : 0;
        if (_AcrossDayTime == 0)
            SynAcrossDayTime(Now);
        _LastCheckTime = _LastCheckOnlineTime = _LastSessionDurationTime = Now;

        if (IsSameDate(_AcrossDayTime, Now))
        {
            NetMgr.Instance.SaveToServer(UpdateType.AcrossDayTime, Now);
            CountActivityDay();
        }

        TimerManager.Instance.DoTimer(_CheckSameDateRate, CheckDayChange, TimerManager.Forever);
        TimerManager.Instance.DoTimer(_CheckOnlineRate, CountOnlineTime, TimerManager.Forever);
        TimerManager.Instance.DoTimer(_CheckSessionDurationRate, ReportPlayTime, TimerManager.Forever);
    }

    /// <summary>Now by the device, or by the server when that is asked for and its time is known.</summary>
    public int GetNowTimeSpan(bool server) =>
        server && GetServerTimeSpan() is not 0 and var serverNow ? serverNow : DeviceSeconds;

    /// <summary>Now by the server; 0 before there is a record.</summary>
    public int GetServerTimeSpan() => NetMgr.Instance.ServerSeconds;

    /// <summary>The seconds from local midnight to the given moment.</summary>
    public int GetPassedTime(int time) => (int)GetTimeDateByStamp(time).TimeOfDay.TotalSeconds;

    /// <summary>Despite its name, true when a local midnight lies between the two moments.</summary>
    public bool IsSameDate(int lastTime, int currTime) =>
        Math.Abs((long)currTime - lastTime) >= GetPassedTime(currTime);

    public DateTime GetNowTimeDate(bool isUtc) =>
        DateTime.UnixEpoch.AddSeconds(DeviceSeconds).AddHours(isUtc ? 0 : LogZoneHours);

    public DateTime GetTimeDateByStamp(long seconds) =>
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.UnixEpoch.AddSeconds(seconds), Clock.Zone);

    public void SynAcrossDayTime(int time)
    {
        _AcrossDayTime = time;
        NetMgr.Instance.SaveToServer(UpdateType.AcrossDayTime, time);
    }

    public void SynPlayerOnlineTimeInfo(int time)
    {
        TotalOnlineTime = time;
        NetMgr.Instance.SaveToServer(UpdateType.TotalOnlineTime, time);
    }

    public void OnAppPause() => ReportPlayTime(0);

    public void OnAppResume() => _LastSessionDurationTime = Now;

    /// <summary>Keeps a correction of the server-based clock out of the time counted as played.</summary>
    internal void OnClockCorrected(int seconds)
    {
        _LastCheckOnlineTime += seconds;
        _LastSessionDurationTime += seconds;
    }

    internal static int DeviceSeconds => Fit(Clock.UtcNow.ToUnixTimeSeconds());

    /// <summary>
    /// Seconds since 1970 as the saves can hold them: beyond the latest moment or before the earliest, time stands
    /// still there.
    /// </summary>
    internal static int Fit(long seconds)
    {
        if (seconds is >= EarliestSecond and <= LatestSecond)
            return (int)seconds;
        var isLate = seconds > LatestSecond;
        var still = isLate ? LatestSecond : EarliestSecond;
        if (!hasStoodStill.Value)
        {
            hasStoodStill.Value = true;
            Log.Warning(
                $"The clock reads {DateTime.UnixEpoch.AddSeconds(seconds):u}, {(isLate ? "later" : "earlier")} than "
                    + $"the saves can hold: the game's time stands still at {DateTime.UnixEpoch.AddSeconds(still):u}."
            );
        }
        return still;
    }

    void CheckDayChange(float _)
    {
        if (IsSameDate(_LastCheckTime, Now))
        {
            SynAcrossDayTime(Now);
            CountActivityDay();
        }
        _LastCheckTime = Now;
    }

    static void CountActivityDay()
    {
        if (NetMgr.Instance.HasBody)
            NetMgr.Instance.SaveToServer(UpdateType.activityDay, ++NetMgr.Instance.Body.activityDay);
    }

    void CountOnlineTime(float _)
    {
        if (Now <= _LastCheckOnlineTime)
            return;
        SynPlayerOnlineTimeInfo(TotalOnlineTime + Now - _LastCheckOnlineTime);
        _LastCheckOnlineTime = Now;
    }

    void ReportPlayTime(float _)
    {
        if (Now <= _LastSessionDurationTime)
            return;
        var played = Math.Min(Now - _LastSessionDurationTime, _CheckSessionDurationRate);
        SdkCenterManager.Instance.ReportSdkEvent(CorvelSdkEvent.SessionDuration, new CorvelSdkSessionDuration(played));
        _LastSessionDurationTime = Now;
    }
}
