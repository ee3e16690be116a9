namespace Afterglow.Bake;

/// <summary>
/// The wanted persons and the lost goods. Most pay diamonds, which keep their worth all game long. The posted bulletin
/// and a reward still owed are saved by id, which the ledger gives each notice by its key, for good. A notice is never
/// taken out: it is withdrawn, with the weight <see cref="Withdrawn"/>, and stays in the table, never drawn, so that a
/// reward owed for it is paid.
/// </summary>
public sealed class BulletinTable : Table<BulletinConfig>
{
    const int FirstTextId = 3_300_000;
    const int SecondsPosted = 5 * 60;

    // Weights run in the hundreds: the board's draw is off by one, which then hardly shifts the odds.

    static IReadOnlyList<int>? ids;

    /// <summary>The weight of a notice off the board for good: never drawn again, but whoever found it is still paid.</summary>
    const int Withdrawn = 0;

    /// <summary>The notices, in the order in which the board draws them.</summary>
    static readonly Notice[] notices =
    [
        Wanted(
            1,
            weight: 300,
            Diamonds(3),
            ("逃单王阿飞", "Fei the Bill-Dodger"),
            ("街道派出所", "The local police"),
            (
                "每次买单前都说去洗手间，至今已经去了四十七家店的洗手间。",
                "Always pops to the toilet before the bill comes. Forty-seven bars so far."
            )
        ),
        Wanted(
            2,
            weight: 250,
            Money(2),
            ("柠檬大盗", "The Lemon Bandit"),
            ("调酒师协会", "The Bartenders' Guild"),
            (
                "专偷杯沿上的柠檬片，作案上百起。特征：表情总是很酸。",
                "Steals the lemon from the rims of glasses, a hundred times over. Known by a permanently sour face."
            )
        ),
        Wanted(
            3,
            weight: 200,
            Diamonds(5),
            ("麦霸老K", "K the Mic Hog"),
            ("全体邻居", "All the neighbours"),
            (
                "抢走话筒后连唱九小时，没有一句在调上。请勿让其靠近舞台。",
                "Seized a microphone and sang for nine hours, none of it in tune. Keep away from the stage."
            )
        ),
        Wanted(
            4,
            weight: 100,
            Diamonds(10),
            ("午夜黑猫", "The Midnight Cat"),
            ("珠宝商会", "The Jewellers' Chamber"),
            (
                "传说中的怪盗，自以为蹲着走路就没人看得见。",
                "A legendary burglar, who believes that crouching makes one invisible."
            )
        ),
        Lost(
            1,
            weight: 300,
            Diamonds(3),
            ("限量款手袋", "Limited-edition handbag"),
            ("林小姐", "Miss Lin"),
            ("包里没什么值钱的，值钱的是包。", "There's nothing valuable in it. The valuable part is the bag.")
        ),
        Lost(
            2,
            weight: 250,
            Money(2),
            ("没电的手机", "Phone with a flat battery"),
            ("小周", "Zhou"),
            (
                "里面有一条绝对不能发出去的消息。捡到请千万不要充电。",
                "It holds a message that must never be sent. If found, please do not charge."
            )
        ),
        Lost(
            3,
            weight: 200,
            Diamonds(5),
            ("祖传金表", "Heirloom gold watch"),
            ("金老板", "Mr Gold"),
            (
                "每天慢两小时，是失主迟到的唯一借口。没有它，他已经准时三天了。",
                "Loses two hours a day, and is its owner's only excuse for being late. He has been on time for three days."
            )
        ),
        Lost(
            4,
            weight: 110,
            Diamonds(10),
            ("签名吉他", "Signed guitar"),
            ("宿醉乐队", "The Hangovers"),
            (
                "主唱演出到第三首歌，才发现自己一直在弹空气。",
                "The singer was three songs in before he noticed he was playing air."
            )
        ),
    ];

    /// <summary>What each notice is, in words that tuning leaves alone: whom or what it asks for.</summary>
    public static IEnumerable<string> Keys => notices.Select(notice => notice.Key);

    /// <summary>What the best find on the board pays in diamonds, before a video doubles it.</summary>
    public static int MostDiamonds =>
        notices
            .Where(notice => !notice.IsWithdrawn && notice.Reward.Id == (int)ItemType.Diamond)
            .Max(notice => notice.Reward.Count);

    /// <summary>The bulletin id of each notice, in the same order, as the ledger gave them out.</summary>
    public static IReadOnlyList<int> Ids =>
        ids ?? throw new InvalidOperationException("The ledger gives out the bulletin ids before anything is baked.");

