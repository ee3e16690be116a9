/*
 * Gives the bake the wording of the top bar, the settings, the reward windows and the special
 * guests' offers, as rows of id, Chinese and English. The ids have two sources: constants of
 * FeatureText, mostly written without the class name thanks to the static using, and members of
 * the OfferCaption enum, cast to their numbers. Reordering that enum therefore changes which id a
 * caption is baked under, unless its members have fixed values.
 */
using Afterglow.Content.Windows;
using static Afterglow.Game.FeatureText;

namespace Afterglow.Bake;

/// <summary>The texts of the top bar, the settings, and the windows that offer rewards.</summary>
public sealed class FeatureTexts : Source
{
    /// <summary>
    /// Some rows are pieces of a longer sentence. Minutes and Times start with a space in English,
    /// so that a number put straight before them reads "30 minutes", while the Chinese needs none;
    /// trimming the space would join the two. DoubleIncome is in lower case in English because it
    /// reads as part of a sentence, unlike the home screen's caption of the same meaning. In
    /// DjOffer, {0} is the seconds saved on each order and {1} how long the effect lasts. The
    /// Chinese offers wrap their placeholders in colour tags, which are part of the string: an edit
    /// must keep each opening and closing tag in a pair.
    /// </summary>
    public override IEnumerable<Text> Texts() =>
        [
            (
                MoneyTip,
                "金币：来自客人的消费，用来升级设施、员工和酒单",
                "Money: guests pay it, and it upgrades furniture, staff and drinks"
            ),
            (
                DiamondTip,
                "钻石：来自任务、签到和公告，用来招募高级员工",
                "Diamonds: from tasks, daily gifts and bulletins, for hiring the best staff"
            ),
            (
                ReputationTip,
                "声望：每次升级都会增加，用来解锁新区域和新酒品",
                "Reputation: grows with every upgrade, and unlocks areas and drinks"
            ),
            (SettingsTitle, "设置", "Settings"),
            (Music, "音乐", "Music"),
            (FeatureText.Sound, "音效", "Sound"),
            (Vibration, "振动", "Vibration"),
            (TestGrant, "测试资源", "Test grant"),
            (Claim, "领取", "Claim"),
            (ClaimDouble, "双倍领取", "Claim double"),
            (HoursAtMost, "最多累计{0}小时", "Up to {0} h"),
            (OfflineTitle, "离线收益", "While you were away"),
            (OfflineDescription, "你不在的时候，大家也没偷懒！", "Nobody slacked off while you were out!"),
            (TaskTitle, "任务", "Task"),
            (TaskReward, "奖励", "Reward"),
            ((int)OfferCaption.Go, "前往", "Go"),
            ((int)OfferCaption.Watch, "观看视频", "Watch a video"),
            ((int)OfferCaption.DoubleIncomeTitle, "欢乐时光", "Happy hour"),
            ((int)OfferCaption.Solved, "已完成", "Solved"),
            ((int)OfferCaption.SearchHint, "在店里找到目标，点它！", "Find it in the club, and tap it!"),
            (FeatureText.DoubleIncome, "双倍收益", "double income"),
            (DoubleIncomeDescription, "每个视频增加{0}的{1}", "Each video adds {0} of {1}"),
            (DoubleIncomeBonus, "每观看{0}送钻石", "Diamonds for every {0}"),
            (VideosLeftToday, "今日剩余{0}次", "{0} left today"),
            (Minutes, "分钟", " minutes"),
            (Times, "次", " videos"),
            (SignInTitle, "每日签到", "Daily gift"),
            (SignInDay, "第{0}天", "Day {0}"),
            (BulletinTitle, "公告栏", "Bulletin board"),
            (BulletinHeading, "悬赏", "Reward"),
            (BulletinName, "目标", "Looking for"),
            (WantedContact, "报案人", "Reported by"),
            (GoodsContact, "失主", "Owner"),
            (BulletinDetails, "详情", "Details"),
            (BulletinTimeLeft, "{0} 后更换", "Changes in {0}"),
            (BulletinRedraw, "换一张", "Another one"),
            (CaughtTitle, "抓到了！", "Caught!"),
            (FoundTitle, "找到了！", "Found!"),
            (CaughtLine, "我都蹲这么低了，你怎么还看得见！", "I was crouching so low! How did you see me?"),
            (FoundLine, "就是它！太感谢了，一点心意请收下。", "That's it! Thank you so much. Please take this."),
            (OfferTitle, "贵客到访", "A special guest"),
            (OfferAccept, "有请", "Come in"),
            (OfferDecline, "下次吧", "Not now"),
            (DjLine, "碟机借我玩玩，屋顶掀了可不赔。", "Lend me your decks a while. I don't pay for roofs."),
            (
                RichManLine,
                "钱包太沉，压得车都跑不快了。帮个忙？",
                "My wallet's so heavy it slows the car down. Help me out?"
            ),
            (
                StarLine,
                "我就发一张自拍，你们的门够结实吧？",
                "I'll just post one selfie. Your door is sturdy, isn't it?"
            ),
            (
                FeatureText.DjOffer,
                "全场加速，每次消费快[color=#58FF9C]{0}秒[/color]，持续[color=#58FF9C]{1}秒[/color]",
                "Everybody speeds up, and each order is {0} s quicker, for {1} s"
            ),
            (
                FeatureText.StarOffer,
                "立刻带来[color=#58FF9C]{0}位[/color]粉丝排队进店",
                "{0} fans join the queue at once"
            ),
        ];
}
