/*
 * Gives the bake the captions of the home screen's buttons and icons, as rows of id, Chinese and
 * English, with each id being the number of a HomeCaption member.
 */
using Afterglow.Content.Windows;

namespace Afterglow.Bake;

/// <summary>The captions that are part of the home screen's layout.</summary>
public sealed class HomeTexts : Source
{
    /// <summary>
    /// No caption has a placeholder, so the baked words can be shown just as they stand.
    /// </summary>
    public override IEnumerable<Text> Texts() =>
        [
            ((int)HomeCaption.Manage, "经营", "Manage"),
            ((int)HomeCaption.Drinks, "酒单", "Drinks"),
            ((int)HomeCaption.Staff, "员工", "Staff"),
            ((int)HomeCaption.DoubleIncome, "双倍收益", "Double income"),
            ((int)HomeCaption.Wanted, "悬赏", "Wanted"),
            ((int)HomeCaption.LostProperty, "寻物", "Lost property"),
            ((int)HomeCaption.GuestDj, "大牌DJ", "Top DJ"),
            ((int)HomeCaption.RichMan, "富豪", "Tycoon"),
            ((int)HomeCaption.Star, "明星", "Star"),
        ];
}