    public static void GiveIds(IReadOnlyList<int> given) =>
        ids = given.Count == notices.Length ? given : throw new ArgumentException("One id a notice.", nameof(given));

    /// <summary>The key of a row as it was shipped, to be matched with that of a notice.</summary>
    public static string KeyOf(BulletinConfig row) => Notice.KeyOf((PlacardsType)row.Type, row.备注1);

    public override IEnumerable<BulletinConfig> Rows() =>
        notices.Select(
            (notice, index) =>
                new BulletinConfig
                {
                    Id = Ids[index],
                    Type = (int)notice.Type,
                    Name = TextId(Ids[index], 0),
                    备注1 = notice.Lines[0].English,
                    Desc1 = TextId(Ids[index], 1),
                    Desc2 = TextId(Ids[index], 2),
                    Model = notice.Model,
                    Weight = notice.Weight,
                    Reset = SecondsPosted,
                    RewardType = notice.Reward.Id,
                    Reward = notice.Reward.Count,
                }
        );

    public override IEnumerable<Text> Texts() =>
        notices.SelectMany(
            (notice, index) =>
                notice.Lines.Select((line, i) => new Text(TextId(Ids[index], i), line.Chinese, line.English))
        );

    /// <summary>By the bulletin id, so that a notice keeps its texts while others come and go.</summary>
    static int TextId(int bulletin, int line) => FirstTextId + (bulletin - 1) * 10 + line;

    static Notice Wanted(int model, int weight, ItemInfo reward, params (string, string)[] lines) =>
        new(PlacardsType.FindPeople, $"Role_Wanted_{model:000}", weight, reward, lines);

    static Notice Lost(int model, int weight, ItemInfo reward, params (string, string)[] lines) =>
        new(PlacardsType.FindGoods, $"Item_Goods_{model:000}", weight, reward, lines);

    static ItemInfo Diamonds(int amount) => new() { Id = (int)ItemType.Diamond, Count = amount };

    /// <summary>So many minutes of the income at the time when the bulletins open.</summary>
    static ItemInfo Money(double minutes) =>
        new()
        {
            Id = (int)ItemType.Money,
            Count = Catalogue.Rounded(minutes * Pacing.IncomeAt(Pacing.OpeningMinute(FunctionOpenTable.BulletinArea))),
        };

    /// <param name="Lines">The name, whom to contact, and the description.</param>
    sealed record Notice(
        PlacardsType Type,
        string Model,
        int Weight,
        ItemInfo Reward,
        (string Chinese, string English)[] Lines
    )
    {
        public bool IsWithdrawn => Weight == Withdrawn;

        public string Key => KeyOf(Type, Lines[0].English);

        public static string KeyOf(PlacardsType type, string name) =>
            $"{(type == PlacardsType.FindPeople ? "wanted" : "lost")} {name.Trim()}";
    }
}

/// <summary>The ledger of bulletin ids: the posted bulletin and a reward still owed are saved by id.</summary>
public sealed class BulletinLedger(string text)
    : IdLedger(FileName, "bulletin", "tools/Bake/Tables/BulletinTable.cs", Heading, text)
{
    public new const string FileName = "tools/Bake/Tables/BulletinIds.txt";

    const string Heading = """
        # The id of every bulletin the board has ever had, and its key: whom or what it asks for. Bake adds the new ones.
        # Saves name a bulletin by id, so never change or remove a line: a notice that has gone keeps its id here.

        """;

    public static BulletinLedger Read(string text) => new(text);

    /// <summary>A notice that the ledger has, and the table not, may be owed to a player: it is to be withdrawn instead.</summary>
    public void KeepsEveryNotice(IReadOnlyList<string> keys)
    {
        foreach (var (id, key) in Entries.Where(entry => !keys.Contains(entry.Key)))
            Mistakes.Add(
                $"{Definitions}: bulletin {id} (\"{key}\") has gone from the table, though a player may be owed its "
                    + "reward. Put its notice back with weight: Withdrawn, so that it is never drawn and what is owed is paid."
            );
    }

    /// <summary>A notice that the shipped table has must keep its id, whatever became of its line.</summary>
    public void CompareWith(IReadOnlyList<BulletinConfig> shipped, IReadOnlyList<string> keys, List<int> ids) =>
        CompareWith(
            shipped,
            row => row.Id,
            row => row.备注1,
            (row, place) => BulletinTable.KeyOf(row) == keys[place],
            ids
        );
}
