/*
 * Gives each area of the club its name and a line of description, in Chinese and in English, keyed
 * by area id. Texts turns each entry into two texts whose ids are worked out from the area's id,
 * so the order of the entries does not matter.
 */
using static Afterglow.Game.AreaIds;

namespace Afterglow.Bake;

/// <summary>What the player reads about each area.</summary>
public sealed class AreaCaptions : Source
{
    /// <summary>
    /// Each area has a block of ten ids from here on. The furniture's texts start at 1_100_000, so
    /// area ids must stay below 10_000 to keep clear of them.
    /// </summary>
    const int FirstId = 1_000_000;

    /// <summary>
    /// PlanCheck reports a planned area that has no entry here. A key written twice raises no
    /// error: the later entry replaces the earlier one.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, Caption> ById = new Dictionary<int, Caption>
    {
        [Entrance] = new("入口", "Entrance", "今晚从这里开始。", "Tonight starts here."),
        [MainBar] = new("主吧台", "Main bar", "第一杯，和最后一杯。", "The first glass, and the last."),
        [Tables] = new("散台区", "Tables", "小圆桌，大八卦。", "Small tables, big gossip."),
        [RoseBooths] = new("玫瑰卡座", "Rose booths", "离舞池近，离心动更近。", "Near the floor, nearer the heart."),
        [LagoonBooths] = new("碧海卡座", "Lagoon booths", "和鱼一起慢慢喝。", "Drink slowly, with the fish."),
        [AmberBooths] = new("琥珀卡座", "Amber booths", "炉火正暖，不急着走。", "The fire is warm. No hurry."),
        [RoyalBooths] = new("皇家卡座", "Royal booths", "这里的酒单没有价格。", "The menu here has no prices."),
        [TapRoom] = new("精酿小吧", "Tap room", "泡沫也是手工的。", "Even the froth is handmade."),
        [AreaIds.Stage] = new("舞池", "Dance floor", "烦恼请寄存在门口。", "Leave your worries at the door."),
        [Darts] = new("飞镖区", "Darts", "越喝越准，据说。", "Your aim improves, they say."),
        [LongBar] = new("星光长吧", "Starlight bar", "一眼望不到头的好酒。", "Good wine as far as you can see."),
        [Bowling] = new("保龄球馆", "Bowling alley", "全中的人请客。", "Whoever strikes buys the round."),
        [Toilets] = new("洗手间", "Toilets", "补妆与反省之地。", "For touching up and thinking twice."),
        [StaffRoom] = new("员工休息室", "Staff room", "拖把在此待命。", "The mops stand by here."),
        [GameCorner] = new("电玩角", "Game corner", "大人的童年补习班。", "Evening classes in childhood."),
        [Billiards] = new("台球区", "Billiards", "姿势比进球重要。", "The pose matters more than the pot."),
    };

    /// <summary>
    /// Area 101 has its name at 1_001_010, and Caption.Texts puts the description at 1_001_011.
    /// </summary>
    public static int NameId(int areaId) => FirstId + areaId * 10;

    public override IEnumerable<Text> Texts() => ById.SelectMany(pair => pair.Value.Texts(NameId(pair.Key)));
}
