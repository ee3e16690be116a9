namespace Afterglow.Game;

/// <summary>A balance in a custom event.</summary>
public sealed class CorvelSdkCurrencyInfo
{
    public int id;
    public int num;

    /// <summary>The publisher wants both entries, though this game reports no amounts in them.</summary>
    public static List<CorvelSdkCurrencyInfo> EmptyBalances() =>
        [new() { id = (int)ItemType.Money }, new() { id = (int)ItemType.Diamond }];
}
