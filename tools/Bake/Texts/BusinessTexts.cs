/*
 * Gives the bake the wording, in Chinese and English, for the windows where the player runs the
 * club as a business. The one method returns a list of rows, each an id, the Chinese text and the
 * English text, and a tuple turns into a Text as it enters the list. Nothing is stored, so a call
 * builds the rows afresh. The ids come from constants of EconomyText and BusinessCaption, so a
 * number is changed there and not here.
 */
using Afterglow.Content.Windows;
using static Afterglow.Game.EconomyText;

namespace Afterglow.Bake;

/// <summary>The texts of the furniture, area, staff, market and drinks windows.</summary>
public sealed class BusinessTexts : Source
{
    /// <summary>
    /// The staff headings get their ids by sum: StaffTypeBase plus the number of the StaffType
    /// member, so renumbering that enum moves these ids, and whoever looks up a heading has to do
    /// the same sum. Placeholders keep their meaning in both languages: in ItemReachesLevel, {0} is
    /// the item and {1} the level, so a translation may move them in the sentence but not swap
    /// their numbers.
    /// </summary>
    public override IEnumerable<Text> Texts() =>
        [
            (ReplaceStaff, "换人", "Replace"),
            (MarketTitle, "人才市场", "Job market"),
            (MarketRefresh, "换一批", "New faces"),
            (MarketCountdown, "建议刷新 {0}", "Worth refreshing in {0}"),
            (AreaEarningsTip, "这个区域坐满时每分钟的收入", "What this area earns in a minute when it is full"),
            (VisitLengthTip, "每位客人在这里消费的时间", "How long each guest spends here"),
            (ItemGuestsTip, "带来更多客人和声望", "Brings more guests and reputation"),
            (ItemMoneyTip, "每位客人为它多付的金币", "What each guest pays extra for it"),
            (SellChanceTip, "推销成功的几率，成功后消费翻倍", "The chance of a sale, which doubles the bill"),
            (WarningTimeTip, "劝走醉酒客人所需的时间", "How long it takes to deal with a drunk guest"),
            (CleaningTimeTip, "打扫一处污渍所需的时间", "How long it takes to clean up a mess"),
            (StaffMoneyTip, "所在区域每位客人多付的金币", "What each guest in their area pays extra"),
            (StaffTypeBase + (int)StaffType.bartender, "调酒师", "Bartenders"),
            (StaffTypeBase + (int)StaffType.waiter, "服务生", "Waiters"),
            (StaffTypeBase + (int)StaffType.beerGirl, "推销员", "Promoters"),
            (StaffTypeBase + (int)StaffType.securer, "保安", "Guards"),
            (StaffTypeBase + (int)StaffType.cleaner, "保洁", "Cleaners"),
            (ManageTitle, "经营", "Management"),
            (ManageEarnings, "总收入", "Total income"),
            (ManageGuests, "客流量", "Guests"),
            (PerMinute, "{0}/分钟", "{0}/min"),
            (Upgrade, "升级", "Upgrade"),
            (Unlock, "解锁", "Unlock"),
            (DrinksTitle, "酒单", "Drinks"),
            (ItemReachesLevel, "需要{0}达到{1}级", "Needs the {0} at level {1}"),
            (Requires, "需要声望", "Needs reputation"),
            (BusinessCaption.Level, "Lv", "Level"),
            (BusinessCaption.TopLevel, "已满级", "Top level"),
            (BusinessCaption.Open, "开放", "Open"),
            (BusinessCaption.Visit, "前往", "Go"),
            (BusinessCaption.Hire, "招聘", "Hire"),
            (BusinessCaption.HireFree, "免费", "Free"),
            (BusinessCaption.Hired, "已录用", "Hired"),
            (
                BusinessCaption.NobodyHired,
                "还没有人上岗，点下方的空位招聘吧",
                "Nobody works here yet. Tap a vacancy below to hire"
            ),
            (BusinessCaption.KeepsLevel, "换人后保留原有等级", "A replacement keeps the level"),
            (BusinessCaption.NewDrink, "新酒上架", "New on the menu"),
            (
                BusinessCaption.DoorHint,
                "大门越气派，每分钟上门的客人越多",
                "The grander the door, the more guests come each minute"
            ),
            (BusinessCaption.Cheers, "干杯！", "Cheers!"),
        ];
}
