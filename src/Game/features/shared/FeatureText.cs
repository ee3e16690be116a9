/*
 * Gathers text ids under names, so that windows need not repeat bare numbers, and turns an id into
 * a string through LanguageManager. Get returns the text as it stands, and Format fills its
 * placeholders. A constant can also go straight to the SetText overload that takes an id. The
 * numbers are keys into the language data, so changing one here changes which text is looked up.
 */
namespace Afterglow.Game;

/// <summary>The ids of the texts that the progression windows show.</summary>
public static class FeatureText
{
    public const int HostName = 50000;

    public const int MoneyTip = 301001;
    public const int DiamondTip = 301002;
    public const int ReputationTip = 301003;

    public const int SettingsTitle = 9991006;
    public const int Music = 9991007;
    public const int Sound = 9991008;
    public const int Vibration = 9991009;
    public const int TestGrant = 9991010;

    public const int OfflineDescription = 9991011;
    public const int ClaimDouble = 9991012;
    public const int Claim = 9991013;
    public const int TaskTitle = 9991014;
    public const int TaskReward = 9991015;

    public const int DoubleIncome = 9991016;
    public const int DoubleIncomeDescription = 9991017;
    /// <summary>
    /// Takes one argument, the longest paid absence in whole hours.
    /// </summary>
    public const int HoursAtMost = 9991018;
    public const int DoubleIncomeBonus = 9991019;
    public const int VideosLeftToday = 9991021;
    public const int Minutes = 9991022;
    public const int Times = 9991023;

    public const int SignInTitle = 9991024;
    /// <summary>
    /// Takes the day number, which the sign-in cell wraps in size markup beforehand.
    /// </summary>
    public const int SignInDay = 9991025;

    public const int BulletinHeading = 9991026;
    public const int BulletinTitle = 9991027;
    public const int BulletinName = 9991028;
    public const int WantedContact = 9991029;
    public const int GoodsContact = 9991030;
    public const int BulletinDetails = 9991031;
    public const int BulletinTimeLeft = 9991032;
    public const int BulletinRedraw = 9991033;
    public const int CaughtTitle = 9991034;
    public const int FoundTitle = 9991035;
    public const int CaughtLine = 9991036;
    public const int FoundLine = 9991037;

    public const int PerMinute = 9991041;

    public const int DjLine = 9991046;
    public const int RichManLine = 9991047;
    public const int StarLine = 9991048;
    public const int OfferTitle = 9991049;
    public const int OfferAccept = 9991050;
    public const int OfferDecline = 9991051;
    /// <summary>
    /// Takes two arguments in this order: the seconds saved, then the seconds the DJ plays.
    /// </summary>
    public const int DjOffer = 9991052;
    /// <summary>
    /// Takes one argument, the number of fans.
    /// </summary>
    public const int StarOffer = 9991053;

    public const int OfflineTitle = 9991054;

    public static string Get(int id) => LanguageManager.GetStringById(id);

    /// <summary>
    /// Arguments fill {0}, {1} and so on by position; a placeholder without an argument throws a
    /// FormatException, while a surplus argument is ignored.
    /// </summary>
    public static string Format(int id, params object[] arguments) => string.Format(Get(id), arguments);
}
