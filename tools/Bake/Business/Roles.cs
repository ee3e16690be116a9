/*
 * Holds the staff who can be hired as fixed data, five types at four qualities each, and supplies
 * a name and a description for each of them to the text table. An entry states only type, quality
 * and wording; Role derives the text ids, the model name, the ways of hiring and the offer ids
 * from the first two. Bakery creates the class by reflection and reads Texts, which walks the
 * static list All. The static import lets the entries name a StaffType value bare.
 */
using static Afterglow.Game.StaffType;

namespace Afterglow.Bake;

/// <summary>Everybody who can be hired.</summary>
public sealed class Roles : Source
{
    /// <summary>
    /// Type and quality together identify a role, so no two entries may share the pair: they would
    /// share text ids. For a type whose enum value is 3, quality 2 gives the name 2,200,000 + 300 +
    /// 20 = 2200320 and the description 2200321. Quality must stay below 10, or it would run into
    /// the next type's hundred. Renumbering StaffType moves these ids, and renaming a value changes
    /// the model name, as in Role_Bartender_001. Quality also selects the payments: 1 takes money
    /// alone, while 3 takes money, diamonds and video.
    /// </summary>
    public static IReadOnlyList<Role> All { get; } =
    [
        new(
            bartender,
            1,
            "调酒学徒",
            "Apprentice Bartender",
            "手还有点抖，但从不少倒一滴。",
            "Still a little shaky, but never pours short."
        ),
        new(
            bartender,
            2,
            "熟练调酒师",
            "Skilled Bartender",
            "记得每位常客爱喝什么。",
            "Knows what every regular drinks."
        ),
        new(
            bartender,
            3,
            "花式调酒师",
            "Flair Bartender",
            "酒瓶在空中转三圈，小费跟着来。",
            "Three spins of the bottle, and the tips follow."
        ),
        new(
            bartender,
            4,
            "调酒大师",
            "Master Mixologist",
            "有人专程坐飞机来喝这一杯。",
            "People fly in for a single glass."
        ),
        new(
            waiter,
            1,
            "实习服务生",
            "Trainee Waiter",
            "托盘端得小心，笑容给得大方。",
            "Careful with the tray, generous with a smile."
        ),
        new(
            waiter,
            2,
            "麻利服务生",
            "Nimble Waiter",
            "穿过整个舞池也不洒一滴。",
            "Crosses the dance floor without a spill."
        ),
        new(
            waiter,
            3,
            "资深领班",
            "Head Waiter",
            "客人还没抬手，酒已经到了。",
            "The drink arrives before the hand goes up."
        ),
        new(waiter, 4, "金牌管家", "Star Butler", "让每一桌都觉得自己是贵宾。", "Makes every table feel like royalty."),
        new(
            beerGirl,
            1,
            "新人推销员",
            "New Promoter",
            "酒单背得滚瓜烂熟，就差开口。",
            "Has the menu by heart, and only needs to speak up."
        ),
        new(
            beerGirl,
            2,
            "人气推销员",
            "Popular Promoter",
            "三句话就能聊出下一轮。",
            "Three sentences, and there is another round."
        ),
        new(beerGirl, 3, "销售冠军", "Top Seller", "连续十二个月业绩第一。", "First in sales twelve months running."),
        new(beerGirl, 4, "品牌大使", "Brand Ambassador", "她举起哪杯，哪杯就卖光。", "Whatever she raises sells out."),
        new(
            securer,
            1,
            "见习保安",
            "Trainee Guard",
            "讲道理很有耐心，就是有点久。",
            "Reasons patiently, and at some length."
        ),
        new(securer, 2, "老练保安", "Seasoned Guard", "什么样的醉话都听过。", "Has heard every drunken excuse."),
        new(
            securer,
            3,
            "保安队长",
            "Chief of Security",
            "咳嗽一声，酒就醒了一半。",
            "One cough, and they are half sober."
        ),
        new(
            securer,
            4,
            "王牌保镖",
            "Ace Bodyguard",
            "墨镜一摘，问题就解决了。",
            "Takes off the sunglasses, and the matter is settled."
        ),
        new(
            cleaner,
            1,
            "兼职保洁",
            "Part-time Cleaner",
            "慢是慢了点，擦得很认真。",
            "A little slow, and very thorough."
        ),
        new(cleaner, 2, "勤快保洁", "Busy Cleaner", "拖把从不离手。", "Never lets go of the mop."),
        new(
            cleaner,
            3,
            "清洁能手",
            "Expert Cleaner",
            "地板亮得能当镜子照。",
            "Leaves a floor you can see your face in."
        ),
        new(
            cleaner,
            4,
            "保洁大师",
            "Master Cleaner",
            "一阵风过，什么都没发生过。",
            "A gust of wind, and nothing ever happened."
        ),
    ];

    /// <summary>
    /// Yields the name and then the description of each role, in list order. That order does not
    /// reach the baked table, as Bakery sorts the texts by id, so entries of All can be moved
    /// without changing the text rows.
    /// </summary>
    public override IEnumerable<Text> Texts() =>
        All.SelectMany<Role, Text>(role =>
            [
                (role.NameId, role.Name, role.EnglishName),
                (role.DescriptionId, role.Description, role.EnglishDescription),
            ]
        );
}
