/*
 * Holds the menu as fixed data and turns each drink into two rows of the text table.
 * Bakery.Sources finds the class by reflection and creates it, so it needs no registration, only a
 * constructor without parameters. Bakery then calls Texts on the sources it is given, and Texts
 * walks the static list All, pairing the wording with the ids that Drink works out. No files come
 * from here, as Files keeps the empty default of Source.
 */
namespace Afterglow.Bake;

/// <summary>The menu, in the order in which it grows.</summary>
public sealed class Drinks : Source
{
    /// <summary>
    /// The Id is written out, not taken from the place in the list, and the text ids follow from
    /// it: the name of drink 14 is 2,100,000 + 10 × 14 = 2100140, and its description 2100141.
    /// Changing an Id moves both texts, and two drinks with one Id clash in Bakery when their
    /// wording differs. Reputation climbs in step: drink n joins at level 2n − 1, so drink 14 needs
    /// 27.
    /// </summary>
    public static IReadOnlyList<Drink> All { get; } =
    [
        new(
            1,
            "drink_beer",
            1,
            "冰镇生啤",
            "Ice-cold Draught",
            "泡沫绵密，第一口最痛快。",
            "A thick head, and the first gulp is the best."
        ),
        new(
            2,
            "drink_mojito",
            3,
            "薄荷莫吉托",
            "Mint Mojito",
            "现捣薄荷配青柠，像夏夜的凉风。",
            "Fresh mint and lime, like a breeze on a summer night."
        ),
        new(
            3,
            "drink_gin_tonic",
            5,
            "青柠金汤力",
            "Lime Gin and Tonic",
            "杜松子的清香随着气泡冒上来。",
            "Juniper rises with the bubbles."
        ),
        new(
            4,
            "drink_sunrise",
            7,
            "龙舌兰日出",
            "Tequila Sunrise",
            "橙汁里升起一轮石榴红的太阳。",
            "A grenadine sun comes up through orange juice."
        ),
        new(
            5,
            "drink_margarita",
            9,
            "海盐玛格丽特",
            "Sea-salt Margarita",
            "杯口一圈海盐，酸甜刚刚好。",
            "A salted rim, and just sour enough."
        ),
        new(
            6,
            "drink_red_wine",
            11,
            "丝绒红酒",
            "Velvet Red",
            "橡木桶里睡了八年，入口如丝绒。",
            "Eight years asleep in oak, and smooth as velvet."
        ),
        new(
            7,
            "drink_colada",
            13,
            "椰林飘香",
            "Pina Colada",
            "椰奶和菠萝，一口就到海边。",
            "Coconut and pineapple: one sip to the seaside."
        ),
        new(
            8,
            "drink_lagoon",
            15,
            "蓝色珊瑚礁",
            "Blue Lagoon",
            "蓝得发亮，舞池边最抢眼的一杯。",
            "So blue it glows: the envy of the dance floor."
        ),
        new(
            9,
            "drink_cosmopolitan",
            17,
            "粉红大都会",
            "Pink Cosmopolitan",
            "蔓越莓与橙皮，先拍照再喝。",
            "Cranberry and orange peel. Photograph it first."
        ),
        new(
            10,
            "drink_old_fashioned",
            19,
            "琥珀古典",
            "Amber Old Fashioned",
            "威士忌绕着手凿冰块，慢慢品。",
            "Whisky round hand-cut ice. Take your time."
        ),
        new(
            11,
            "drink_martini",
            21,
            "橄榄马天尼",
            "Olive Martini",
            "冰冷、干净，只留两颗橄榄作伴。",
            "Cold and clean, with two olives for company."
        ),
        new(
            12,
            "drink_rainbow",
            23,
            "彩虹烈焰",
            "Rainbow Blaze",
            "六层颜色顶着一簇火，全场欢呼。",
            "Six colours under a flame, and the room cheers."
        ),
        new(
            13,
            "drink_champagne",
            25,
            "金箔香槟",
            "Gold-leaf Champagne",
            "金箔在气泡里跳舞，专为庆祝而开。",
            "Gold leaf dances in the bubbles. For celebrations."
        ),
        new(
            14,
            "drink_afterglow",
            27,
            "余晖特调",
            "The Afterglow",
            "把落日和星空装进一杯，本店招牌。",
            "Sunset and starlight in one glass: the house special."
        ),
    ];

    /// <summary>
    /// The type arguments are spelled out because a bracketed list has no type of its own to infer
    /// from. Each tuple becomes a Text through that struct's implicit conversion, so its order must
    /// stay id, Chinese, English: swapping the two strings would still compile.
    /// </summary>
    public override IEnumerable<Text> Texts() =>
        All.SelectMany<Drink, Text>(drink =>
            [
                (drink.NameId, drink.Name, drink.EnglishName),
                (drink.DescriptionId, drink.Description, drink.EnglishDescription),
            ]
        );
}
