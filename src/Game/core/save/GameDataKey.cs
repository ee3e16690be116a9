namespace Afterglow.Game;

/// <summary>The keys of the preference store. Saved games rely on every spelling, odd as some are.</summary>
public static class GameDataKey
{
    public const string ALL_MESSAGE = "all_message";
    public const string FIRST_BEGIN = "frist_Begin";
    public const string Music = "music";
    public const string Sound = "sound";
    public const string Vibration = "vibration";
    public const string LastOfflineTime = "LastOfflineTime";

    /// <summary>Holds the bartenders.</summary>
    public const string WaiterDatas = "Waiter_Datas";

    /// <summary>Holds the waiters.</summary>
    public const string BartenderDatas = "Bartender_Datas";
    public const string BeerGirlDatas = " BeerGirl_Datas";

    /// <summary>Holds the securers.</summary>
    public const string CleanerDatas = "Cleaner_Datas";

    /// <summary>Holds the cleaners.</summary>
    public const string SecurerDatas = "Securer_Datas";
    public const string MarketDatas = "Market_Datas";
    public const string DoubleProfitData = "DoublePro_Datas";
    public const string TaskData = "Task_Datas";
    public const string PlacardsData = "Placards_Data";
    public const string SignData = "Sign_data";
    public const string MiniGameStamina = "MiniGame_Stamina";
    public const string FinishDown = "Finish_Down";
}
