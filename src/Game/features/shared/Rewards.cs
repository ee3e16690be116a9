namespace Afterglow.Game;

/// <summary>Pays a reward, with coins that fly to the top bar.</summary>
public static class Rewards
{
    public const int Single = 1;
    public const int Doubled = 2;

    /// <param name="from">Where the coins start; the middle of the screen when left out.</param>
    public static void Grant(ItemType type, int amount, GameItemChangedReason reason, Vector2? from = null)
    {
        FlyCoinView.Burst(type, from ?? Stage.Size / 2, amount);
        Main.Instance.ItemMgr.AddCurrency(type, amount, reason);
    }
}
