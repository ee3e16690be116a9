namespace Afterglow.Playtest;

/// <summary>
/// Once every task is claimed, bulletins alone bring diamonds. Short of them for a drink, a player who watches videos
/// draws a new bulletin as soon as the last is found, rather than wait for it to run out.
/// </summary>
sealed class RedrawErrand(Hands hands) : Errand
{
    static PlacardsManager Board => PlacardsManager.Instance;

    public override bool IsDue() =>
        Standing.Tasks[^1].IsClaimed() && Board.placardsData is { State: PlacardsTask.Fulfil } && IsShortOfDiamonds();

    public override void Advance()
    {
        if (hands.Open<PlacardsView>("noticeBtn"))
            hands.Press<PlacardsView>("refreshBtn");
    }

    static bool IsShortOfDiamonds() =>
        Standing
            .Drinks.Select(WineManager.Instance.GetWineConfig)
            .Any(row =>
                row is { UpgradeType: (int)ItemType.Diamond }
                && row.Level[0] < row.Level[1]
                && !Prices.CanPay(row.UpgradeType, row.Upgrade)
            );
}
