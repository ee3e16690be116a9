/*
 * Writes the six lessons that wait for something to happen in the running club: a random event, a
 * place in the task chain, or a sum of diamonds. Trigger says which kind of happening it is and
 * TriggerValue which one, or how much. None sets After or Before, so each stands alone and their
 * order in the list links nothing. As in the main tutorial, chained calls add the steps, and
 * NoReturn follows the deed that must not happen twice.
 */
namespace Afterglow.Bake;

/// <summary>The short lessons that come up later, while the club is running.</summary>
public static class SideLessons
{
    /// <summary>
    /// These ids must differ from those of the main tutorial, 1001 to 1007, and from the two that
    /// GuideManager holds, because step keys and step ids are built from them.
    /// </summary>
    const int Staff = 1010;
    const int Drinks = 1011;
    const int DoubleIncome = 1012;
    const int Diamonds = 1013;

    /// <summary>
    /// The trigger value of the recruiting lesson, counted in diamonds.
    /// </summary>
    const int DiamondsWorthAWord = 40;
    /// <summary>
    /// Milliseconds before the line that follows a purchase or a claim, shorter than the 1200 of
    /// the main tutorial. The cleaner and the securer keep the usual 300, as their lines follow a
    /// scene.
    /// </summary>
    const int AfterApplause = 900;

    public static IEnumerable<Lesson> Lessons() =>
        [Cleaning(), Security(), StaffLevels(), DrinksMenu(), DoubleTime(), Recruiting()];

    /// <summary>
    /// The lesson's id comes from GuideManager, so the running game can name this lesson too. The
    /// scene is step 2 of 3, and once it has played the lesson counts as finished.
    /// </summary>
    static Lesson Cleaning() =>
        new Lesson(GuideManager.CleanerLesson, "The cleaner")
        {
            Trigger = GuideMainType.Event,
            TriggerValue = (int)RandomEventType.Vomit,
        }
            .Say(
                "哎呀，有位客人把酒……退回来了。弄脏的座位没人肯坐，快叫保洁！",
                "Oh dear, a guest has... returned a drink. Nobody will take a dirty seat, so call the cleaner!"
            )
            .Play(GuideScript.Vomit)
            .NoReturn()
            .Quip(
                "光亮如新！以后保洁会自己出动，等级越高，扫得越快。",
                "Good as new! From now on she comes by herself, and the higher her level, the faster she sweeps."
            );

    /// <summary>
    /// Built like the cleaner's lesson, but set off by a drunk guest: a line, the scene, the point
    /// of no return, and a closing line.
    /// </summary>
    static Lesson Security() =>
        new Lesson(GuideManager.SecurerLesson, "The securer")
        {
            Trigger = GuideMainType.Event,
            TriggerValue = (int)RandomEventType.Drunk,
        }
            .Say(
                "有人喝多了，正占着座位跟杯子吵架。该保安出场了。",
                "Someone has had too many, and is holding up a seat to argue with his glass. A job for security."
            )
            .Play(GuideScript.Drunk)
            .NoReturn()
            .Quip(
                "本店特色：免费送客到门口。以后保安会自己处理的。",
                "A speciality of the house: a free lift to the door. Security will see to it from now on."
            );

    /// <summary>
    /// The trigger value is a task's id, looked up from its place in the chain, so it follows when
    /// tasks are inserted and ids are no longer in order. The upgrade is step 3 of 5; closing the
    /// window comes after the point of no return, so quitting there costs nothing.
    /// </summary>
    static Lesson StaffLevels() =>
        new Lesson(Staff, "Staff")
        {
            Trigger = GuideMainType.Task,
            TriggerValue = TaskChain.IdAt(TaskChain.BeforeStaffLesson),
        }
            .Say(
                "调酒师说他想进步。翻译一下：想涨工资。去员工页面看看吧。",
                "The bartender says he wants to grow. In plain words, he wants a rise. Let's look at the staff."
            )
            .Tap(nameof(HomeView), "staffBtn")
            .Tap(nameof(StaffView), "upgradeBtn")
            .NoReturn()
            .Quip(
                "员工等级越高，每位客人付得越多。点空位还能招新人。",
                "Better staff earn more from every guest. Tap an empty place to hire somebody new.",
                AfterApplause
            )
            .Tap(nameof(StaffView), "closeBtn");

    /// <summary>
    /// The same five steps as the staff lesson, in the drinks window, with the point of no return
    /// again after the upgrade in step 3.
    /// </summary>
    static Lesson DrinksMenu() =>
        new Lesson(Drinks, "Drinks")
        {
            Trigger = GuideMainType.Task,
            TriggerValue = TaskChain.IdAt(TaskChain.BeforeDrinksLesson),
        }
            .Say(
                "客人问我们除了“便宜”还有什么口味。是时候改良酒单了。",
                "A guest asked if we have any flavour besides \"cheap\". Time to work on the menu."
            )
            .Tap(nameof(HomeView), "wineBtn")
            .Tap(nameof(WineView), "upgradeBtn")
            .NoReturn()
            .Quip(
                "多加一片柠檬，就能多卖一点钱。声望高了，还会有新配方。",
                "One more slice of lemon, and it sells for more. Reputation brings new recipes too.",
                AfterApplause
            )
            .Tap(nameof(WineView), "closeBtn");

    /// <summary>
    /// The claim in step 3 is the gift that the next line speaks of, so NoReturn keeps it from
    /// being given again. The last control is spelled cloBtn, unlike in the other windows; the name
    /// is also part of the step's key.
    /// </summary>
    static Lesson DoubleTime() =>
        new Lesson(DoubleIncome, "Double income")
        {
            Trigger = GuideMainType.Task,
            TriggerValue = TaskChain.IdAt(TaskChain.BeforeDoubleIncomeLesson),
        }
            .Quip(
                "听说过“欢乐时光”吗？我们的版本是：客人付双倍。",
                "Heard of happy hour? In our version the guests pay double."
            )
            .Tap(nameof(HomeView), "videoBtn")
            .Tap(nameof(DoubleProfitView), "getBtn")
            .NoReturn()
            .Say(
                "这一次算我请的。以后看段视频就能续时间，多看几次还送钻石。",
                "This one's on me. After that a video buys more time, and every few bring diamonds.",
                AfterApplause
            )
            .Tap(nameof(DoubleProfitView), "cloBtn");

    /// <summary>
    /// The market opens on top of the staff window, so the two are closed in the reverse order.
    /// Both controls are called closeBtn, so the keys end in "Tap closeBtn" and "Tap closeBtn #2":
    /// swapping the two taps would leave the keys the same but exchange what their ids mean. The
    /// lesson counts as finished once the market is opened, in step 3 of 6, and hiring is left to
    /// the player.
    /// </summary>
    static Lesson Recruiting() =>
        new Lesson(Diamonds, "Diamonds") { Trigger = GuideMainType.Diamond, TriggerValue = DiamondsWorthAWord }
            .Quip(
                "攒了不少钻石嘛！戴在我身上当然最好看，不过还有个更赚钱的用法。",
                "What a lot of diamonds! They'd look best on me, but there's a use that pays better."
            )
            .Tap(nameof(HomeView), "staffBtn")
            .Tap(nameof(StaffView), "replaceBtn")
            .NoReturn()
            .Say(
                "这里是人才市场。星级越高越能干，用钻石也能请到最好的人才。",
                "This is the job market. More stars mean better work, and diamonds can hire the very best too.",
                AfterApplause
            )
            .Tap(nameof(MarketView), "closeBtn")
            .Tap(nameof(StaffView), "closeBtn");
}
