/*
 * Writes the main tutorial as seven lessons that run one after another when the game is entered.
 * Each private method builds one Lesson by chained calls: Say, Quip, Tap, PointAt and Play each
 * add a step, while LookAt, Close and BringGuests only prepare the step that is added next, so
 * they must stand before it. NoReturn marks how many steps must be behind the player for the
 * lesson to count as finished. The ledger knows a step by its lesson id and its English line or
 * control, so rewording an English line makes a new step, while the Chinese can change freely.
 */
using Afterglow.Content.Venue;

namespace Afterglow.Bake;

/// <summary>The main tutorial. It is cut into short lessons, so that one who quits repeats little and buys nothing twice.</summary>
public static class OpeningNight
{
    /// <summary>
    /// Lesson ids also set the blocks of step ids, 100 to a lesson: steps of lesson 1001 get ids
    /// from 100101 to 100199, and the text of step 100101 has id 3100101. Changing a lesson's id
    /// changes the keys of its steps, and so their ids.
    /// </summary>
    public const int Guests = 1001;
    public const int Upgrade = 1002;
    public const int Task = 1003;
    public const int Area = 1004;
    public const int Tips = 1005;
    public const int RichMan = 1006;
    public const int Farewell = 1007;

    /// <summary>
    /// Camera sizes for LookAt: a smaller number shows less of the floor, and so looks closer.
    /// </summary>
    const double CloseUp = 6;
    const double Wide = 15;
    const double Normal = VenueCamera.NormalSize;
    /// <summary>
    /// Milliseconds before a line is said, in place of the usual 300, where something has just
    /// happened that the player should see first.
    /// </summary>
    const int AfterApplause = 1200;

    /// <summary>
    /// The two guests stand at this point plus and minus the offset below, so they are 0.84 apart
    /// on each axis, or about 1.19 in a straight line.
    /// </summary>
    static readonly Vector2 doorstep = new(FloorPlan.GateX, FloorPlan.QueueZ + 0.6f);

    // Side by side as the camera sees them, so that both are seen in profile as they talk.
    static readonly Vector2 apart = new(0.42f, 0.42f);
    static readonly Vector2 counter = FloorPlan.Item(Catalogue.Counter).Position.OnFloor();
    /// <summary>
    /// Follows the buying order, so a change of the first area moves the camera and the arrow, but
    /// not the spoken line, which names the tables.
    /// </summary>
    static readonly Vector2 firstArea = FloorPlan.Marker(FloorPlan.BuyingOrder[0]);
    static readonly Vector2 kerb = FloorPlan.CarStop.OnFloor();

    /// <summary>
    /// The order here is also written in the lessons themselves: After and Before name the
    /// neighbours on each side. To insert a lesson, change the Before of the one ahead and the
    /// After of the one behind as well as this list.
    /// </summary>
    public static IEnumerable<Lesson> Lessons() =>
        [FirstGuests(), FirstUpgrade(), FirstTask(), FirstArea(), FirstTips(), TheRichMan(), Goodbye()];

    /// <summary>
    /// Eleven steps, and the point of no return comes after the ninth, the drink. One who quits
    /// earlier sees the guests again from the start; from then on the lesson counts as done.
    /// </summary>
    static Lesson FirstGuests() =>
        new Lesson(Guests, "The first two guests") { Before = Upgrade }
            .Say(
                "老板，你可算来了！我是露娜，「余晖」的店长。",
                "There you are, boss! I'm Luna, and I run the Afterglow."
            )
            .Quip(
                "上一任老板留下了一个吧台、三把凳子，和一句“我去去就回”。",
                "The last owner left us one counter, three stools and the words \"back in a minute\"."
            )
            .LookAt(FloorPlan.Marker(AreaIds.LagoonBooths), Wide)
            .Say(
                "地方倒是够大：卡座、飞镖、保龄球，全都盖着布等你呢。",
                "There's no lack of room: booths, darts and bowling, all waiting for you under dust sheets."
            )
            .LookAt(doorstep, CloseUp)
            .BringGuests(doorstep + apart, doorstep - apart)
            .Say(
                "嘘——门口有两位客人！先看看他们聊什么。",
                "Shh, two guests at the door! Let's see what they're talking about.",
                AfterApplause
            )
            .Play(GuideScript.ChatUp)
            .Quip(
                "搭讪失败。别难过，心碎的人最会消费了。",
                "Turned down. Don't be sad: broken hearts are our best customers."
            )
            .Play(GuideScript.Dance)
            .Say(
                "客人在店里玩得开心就会付钱。跳完舞，他该口渴了。",
                "Guests pay for having a good time. And after a dance he'll be thirsty."
            )
            .Play(GuideScript.Drink)
            .NoReturn()
            .Quip(
                "叮！开张了！他说酒不错，就是吧台有点扎手。",
                "Ka-ching, we're in business! He liked the drink, but got a splinter from the counter."
            )
            .Play(GuideScript.Leave);

