namespace Afterglow.Bake;

/// <summary>
/// What staff and drinks earn and cost, measured against the curves of <see cref="Pacing"/>. Every figure of the
/// staff, recruitment and drinks tables is worked out here.
/// </summary>
public static class BusinessPacing
{
    public const int DrinkLevels = 10;

    /// <summary>A drink's price as a share of a guest's whole bill, at the minute its level is due.</summary>
    const double DrinkShareOfBill = 0.25;

    /// <summary>What a purchase costs, in minutes of the income at the time it is due.</summary>
    const double DrinkLevelMinutes = 0.5;
    const double StaffLevelMinutes = 0.3;
    const double HireMinutes = 1.2;

    /// <summary>From one level of a drink to the next.</summary>
    const double LeastDrinkPriceGrowth = 1.06;
    const double LeastCostGrowth = 1.2;

    /// <summary>A drink's last level raises its price by this much.</summary>
    const double MasteryGrowth = 1.5;

    /// <summary>What one find of the best bulletin brings, with its video.</summary>
    static int MostDiamondsALevel => Rewards.Doubled * BulletinTable.MostDiamonds;

    /// <summary>
    /// For each staff quality: the minutes over which its levels are due, and its hire in diamonds. The best cost
    /// about what a player who watches videos has over once the drinks are mastered, so that they hire one or two:
    /// each brings levels priced for the last hours, and more of them would leave long waits at the end.
    /// </summary>
    static readonly (double From, double To, int Diamonds)[] grades =
    [
        (2, 40, 0),
        (20, 160, 0),
        (100, 400, 40),
        (270, Pacing.LastMinute, 300),
    ];

    /// <summary>Staff come in qualities from 1 to this, each priced by a grade.</summary>
    public static int Qualities => grades.Length;

    /// <summary>What a guest pays for a drink.</summary>
    public static int DrinkPrice(Drink drink, int level)
    {
        if (level == 0)
            return 0;
        var below = DrinkPrice(drink, level - 1);
        var least = (int)(below * (level == DrinkLevels ? MasteryGrowth : LeastDrinkPriceGrowth)) + 1;
        return Math.Max(least, (int)(DrinkShareOfBill * Pacing.BillAt(DrinkMinute(drink, level))));
    }

    /// <summary>
    /// What it costs to leave a level of a drink. Its last levels cost diamonds, the newer the drink the more, and the
    /// money that they would have cost goes onto its money levels. The last levels of the newest drinks come at the
    /// end of the game, when only bulletins still bring diamonds, so none asks for more than one good find brings:
    /// whoever spent diamonds on hires waits for one level at a time, never for a wall.
    /// </summary>
    public static (ItemType Currency, int Amount) DrinkCost(Drink drink, int level)
    {
        var diamonds = DrinkDiamonds(drink);
        var levels = DiamondLevels(drink);
        var first = DrinkLevels - levels;
        if (level == DrinkLevels)
            return (ItemType.Money, 0);
        if (level >= first)
            return (ItemType.Diamond, diamonds * (level - first + 1) / levels - diamonds * (level - first) / levels);
        if (level == 0)
            return (ItemType.Money, MoneyCost(drink, 0));

        // Mostly onto the dearest, so that a drink's first levels cost what they did.
        double Share(int paid) => Math.Pow(MoneyCost(drink, paid), 2);
        var moved = Enumerable.Range(first, DrinkLevels - 1 - first).Sum(paid => MoneyCost(drink, paid));
        var shares = Enumerable.Range(1, first - 1).Sum(Share);
        return (ItemType.Money, Catalogue.Rounded(MoneyCost(drink, level) + moved * Share(level) / shares));
    }

    /// <summary>
    /// What all of a drink's diamond levels cost together. All the drinks together ask for no more than a player who
    /// watches no video and finds only every second bulletin has earned by the time the last are due, so that they
    /// wait for no wall at the end; and for more than half of what one who finds every bulletin earns.
    /// </summary>
    static int DrinkDiamonds(Drink drink) => 8 + drink.Reputation;

