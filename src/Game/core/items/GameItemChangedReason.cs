namespace Afterglow.Game;

/// <summary>Why an amount changed.</summary>
public enum GameItemChangedReason
{
    GM = -1,
    None = 0,
    UpgradeBuilding = 1,
    OfflineEarnings = 2,
    Gratuity = 3,
    Consumption = 4,
    SignIn = 5,
    DoubleProfit = 6,
    TaskAward = 6,
    PlacardsAward = 7,
    MiniGameAward = 8,
}
