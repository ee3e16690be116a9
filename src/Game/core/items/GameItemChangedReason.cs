/*
 * Tags a currency change with its cause; ItemMgr compares it with Consumption to decide whether
 * earned money counts towards tasks.
 */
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
#pragma warning disable CA1069 // Task awards have always been told by the same number as the double-income bonus.
    /// <summary>
    /// Compares equal to DoubleProfit, so code can't tell them apart.
    /// </summary>
    TaskAward = 6,
#pragma warning restore CA1069
    PlacardsAward = 7,
    MiniGameAward = 8,
}