    static int DiamondLevels(Drink drink) => (DrinkDiamonds(drink) + MostDiamondsALevel - 1) / MostDiamondsALevel;

    /// <summary>The newer a drink, the more often it is ordered.</summary>
    public static int DrinkWeight(Drink drink) => 100 + 20 * drink.Reputation;

    public static int DrinkReputation(Drink drink, int level) => 2 + level + drink.Reputation / 3;

    /// <summary>The same for every quality, since a recruit takes over the level of the slot.</summary>
    public static int StaffLevels(StaffType type) => type is StaffType.securer or StaffType.cleaner ? 5 : 10;

    /// <summary>
    /// Money from each guest, a sell chance out of 10000, or seconds for a job. Each quality starts above the top of
    /// the one before, because the market compares a recruit's first level with the present one of the slot.
    /// </summary>
    public static int StaffValue(StaffType type, int quality, int level)
    {
        (int First, int Step)[] byQuality = type switch
        {
            StaffType.bartender or StaffType.waiter => [(2, 1), (12, 3), (42, 7), (120, 20)],
            StaffType.beerGirl => [(1000, 100), (2000, 150), (3500, 200), (5500, 300)],
            _ => [(21, -1), (16, -1), (11, -1), (6, -1)],
        };
        var (first, step) = byQuality[quality - 1];
        return level == 0 ? 0 : first + step * (level - 1);
    }

    /// <summary>What it costs to leave a staff level.</summary>
    public static int StaffCost(StaffType type, int quality, int level)
    {
        var (from, to, _) = grades[quality - 1];
        double DueAt(int next) => double.Lerp(from, to, (next - 1.0) / (StaffLevels(type) - 1));
        return level == StaffLevels(type) ? 0 : Cost(level, next => StaffLevelMinutes * Pacing.IncomeAt(DueAt(next)));
    }

    public static int StaffReputation(int quality, int level) => level == 0 ? 0 : level + 2 * quality;

    public static int HirePrice(int quality, RecruitmentType payment) =>
        payment switch
        {
            RecruitmentType.Money => Catalogue.Rounded(
                HireMinutes * quality * Pacing.IncomeAt(grades[quality - 1].From)
            ),
            RecruitmentType.Diamond => grades[quality - 1].Diamonds,
            _ => 0,
        };

    /// <summary>
    /// The reputation level from which a quality is offered, whatever it is paid with. Offers change only after a
    /// video, so the first ones must leave a player who watches none enough to fill the empty places.
    /// </summary>
    public static int HireReputation(int quality) =>
        quality <= 1 ? 1 : Pacing.ReputationLevelAt(grades[quality - 1].From);

    /// <summary>
    /// Better people crowd out the novices once they are on offer. Offers for a video are rare, as they are no use to
    /// a player who watches none, and so are diamond offers below the top quality. The best are offered for diamonds
    /// as often as for money: a player who watches videos earns more diamonds than the drinks take, and this is the
    /// use they are saved for, sure to turn up within a few refreshes.
    /// </summary>
    public static int HireWeight(int quality, RecruitmentType payment) =>
        payment == RecruitmentType.Money || (payment == RecruitmentType.Diamond && quality == grades.Length)
            ? 100 + 200 * quality * quality
            : 25 * quality;

    static double DrinkMinute(Drink drink, int level)
    {
        var unlocked = Pacing.MinuteOfReputationLevel(drink.Reputation);
        var mastered = Math.Min(Pacing.LastMinute, 150 + 1.4 * unlocked);
        return double.Lerp(unlocked, mastered, Math.Pow((level - 1.0) / (DrinkLevels - 1), Pacing.LevelBunching));
    }

    static int MoneyCost(Drink drink, int level) =>
        Cost(level, next => DrinkLevelMinutes * Pacing.IncomeAt(DrinkMinute(drink, next)));

    static int Cost(int level, Func<int, double> ofReaching) =>
        Catalogue.Rounded(
            Math.Max(ofReaching(level + 1), level == 0 ? 0 : LeastCostGrowth * Cost(level - 1, ofReaching))
        );
}
