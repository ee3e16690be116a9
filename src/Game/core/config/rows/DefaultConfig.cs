namespace Afterglow.Game;

/// <summary>The global tuning values.</summary>
public sealed class DefaultConfig
{
    /// <summary>Seconds until the offers may be refreshed.</summary>
    public int RecruitmentCountdown;

    /// <summary>Seconds away below which nothing is earned.</summary>
    public int OfflineMinTime;

    /// <summary>The most seconds away that count.</summary>
    public int OfflineMaxRevenue;
    public double OfflineModulus;

    /// <summary>Tips as a share of the income.</summary>
    public double OnlineModulus;

    /// <summary>The most seconds of tips that gather.</summary>
    public int OnlineMaxTime;

    /// <summary>Seconds until the tip bag shows.</summary>
    public int OnlineGapTime;

    /// <summary>Completed weeks after which sign-in ends.</summary>
    public int SignCycleTime;

    /// <summary>Videos that earn the DoubleIncomeReward diamonds.</summary>
    public int DoubleIncomeCondition;
    public int DoubleIncomeReward;

    /// <summary>Minutes added by each video.</summary>
    public int DoubleIncomeDuration;

    /// <summary>The most seconds that can be banked.</summary>
    public int DoubleIncomeMaxTime;

    /// <summary>Videos a day.</summary>
    public int DoubleIncomeDayTime;

    /// <summary>The most stamina.</summary>
    public int WineGameLimit;

    /// <summary>Seconds for each stamina point.</summary>
    public int WineGameRecover;

    /// <summary>Seconds over which a wave is spread.</summary>
    public int CustomerConstant;
    public double MaxCamera;
    public double NomalCamera;
    public double MinCamera;

    /// <summary>Seconds that an offer stays listed.</summary>
    public int RandomEventsDuration;

    /// <summary>Seconds that a consumption, a warning or a cleaning takes in the tutorial.</summary>
    public double GuideConsumeTime;

    /// <summary>Customer models used in the tutorial.</summary>
    public string[] GuideDrinker = [];
    public int InitialMoney;
    public int GuideDance;
}