    /// <summary>
    /// The upgrade is bought by the tap in step 3, and NoReturn stands right after it, so that the
    /// purchase isn't repeated. Close belongs to the Quip after it: the window shuts as that fourth
    /// step begins.
    /// </summary>
    static Lesson FirstUpgrade() =>
        new Lesson(Upgrade, "The first upgrade") { After = Guests, Before = Task }
            .LookAt(counter, Normal)
            .Say(
                "设施越好，客人付得越多。点一下吧台，给它升个级吧。",
                "The better the furniture, the more guests pay. Tap the counter and let's upgrade it."
            )
            .PointAt(Catalogue.Counter.ToString(), counter.AtHeight(1))
            .Tap(nameof(BuildingView), "upgradeBtn")
            .NoReturn()
            .Close(nameof(BuildingView))
            .Quip(
                "漂亮！升级还会涨声望。名气大了，能买的好东西就更多。",
                "Lovely! Upgrades bring reputation too, and a bigger name unlocks better things.",
                AfterApplause
            );

    /// <summary>
    /// Step 3 claims the reward, so quitting with the task window still open already counts as
    /// finished.
    /// </summary>
    static Lesson FirstTask() =>
        new Lesson(Task, "The first task") { After = Upgrade, Before = Area }
            .Say(
                "我给你列了一张任务单。刚才那一下，正好完成了第一条。",
                "I've made you a list of tasks, and you've just done the first."
            )
            .Tap(nameof(HomeView), "taskInfo")
            .Tap(nameof(TaskView), "getBtn")
            .NoReturn()
            .Tap(nameof(TaskView), "closeBtn")
            .Quip(
                "奖金是从哪儿来的？别问。不知道干什么的时候，看任务就对了。",
                "Where do the rewards come from? Don't ask. Whenever you're lost, look at the task."
            );

    /// <summary>
    /// Cell 1 is the first entry of the list, as cells are counted from 1 and 0 means no list. The
    /// Wait scene comes between the purchase and the line that calls the work done.
    /// </summary>
    static Lesson FirstArea() =>
        new Lesson(Area, "The first area") { After = Task, Before = Tips }
            .LookAt(firstArea, Normal)
            .Say(
                "三把凳子可撑不起一家夜店。趁钱还热乎，把这片散台区开出来！",
                "Three stools don't make a night club. While the money's warm, let's open these tables!"
            )
            .PointAt("Plus", firstArea.AtHeight(2.2f))
            .Tap(nameof(ManageView), "n8", cell: 1, child: "n19")
            .NoReturn()
            .Play(GuideScript.Wait)
            .Quip(
                "五秒装修完毕，还附送一位服务员。这个施工队我要珍藏。",
                "Refitted in five seconds, waiter included. I'm keeping those builders' number.",
                AfterApplause
            )
            .Say(
                "地上的绿色加号是还没买的设施。座位越多，能同时招待的客人就越多。",
                "Each green plus on the floor is something still to buy. More seats mean more guests at once."
            );

    /// <summary>
    /// Tapping the bag in the venue is the whole deed, with no window to open, so NoReturn follows
    /// PointAt directly, after step 2 of 3.
    /// </summary>
    static Lesson FirstTips() =>
        new Lesson(Tips, "Tips") { After = Area, Before = RichMan }
            .LookAt(FloorPlan.TipBag, Normal)
            .Say(
                "满意的客人会留下小费。看到钱袋就点它，千万别客气。",
                "Happy guests leave tips. When you see the bag, tap it, and don't be shy."
            )
            .PointAt("GratuityPoint", FloorPlan.TipBag.AtHeight(0.8f))
            .NoReturn()
            .Quip(
                "钱袋过一会儿还会鼓起来。我数过，一枚都没少……大概。",
                "It fills up again in a while. I counted, and not a coin is missing. Probably.",
                AfterApplause
            );

    /// <summary>
    /// CallRichMan has to play before PointAt names his car, and the offer is accepted in the
    /// window before FollowRichMan plays.
    /// </summary>
    static Lesson TheRichMan() =>
        new Lesson(RichMan, "The rich man") { After = Tips, Before = Farewell }
            .LookAt(kerb, Normal)
            .Say("等等，你听到了吗？这引擎声，听着就很贵。", "Wait, do you hear that? That engine sounds expensive.")
            .Play(GuideScript.CallRichMan)
            .Quip(
                "是金老板！他最大的烦恼就是钱太重。快点他的车，帮帮他。",
                "It's Mr Gold! His one worry is how heavy his money is. Tap his car and help him out."
            )
            .PointAt("RichManCar", kerb.AtHeight(1.2f))
            .Tap(nameof(EventView), "n17")
            .NoReturn()
            .Play(GuideScript.FollowRichMan)
            .Say(
                "以后还会有明星和大牌DJ上门。留意屏幕左边的图标，别让人家久等。",
                "Stars and famous DJs will drop by too. Watch for icons on the left, and don't keep them waiting."
            );

    /// <summary>
    /// Without NoReturn the end step is the number of steps, here 2, so both lines must be heard.
    /// Before stays 0, which ends the chain.
    /// </summary>
    static Lesson Goodbye() =>
        new Lesson(Farewell, "Opening the doors") { After = RichMan }
            .LookAt(FloorPlan.TipBag, Normal)
            .Say(
                "拖动屏幕可以四处看看，双指或滚轮可以缩放。你不在的时候，店也照样赚钱。",
                "Drag to look around, and pinch or scroll to zoom. The club earns while you're away, too."
            )
            .Quip(
                "好了，开门迎客！每天来都有礼物——可别学上一任老板哦。",
                "Right, open the doors! There's a gift for every day you come, so don't be like the last owner."
            );
}
