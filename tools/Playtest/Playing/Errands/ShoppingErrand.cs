namespace Afterglow.Playtest;

/// <summary>Buys the best bargain in each currency, or saves up for it.</summary>
sealed class ShoppingErrand(Hands hands, bool watchesVideos) : Errand
{
    /// <summary>What the task asks for is saved for, unless something else costs less than this share of it.</summary>
    const double TaskPull = 0.25;

    readonly Shop[] shops =
    [
        new AreaShop(hands),
        new FurnitureShop(hands),
        new DrinkShop(hands),
        new StaffShop(hands, watchesVideos),
    ];
    Purchase? chosen;

    public override bool IsDue()
    {
        var next = shops
            .SelectMany(shop => shop.Purchases())
            .GroupBy(purchase => purchase.Currency)
            .Select(alike => alike.MinBy(purchase => purchase.Price * (purchase.IsAskedFor ? TaskPull : 1))!)
            .FirstOrDefault(purchase => Prices.CanPay(purchase.Currency, purchase.Price));

        // One purchase is one errand, so that a spree leaves room for the others in between.
        var isOver = chosen != null && next?.Name != chosen.Name;
        chosen = isOver ? null : next;
        return chosen != null;
    }

    public override void Advance() => chosen!.Advance();

    public override string ToString() => $"buying {chosen?.Name}";
}
