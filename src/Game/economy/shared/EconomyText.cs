/*
 * Keeps the numbers under which LanguageManager finds each text, so changing one here picks
 * another text and leaves the wording alone.
 */
namespace Afterglow.Game;

/// <summary>The ids of the texts that the windows for buying and upgrading show.</summary>
public static class EconomyText
{
    public const int NotEnoughMoney = 10002;
    public const int NotEnoughDiamonds = 10003;

    public const int ReplaceStaff = 20001;
    public const int MarketTitle = 20002;
    public const int MarketRefresh = 20004;
    /// <summary>
    /// Read through Format, which puts the time left into the text's {0}.
    /// </summary>
    public const int MarketCountdown = 20005;

    public const int AreaEarningsTip = 302001;
    public const int VisitLengthTip = 302002;
    public const int ItemGuestsTip = 302003;
    public const int ItemMoneyTip = 302004;

    public const int SellChanceTip = 303001;
    public const int WarningTimeTip = 303002;
    public const int CleaningTimeTip = 303003;
    public const int StaffMoneyTip = 303004;

    /// <summary>The name of a staff type is this plus the type.</summary>
    public const int StaffTypeBase = 9991000;
    public const int ManageTitle = 9991038;
    public const int ManageEarnings = 9991039;
    public const int ManageGuests = 9991040;
    public const int PerMinute = 9991041;
    public const int Upgrade = 9991042;
    public const int Unlock = 9991044;
    public const int DrinksTitle = 9991045;
    public const int Requires = 9991055;
    /// <summary>
    /// Its text takes two arguments, the item's name and the level, so UnlockConditionText calls
    /// string.Format itself.
    /// </summary>
    public const int ItemReachesLevel = 2_000_100;

    public static string Get(int id) => LanguageManager.GetStringById(id);

    /// <summary>
    /// Supplies {0} only: a text that also holds {1} would make string.Format throw a
    /// FormatException.
    /// </summary>
    public static string Format(int id, object argument) => string.Format(Get(id), argument);
}
