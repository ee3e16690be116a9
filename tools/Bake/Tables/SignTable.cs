/*
 * Bakes seven gifts, one a day, of either money or diamonds; both kinds end in Row.
 */
namespace Afterglow.Bake;

/// <summary>The week of daily gifts. The money is sized for somebody who plays half an hour a day.</summary>
public sealed class SignTable : Table<SignConfig>
{
    const int MinutesPlayedADay = 30;

    public override IEnumerable<SignConfig> Rows() =>
        [
            Money(day: 1, minutesOfIncome: 1.5),
            Diamonds(day: 2, 20),
            Money(day: 3, minutesOfIncome: 3),
            Diamonds(day: 4, 40),
            Money(day: 5, minutesOfIncome: 4),
            Money(day: 6, minutesOfIncome: 5),
            Diamonds(day: 7, 100),
        ];

    /// <summary>
    /// Income is taken at the minute reached before that day's play: day 3 pays three minutes of
    /// the income at minute (3 - 1) * 30 = 60, rounded.
    /// </summary>
    static SignConfig Money(int day, double minutesOfIncome) =>
        Row(day, ItemType.Money, Catalogue.Rounded(minutesOfIncome * Pacing.IncomeAt((day - 1) * MinutesPlayedADay)));

    static SignConfig Diamonds(int day, int amount) => Row(day, ItemType.Diamond, amount);

    /// <summary>
    /// TriggerTime carries the size of the gift.
    /// </summary>
    static SignConfig Row(int day, ItemType type, int amount) =>
        new()
        {
            Id = day,
            Type = (int)type,
            备注1 = type.ToString(),
            TriggerTime = amount,
        };
}
