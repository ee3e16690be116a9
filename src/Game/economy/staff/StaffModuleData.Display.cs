using System.Globalization;

namespace Afterglow.Game;

public sealed partial class StaffModuleData
{
    const string SetbackColour = "#ffe232";

    /// <summary>A headline value in its unit: money, a sell chance out of 10000 as a percentage, or seconds.</summary>
    public string GetEarnings(int value, StaffType type) =>
        type switch
        {
            StaffType.beerGirl => (value / 100f).ToString("G7", CultureInfo.InvariantCulture) + "%",
            StaffType.securer or StaffType.cleaner => $"{value}s",
            _ => value.ToString(),
        };

    /// <summary>A change of the headline value, coloured when it is for the worse.</summary>
    public string GetEarningsChange(int change, StaffType type)
    {
        if (change == 0)
            return "";

        string text = (change > 0 ? "+" : "") + GetEarnings(change, type);
        bool lessIsBetter = type is StaffType.securer or StaffType.cleaner;
        bool isSetback = lessIsBetter ? change > 0 : change < 0;
        return isSetback ? $"[color={SetbackColour}]{text}[/color]" : text;
    }

    /// <summary>The value that a level row stands for; an empty slot is worth nothing.</summary>
    public static int GetHeadline(RoleLvConfig? row) => row is null || row.Level[0] == 0 ? 0 : row.Attributes[0];

    public string GetStaffPropertyIcon(StaffType type) =>
        type switch
        {
            StaffType.beerGirl => "icon_shuxing_03",
            StaffType.securer => "icon_shuxing_02",
            StaffType.cleaner => "icon_shuxing_01",
            _ => "icon_money",
        };

    /// <summary>The pose that the type strikes in a preview.</summary>
    public AnimatorType GetStaffAnim(StaffType type) =>
        type switch
        {
            StaffType.bartender => AnimatorType.Anim_Bartender_Twist,
            StaffType.waiter => AnimatorType.Anim_Waiter_Twist,
            StaffType.beerGirl => AnimatorType.Anim_Seller_Twist,
            StaffType.securer => AnimatorType.Anim_Security_Twist,
            StaffType.cleaner => AnimatorType.Anim_Cleaner_Twist,
            _ => AnimatorType.Anim_share_idle,
        };
}
