/*
 * Holds the words for furniture, one Caption for each kind rather than for each item, so all the
 * bar stools of the club share one name and one joke. NameId turns a kind into the id of its name,
 * and Texts uses it to spread the table into pairs of texts, the name first and the description
 * one id later. PlanCheck reads the same table before the bake, to report kinds that stand in the
 * floor plan without words.
 */
using Afterglow.Content.Furniture;
using static Afterglow.Content.Furniture.FurnitureKind;

namespace Afterglow.Bake;

/// <summary>What the player reads about each kind of furniture.</summary>
public sealed class FurnitureCaptions : Source
{
    /// <summary>
    /// The furniture's ids start where the block for areas must end: an area id of 10_000 would
    /// already give 1_100_000 in AreaCaptions. Changing this number moves the id of every furniture
    /// text, so whatever refers to one has to go through NameId or be changed along with it.
    /// </summary>
    const int FirstId = 1_100_000;

    /// <summary>
    /// The four strings go in the order Chinese name, English name, Chinese line, English line. All
    /// are plain strings, so the compiler does not notice when two of them are swapped. Entries may
    /// be moved about freely, because ids come from the kind and not from the place in the list.
    /// The index form of the initializer also accepts a kind that is written twice and keeps the
    /// later entry, without an error. A kind that is missing is found by PlanCheck.Kinds, but only
    /// if some item of the plan is of that kind.
    /// </summary>
    public static readonly IReadOnlyDictionary<FurnitureKind, Caption> ByKind = new Dictionary<FurnitureKind, Caption>
    {
        [Gate] = new("大门", "Front door", "门面越亮，队伍越长。", "The brighter the door, the longer the queue."),
        [HostDesk] = new(
            "迎宾台",
            "Host's desk",
            "名单上没有你？笑一个就有了。",
            "Not on the list? Smile, and you are."
        ),
        [Fountain] = new("喷泉", "Fountain", "许愿的硬币也算营业额。", "The wishing coins count as turnover."),
        [BarCounter] = new(
            "吧台",
            "Bar counter",
            "听过的心事比装过的酒还多。",
            "It has soaked up more secrets than drinks."
        ),
        [BackBar] = new(
            "酒柜",
            "Back bar",
            "最贵的那瓶，永远放在最高处。",
            "The dearest bottle always lives on the top shelf."
        ),
        [BarSign] = new(
            "霓虹招牌",
            "Neon sign",
            "喝到第三杯，它会显得格外好看。",
            "It looks even better after the third glass."
        ),
        [BarStool] = new("吧凳", "Bar stool", "坐上去容易，下来要看状态。", "Easy to climb on. Getting off depends."),
        [Fridge] = new("冰柜", "Fridge", "全场最冷静的一位。", "The coolest head in the house."),
        [KegRack] = new("酒桶架", "Keg rack", "肚量大，而且从不抱怨。", "Big-bellied, and never complains."),
        [ShortCounter] = new("小吧台", "Short counter", "台面虽短，故事很长。", "A short counter for long stories."),
        [BottleShelf] = new(
            "酒架",
            "Bottle shelf",
            "每一瓶都自称限量版。",
            "Every bottle claims to be a limited edition."
        ),
        [LongCounter] = new(
            "长吧台",
            "Long counter",
            "酒杯滑到那头，冰都化了。",
            "The ice melts before a glass slides to the far end."
        ),
        [WineWall] = new("红酒墙", "Wine wall", "有几瓶比老板还年长。", "Some of these are older than the owner."),
        [ShotBar] = new("舞池小吧", "Shot bar", "两首歌之间的加油站。", "A filling station between two songs."),
        [CafeTable] = new(
            "圆桌",
            "Round table",
            "三把椅子，刚好聊第四个人。",
            "Three chairs: just right for discussing a fourth person."
        ),
        [ServiceStation] = new(
            "备餐台",
            "Service station",
            "柠檬片都是从这里出发的。",
            "Every slice of lemon sets out from here."
        ),
        [Jukebox] = new("点唱机", "Jukebox", "总有人连点五遍同一首歌。", "Somebody always picks one song five times."),
        [Booth] = new("卡座", "Booth", "陷进去，就忘了末班车。", "Sink in, and forget the last train."),
        [DancePole] = new("钢管舞台", "Pole stage", "地心引力在这里请假。", "Gravity takes the night off here."),
        [FloorLamp] = new(
            "落地灯",
            "Floor lamp",
            "这盏灯下，人人年轻五岁。",
            "Everyone is five years younger in this light."
        ),
        [ChampagneCart] = new(
            "香槟车",
            "Champagne cart",
            "唯一允许带酒上路的车。",
            "The only vehicle allowed to drink and drive."
        ),
        [ChampagneTower] = new(
            "香槟塔",
            "Champagne tower",
            "请勿从最底层拿起。",
            "Kindly do not take one from the bottom."
        ),
        [Aquarium] = new(
            "水族箱",
            "Aquarium",
            "它们整晚都在喝，从没醉过。",
            "They drink all night and never get drunk."
        ),
        [FirePit] = new("火炉", "Fire pit", "冷场的时候特别管用。", "Handy when the conversation freezes."),
        [Sculpture] = new("雕塑", "Sculpture", "没人看得懂，所以一定很贵。", "Nobody gets it, so it must be dear."),
        [Piano] = new(
            "钢琴",
            "Piano",
            "八十八个键，客人只会按三个。",
            "Eighty-eight keys, of which guests know three."
        ),
        [DanceFloor] = new(
            "舞池",
            "Dance floor",
            "踩不准拍子？地板替你亮。",
            "Off the beat? The floor will cover for you."
        ),
        [DjBooth] = new("DJ台", "DJ booth", "一半旋钮有用，另一半负责帅。", "Half the knobs work. The rest look good."),
        [StageScreen] = new("大屏幕", "Big screen", "让低音看得见。", "So that you can see the bass."),
        [Speaker] = new("音箱", "Speaker", "邻居也是我们的听众。", "The neighbours are our audience too."),
        [LightTower] = new("灯光塔", "Light tower", "照到谁，谁就是主角。", "Whoever it lands on is the star."),
        [FogMachine] = new("烟雾机", "Fog machine", "专为舞步生疏的客人准备。", "A kindness to rusty dancers."),
        [DartMachine] = new(
            "飞镖机",
            "Dart machine",
            "墙上的小孔都是学费。",
            "The holes in the wall are tuition fees."
        ),
        [TrophyCase] = new(
            "奖杯柜",
            "Trophy case",
            "冠军是老板，裁判也是。",
            "The owner won them all, and kept the score."
        ),
        [SnackTable] = new("小食桌", "Snack table", "花生免费，口渴另算。", "The peanuts are free. The thirst is not."),
        [BowlingLane] = new(
            "球道",
            "Bowling lane",
            "这里的瓶子，倒了不用赔。",
            "The only bottles here that you may knock over."
        ),
        [BallRack] = new("球架", "Ball rack", "输了就说是球不顺手。", "If you lose, blame the ball."),
        [Bench] = new("长椅", "Bench", "最懂球的人都坐在这里。", "Where the real experts sit."),
        [ShoeShelf] = new("鞋柜", "Shoe shelf", "什么尺码都有，除了你的。", "Every size but yours."),
        [ArcadeCabinet] = new(
            "街机",
            "Arcade cabinet",
            "再来一局，真的是最后一局。",
            "One more go. Really the last one."
        ),
        [Pinball] = new("弹珠台", "Pinball table", "可以生气，不可以摇。", "You may sulk. You may not shake it."),
        [ClawMachine] = new(
            "抓娃娃机",
            "Claw machine",
            "爪子很温柔，从不用力。",
            "A gentle claw that never grips too hard."
        ),
        [AirHockey] = new("桌上冰球", "Air hockey", "友谊第一，直到开球。", "Friends, until the first serve."),
        [SnackMachine] = new(
            "零食机",
            "Snack machine",
            "卡住的那包，算下一位的运气。",
            "The stuck packet is the next guest's luck."
        ),
        [BilliardTable] = new(
            "台球桌",
            "Billiard table",
            "进了是技术，没进是桌子歪。",
            "In is skill. Out is a crooked table."
        ),
        [CueRack] = new("球杆架", "Cue rack", "挑杆的时间比打球还长。", "Choosing takes longer than playing."),
        [ToiletStall] = new("隔间", "Stall", "全场唯一安静的包间。", "The only quiet private room in the house."),
        [WashBasin] = new("洗手台", "Wash basins", "镜子只说好话。", "The mirror pays only compliments."),
        [StaffBench] = new(
            "休息长凳",
            "Staff bench",
            "坐下不到三秒，必有人吐。",
            "Sit for three seconds and someone is sick."
        ),
        [Lockers] = new(
            "储物柜",
            "Lockers",
            "钥匙丢了，从来也没锁过。",
            "The keys are lost, and they were never locked."
        ),
    };

    /// <summary>
    /// The id rests on the number behind the enum member: a kind with the number 7 has its name at
    /// 1_100_070 and its description at 1_100_071. Giving a kind another number therefore moves its
    /// texts, even if nothing in the table has changed. The step of ten leaves eight ids unused
    /// after each pair. With a step of one, the description of one kind would fall on the name of
    /// the next.
    /// </summary>
    public static int NameId(FurnitureKind kind) => FirstId + (int)kind * 10;

    /// <summary>
    /// Goes by the table and not by the floor plan, so a kind that no area uses still has its two
    /// texts baked. Like any LINQ query it runs afresh each time it is enumerated.
    /// </summary>
    public override IEnumerable<Text> Texts() => ByKind.SelectMany(pair => pair.Value.Texts(NameId(pair.Key)));
}
